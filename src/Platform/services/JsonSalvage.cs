using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Grelvin.Platform.Services;

/// <summary>Reads a damaged JSON text as far as it is well formed: every value completed before the first break is
/// kept, the objects and arrays still open there are closed, and what comes back is well-formed JSON. A cut or
/// damaged save thus gives back what it still holds instead of nothing.</summary>
public static class JsonSalvage
{
    /// <summary>The well-formed start of <paramref name="utf8"/>, or null when not even a first value is complete.
    /// A number at the very end is dropped, since it may have been cut. With <paramref name="keepCutString"/> a
    /// string value broken off keeps its readable start (a store's values are texts that their own readers salvage
    /// in turn); otherwise it goes like any other value cut short.</summary>
    public static byte[]? Prefix(ReadOnlySpan<byte> utf8, bool keepCutString)
    {
        // Bytes that are not UTF-8 are damage too, and the reader would let them through inside a string.
        utf8 = utf8[..ValidUtf8Length(utf8)];
        // Not the final block: a token that runs into the end of the text is incomplete, not finished.
        var reader = new Utf8JsonReader(utf8, isFinalBlock: false, state: default);
        var closers = new Stack<byte>();
        var goodEnd = -1;
        var lastEnd = 0;
        var last = JsonTokenType.None;
        try
        {
            while (reader.Read())
            {
                last = reader.TokenType;
                lastEnd = (int)reader.BytesConsumed;
                if (last == JsonTokenType.StartObject) closers.Push((byte)'}');
                else if (last == JsonTokenType.StartArray) closers.Push((byte)']');
                else if (last is JsonTokenType.EndObject or JsonTokenType.EndArray) closers.Pop();
                // Only a property name waits for its value; everything else ends where the text may be cut.
                if (last != JsonTokenType.PropertyName) goodEnd = lastEnd;
                if (closers.Count == 0) break;
            }
        }
        catch (JsonException)
        {
            // The first break: what came before it stands.
        }
        if (goodEnd < 0) return null;
        // Only property names were read since the last good token, so the containers open there are the open ones.
        var tail = closers.ToArray();
        if (keepCutString && CutString(utf8, lastEnd, last, closers.Count > 0 && closers.Peek() == ']') is { } cut)
        {
            var withString = Join(utf8[..cut.start], utf8.Slice(cut.start, cut.length), "\""u8, tail);
            if (IsWellFormed(withString)) return withString;
        }
        return Join(utf8[..goodEnd], [], [], tail);
    }

    /// <summary>The text parsed whole, or else its well-formed start (<paramref name="salvaged"/> then true); null
    /// when nothing of it can be read.</summary>
    public static JsonDocument? Parse(byte[] utf8, bool keepCutString, out bool salvaged)
    {
        salvaged = false;
        try
        {
            if (Utf8.IsValid(utf8)) return JsonDocument.Parse(utf8);
        }
        catch (JsonException)
        {
            // Read below as far as it is well formed.
        }
        salvaged = true;
        return Prefix(utf8, keepCutString) is { } start ? JsonDocument.Parse(start) : null;
    }

    /// <summary>The same for a text kept inside a store, whose cut strings are dropped.</summary>
    public static JsonDocument? Parse(string text) => Parse(Encoding.UTF8.GetBytes(text), keepCutString: false, out _);

    /// <summary>A string's text, or null when the element is no string or holds half of an escaped character pair,
    /// which a single damaged byte can make and which would otherwise throw.</summary>
    public static string? Text(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.String) return null;
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Where a string value that the break fell inside starts (its opening quote included) and how many of
    /// its bytes can be read: up to the break, never half an escape.</summary>
    private static (int start, int length)? CutString(ReadOnlySpan<byte> utf8, int at, JsonTokenType last, bool inArray)
    {
        at = SkipSpace(utf8, at);
        var valueDue = last == JsonTokenType.PropertyName || (inArray && last == JsonTokenType.StartArray);
        if (last == JsonTokenType.PropertyName && at < utf8.Length && utf8[at] == ':')
        {
            at = SkipSpace(utf8, at + 1);
        }
        else if (inArray && !valueDue && at < utf8.Length && utf8[at] == ',')
        {
            valueDue = true;
            at = SkipSpace(utf8, at + 1);
        }
        if (!valueDue || at >= utf8.Length || utf8[at] != '"') return null;
        var end = at + 1;
        while (end < utf8.Length && utf8[end] != '"' && utf8[end] >= 0x20)
        {
            var step = utf8[end] != '\\' ? 1 : end + 1 < utf8.Length && utf8[end + 1] == 'u' ? 6 : 2;
            if (end + step > utf8.Length) break;
            end += step;
        }
        // Half of an escaped pair would make the string unreadable.
        if (end - at > 6 && utf8[end - 6] == '\\' && utf8[end - 5] == 'u' && IsHighSurrogate(utf8.Slice(end - 4, 4))) end -= 6;
        return (at, end - at);
    }

    private static bool IsHighSurrogate(ReadOnlySpan<byte> hex) =>
        ushort.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var unit) && char.IsHighSurrogate((char)unit);

    /// <summary>How many leading bytes are whole UTF-8 characters.</summary>
    private static int ValidUtf8Length(ReadOnlySpan<byte> utf8)
    {
        if (Utf8.IsValid(utf8)) return utf8.Length;
        Utf8.ToUtf16(utf8, new char[utf8.Length], out var read, out _, replaceInvalidSequences: false);
        return read;
    }

    private static int SkipSpace(ReadOnlySpan<byte> utf8, int at)
    {
        while (at < utf8.Length && utf8[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') at++;
        return at;
    }

    private static byte[] Join(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, ReadOnlySpan<byte> c, ReadOnlySpan<byte> d)
    {
        var joined = new byte[a.Length + b.Length + c.Length + d.Length];
        a.CopyTo(joined);
        b.CopyTo(joined.AsSpan(a.Length));
        c.CopyTo(joined.AsSpan(a.Length + b.Length));
        d.CopyTo(joined.AsSpan(a.Length + b.Length + c.Length));
        return joined;
    }

    private static bool IsWellFormed(byte[] utf8)
    {
        try
        {
            using var _ = JsonDocument.Parse(utf8);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
