/*
 * Runs the painting activity: Start clones the drawing, the pot tray, the brush and the pots, and
 * Evaluar counts the painted regions at once, with no wait after a stroke. When all are painted,
 * the cycle shows the result a second later and marks the result panel active, as this activity's
 * row asks.
 */
using Grelvin.Game.Colouring;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 3: every region of the house painted with the pots' paints.</summary>
public sealed class ManagerMini3 : Behaviour, IActividad
{
    public required Template AreaJuego;
    public required Template AreaItem;
    public required Template pintura;
    public required Template brocha;
    public SceneObject?[] arregloPintura = [];
    public int nPintura;
    private SceneObject? pincel;
    public SceneObject? area;
    private SceneObject? areaIt;
    public ControlGlobal control => Service<ControlGlobal>();
    public CicloActividad ciclo { get; }

    public ManagerMini3() => ciclo = CicloActividad.De(this, 3);

    /// <summary>The regions of the current drawing.</summary>
    public IReadOnlyList<SceneObject> Zonas => area?.GetComponent<areaMini3>()?.arregloZonas ?? [];

    public override void Start()
    {
        area = ciclo.ClonarArea(AreaJuego);
        areaIt = ciclo.Clonar(AreaItem, ciclo.fila.areaItem!.Value);
        pincel = KitPintura.ClonarBrocha(Scene, brocha);
        arregloPintura = new SceneObject?[KitPintura.Botes];
        // Comes last because the pots are cloned with the brush and the array made just above.
        inicializar();
    }

    public void inicializar() => KitPintura.ClonarPinturas(this, pintura, pincel!, arregloPintura);

    public void Evaluar() => ciclo.Contar(Zonas.Count(z => z.GetRequired<iluminarTrazo>().pintado), Zonas.Count);

    /// <summary>A fresh, unpainted drawing; the pots, the brush and the selected paint stay as they are.</summary>
    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        Log("REINICIA");
        ciclo.Destruir(area);
        // Zonas reads the regions through area, so the next count starts from the new drawing's
        // regions.
        area = ciclo.ClonarArea(AreaJuego);
    }

    public void cerrarMini() => ciclo.Destruir([area, pincel, .. arregloPintura, SceneObject, areaIt]);
}
