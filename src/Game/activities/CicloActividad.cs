using System.Collections;
using System.Numerics;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Activities;

/// <summary>The life cycle every activity manager shares: its row of facts, the count that decides the end, the
/// delayed result (progress stored, result panel shown, close button hidden), the restart's first step and the
/// ordered teardown. Each manager holds one and delegates; its timed tasks stay the manager's own.</summary>
public sealed class CicloActividad
{
    private readonly Behaviour manager;
    private readonly IActividad actividad;

    private CicloActividad(Behaviour manager, IActividad actividad, int numero)
    {
        this.manager = manager;
        this.actividad = actividad;
        fila = ActivityTable.Row(numero);
    }

    public static CicloActividad De<T>(T manager, int numero) where T : Behaviour, IActividad => new(manager, manager, numero);

    public readonly ActivityRow fila;

    /// <summary>Runs right after the result is shown; the last activity ends the whole game there.</summary>
    public Action? trasResultado;

    private ControlGlobal control => actividad.control;

    public SceneObject Clonar(Template template, Vector3 at) => manager.Scene.Clone(template, at);

    /// <summary>The play area at its place.</summary>
    public SceneObject ClonarArea(Template areaJuego) => Clonar(areaJuego, fila.areaJuego!.Value);

    /// <summary>The item tray at its place.</summary>
    public SceneObject ClonarBandeja(Template areaItem) => Clonar(areaItem, fila.areaItem!.Value);

    /// <summary>A drop: the zones check for a fitting item in their next step, and the placed ones are counted after
    /// the activity's wait (the zones are asked for then, as a restart may have replaced them).</summary>
    public void EvaluarZonas(Func<IReadOnlyList<SceneObject>> zonas)
    {
        manager.StartTask(espera(fila.espera!.Value, () =>
        {
            var now = zonas();
            return (now.Count(z => z.GetRequired<comprobarPiezza2>().acierto), now.Count);
        }));
        foreach (var z in zonas()) z.GetRequired<comprobarPiezza2>().soltado = true;
    }

    /// <summary>The items a tray cloned, wherever they lie now.</summary>
    public static IReadOnlyList<SceneObject> Items(SceneObject? bandeja) =>
        bandeja?.GetComponent<sliderItems>()?.listItems ?? [];

    /// <summary>The finished units at the last count; none before the first.</summary>
    public int Colocados { get; private set; }
    /// <summary>How many counts there have been in this activity, restarts included.</summary>
    public int Conteos { get; private set; }

    /// <summary>Logs the count of finished units and, when all are done, starts the delayed result.</summary>
    public void Contar(int hechos, int total)
    {
        Colocados = hechos;
        Conteos++;
        manager.Log("Objetos colocados: " + hechos);
        if (hechos == total) Terminar();
    }

    /// <summary>Starts the delayed result; the wait belongs to the manager, so leaving the activity ends it.</summary>
    public void Terminar() => manager.StartTask(esperaResultados(fila.esperaResultados));

    /// <summary>Waits after a drop, then counts what is placed by then (a unit taken out again meanwhile is not).</summary>
    public IEnumerator espera(float s, Func<(int hechos, int total)> contar)
    {
        yield return Wait.Seconds(s);
        var (hechos, total) = contar();
        Contar(hechos, total);
    }

    public IEnumerator esperaResultados(float s)
    {
        yield return Wait.Seconds(s);
        control.pasarAct(fila.indice);
        if (fila.activoPanel) control.activoPanel = true;
        control.pantallas.Ir(Pantalla.ResultadoActividad);
        trasResultado?.Invoke();
    }

    /// <summary>A restart's first step: the close button is back for the new game.</summary>
    public void MostrarCerrar() => control.pantallas.Ir(Pantalla.Actividad);

    /// <summary>Destroys the given objects in order; those never made are skipped.</summary>
    public void Destruir(params IEnumerable<SceneObject?> enOrden)
    {
        foreach (var o in enOrden) manager.Scene.Destroy(o);
    }
}
