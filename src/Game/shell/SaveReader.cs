using System.Globalization;
using System.Text.Json;

namespace Grelvin.Game;

/// <summary>Reads a stored progress record defensively, element by element: a missing or wrongly typed element takes
/// the new record's value for that element only, a number written as text is read as the number, a flag written as
/// 0 or 1 as false or true, an array of another length is padded or cut, and out-of-range values are clamped, so no
/// screen can index out of range. Only a text that is not a JSON object at all is rejected.</summary>
public static class SaveReader
{
    /// <param name="mended">True when some element was wrong, out of range or unreadable and was replaced: the
    /// stored text then holds something the record no longer does.</param>
    public static bool TryRead(string text, out SAVE record, out bool mended)
    {
        record = new SAVE();
        mended = false;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (root.TryGetProperty(nameof(SAVE.estrellasPorNivel), out var stars))
            {
                mended |= !ReadInts(stars, record.estrellasPorNivel, 0, 3);
            }
            if (root.TryGetProperty(nameof(SAVE.actividadNSuperada), out var activities))
            {
                mended |= !ReadBools(activities, record.actividadNSuperada);
            }
            if (root.TryGetProperty(nameof(SAVE.nivelesSuperados), out var passed))
            {
                mended |= !ReadInt(passed, ref record.nivelesSuperados, 0, SAVE.Niveles);
            }
            if (root.TryGetProperty(nameof(SAVE.BloqueSiguiente), out var block))
            {
                mended |= !ReadInt(block, ref record.BloqueSiguiente, 0, SAVE.Actividades - 1);
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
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
                else clean = false;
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
        else if (e.ValueKind != JsonValueKind.String
                 || !double.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out d))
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
        if (e.ValueKind == JsonValueKind.String && bool.TryParse(e.GetString()?.Trim(), out value)) return true;
        if (TryInt(e, out var n, out _) && n is 0 or 1)
        {
            value = n == 1;
            return true;
        }
        return false;
    }
}
