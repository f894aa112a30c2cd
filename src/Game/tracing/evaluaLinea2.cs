using System.Collections;
using System.Numerics;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Tracing;

/// <summary>End marker of a line: once armed, rates the stroke when the finger is lifted over it.</summary>
public sealed class evaluaLinea2 : Behaviour
{
    public bool chico;
    public int numero;
    private float distaciaOptima;
    private float[] tolerancias = new float[3];
    public Template pasaFin2 = null!;
    public SceneObject? aux;
    /// <summary>The live tracing game: markers exist only while it runs.</summary>
    public SceneObject manager => control.controlM0!;
    public ControlGlobal control => Service<ControlGlobal>();
    private SceneObject? tempFin2;

    private ManagerLineas Manager => manager.GetRequired<ManagerLineas>();

    /// <summary>The tracing board; the end pass zone reads the stroke from it.</summary>
    public PizarronComp Board => Manager.piza1.GetRequired<PizarronComp>();
    private CircleCollider2D Collider => SceneObject.GetRequired<CircleCollider2D>();

    /// <summary>This line's attempt, which its markers and zones report into; a new one each time the line is reset.</summary>
    public IntentoLinea intento { get; private set; } = new();

    /// <summary>Whether the end listens for the finger now.</summary>
    public bool Escuchando => Collider.enabled;

    public override void Start()
    {
        var line = LevelTable.Lines(Manager.nivel)[numero];
        var dificultad = Service<Progreso>().dificultad;
        Collider.radius = dificultad.RadioMarcador(line, fin: true);
        dificultad.AgrandarDibujo(SceneObject, line, fin: true);
    }

    /// <summary>The stroke reached the start: the end marker opens after the level's delay, unless the end zone
    /// opens it under the difficulty (then nothing may lay that zone before the start zone is passed).</summary>
    public void avisarInicio()
    {
        if (Service<Progreso>().dificultad.ZonaFinTrasInicio) return;
        StartTask(espera(LevelRules.Of(control.nivel).EndMarkerDelay));
    }

    private IEnumerator espera(float seg)
    {
        yield return Wait.Seconds(seg);
        if (intento.calificada) yield break;
        escuchar();
        ponerZonaFin();
    }

    /// <summary>The end marker listens for the finger; under a difficulty that lays the end zone behind the start
    /// zone, passing the end zone opens it at once, so a quick finger finds it listening.</summary>
    public void escuchar()
    {
        Collider.enabled = true;
        intento.oprimioInicio = true;
    }

    /// <summary>Lays the end pass zone once an attempt.</summary>
    public void ponerZonaFin()
    {
        if (intento.creadoFin2) return;
        tempFin2 = Scene.Clone(pasaFin2, Transform);
        intento.creadoFin2 = true;
    }

    public override void OnPointerEnter()
    {
        if (!intento.oprimioInicio) return;
        intento.entroMouse = true;
        Log("ENTRO FINAL 1");
    }

    /// <summary>Only noted here; the manager's step rates, once the frame's release has been seen as well.</summary>
    public override void OnPointerOver() => intento.sobreFin = Time.frameCount;

    /// <summary>Rates the line when the finger stayed over this marker in this frame with no stroke in progress, that
    /// is, was lifted over it. The level manager calls it in its step, after every pointer event of the frame.</summary>
    public void calificarSiSoltado()
    {
        if (intento.sobreFin != Time.frameCount) return;
        var board = Board;
        if (board.bandPresionado) return;
        Log("INICIO: " + Fmt.B(intento.bandPunto1));
        Log("FIN: " + Fmt.B(intento.bandPunto2));
        if (intento.calificada || !intento.Armada) return;
        var manager = Manager;
        distaciaOptima = manager.getDistaciaO(numero);
        tolerancias = manager.getTolerancias(numero);
        Log("distacia optima: " + Fmt.F(distaciaOptima) + "  " + Fmt.F(tolerancias[0]) + "  " + Fmt.F(tolerancias[1]) + "  " + Fmt.F(tolerancias[2]));
        var m = board.getDistaciaActual();
        intento.distaciaRecorrida = m;
        var seguimiento = Seguir(board.PuntosTrazo());
        intento.seguimiento = seguimiento;
        intento.estrellas = seguimiento.Siguio ? Calificar(m, distaciaOptima, tolerancias, distaciaOptima * Service<Progreso>().dificultad.CortoRelativo) : 0;
        Collider.enabled = false;
        intento.calificada = true;
        manager.marcarPunto(intento.estrellas);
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
        var d = Service<Progreso>().dificultad;
        return StrokeFollow.Check(trazo, guia, d.DesvioMaximo, d.RadioMarcador(line), d.RadioMarcador(line, fin: true));
    }

    public void avisarInicio2() => intento.bandPunto1 = true;

    public void avisarFin2() => intento.bandPunto2 = true;

    /// <summary>Closes the marker, takes its end pass zone away and begins the line's next attempt. The end marker
    /// opens only from its start marker again, so the record's <see cref="IntentoLinea.oprimioInicio"/> starting
    /// afresh changes nothing.</summary>
    public void reiniciar()
    {
        Collider.enabled = false;
        if (tempFin2 is { Exists: true }) tempFin2.GetRequired<pasaFinal>().Reiniciar();
        intento = new IntentoLinea();
    }

    public void destruir() => StartTask(muerte());

    private IEnumerator muerte()
    {
        yield return Wait.EndOfFrame;
        Scene.Destroy(SceneObject);
    }
}
