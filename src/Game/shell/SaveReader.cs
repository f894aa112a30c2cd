using System.Text.Json;

namespace Grelvin.Game;

/// <summary>Reads a stored progress record defensively: a missing member takes the new record's value, an array of
/// another length is padded or cut, and out-of-range values are clamped, so no screen can index out of range.
/// Anything that is not a JSON object of the record's shape is rejected.</summary>
public static class SaveReader
{
    public static bool TryRead(string text, out SAVE record)
    {
        record = new SAVE();
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (root.TryGetProperty(nameof(SAVE.estrellasPorNivel), out var stars))
            {
                if (!ReadInts(stars, record.estrellasPorNivel, 0, 3)) return false;
            }
            if (root.TryGetProperty(nameof(SAVE.actividadNSuperada), out var activities))
            {
                if (!ReadBools(activities, record.actividadNSuperada)) return false;
            }
            if (root.TryGetProperty(nameof(SAVE.nivelesSuperados), out var passed))
            {
                if (!TryInt(passed, out var n)) return false;
                record.nivelesSuperados = Math.Clamp(n, 0, SAVE.Niveles);
            }
            if (root.TryGetProperty(nameof(SAVE.BloqueSiguiente), out var block))
            {
                if (!TryInt(block, out var b)) return false;
                record.BloqueSiguiente = Math.Clamp(b, 0, SAVE.Actividades - 1);
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool ReadInts(JsonElement array, int[] into, int min, int max)
    {
        if (array.ValueKind != JsonValueKind.Array) return false;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (!TryInt(item, out var v)) return false;
            if (i < into.Length) into[i] = Math.Clamp(v, min, max);
            i++;
        }
        return true;
    }

    private static bool ReadBools(JsonElement array, bool[] into)
    {
        if (array.ValueKind != JsonValueKind.Array) return false;
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
            if (i < into.Length) into[i] = item.GetBoolean();
            i++;
        }
        return true;
    }

    private static bool TryInt(JsonElement e, out int value)
    {
        value = 0;
        if (e.ValueKind != JsonValueKind.Number) return false;
        if (e.TryGetInt32(out value)) return true;
        if (!e.TryGetDouble(out var d) || double.IsNaN(d)) return false;
        value = d > int.MaxValue ? int.MaxValue : d < int.MinValue ? int.MinValue : (int)d;
        return true;
    }
}
