using System.Collections;
using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>End marker of a line: once armed, rates the stroke when the finger is lifted over it.</summary>
public sealed class evaluaLinea2 : Behaviour
{
    private bool oprimioInicio;
    private bool creadoFin2;
    public bool chico;
    public bool malOrden;
    public int numero;
    private float distaciaOptima;
    private float distaciaRecorrida;
    private float[] tolerancias = new float[3];
    private bool entroMouse;
    public bool bandPunto1;
    public bool bandPunto2;
    private int estrellas;
    public Template pasaFin2 = null!;
    public SceneObject? aux;
    public SceneObject manager = null!;
    public ControlGlobal control => Service<ControlGlobal>();
    private SceneObject? tempFin2;
    /// <summary>The line has its rating for this attempt; a late wake-up of the marker must not rate it again.</summary>
    private bool calificada;
    private Seguimiento? seguimiento;

    private ManagerLineas Manager => manager.GetRequired<ManagerLineas>();
    private CircleCollider2D Collider => SceneObject.GetRequired<CircleCollider2D>();

    /// <summary>The rating given last, and the measure it was given for.</summary>
    public int Estrellas => estrellas;
    public float DistanciaRecorrida => distaciaRecorrida;

    /// <summary>How the rated stroke went along the line; null until the line is rated.</summary>
    public Seguimiento? Seguimiento => seguimiento;

    /// <summary>What the rating reads: whether the end listens now, was entered, and has rated this attempt.</summary>
    public bool Escuchando => Collider.enabled;
    public bool EntroFin => entroMouse;
    public bool Calificada => calificada;

    public override void Start()
    {
        var line = LevelTable.Lines(Manager.nivel)[numero];
        Collider.radius = control.dificultad.RadioMarcador(line, fin: true);
        control.dificultad.AgrandarDibujo(SceneObject, line, fin: true);
    }

    /// <summary>The stroke reached the start: the end marker opens after the level's delay, unless the end zone
    /// opens it under the difficulty (then nothing may lay that zone before the start zone is passed).</summary>
    public void avisarInicio()
    {
        if (control.dificultad.ZonaFinTrasInicio) return;
        StartTask(espera(LevelRules.Of(control.nivel).EndMarkerDelay));
    }

    private IEnumerator espera(float seg)
    {
        yield return Wait.Seconds(seg);
        if (calificada) yield break;
        escuchar();
        ponerZonaFin();
    }

    /// <summary>The end marker listens for the finger; under a difficulty that lays the end zone behind the start
    /// zone, passing the end zone opens it at once, so a quick finger finds it listening.</summary>
    public void escuchar()
    {
        Collider.enabled = true;
        oprimioInicio = true;
    }

    /// <summary>Lays the end pass zone once an attempt.</summary>
    public void ponerZonaFin()
    {
        if (creadoFin2) return;
        tempFin2 = Scene.Clone(pasaFin2, Transform);
        tempFin2.GetRequired<pasaFinal>().pizarron = Manager.piza1;
        creadoFin2 = true;
    }

    public override void OnPointerEnter()
    {
        if (!oprimioInicio) return;
        entroMouse = true;
        Log("ENTRO FINAL 1");
    }

    public override void OnPointerOver()
    {
        var manager = Manager;
        var board = manager.piza1.GetRequired<PizarronComp>();
        if (board.bandPresionado) return;
        Log("INICIO: " + Fmt.B(bandPunto1));
        Log("FIN: " + Fmt.B(bandPunto2));
        if (calificada || !entroMouse || !bandPunto1 || !bandPunto2 || malOrden) return;
        distaciaOptima = manager.getDistaciaO(numero);
        tolerancias = manager.getTolerancias(numero);
        Log("distacia optima: " + Fmt.F(distaciaOptima) + "  " + Fmt.F(tolerancias[0]) + "  " + Fmt.F(tolerancias[1]) + "  " + Fmt.F(tolerancias[2]));
        var m = board.getDistaciaActual();
        distaciaRecorrida = m;
        seguimiento = Seguir(board.PuntosTrazo());
        estrellas = seguimiento.Value.Siguio ? Calificar(m, distaciaOptima, tolerancias, distaciaOptima * control.dificultad.CortoRelativo) : 0;
        Collider.enabled = false;
        calificada = true;
        manager.marcarPunto(estrellas);
    }

    /// <summary>Stars for a stroke measure: the bands are closed intervals around the optimal measure, reaching
    /// below it no farther than <paramref name="corto"/>.</summary>
    public static int Calificar(float m, float opt, float[] t, float corto = float.PositiveInfinity)
    {
        if (opt - MathF.Min(t[0], corto) <= m && m <= opt + t[0]) return 3;
        if (opt - MathF.Min(t[1], corto) <= m && m <= opt + t[1]) return 2;
        if (opt - MathF.Min(t[2], corto) <= m && m <= opt + t[2]) return 1;
        return 0;
    }

    /// <summary>Whether the stroke followed this line's drawing, laid where this marker stands.</summary>
    private Seguimiento Seguir(IReadOnlyList<Vector2> trazo)
    {
        var nivel = Manager.nivel;
        var line = LevelTable.Lines(nivel)[numero];
        var aqui = new Vector2(Transform.Position.X, Transform.Position.Y) - line.End;
        var guia = LevelDrawings.Line(nivel, numero).Select(p => p + aqui).ToArray();
        var d = control.dificultad;
        return StrokeFollow.Check(trazo, guia, d.DesvioMaximo, d.RadioMarcador(line), d.RadioMarcador(line, fin: true));
    }

    public void avisarInicio2() => bandPunto1 = true;

    public void avisarFin2() => bandPunto2 = true;

    public void reiniciar()
    {
        distaciaRecorrida = 0f;
        Collider.enabled = false;
        estrellas = 0;
        entroMouse = false;
        if (tempFin2 is { Exists: true }) tempFin2.GetRequired<pasaFinal>().Reiniciar();
        bandPunto2 = false;
        bandPunto1 = false;
        creadoFin2 = false;
        malOrden = false;
        calificada = false;
        seguimiento = null;
    }

    public void destruir() => StartTask(muerte());

    private IEnumerator muerte()
    {
        yield return Wait.EndOfFrame;
        Scene.Destroy(SceneObject);
    }
}
