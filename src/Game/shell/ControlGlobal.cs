using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The one global controller: shared panels and buttons, game templates and live games, the current game
/// and the progress record.</summary>
public sealed class ControlGlobal : Behaviour
{
    public const string KeySave = "KeySave";
    /// <summary>Damaged records are kept under this key followed by ".1" (the newest) to ".5".</summary>
    public const string KeySaveBroken = "KeySave.broken";
    public const int CopiasDanadas = 5;
    /// <summary>A damaged record longer than this is kept cut, so the copies never crowd the store.</summary>
    public const int LargoCopiaDanada = 16 * 1024;
    public const string Album = "Grelvin";

    public SceneObject panelR = null!;
    public SceneObject panelR2 = null!;
    public SceneObject panelInicio = null!;
    public SceneObject panelNiveles = null!;
    public SceneObject panelDibujo = null!;
    public SceneObject panelNivel = null!;
    public SceneObject botonAtras = null!;
    public SceneObject botonCerrar = null!;
    public SceneObject alertaCamara = null!;
    public SceneObject alertaGuardar = null!;
    public SceneObject alertaBloque = null!;
    public Camera Main = null!;
    public SceneObject back = null!;
    public Template control0 = null!;
    public Template control1 = null!;
    public Template control2 = null!;
    public Template control3 = null!;
    public Template control4 = null!;
    public Template control5 = null!;
    public Template control6 = null!;
    public Template control7 = null!;
    public Template control8 = null!;
    public SceneObject? controlM0;
    public SceneObject? controlM1;
    public SceneObject? controlM2;
    public SceneObject? controlM3;
    public SceneObject? controlM4;
    public SceneObject? controlM5;
    public SceneObject? controlM6;
    public SceneObject? controlM7;
    public SceneObject? controlM8;
    public SceneObject? controlBloque;
    public SceneObject? controlNiveles;
    public bool MUTE;
    public bool Capturando;
    public SAVE guardado = new();
    /// <summary>The children on this computer; the record above is the current child's.</summary>
    public Perfiles perfiles = new();
    /// <summary>When each level was last played by the current child ("yyyy-MM-dd", empty when never).</summary>
    public string[] fechas = LeerFechas(null);
    /// <summary>The current child's tracing difficulty.</summary>
    public Dificultad dificultad = Dificultad.Standard;
    /// <summary>How many attempts at each level ended without a star for the current child.</summary>
    public int[] fallos = LeerFallos(null);
    /// <summary>The current child's portrait on the home screen; shown only when more than one child plays.</summary>
    public SceneObject? botonRetrato;
    /// <summary>Set by the desktop; without it the grown-ups' page says worksheets cannot be written here.</summary>
    public IHojasTrabajo? hojas;
    /// <summary>The grown-ups' words, in the family's language (set by the desktop from the locale).</summary>
    public Textos textos = Textos.English;
    public SpriteDisplay Titulo = null!;
    public SpriteDisplay Figura = null!;
    private SoundPlayer? audioS;
    private string date = "";
    public int miniJuego = 2;
    public int nivel;
    public bool activoPanel;
    /// <summary>The camera button tapped last: the kept picture's thumbnail flies into it.</summary>
    public SceneObject? botonCaptura;
    private int fotos;

    public override void Start()
    {
        audioS = SceneObject.GetComponent<SoundPlayer>();
        panelR.Hide();
        panelR2.Hide();
        perfiles = Perfiles.Cargar(Services.Store);
        Cargar();
        refrescarRetrato();
    }

    public void IniciarJuegos(int mini, int nivel)
    {
        miniJuego = mini;
        this.nivel = nivel;
        var backCollider = back.GetRequired<BoxCollider2D>();
        backCollider.enabled = true;
        if (mini == 0)
        {
            if (nivel is < 1 or > 48) return;
            controlM0 = Scene.Clone(control0, Vector3.Zero);
            var lineas = controlM0.GetRequired<ManagerLineas>();
            lineas.nivel = nivel;
            lineas.panelResultados = panelR;
            lineas.control = this;
            return;
        }
        if (mini is < 1 or > ActivityTable.Count) return;
        if (ActivityTable.Row(mini).fondoSinColisor) backCollider.enabled = false;
        var juego = Scene.Clone(plantilla(mini), Vector3.Zero);
        juegoVivo(mini) = juego;
        juego.GetRequired<IActividad>().control = this;
    }

    /// <summary>The game template of a number: 0 the tracing game, 1 to 8 the activities.</summary>
    public ref Template plantilla(int mini)
    {
        switch (mini)
        {
            case 0: return ref control0;
            case 1: return ref control1;
            case 2: return ref control2;
            case 3: return ref control3;
            case 4: return ref control4;
            case 5: return ref control5;
            case 6: return ref control6;
            case 7: return ref control7;
            case 8: return ref control8;
            default: throw new ArgumentOutOfRangeException(nameof(mini), mini, "games are numbered 0 to 8");
        }
    }

    /// <summary>The live clone of a game number, or null when none was launched.</summary>
    public ref SceneObject? juegoVivo(int mini)
    {
        switch (mini)
        {
            case 0: return ref controlM0;
            case 1: return ref controlM1;
            case 2: return ref controlM2;
            case 3: return ref controlM3;
            case 4: return ref controlM4;
            case 5: return ref controlM5;
            case 6: return ref controlM6;
            case 7: return ref controlM7;
            case 8: return ref controlM8;
            default: throw new ArgumentOutOfRangeException(nameof(mini), mini, "games are numbered 0 to 8");
        }
    }

    /// <summary>The manager of a live activity, or null when that activity is not running.</summary>
    public IActividad? actividadViva(int numero) =>
        numero is >= 1 and <= ActivityTable.Count && juegoVivo(numero) is { Exists: true } juego ? juego.GetComponent<IActividad>() : null;

    public void toogleSonido()
    {
        if (audioS == null) return;
        if (MUTE)
        {
            MUTE = false;
            if (audioS.isPaused) audioS.UnPause();
            else audioS.Play();
        }
        else
        {
            MUTE = true;
            audioS.Pause();
        }
    }

    /// <summary>A picture's file name is the time it was taken. The 12-hour clock is part of the names: 14:05:09
    /// and 02:05:09 are both "02_05_09".</summary>
    public const string FormatoFoto = "yyMMddhh_mm_ss";

    public void CapturarDibujo()
    {
        date = Services.Now().ToString(FormatoFoto, CultureInfo.InvariantCulture);
        StartTask(TakeScreenshotAndSave());
    }

    public void CapturarDibujo2()
    {
        panelR2.Hide();
        StartTask(tomarCaptura(0.2f));
        StartTask(reactivar(0.3f));
    }

    private IEnumerator tomarCaptura(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CapturarDibujo();
    }

    private IEnumerator reactivar(float seconds)
    {
        yield return Wait.Seconds(seconds);
        panelR2.Show();
    }

    private IEnumerator TakeScreenshotAndSave()
    {
        yield return Wait.EndOfFrame;
        // The child's page alone, drawn apart from the screen: no crayons, no buttons, at its own sharpness.
        var image = Services.Screen.ReadPage(Engine, CaptureContent.Pagina(Engine, miniJuego > 0));
        var saving = Services.Gallery.SaveImage(image, perfiles.Album(perfiles.Actual), date + ".png");
        // The answer comes once the picture is on disk, or is known not to be; the game goes on meanwhile.
        while (!saving.IsCompleted) yield return null;
        var result = saving.IsCompletedSuccessfully ? saving.Result : FolderPhotoGallery.Denied;
        Log("Permission result: " + result);
        // The flash and the thumbnail tell the child the picture was kept, so they come only for a kept one.
        if (result != FolderPhotoGallery.Granted) yield break;
        alertaCamara.GetRequired<alertaCap>().toogle();
        if (botonCaptura != null) Scene.Add(CaptureContent.FotoVolando(image, "foto_captura_" + ++fotos, botonCaptura));
    }

    public void inicializar() { }

    public void cargarPartida() { }

    /// <summary>Where the current child's record is kept: "KeySave" for the first child.</summary>
    public string ClaveActual => perfiles.Actual.Clave;

    public void Guardar()
    {
        Services.Store.SetString(ClaveActual, Services.Json.ToJson(guardado, GameJson.Default.SAVE));
        Log("Debio guardar");
    }

    public void Cargar()
    {
        fechas = LeerFechas(Services.Store.GetString(perfiles.Actual.ClaveFechas));
        dificultad = Dificultad.De(Services.Store.GetString(perfiles.Actual.ClaveDificultad));
        fallos = LeerFallos(Services.Store.GetString(perfiles.Actual.ClaveFallos));
        var text = Services.Store.GetString(ClaveActual);
        if (string.IsNullOrEmpty(text))
        {
            Log("No existe la key");
            registroNuevo();
            return;
        }
        if (!SaveReader.TryRead(text, out var record, out var mended))
        {
            // Keep what could not be read, so a damaged record is never lost for good.
            GuardarDanado(text);
            Log("No existe la key");
            registroNuevo();
            return;
        }
        guardado = record;
        if (mended)
        {
            // The damaged text is kept aside, and the mended record replaces it so the next run reads it cleanly.
            GuardarDanado(text);
            Services.Store.SetString(ClaveActual, Services.Json.ToJson(guardado, GameJson.Default.SAVE));
        }
        Log("Cargo partida");
    }

    /// <summary>Keeps a damaged record as the newest of a few numbered copies beside the child's own key; the
    /// oldest goes past the bound.</summary>
    private void GuardarDanado(string text)
    {
        var clave = ClaveActual;
        for (var n = CopiasDanadas - 1; n >= 1; n--)
        {
            if (Services.Store.GetString(CopiaDanada(clave, n)) is { } older) Services.Store.SetString(CopiaDanada(clave, n + 1), older);
        }
        Services.Store.SetString(CopiaDanada(clave, 1), text.Length > LargoCopiaDanada ? text[..LargoCopiaDanada] : text);
    }

    public static string CopiaDanada(int n) => CopiaDanada(KeySave, n);

    /// <summary>The n-th damaged copy of the record under <paramref name="clave"/>; "KeySave.broken.n" for the first child.</summary>
    public static string CopiaDanada(string clave, int n) => clave + ".broken." + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Erases the current child's progress: a new record, and no dates or failed attempts.</summary>
    public void NuevaPartida()
    {
        registroNuevo();
        fechas = LeerFechas(null);
        Services.Store.DeleteKey(perfiles.Actual.ClaveFechas);
        fallos = LeerFallos(null);
        Services.Store.DeleteKey(perfiles.Actual.ClaveFallos);
    }

    /// <summary>A new record for a child whose own is missing or unreadable. The dates, failed attempts and
    /// difficulty kept beside it are the child's still, so they stay.</summary>
    private void registroNuevo()
    {
        guardado = new SAVE();
        Services.Store.SetString(ClaveActual, Services.Json.ToJson(guardado, GameJson.Default.SAVE));
    }

    /// <summary>Makes another child the current one: the roster remembers it, and its record is loaded.</summary>
    public void cambiarNino(int asiento)
    {
        if (perfiles.DeAsiento(asiento) == null) return;
        perfiles.actual = asiento;
        perfiles.Guardar(Services.Store);
        Cargar();
        refrescarRetrato();
    }

    /// <summary>A new child with a fresh record, or null when the roster is full. The current child stays.</summary>
    public Nino? agregarNino()
    {
        var nino = perfiles.Agregar();
        if (nino == null) return null;
        Services.Store.SetString(nino.Clave, Services.Json.ToJson(new SAVE(), GameJson.Default.SAVE));
        Services.Store.DeleteKey(nino.ClaveFechas);
        Services.Store.DeleteKey(nino.ClaveDificultad);
        Services.Store.DeleteKey(nino.ClaveFallos);
        perfiles.Guardar(Services.Store);
        refrescarRetrato();
        return nino;
    }

    /// <summary>Removes one child and only its keys; the last child cannot go (erasing progress is for that). When
    /// the current child goes, the first remaining one plays on.</summary>
    public void quitarNino(int asiento)
    {
        var nino = perfiles.DeAsiento(asiento);
        if (nino == null || perfiles.ninos.Count < 2) return;
        Services.Store.DeleteKey(nino.Clave);
        Services.Store.DeleteKey(nino.ClaveFechas);
        Services.Store.DeleteKey(nino.ClaveDificultad);
        Services.Store.DeleteKey(nino.ClaveFallos);
        for (var n = 1; n <= CopiasDanadas; n++) Services.Store.DeleteKey(CopiaDanada(nino.Clave, n));
        perfiles.ninos.Remove(nino);
        var eraActual = perfiles.actual == asiento;
        if (eraActual) perfiles.actual = perfiles.ninos[0].asiento;
        perfiles.Guardar(Services.Store);
        if (eraActual) Cargar();
        refrescarRetrato();
    }

    /// <summary>A child's record and dates as stored, for the grown-ups' page; reading never changes the store.</summary>
    public (SAVE registro, string[] fechas) registroDe(Nino nino)
    {
        if (nino.asiento == perfiles.actual) return (guardado, fechas);
        SaveReader.TryRead(Services.Store.GetString(nino.Clave) ?? "", out var registro, out _);
        return (registro, LeerFechas(Services.Store.GetString(nino.ClaveFechas)));
    }

    /// <summary>A child's tracing difficulty as stored.</summary>
    public Dificultad dificultadDe(Nino nino) =>
        nino.asiento == perfiles.actual ? dificultad : Dificultad.De(Services.Store.GetString(nino.ClaveDificultad));

    /// <summary>A grown-up's choice of difficulty for one child; it holds from that child's next level on.</summary>
    public void elegirDificultad(int asiento, Dificultad elegida)
    {
        if (perfiles.DeAsiento(asiento) is not { } nino) return;
        Services.Store.SetString(nino.ClaveDificultad, elegida.Nombre);
        if (asiento == perfiles.actual) dificultad = elegida;
    }

    /// <summary>A child's failed attempts per level as stored.</summary>
    public int[] fallosDe(Nino nino) =>
        nino.asiento == perfiles.actual ? fallos : LeerFallos(Services.Store.GetString(nino.ClaveFallos));

    /// <summary>An attempt at a level ended without a star for the current child.</summary>
    public void contarFallo(int nivel)
    {
        fallos[nivel - 1] += 1;
        Services.Store.SetString(perfiles.Actual.ClaveFallos, Services.Json.ToJson(fallos, GameJson.Default.Int32Array));
    }

    /// <summary>Reads the counts defensively: anything that is not a count is taken as none.</summary>
    public static int[] LeerFallos(string? text) =>
        LeerPorNivel(text, 0, e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && n >= 0 ? (true, n) : (false, 0));

    /// <summary>Shows the home screen's portrait corner only when there is a choice to make.</summary>
    public void refrescarRetrato()
    {
        if (botonRetrato == null) return;
        if (perfiles.ninos.Count < 2)
        {
            botonRetrato.Hide();
            return;
        }
        botonRetrato.GetRequired<UiButton>().image = Pictures.Retrato(perfiles.Actual.retrato, CornerContent.LadoRetratoInicio);
        botonRetrato.Show();
    }

    public const string FormatoFecha = "yyyy-MM-dd";

    /// <summary>The current child played a level today.</summary>
    public void anotarFecha(int nivel)
    {
        fechas[nivel - 1] = Services.Now().ToString(FormatoFecha, CultureInfo.InvariantCulture);
        Services.Store.SetString(perfiles.Actual.ClaveFechas, Services.Json.ToJson(fechas, GameJson.Default.StringArray));
    }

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
}
