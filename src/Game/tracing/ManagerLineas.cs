using System.Collections;
using System.Numerics;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Tracing;

/// <summary>Runs one tracing level from set-up to result, and lives on from level to level inside a block.</summary>
public sealed class ManagerLineas : Behaviour
{
    /// <summary>Where both boards sit; the level pictures are drawn for this place.</summary>
    public static readonly Vector3 LugarPizarron = new(9.709f, 5.66f, -1f);

    /// <summary>How long a cue shows on the board, with the stroke and the guide, before the card comes over it.</summary>
    public const float SegundosPista = 1.5f;

    public SceneObject? canvas;
    public int lineasPermitidas;
    public int lineasUsadas;
    private float[] distanciaOptima = Array.Empty<float>();
    private float[,] tolerancias = new float[0, 3];
    private List<int> calificaciones = new();
    public int nivel;
    public Sprite[] trazo = Array.Empty<Sprite>();
    public Sprite[] trazo2 = Array.Empty<Sprite>();
    public Template metaInicio = null!;
    public Template metaFin = null!;
    private int anotaciones;
    private int calificacionFinal;
    public SceneObject? panelResultados;
    public Template pizarron = null!;
    public Template pizarronIluminar = null!;
    public Template contorno = null!;
    public Template trazoC = null!;
    public Template trazoT = null!;
    public SceneObject? contor;
    public Template grillo = null!;
    public SceneObject botonVolver = null!;
    public Template manoTutorial = null!;
    public SceneObject? manoAux;
    public SceneObject dibujo = null!;
    public SceneObject piza1 = null!;
    public SceneObject piza2 = null!;
    public SceneObject? dibujo2;
    public SceneObject? grilloAux;
    private SoundPlayer? audioS;
    public ControlGlobal control => Service<ControlGlobal>();
    public bool manoActiva;
    public List<SceneObject> puntosFinales = new();
    public List<SceneObject> puntosIniciales = new();

    /// <summary>Pass zone templates for each line of a level; set-up gives each marker the one of its line.</summary>
    public Func<int, int, Dificultad, (Template start, Template end)>? zonasDeLinea;

    private PizarronComp Board => piza1.GetRequired<PizarronComp>();
    private pistasTrazo? Pistas => SceneObject.GetComponent<pistasTrazo>();

    public override void Start()
    {
        calificaciones = new List<int>();
        audioS = SceneObject.GetComponent<SoundPlayer>();
        piza2 = Scene.Clone(pizarronIluminar, LugarPizarron);
        piza1 = Scene.Clone(pizarron, LugarPizarron);
        piza2.Hide();
        puntosFinales = new List<SceneObject>();
        puntosIniciales = new List<SceneObject>();
        contor = Scene.Clone(contorno, new Vector3(9.74f, 5.81f, -2f));
        dibujo = Scene.Clone(trazoC, new Vector3(9.76f, 5.67f, -1.1f));
        grilloAux = Scene.Clone(grillo);
        InicializarNivel();
    }

    private void InicializarNivel()
    {
        if (nivel is < 1 or > 48) return;
        // However the level was reached, from its sphere or by the next arrow, it is played today.
        Service<Progreso>().anotarFecha(nivel);
        dibujo.GetRequired<SpriteDisplay>().sprite = trazo[nivel - 1];
        botonVolver.Show();
        manoAux = Scene.Clone(manoTutorial, Vector3.Zero);

        var lines = LevelTable.Lines(nivel);
        lineasPermitidas = lines.Count;
        distanciaOptima = new float[lines.Count];
        tolerancias = new float[lines.Count, 3];
        var dificultad = Service<Progreso>().dificultad;
        foreach (var numero in LevelTable.BuildOrder(nivel))
        {
            var line = lines[numero];
            // A smoothed stroke is held against the guide smoothed the same way.
            distanciaOptima[numero] = dificultad.Suavizado > 0f
                ? line.OptimalMeasure * StrokeMeasure.SmoothedShare(LevelDrawings.Line(nivel, numero), dificultad.Suavizado)
                : line.OptimalMeasure;
            (tolerancias[numero, 0], tolerancias[numero, 1], tolerancias[numero, 2]) = dificultad.Bandas(line, distanciaOptima[numero]);
            var inicio = Scene.Clone(metaInicio, new Vector3(line.Start, -1.2f));
            var fin = Scene.Clone(metaFin, new Vector3(line.End, -1.2f));
            var zonas = zonasDeLinea?.Invoke(nivel, numero, dificultad);

            var e1 = inicio.GetRequired<evaluaLinea1>();
            e1.puntoFinal = fin;
            e1.numero = numero;
            e1.chico = line.Small;
            if (LevelRules.Of(nivel).Checkpoints != null) e1.nivel = nivel;
            if (zonas is { } z1) e1.puntoPartida2 = z1.start;

            var e2 = fin.GetRequired<evaluaLinea2>();
            e2.numero = numero;
            e2.chico = line.Small;
            if (zonas is { } z2) e2.pasaFin2 = z2.end;

            puntosIniciales.Add(inicio);
            puntosFinales.Add(fin);
        }
    }

    public float getDistaciaO(int numero) => distanciaOptima[numero];

    /// <summary>
    /// Hands out a new array on each call, so a caller that changes it leaves the stored bands
    /// alone.
    /// </summary>
    public float[] getTolerancias(int numero) => new[] { tolerancias[numero, 0], tolerancias[numero, 1], tolerancias[numero, 2] };

    public int getAnotaciones() => anotaciones;

    /// <summary>The attempt of line <paramref name="numero"/> of the level, or null when the level has no such line.</summary>
    public IntentoLinea? intentoDe(int numero) =>
        puntosFinales.Select(o => o.GetRequired<evaluaLinea2>()).FirstOrDefault(e => e.numero == numero)?.intento;

    /// <summary>The attempt of the line due next; once every line is rated, null.</summary>
    public IntentoLinea? intentoDebido => intentoDe(anotaciones);

    /// <summary>The rating's one moment: the step after the frame's pointer events. By then the board has closed a
    /// lifted stroke and the end marker under the finger has noted it, whichever of the two the frame delivered first.</summary>
    public override void Update()
    {
        foreach (var fin in puntosFinales) fin.GetRequired<evaluaLinea2>().calificarSiSoltado();
    }

    public void marcarPunto(int calif)
    {
        calificaciones.Add(calif);
        anotaciones += 1;
        if (anotaciones == lineasPermitidas)
        {
            audioS?.Play();
            // Recorded now, so leaving during the wait for the panel never loses it.
            calificacionFinal = calificaciones.Take(lineasPermitidas).Sum() / lineasPermitidas;
            Service<Progreso>().anotarResultado(nivel, calificacionFinal);
            StartTask(esperaResultados(1.0f));
        }
    }

    private IEnumerator esperaResultados(float s)
    {
        yield return Wait.Seconds(s);
        Board.habilitado = false;
        var conPista = calificacionFinal == 0 ? MostrarMedidas() : [];
        if (conPista.Count > 0) yield return Wait.Seconds(SegundosPista);
        MostrarTarjeta(calificacionFinal, conPista);
    }

    /// <summary>The fail check after a stroke: the attempt ends when the stroke just finished got no rating.</summary>
    public IEnumerator revisarLineas(float time)
    {
        yield return Wait.Seconds(time);
        if (anotaciones >= lineasUsadas) yield break;
        calificacionFinal = 0;
        Board.habilitado = false;
        if (Board.UltimoTrazoSeMovio) Service<Progreso>().contarFallo(nivel);
        if (intentoDebido?.porQue is { } porQue && Board.UltimoTrazo is { } trazo && Pistas is { } pistas)
        {
            pistas.mostrarFallo(porQue, trazo);
            yield return Wait.Seconds(SegundosPista);
        }
        MostrarTarjeta(0, Board.UltimoTrazo is { } fallado ? [fallado] : []);
    }

    /// <summary>The result card; where a cue placed a spot on the board the card stands aside from it, and the strokes
    /// with cues stay bright between the veil and the card.</summary>
    private void MostrarTarjeta(int estrellas, IReadOnlyList<SceneObject> conPista)
    {
        control.pantallas.Ir(Pantalla.Resultado);
        MostrarResultado(estrellas, Pistas?.lugar?.X);
        if (Scene.Find("veloResultado") is not { } velo) return;
        foreach (var trazo in conPista)
        {
            pistasTrazo.Resaltar(trazo, (velo.Transform.Position.Z + control.panelR.Transform.Position.Z) / 2f);
        }
    }

    /// <summary>Every line rated 0 shows where its stroke left the line, or its stroke's length against the guide's;
    /// stroke k rated line k. The strokes that show one.</summary>
    private List<SceneObject> MostrarMedidas()
    {
        var mostradas = new List<SceneObject>();
        foreach (var fin in puntosFinales.Select(o => o.GetRequired<evaluaLinea2>()))
        {
            var intento = fin.intento;
            if (!intento.calificada || intento.estrellas > 0 || Board.lineas[fin.numero] is not { } trazo || Pistas is not { } pistas) continue;
            if (intento.seguimiento is { Siguio: false } seguimiento) pistas.mostrarSeguimiento(seguimiento, fin.numero, trazo);
            else pistas.mostrarMedida(intento.distaciaRecorrida, getDistaciaO(fin.numero), trazo);
            mostradas.Add(trazo);
        }
        return mostradas;
    }

    /// <param name="apartarDe">World x of a cue the card leaves in sight, or null for the card in the middle.</param>
    private void MostrarResultado(int estrellas, float? apartarDe = null)
    {
        var panel = control.panelR.GetRequired<panelResult>();
        panel.Apartar(apartarDe);
        foreach (var mark in panel.getEstrellas()) mark.GetRequired<MostrarEstrella>().activar(estrellas);
        panel.Pintar.GetRequired<UiButton>().interactable = estrellas > 0;
        panel.Siguiente.GetRequired<UiButton>().interactable = estrellas > 0;
        // A bright ding for stars, a gentle "oh-oh" for none; then the stars pop in with a rising note each.
        var voz = control.panelR.GetComponent<SoundPlayer>();
        voz?.SetClip(estrellas > 0 ? Sounds.Estrella : Sounds.Error);
        voz?.Play();
        control.panelR.GetComponent<estrellasPop>()?.celebrar(estrellas, grilloAux);
    }

    public void reiniciar()
    {
        piza2.Hide();
        control.pantallas.Ir(Pantalla.Trazo);
        lineasUsadas = 0;
        anotaciones = 0;
        calificacionFinal = 0;
        manoAux = Scene.Clone(manoTutorial, Vector3.Zero);
        calificaciones.Clear();
        DestruirTrazos();
        foreach (var fin in puntosFinales) fin.GetRequired<evaluaLinea2>().reiniciar();
        foreach (var inicio in puntosIniciales) inicio.GetRequired<evaluaLinea1>().reiniciar();
        Board.Reiniciar();
    }

    public void cambiarNivel(int n, bool iluminar)
    {
        piza1.Show();
        grilloAux?.Show();
        control.pantallas.Ir(Pantalla.Trazo);
        lineasUsadas = 0;
        anotaciones = 0;
        calificacionFinal = 0;
        calificaciones.Clear();
        DestruirTrazos();
        if (!iluminar) QuitarMarcadores();
        nivel = n;
        InicializarNivel();
        Board.Reiniciar();
        dibujo.GetRequired<SpriteDisplay>().visible = true;
    }

    public void Iluminar()
    {
        piza1.Hide();
        piza2.Show();
        grilloAux?.Hide();
        dibujo2 = Scene.Clone(trazoT, new Vector3(9.76f, 5.67f, -1.7f));
        dibujo2.GetRequired<SpriteDisplay>().sprite = trazo2[nivel - 1];
        QuitarMarcadores();
        var colouring = piza2.GetRequired<IluminarDibujo2>();
        colouring.habilitado = true;
        colouring.inicializar();
    }

    public void cerrarMini(bool iluminar)
    {
        Scene.Destroy(piza1);
        Scene.Destroy(piza2);
        DestruirTrazos();
        if (!iluminar) QuitarMarcadores();
        Scene.Destroy(contor);
        Scene.Destroy(grilloAux);
        Scene.Destroy(dibujo);
        Scene.Destroy(SceneObject);
        if (manoAux is { Exists: true }) Scene.Destroy(manoAux);
        // The hand's waypoints outlive the hand on the board, but not the level.
        foreach (var punto in Scene.FindAll<avanzarCoord>()) Scene.Destroy(punto.SceneObject);
    }

    private void DestruirTrazos()
    {
        foreach (var trazoHecho in Board.lineas) Scene.Destroy(trazoHecho);
    }

    private void QuitarMarcadores()
    {
        foreach (var fin in puntosFinales)
        {
            var e2 = fin.GetRequired<evaluaLinea2>();
            e2.reiniciar();
            e2.destruir();
        }
        // Emptied so the next level starts from nothing; a leftover marker would share its numero
        // with a new one, and the board looks markers up by that number.
        puntosFinales.Clear();
        foreach (var inicio in puntosIniciales)
        {
            var e1 = inicio.GetRequired<evaluaLinea1>();
            e1.eliminar();
            e1.destruir();
        }
        puntosIniciales.Clear();
    }
}
