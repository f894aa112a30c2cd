using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Grelvin.Platform.Services;

namespace Grelvin.Game.Progress;

/// <summary>One child of the roster: a seat (which fixes where the child's record is kept), a portrait and an
/// optional name typed by a grown-up.</summary>
public sealed class Nino
{
    public int asiento;
    public int retrato;
    public string nombre = "";

    /// <summary>The first seat's record stays under "KeySave", so a game saved before there were children is the
    /// first child's; the other seats have keys of their own.</summary>
    public string Clave => asiento == 1 ? Progreso.KeySave : Perfiles.PrefijoClave + asiento.ToString(CultureInfo.InvariantCulture);

    /// <summary>When each level was last played, kept apart from the record so the record's format never changes.</summary>
    public string ClaveFechas => Clave + ".fechas";

    /// <summary>The tracing difficulty a grown-up chose for the child, beside the record.</summary>
    public string ClaveDificultad => Clave + ".dificultad";

    /// <summary>How many attempts at each level ended without a star, beside the record.</summary>
    public string ClaveFallos => Clave + ".fallos";
}

/// <summary>The children who play on this computer, and which one played last. Kept under its own key; the progress
/// records stay under their children's keys, so a damaged roster is rebuilt from the seats whose records exist and no
/// child's record is ever lost with it.</summary>
public sealed class Perfiles
{
    public const string KeyPerfiles = "KeyPerfiles";
    public const string PrefijoClave = "KeyNino";
    public const int Maximo = 6;
    public const int LargoNombre = 20;

    public readonly List<Nino> ninos = new();
    public int actual = 1;

    public Nino Actual => ninos.FirstOrDefault(n => n.asiento == actual) ?? ninos[0];

    public Nino? DeAsiento(int asiento) => ninos.FirstOrDefault(n => n.asiento == asiento);

    public static Perfiles Cargar(IKeyValueStore store)
    {
        var perfiles = new Perfiles();
        if (store.GetString(KeyPerfiles) is { } text) perfiles.Leer(text);
        // A seat whose record exists is a child, whatever the roster says: the record is what matters.
        for (var asiento = 1; asiento <= Maximo; asiento++)
        {
            if (perfiles.DeAsiento(asiento) == null && store.HasKey(new Nino { asiento = asiento }.Clave))
            {
                perfiles.ninos.Add(new Nino { asiento = asiento, retrato = perfiles.RetratoLibre() });
            }
        }
        // A first start: the first child, whose record is made as the game loads.
        if (perfiles.ninos.Count == 0) perfiles.ninos.Add(new Nino { asiento = 1 });
        perfiles.ninos.Sort((a, b) => a.asiento.CompareTo(b.asiento));
        if (perfiles.DeAsiento(perfiles.actual) == null) perfiles.actual = perfiles.ninos[0].asiento;
        return perfiles;
    }

    public void Guardar(IKeyValueStore store)
    {
        // Written by hand: reflection over the record would cost the start-up more than the whole write.
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(actual), actual);
            json.WriteStartArray(nameof(ninos));
            foreach (var n in ninos)
            {
                json.WriteStartObject();
                json.WriteNumber(nameof(n.asiento), n.asiento);
                json.WriteNumber(nameof(n.retrato), n.retrato);
                json.WriteString(nameof(n.nombre), n.nombre);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        store.SetString(KeyPerfiles, Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    /// <summary>Reads what it can, entry by entry, up to any damage; a broken entry or roster leaves the rest to the
    /// seat probe, which rebuilds the roster from the records themselves.</summary>
    private void Leer(string text)
    {
        using var doc = JsonSalvage.Parse(text);
        if (doc?.RootElement is not { ValueKind: JsonValueKind.Object } root) return;
        if (root.TryGetProperty(nameof(actual), out var a) && a.ValueKind == JsonValueKind.Number && a.TryGetInt32(out var n)) actual = n;
        if (!root.TryGetProperty(nameof(ninos), out var lista) || lista.ValueKind != JsonValueKind.Array) return;
        foreach (var e in lista.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Object) continue;
            if (!Entero(e, nameof(Nino.asiento), out var asiento) || asiento is < 1 or > Maximo || DeAsiento(asiento) != null) continue;
            var retrato = Entero(e, nameof(Nino.retrato), out var r) && r is >= 0 and < Maximo ? r : RetratoLibre();
            var nombre = e.TryGetProperty(nameof(Nino.nombre), out var s) && JsonSalvage.Text(s) is { } texto ? NombreLimpio(texto) : "";
            ninos.Add(new Nino { asiento = asiento, retrato = retrato, nombre = nombre });
        }
    }

    private static bool Entero(JsonElement e, string name, out int value)
    {
        value = 0;
        return e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }

    /// <summary>The first portrait no child has yet (or the first one, when all are taken).</summary>
    public int RetratoLibre()
    {
        for (var r = 0; r < Maximo; r++)
        {
            if (ninos.All(n => n.retrato != r)) return r;
        }
        return 0;
    }

    /// <summary>A new child on the first free seat, or null when the roster is full.</summary>
    public Nino? Agregar()
    {
        for (var asiento = 1; asiento <= Maximo; asiento++)
        {
            if (DeAsiento(asiento) != null) continue;
            var nino = new Nino { asiento = asiento, retrato = RetratoLibre() };
            ninos.Add(nino);
            ninos.Sort((a, b) => a.asiento.CompareTo(b.asiento));
            return nino;
        }
        return null;
    }

    public string Carpeta(Nino nino)
    {
        var seguro = NombreSeguro(nino.nombre);
        var asiento = nino.asiento.ToString(CultureInfo.InvariantCulture);
        if (seguro == "") return asiento;
        // Two children of one name keep apart by their seats.
        return ninos.Any(o => o != nino && NombreSeguro(o.nombre) == seguro) ? seguro + " " + asiento : seguro;
    }

    /// <summary>What a grown-up may type as a name: letters, digits, spaces, hyphens and apostrophes, at most a
    /// short line, so the page can show it and nothing odd reaches a folder name.</summary>
    public static string NombreLimpio(string typed)
    {
        var kept = new string(typed.Where(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '\'').ToArray());
        return kept.Length > LargoNombre ? kept[..LargoNombre] : kept;
    }

    /// <summary>A name reduced to a plain folder name: letters and digits, words joined by single hyphens.</summary>
    public static string NombreSeguro(string nombre)
    {
        var words = NombreLimpio(nombre).Split([' ', '-', '\''], StringSplitOptions.RemoveEmptyEntries);
        return string.Join("-", words);
    }
}
