/*
 * Enlazar stores the activity's control and manager, and Start hands them with the listed regions
 * to KitPintura.Enlazar, so Enlazar has to run before Start.
 */
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Activity 3's drawing: links its paintable regions to the activity.</summary>
public sealed class areaMini3 : Behaviour, IEnlazable
{
    public ControlGlobal control = null!;
    public SceneObject manager = null!;
    public SceneObject[] arregloZonas = [];

    public void Enlazar(ControlGlobal control, SceneObject manager)
    {
        this.control = control;
        this.manager = manager;
    }

    public override void Start() => KitPintura.Enlazar(arregloZonas, control, manager);
}
