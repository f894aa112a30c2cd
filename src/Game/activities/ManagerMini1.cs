/*
 * Runs the activity in which the items only have to lie in the play area, with no zones to match.
 * Start clones the meadow, the tray and its mask; each Evaluar waits three seconds and then counts
 * the placed items through the shared cycle, which shows the result one second after a full count.
 */
using System.Collections;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Activities;

/// <summary>Activity 1: every item of the tray dragged into the meadow, anywhere, all at the same time.</summary>
public sealed class ManagerMini1 : Behaviour, IActividad
{
    public required Template AreaJuego;
    public required Template AreaItem;
    public required Template Mascara;
    public ControlGlobal control => Service<ControlGlobal>();
    private SceneObject? areaJ;
    private SceneObject? areaI;
    private SceneObject? mask;
    public CicloActividad ciclo { get; }

    public ManagerMini1() => ciclo = CicloActividad.De(this, 1);

    public override void Start()
    {
        areaJ = ciclo.Clonar(AreaJuego, ciclo.fila.areaJuego!.Value);
        areaI = ciclo.ClonarBandeja(AreaItem);
        mask = ciclo.Clonar(Mascara, ciclo.fila.mascara!.Value);
    }

    public void Evaluar()
    {
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        StartTask(espera(ciclo.fila.espera!.Value));
    }

    private IEnumerator espera(float s) => ciclo.espera(s, () =>
    {
        // Read when the wait ends, not at the drop, so after a restart the new tray's items are
        // counted.
        var items = CicloActividad.Items(areaI);
        return (items.Count(i => i.GetRequired<compItemDrag>().colocado), items.Count);
    });

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        // The items are reached through the tray, so they are gathered before areaI is replaced.
        ciclo.Destruir([.. CicloActividad.Items(areaI), areaI]);
        areaI = ciclo.ClonarBandeja(AreaItem);
    }

    public void cerrarMini() => ciclo.Destruir([.. CicloActividad.Items(areaI), areaI, mask, areaJ, SceneObject]);
}
