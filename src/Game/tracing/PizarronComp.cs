using System.Numerics;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>The tracing board: each drag that begins on it becomes one measured stroke.</summary>
public sealed class PizarronComp : Behaviour
{
    public bool bandPresionado;
    public bool habilitado;
    public bool destruyoMano;
    public Template lineaPizarron = null!;
    public SceneObject?[] lineas = new SceneObject?[8];
    /// <summary>The live tracing game, whose manager made this board.</summary>
    public SceneObject managerL => control.controlM0!;
    private int maxLineas;
    private int nLineas;
    private int contVertice;
    private Vector3 auxPosition;
    public ControlGlobal control => Service<ControlGlobal>();
    private float[] distanciaFinal = new float[8];
    private RaycastHit2D hit;

    private ManagerLineas Manager => managerL.GetRequired<ManagerLineas>();

    /// <summary>A press and lift whose points all stay this close to where it began is a tap, not a stroke: the
    /// grown-ups' count of failed attempts leaves it out.</summary>
    public const float RecorridoMinimo = 0.3f;

    /// <summary>Whether the stroke drawn last went anywhere, rather than being a tap that barely moved.</summary>
    public bool UltimoTrazoSeMovio
    {
        get
        {
            if (UltimoTrazo?.GetComponent<LineStrip>() is not { } strip) return false;
            for (var i = 1; i < strip.positionCount; i++)
            {
                if (Vector3.Distance(strip.GetPosition(i), strip.GetPosition(0)) >= RecorridoMinimo) return true;
            }
            return false;
        }
    }

    /// <summary>The stroke drawn last, if any.</summary>
    public SceneObject? UltimoTrazo => nLineas > 0 ? lineas[nLineas - 1] : null;

    public override void Start()
    {
        maxLineas = Manager.lineasPermitidas;
        lineas = new SceneObject?[8];
        distanciaFinal = new float[8];
    }

    public override void OnPointerDragged()
    {
        if (!TakesPress) return;
        var manager = Manager;
        hit = UnderPointer();
        // Off the view nothing lies under the finger and the probe says (0, 0): that is not a point of the stroke.
        if (habilitado && hit.collider != null)
        {
            if (!bandPresionado && nLineas < maxLineas)
            {
                nLineas += 1;
                contVertice = 0;
                bandPresionado = true;
                CrearLinea();
                distanciaFinal[nLineas - 1] = 0f;
                foreach (var inicio in manager.puntosIniciales)
                {
                    // Only the start marker of the line that is due may react to this stroke.
                    if (manager.getAnotaciones() == inicio.GetRequired<evaluaLinea1>().numero)
                    {
                        inicio.GetRequired<CircleCollider2D>().enabled = true;
                    }
                }
            }
            if (bandPresionado && StrokeMeasure.Sample(lineas[nLineas - 1]!.GetRequired<LineStrip>(), new Vector2(auxPosition.X, auxPosition.Y),
                    hit.point, StrokeMeasure.StripDepth, Time.deltaTime, out var added))
            {
                distanciaFinal[nLineas - 1] += added;
                contVertice += 1;
            }
        }
        if (manager.manoActiva && manager.manoAux != null)
        {
            manager.manoAux.GetRequired<ManoTuto1>().destruir();
            destruyoMano = true;
        }
    }

    private void CrearLinea()
    {
        lineas[nLineas - 1] = Scene.Clone(lineaPizarron, new Vector3(hit.point.X, hit.point.Y, 0f));
        auxPosition = new Vector3(hit.point.X, hit.point.Y, StrokeMeasure.StripDepth);
    }

    public override void OnPointerReleased()
    {
        if (bandPresionado && habilitado && !destruyoMano)
        {
            bandPresionado = false;
            Log("Distacia: " + Fmt.F(distanciaFinal[nLineas - 1]));
            var manager = Manager;
            AnotarPorQue(manager);
            foreach (var inicio in manager.puntosIniciales)
            {
                inicio.GetRequired<evaluaLinea1>().deshabilitar();
                inicio.GetRequired<CircleCollider2D>().enabled = false;
            }
            manager.lineasUsadas += 1;
            manager.StartTask(manager.revisarLineas(LevelRules.Of(manager.nivel).FailCheckDelay));
        }
        if (destruyoMano)
        {
            habilitado = true;
            destruyoMano = false;
        }
    }

    /// <summary>Keeps in the due line's attempt how its checks stood as the stroke ended, read before the markers are
    /// closed; the failure cues read it.</summary>
    private void AnotarPorQue(ManagerLineas manager)
    {
        var due = manager.puntosIniciales.Select(o => o.GetRequired<evaluaLinea1>()).FirstOrDefault(e => e.numero == manager.getAnotaciones());
        if (due == null) return;
        var strip = lineas[nLineas - 1]!.GetRequired<LineStrip>();
        var soltado = strip.positionCount > 0 ? strip.Transform.TransformPoint(strip.GetPosition(strip.positionCount - 1)) : auxPosition;
        due.intento.porQue = PorQueTrazo.Leer(due, new Vector2(soltado.X, soltado.Y));
    }

    public void Reiniciar()
    {
        bandPresionado = false;
        maxLineas = Manager.lineasPermitidas;
        nLineas = 0;
        contVertice = 0;
    }

    /// <summary>The measure of the stroke drawn last; under a smoothing difficulty, of that stroke smoothed.</summary>
    public float getDistaciaActual()
    {
        var suavizado = Service<Progreso>().dificultad.Suavizado;
        if (suavizado <= 0f) return distanciaFinal[nLineas - 1];
        return StrokeMeasure.Of(StrokeMeasure.Smoothed(PuntosLocales(), suavizado));
    }

    /// <summary>The points of the stroke drawn last, where they lie on the board.</summary>
    public Vector2[] PuntosTrazo()
    {
        var transform = lineas[nLineas - 1]!.Transform;
        return PuntosLocales().Select(p => transform.TransformPoint(p)).Select(p => new Vector2(p.X, p.Y)).ToArray();
    }

    /// <summary>The stroke's points as its strip keeps them, relative to where it began: the measure is taken of these.</summary>
    private Vector3[] PuntosLocales()
    {
        var strip = lineas[nLineas - 1]!.GetRequired<LineStrip>();
        var points = new Vector3[strip.positionCount];
        for (var i = 0; i < points.Length; i++) points[i] = strip.GetPosition(i);
        return points;
    }
}
