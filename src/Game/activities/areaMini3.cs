using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Activity 3's drawing: links its paintable regions to the activity.</summary>
public sealed class areaMini3 : Behaviour, IEnlazable
{
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject manager = null!;
    public SceneObject[] arregloZonas = [];

    public void Enlazar(SceneObject manager) => this.manager = manager;

    public override void Start() => KitPintura.Enlazar(arregloZonas, manager);
}
