/*
 * Runs the farm activity, whose zones come with the cloned play area instead of being made here.
 * Evaluar flags the current zones to check for their items and counts the matches a second later;
 * a full count leads to the delayed result.
 */
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 4: the tray's items dropped onto the places drawn in the farm picture.</summary>
public sealed class ManagerMini4 : Behaviour, IActividad
{
    public required Template AreaJuego;
    public required Template AreaItem;
    public required Template Mascara;
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject? area;
    private SceneObject? areaI;
    private SceneObject? mask;
    public CicloActividad ciclo { get; }

    public ManagerMini4() => ciclo = CicloActividad.De(this, 4);

    /// <summary>The zones of the current play area.</summary>
    public IReadOnlyList<SceneObject> Zonas => area?.GetComponent<AreaMini4>()?.arregloZonas ?? [];

    public override void Start()
    {
        area = ciclo.ClonarArea(AreaJuego);
        areaI = ciclo.ClonarBandeja(AreaItem);
        mask = ciclo.Clonar(Mascara, ciclo.fila.mascara!.Value);
    }

    /// <summary>
    /// Passed as a function because Zonas is read twice, at the drop and after the wait, and a
    /// restart between them changes area.
    /// </summary>
    public void Evaluar() => ciclo.EvaluarZonas(() => Zonas);

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        Log("REINICIA");
        ciclo.Destruir([.. CicloActividad.Items(areaI), areaI]);
        areaI = ciclo.ClonarBandeja(AreaItem);
        // The matches are kept on the zones, so a new game needs a new area as well as a new tray.
        ciclo.Destruir(area);
        area = ciclo.ClonarArea(AreaJuego);
    }

    public void cerrarMini() => ciclo.Destruir([.. CicloActividad.Items(areaI), areaI, area, mask, SceneObject]);
}
