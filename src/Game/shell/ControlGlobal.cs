using System.Collections;
using System.Globalization;
using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The one global controller: shared panels and buttons, game templates and live games, the current game
/// and the progress record.</summary>
public sealed class ControlGlobal : Behaviour
{
    public const string KeySave = "KeySave";
    public const string KeySaveBroken = "KeySave.broken";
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
    public SpriteDisplay Titulo = null!;
    public SpriteDisplay Figura = null!;
    private SoundPlayer? audioS;
    private string date = "";
    public int miniJuego = 2;
    public int nivel;
    public bool activoPanel;

    public override void Start()
    {
        audioS = SceneObject.GetComponent<SoundPlayer>();
        panelR.Hide();
        panelR2.Hide();
        Cargar();
    }

    public void IniciarJuegos(int mini, int nivel)
    {
        miniJuego = mini;
        this.nivel = nivel;
        var backCollider = back.GetRequired<BoxCollider2D>();
        backCollider.enabled = true;
        switch (mini)
        {
            case 0:
                if (nivel is < 1 or > 48) break;
                controlM0 = Scene.Clone(control0, Vector3.Zero);
                var lineas = controlM0.GetRequired<ManagerLineas>();
                lineas.nivel = nivel;
                lineas.panelResultados = panelR;
                lineas.control = this;
                break;
            case 1: controlM1 = Scene.Clone(control1, Vector3.Zero); controlM1.GetRequired<ManagerMini1>().control = this; break;
            case 2: controlM2 = Scene.Clone(control2, Vector3.Zero); controlM2.GetRequired<ManagerMini2>().control = this; break;
            case 3: controlM3 = Scene.Clone(control3, Vector3.Zero); controlM3.GetRequired<ManagerMini3>().control = this; break;
            case 4: controlM4 = Scene.Clone(control4, Vector3.Zero); controlM4.GetRequired<ManagerMini4>().control = this; break;
            case 5: controlM5 = Scene.Clone(control5, Vector3.Zero); controlM5.GetRequired<ManagerMini5>().control = this; break;
            case 6:
                // The roulette takes its spins from the whole screen, so the background must not catch them.
                backCollider.enabled = false;
                controlM6 = Scene.Clone(control6, Vector3.Zero);
                controlM6.GetRequired<ManagerMini6>().control = this;
                break;
            case 7: controlM7 = Scene.Clone(control7, Vector3.Zero); controlM7.GetRequired<ManagerMini7>().control = this; break;
            case 8: controlM8 = Scene.Clone(control8, Vector3.Zero); controlM8.GetRequired<ManagerMini8>().control = this; break;
        }
    }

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

    public void CapturarDibujo()
    {
        // The 12-hour clock is part of the picture names: 14:05:09 and 02:05:09 are both "02_05_09".
        date = Services.Now().ToString("yyMMddhh_mm_ss", CultureInfo.InvariantCulture);
        StartTask(TakeScreenshotAndSave());
        alertaCamara.GetRequired<alertaCap>().toogle();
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
        var image = Services.Screen.ReadPixels();
        var result = Services.Gallery.SaveImage(image, Album, date + ".png");
        Log("Permission result: " + result);
    }

    public void inicializar() { }

    public void cargarPartida() { }

    public void Guardar()
    {
        Services.Store.SetString(KeySave, Services.Json.ToJson(guardado));
        Log("Debio guardar");
    }

    public void Cargar()
    {
        var text = Services.Store.GetString(KeySave);
        if (string.IsNullOrEmpty(text))
        {
            Log("No existe la key");
            NuevaPartida();
            return;
        }
        if (!SaveReader.TryRead(text, out var record))
        {
            // Keep what could not be read, so a damaged record is never lost for good.
            Services.Store.SetString(KeySaveBroken, text);
            Log("No existe la key");
            NuevaPartida();
            return;
        }
        guardado = record;
        Log("Cargo partida");
    }

    public void NuevaPartida()
    {
        guardado = new SAVE();
        Services.Store.SetString(KeySave, Services.Json.ToJson(guardado));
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
