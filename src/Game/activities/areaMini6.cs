using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>One of activity 6's drawings: links its paintable regions to the activity.</summary>
public sealed class areaMini6 : Behaviour, IEnlazable
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager = null!;
    public ControlGlobal control => Service<ControlGlobal>();

    public void Enlazar(SceneObject manager) => this.manager = manager;

    public override void Start() => KitPintura.Enlazar(arregloZonas, manager);
}
