using Grelvin.Game.Capture;
using Grelvin.Game.Content.Texts;
using Grelvin.Game.Launcher;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Shell;

/// <summary>The one global controller: it plays the music. The names it keeps for the screens, the games and their
/// launch, the progress and the capture read through to their own homes.</summary>
public sealed class ControlGlobal : Behaviour
{
    /// <summary>Where the first child's record is kept.</summary>
    public const string KeySave = Progreso.KeySave;

    /// <summary>The shared panels and buttons, and which screen shows which.</summary>
    public Pantallas pantallas => Service<Pantallas>();
    public SceneObject panelR => pantallas.panelR;
    public SceneObject panelR2 => pantallas.panelR2;
    public SceneObject panelInicio => pantallas.panelInicio;
    public SceneObject panelNiveles => pantallas.panelNiveles;
    public SceneObject panelDibujo => pantallas.panelDibujo;
    public SceneObject panelNivel => pantallas.panelNivel;
    public SceneObject botonAtras => pantallas.botonAtras;
    public SceneObject botonCerrar => pantallas.botonCerrar;
    /// <summary>Keeping the child's picture: the gallery, the flash and the thumbnail.</summary>
    public Captura captura => Service<Captura>();
    public SceneObject alertaCamara => captura.alertaCamara;
    public SceneObject alertaGuardar => pantallas.alertaGuardar;
    public SceneObject alertaBloque => pantallas.alertaBloque;
    public Camera Main => Camera;
    public SceneObject back => juegos.back;
    /// <summary>The game templates and the live games, by number, and the launch of one.</summary>
    public Lanzador juegos => Service<Lanzador>();
    public Template control0 => juegos.plantillas[0];
    public Template control1 => juegos.plantillas[1];
    public Template control2 => juegos.plantillas[2];
    public Template control3 => juegos.plantillas[3];
    public Template control4 => juegos.plantillas[4];
    public Template control5 => juegos.plantillas[5];
    public Template control6 => juegos.plantillas[6];
    public Template control7 => juegos.plantillas[7];
    public Template control8 => juegos.plantillas[8];
    public SceneObject? controlM0 => juegos.vivos[0];
    public SceneObject? controlM1 => juegos.vivos[1];
    public SceneObject? controlM2 => juegos.vivos[2];
    public SceneObject? controlM3 => juegos.vivos[3];
    public SceneObject? controlM4 => juegos.vivos[4];
    public SceneObject? controlM5 => juegos.vivos[5];
    public SceneObject? controlM6 => juegos.vivos[6];
    public SceneObject? controlM7 => juegos.vivos[7];
    public SceneObject? controlM8 => juegos.vivos[8];
    public SceneObject? controlBloque => pantallas.controlBloque;
    public SceneObject? controlNiveles => pantallas.controlNiveles;
    public bool MUTE;
    public bool Capturando;
    /// <summary>The children's progress: records, roster, dates, failed attempts and difficulty.</summary>
    public Progreso progreso => Service<Progreso>();
    public SAVE guardado { get => progreso.guardado; set => progreso.guardado = value; }
    /// <summary>The current child's tracing difficulty, read by every marker, zone and the board.</summary>
    public Dificultad dificultad => progreso.dificultad;
    /// <summary>Set by the desktop; without it the grown-ups' page says worksheets cannot be written here.</summary>
    public IHojasTrabajo? hojas;
    /// <summary>The grown-ups' words, in the family's language (set by the desktop from the locale).</summary>
    public Textos textos = Textos.English;
    public SpriteDisplay Titulo => pantallas.Titulo;
    public SpriteDisplay Figura => pantallas.Figura;
    private SoundPlayer? audioS;
    public int miniJuego { get => juegos.miniJuego; set => juegos.miniJuego = value; }
    public int nivel { get => juegos.nivel; set => juegos.nivel = value; }
    public bool activoPanel;

    public override void Start()
    {
        audioS = SceneObject.GetComponent<SoundPlayer>();
        panelR.Hide();
        panelR2.Hide();
        progreso.Abrir();
    }

    public void IniciarJuegos(int mini, int nivel) => juegos.Iniciar(this, mini, nivel);

    public void toogleSonido()
    {
        if (audioS == null) return;
        MUTE = !MUTE;
        if (MUTE) audioS.Pause();
        else if (audioS.isPaused) audioS.UnPause();
        else audioS.Play();
    }

    public void CapturarDibujo() => captura.CapturarDibujo();
    public void CapturarDibujo2() => captura.CapturarDibujo2();

    public void inicializar() { }
    public void cargarPartida() { }

    public void Guardar() => progreso.Guardar();
    public void Cargar() => progreso.Cargar();
    public void NuevaPartida() => progreso.NuevaPartida();
    public int getEstrellasN(int n) => progreso.getEstrellasN(n);
    public bool getActividad(int n) => progreso.getActividad(n);
    public int getNivelesS() => progreso.getNivelesS();
    public int getBLoqueS() => progreso.getBLoqueS();
    public void pasarAct(int n) => progreso.pasarAct(n);
    public void pasarNivel() => progreso.pasarNivel();
    public void guardaCalif(int n, int star) => progreso.guardaCalif(n, star);
}
