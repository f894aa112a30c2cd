using System.Text;
using System.Text.Json;

namespace Grelvin.Platform;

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
            return JsonDocument.Parse(utf8);
        }
        catch (JsonException)
        {
            salvaged = true;
            return Prefix(utf8, keepCutString) is { } start ? JsonDocument.Parse(start) : null;
        }
    }

    /// <summary>The same for a text kept inside a store.</summary>
    public static JsonDocument? Parse(string text, out bool salvaged) =>
        Parse(Encoding.UTF8.GetBytes(text), keepCutString: false, out salvaged);

    /// <summary>Where a string value that the break fell inside starts (its opening quote included) and how many of
    /// its bytes can be read: up to the break, never half an escape or half a character.</summary>
    private static (int start, int length)? CutString(ReadOnlySpan<byte> utf8, int at, JsonTokenType last, bool inArray)
    {
        at = SkipSpace(utf8, at);
        var valueDue = last == JsonTokenType.PropertyName || (inArray && last == JsonTokenType.StartArray);
        if (last == JsonTokenType.PropertyName && at < utf8.Length && utf8[at] == ':') at = SkipSpace(utf8, at + 1);
        else if (inArray && !valueDue && at < utf8.Length && utf8[at] == ',')
        {
            valueDue = true;
            at = SkipSpace(utf8, at + 1);
        }
        if (!valueDue || at >= utf8.Length || utf8[at] != '"') return null;
        var end = at + 1;
        var i = end;
        while (i < utf8.Length && utf8[i] != '"' && utf8[i] >= 0x20)
        {
            var step = utf8[i] != '\\' ? 1 : i + 1 < utf8.Length && utf8[i + 1] == 'u' ? 6 : 2;
            if (i + step > utf8.Length) break;
            i += step;
            // A character's bytes are kept only once all of them are there.
            if (i == utf8.Length || (utf8[i] & 0xC0) != 0x80) end = i;
        }
        if (i == utf8.Length) end = WholeCharacters(utf8, at + 1, end);
        return (at, end - at);
    }

    /// <summary>The end of the last complete UTF-8 character at or before <paramref name="end"/>.</summary>
    private static int WholeCharacters(ReadOnlySpan<byte> utf8, int start, int end)
    {
        var lead = end - 1;
        while (lead >= start && (utf8[lead] & 0xC0) == 0x80) lead--;
        if (lead < start) return start;
        var b = utf8[lead];
        var size = b < 0x80 ? 1 : b >= 0xF0 ? 4 : b >= 0xE0 ? 3 : 2;
        return lead + size <= end ? end : lead;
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
