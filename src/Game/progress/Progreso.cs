using System.Globalization;
using System.Text.Json;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Services;

namespace Grelvin.Game.Progress;

/// <summary>What the children achieved, kept in the store between runs: the current child's record, its damaged
/// copies and the dates, failed attempts and difficulty kept beside it under the child's keys, and the roster.</summary>
public sealed class Progreso
{
    public const string KeySave = "KeySave";
    public const int CopiasDanadas = 5;
    /// <summary>A damaged record longer than this is kept cut, so the copies never crowd the store.</summary>
    public const int LargoCopiaDanada = 16 * 1024;
    public const string FormatoFecha = "yyyy-MM-dd";

    private readonly IKeyValueStore store;
    private readonly IDebugLog log;
    private readonly Func<DateTime> now;
    private readonly JsonCodec json;

    public Progreso(IKeyValueStore store, JsonCodec json, IDebugLog log, Func<DateTime> now)
    {
        this.store = store;
        this.json = json;
        this.log = log;
        this.now = now;
    }

    public SAVE guardado = new();
    /// <summary>The children on this computer; the record above is the current child's.</summary>
    public Perfiles perfiles = new();
    /// <summary>When each level was last played by the current child ("yyyy-MM-dd", empty when never).</summary>
    public string[] fechas = LeerFechas(null);
    /// <summary>The current child's tracing difficulty.</summary>
    public Dificultad dificultad = Dificultad.Standard;
    /// <summary>How many attempts at each level ended without a star for the current child.</summary>
    public int[] fallos = LeerFallos(null);

    /// <summary>How many times a change to the record was written; a new record replacing a missing one is not one.</summary>
    public int Guardados { get; private set; }
    /// <summary>The last load read a stored record; false when a new one had to be started.</summary>
    public bool Leido { get; private set; }

    /// <summary>The roster was read, or changed: a child was added, removed or chosen.</summary>
    public event Action? ninosCambiaron;

    /// <summary>Where the current child's record is kept: "KeySave" for the first child.</summary>
    public string ClaveActual => perfiles.Actual.Clave;

    /// <summary>The roster and the current child's record, as a run begins.</summary>
    public void Abrir()
    {
        perfiles = Perfiles.Cargar(store);
        Cargar();
        ninosCambiaron?.Invoke();
    }

    public void Guardar()
    {
        store.SetString(ClaveActual, json.ToJson(guardado, GameJson.Default.SAVE));
        Guardado();
    }

    private void Guardado()
    {
        Guardados++;
        log.Write("Debio guardar");
    }

    public void Cargar()
    {
        fechas = LeerFechas(store.GetString(perfiles.Actual.ClaveFechas));
        dificultad = Dificultad.De(store.GetString(perfiles.Actual.ClaveDificultad));
        fallos = LeerFallos(store.GetString(perfiles.Actual.ClaveFallos));
        var text = store.GetString(ClaveActual);
        if (string.IsNullOrEmpty(text))
        {
            Leido = false;
            log.Write("No existe la key");
            registroNuevo();
            return;
        }
        if (!SaveReader.TryRead(text, out var record, out var mended))
        {
            // Keep what could not be read, so a damaged record is never lost for good.
            GuardarDanado(text);
            Leido = false;
            log.Write("No existe la key");
            registroNuevo();
            return;
        }
        guardado = record;
        if (mended)
        {
            // The damaged text is kept aside, and the mended record replaces it so the next run reads it cleanly.
            GuardarDanado(text);
            store.SetString(ClaveActual, json.ToJson(guardado, GameJson.Default.SAVE));
        }
        Leido = true;
        log.Write("Cargo partida");
    }

    /// <summary>Keeps a damaged record as the newest of a few numbered copies beside the child's own key; the
    /// oldest goes past the bound.</summary>
    private void GuardarDanado(string text)
    {
        var clave = ClaveActual;
        for (var n = CopiasDanadas - 1; n >= 1; n--)
        {
            if (store.GetString(CopiaDanada(clave, n)) is { } older) store.SetString(CopiaDanada(clave, n + 1), older);
        }
        store.SetString(CopiaDanada(clave, 1), text.Length > LargoCopiaDanada ? text[..LargoCopiaDanada] : text);
    }

    public static string CopiaDanada(int n) => CopiaDanada(KeySave, n);

    /// <summary>The n-th damaged copy of the record under <paramref name="clave"/>; "KeySave.broken.n" for the first child.</summary>
    public static string CopiaDanada(string clave, int n) => clave + ".broken." + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Erases the current child's progress: a new record, and no dates or failed attempts.</summary>
    public void NuevaPartida()
    {
        registroNuevo();
        fechas = LeerFechas(null);
        store.DeleteKey(perfiles.Actual.ClaveFechas);
        fallos = LeerFallos(null);
        store.DeleteKey(perfiles.Actual.ClaveFallos);
    }

    /// <summary>A new record for a child whose own is missing or unreadable. The dates, failed attempts and
    /// difficulty kept beside it are the child's still, so they stay.</summary>
    private void registroNuevo()
    {
        guardado = new SAVE();
        store.SetString(ClaveActual, json.ToJson(guardado, GameJson.Default.SAVE));
    }

    public int getEstrellasN(int n) => guardado.estrellasPorNivel[n];

    public bool getActividad(int n) => guardado.actividadNSuperada[n];

    public int getNivelesS() => guardado.nivelesSuperados;

    public int getBLoqueS() => guardado.BloqueSiguiente;

    public void pasarAct(int n)
    {
        if (!guardado.actividadNSuperada[n] && guardado.BloqueSiguiente <= 6) guardado.BloqueSiguiente = n + 1;
        guardado.actividadNSuperada[n] = true;
        Guardar();
    }

    public void pasarNivel()
    {
        guardado.nivelesSuperados += 1;
        Guardar();
    }

    public void guardaCalif(int n, int star)
    {
        if (guardado.estrellasPorNivel[n] >= star) return;
        guardado.estrellasPorNivel[n] = star;
        Guardar();
    }

    /// <summary>A tracing level ended with a rating: the level counts as passed the first time, the best rating
    /// stays, and a rating of none is a failed attempt; all of it goes to the store in one write.</summary>
    public void anotarResultado(int nivel, int estrellas)
    {
        var cambios = new List<(string, string)>();
        var pasa = guardado.nivelesSuperados < nivel;
        if (pasa) guardado.nivelesSuperados += 1;
        var mejora = guardado.estrellasPorNivel[nivel - 1] < estrellas;
        if (mejora) guardado.estrellasPorNivel[nivel - 1] = estrellas;
        if (pasa || mejora) cambios.Add((ClaveActual, json.ToJson(guardado, GameJson.Default.SAVE)));
        if (estrellas == 0) cambios.Add(unFalloMas(nivel));
        store.SetStrings([.. cambios]);
        if (pasa || mejora) Guardado();
    }

    /// <summary>Makes another child the current one: the roster remembers it, and its record is loaded.</summary>
    public void cambiarNino(int asiento)
    {
        if (perfiles.DeAsiento(asiento) == null) return;
        perfiles.actual = asiento;
        perfiles.Guardar(store);
        Cargar();
        ninosCambiaron?.Invoke();
    }

    /// <summary>A new child with a fresh record, or null when the roster is full. The current child stays.</summary>
    public Nino? agregarNino()
    {
        var nino = perfiles.Agregar();
        if (nino == null) return null;
        store.SetString(nino.Clave, json.ToJson(new SAVE(), GameJson.Default.SAVE));
        store.DeleteKey(nino.ClaveFechas);
        store.DeleteKey(nino.ClaveDificultad);
        store.DeleteKey(nino.ClaveFallos);
        perfiles.Guardar(store);
        ninosCambiaron?.Invoke();
        return nino;
    }

    /// <summary>Removes one child and only its keys; the last child cannot go (erasing progress is for that). When
    /// the current child goes, the first remaining one plays on.</summary>
    public void quitarNino(int asiento)
    {
        var nino = perfiles.DeAsiento(asiento);
        if (nino == null || perfiles.ninos.Count < 2) return;
        store.DeleteKey(nino.Clave);
        store.DeleteKey(nino.ClaveFechas);
        store.DeleteKey(nino.ClaveDificultad);
        store.DeleteKey(nino.ClaveFallos);
        for (var n = 1; n <= CopiasDanadas; n++) store.DeleteKey(CopiaDanada(nino.Clave, n));
        perfiles.ninos.Remove(nino);
        var eraActual = perfiles.actual == asiento;
        if (eraActual) perfiles.actual = perfiles.ninos[0].asiento;
        perfiles.Guardar(store);
        if (eraActual) Cargar();
        ninosCambiaron?.Invoke();
    }

    /// <summary>A grown-up renamed or re-pictured a child: the roster is kept at once.</summary>
    public void guardarPerfiles() => perfiles.Guardar(store);

    /// <summary>A child's record and dates as stored, for the grown-ups' page; reading never changes the store.</summary>
    public (SAVE registro, string[] fechas) registroDe(Nino nino)
    {
        if (nino.asiento == perfiles.actual) return (guardado, fechas);
        SaveReader.TryRead(store.GetString(nino.Clave) ?? "", out var registro, out _);
        return (registro, LeerFechas(store.GetString(nino.ClaveFechas)));
    }

    /// <summary>A child's tracing difficulty as stored.</summary>
    public Dificultad dificultadDe(Nino nino) =>
        nino.asiento == perfiles.actual ? dificultad : Dificultad.De(store.GetString(nino.ClaveDificultad));

    /// <summary>A grown-up's choice of difficulty for one child; it holds from that child's next level on.</summary>
    public void elegirDificultad(int asiento, Dificultad elegida)
    {
        if (perfiles.DeAsiento(asiento) is not { } nino) return;
        store.SetString(nino.ClaveDificultad, elegida.Nombre);
        if (asiento == perfiles.actual) dificultad = elegida;
    }

    /// <summary>A child's failed attempts per level as stored.</summary>
    public int[] fallosDe(Nino nino) =>
        nino.asiento == perfiles.actual ? fallos : LeerFallos(store.GetString(nino.ClaveFallos));

    /// <summary>An attempt at a level ended without a star for the current child.</summary>
    public void contarFallo(int nivel)
    {
        var (clave, texto) = unFalloMas(nivel);
        store.SetString(clave, texto);
    }

    /// <summary>Counts the failed attempt and gives the counts as they are to be stored.</summary>
    private (string clave, string texto) unFalloMas(int nivel)
    {
        fallos[nivel - 1] += 1;
        return (perfiles.Actual.ClaveFallos, json.ToJson(fallos, GameJson.Default.Int32Array));
    }

    /// <summary>The current child played a level today.</summary>
    public void anotarFecha(int nivel)
    {
        fechas[nivel - 1] = now().ToString(FormatoFecha, CultureInfo.InvariantCulture);
        store.SetString(perfiles.Actual.ClaveFechas, json.ToJson(fechas, GameJson.Default.StringArray));
    }

    /// <summary>Reads the counts defensively: anything that is not a count is taken as none.</summary>
    public static int[] LeerFallos(string? text) =>
        LeerPorNivel(text, 0, e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && n >= 0 ? (true, n) : (false, 0));

    /// <summary>Reads the dates defensively: anything that is not a date of that form is taken as never played.</summary>
    public static string[] LeerFechas(string? text) =>
        LeerPorNivel(text, "", e => JsonSalvage.Text(e) is { } fecha
            && DateTime.TryParseExact(fecha, FormatoFecha, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
                ? (true, fecha)
                : (false, ""));

    /// <summary>A list with one value per level, read defensively: an element that does not read takes
    /// <paramref name="vacio"/>, and damaged text costs only what follows its damage, never the record.</summary>
    private static T[] LeerPorNivel<T>(string? text, T vacio, Func<JsonElement, (bool ok, T value)> leer)
    {
        var valores = new T[SAVE.Niveles];
        Array.Fill(valores, vacio);
        if (string.IsNullOrEmpty(text)) return valores;
        // A cut list gives its complete leading values; text that is not JSON at all leaves every level empty.
        using var doc = JsonSalvage.Parse(text);
        if (doc?.RootElement.ValueKind != JsonValueKind.Array) return valores;
        var i = 0;
        foreach (var e in doc.RootElement.EnumerateArray())
        {
            if (i >= valores.Length) break;
            if (leer(e) is (true, var v)) valores[i] = v;
            i++;
        }
        return valores;
    }
}
