using System.Globalization;
using System.Text.Json;
using Grelvin.Platform.Services;

namespace Grelvin.Game.Progress;

/// <summary>Reads a stored progress record defensively, element by element: a missing or wrongly typed element takes
/// the new record's value for that element only, a number written as text is read as the number, a flag written as
/// 0 or 1 as false or true, an array of another length is padded or cut, and out-of-range values are clamped, so no
/// screen can index out of range. A cut or damaged text gives each member from where its name stands, as far as it is
/// well formed (a cut star list gives its complete leading stars). Only a text with none of the members is rejected.</summary>
public static class SaveReader
{
    private static readonly string[] Names =
        [nameof(SAVE.estrellasPorNivel), nameof(SAVE.actividadNSuperada), nameof(SAVE.nivelesSuperados), nameof(SAVE.BloqueSiguiente)];

    /// <param name="mended">True when some element was missing, wrong, out of range or unreadable and was replaced:
    /// the stored text then holds something the record no longer does.</param>
    public static bool TryRead(string text, out SAVE record, out bool mended)
    {
        record = new SAVE();
        if (Members(text, out mended) is not { } members) return false;
        if (Find(members, nameof(SAVE.estrellasPorNivel), ref mended) is { } stars)
        {
            mended |= !ReadInts(stars, record.estrellasPorNivel, 0, 3);
        }
        if (Find(members, nameof(SAVE.actividadNSuperada), ref mended) is { } activities)
        {
            mended |= !ReadBools(activities, record.actividadNSuperada);
        }
        if (Find(members, nameof(SAVE.nivelesSuperados), ref mended) is { } passed)
        {
            mended |= !ReadInt(passed, ref record.nivelesSuperados, 0, SAVE.Niveles);
        }
        if (Find(members, nameof(SAVE.BloqueSiguiente), ref mended) is { } block)
        {
            mended |= !ReadInt(block, ref record.BloqueSiguiente, 0, SAVE.Actividades - 1);
        }
        return true;
    }

    /// <summary>The record's members by name, or null when the text holds none. A text that is not well-formed JSON
    /// is read member by member, each from its own name on, so a break costs only the member it falls in.</summary>
    private static Dictionary<string, JsonElement>? Members(string text, out bool damaged)
    {
        var members = new Dictionary<string, JsonElement>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            damaged = false;
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            foreach (var member in doc.RootElement.EnumerateObject()) members[member.Name] = member.Value.Clone();
            return members;
        }
        catch (JsonException)
        {
            damaged = true;
        }
        foreach (var name in Names)
        {
            var at = text.IndexOf("\"" + name + "\":", StringComparison.Ordinal);
            if (at < 0) continue;
            using var part = JsonSalvage.Parse("{" + text[at..]);
            if (part?.RootElement.TryGetProperty(name, out var value) == true) members[name] = value.Clone();
        }
        return members.Count > 0 ? members : null;
    }

    /// <summary>A member by its name, or by a name with one character damaged (the four names differ in length, so
    /// such a name stands for one member only); missing or misnamed, the record is mended.</summary>
    private static JsonElement? Find(Dictionary<string, JsonElement> members, string name, ref bool mended)
    {
        if (members.TryGetValue(name, out var value)) return value;
        mended = true;
        foreach (var (other, element) in members)
        {
            if (other.Length == name.Length && other.Where((c, i) => c != name[i]).Count() == 1) return element;
        }
        return null;
    }

    /// <summary>False when any element had to be replaced.</summary>
    private static bool ReadInts(JsonElement array, int[] into, int min, int max)
    {
        if (array.ValueKind != JsonValueKind.Array) return false;
        var clean = true;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (i < into.Length) clean &= ReadInt(item, ref into[i], min, max);
            i++;
        }
        return clean;
    }

    private static bool ReadBools(JsonElement array, bool[] into)
    {
        if (array.ValueKind != JsonValueKind.Array) return false;
        var clean = true;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (i < into.Length)
            {
                if (TryBool(item, out var b, out var exact))
                {
                    into[i] = b;
                    clean &= exact;
                }
                else
                {
                    clean = false;
                }
            }
            i++;
        }
        return clean;
    }

    /// <summary>Sets <paramref name="into"/> when the element holds a number; false when it did not, or was clamped.</summary>
    private static bool ReadInt(JsonElement e, ref int into, int min, int max)
    {
        if (!TryInt(e, out var v, out var exact)) return false;
        into = Math.Clamp(v, min, max);
        return exact && into == v;
    }

    private static bool TryInt(JsonElement e, out int value, out bool exact)
    {
        value = 0;
        exact = e.ValueKind == JsonValueKind.Number;
        double d;
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (e.TryGetInt32(out value)) return true;
            if (!e.TryGetDouble(out d)) return false;
        }
        else if (!double.TryParse(JsonSalvage.Text(e), NumberStyles.Float, CultureInfo.InvariantCulture, out d))
        {
            return false;
        }
        if (double.IsNaN(d)) return false;
        exact &= d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue;
        value = d > int.MaxValue ? int.MaxValue : d < int.MinValue ? int.MinValue : (int)d;
        return true;
    }

    private static bool TryBool(JsonElement e, out bool value, out bool exact)
    {
        exact = e.ValueKind is JsonValueKind.True or JsonValueKind.False;
        value = false;
        if (exact)
        {
            value = e.GetBoolean();
            return true;
        }
        if (bool.TryParse(JsonSalvage.Text(e)?.Trim(), out value)) return true;
        if (TryInt(e, out var n, out _) && n is 0 or 1)
        {
            value = n == 1;
            return true;
        }
        return false;
    }
}
