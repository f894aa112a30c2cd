using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The play area of activity 8: links the objects it lists to the activity.</summary>
public sealed class areaMini8 : Behaviour, IEnlazable
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager = null!;
    public ControlGlobal control => Service<ControlGlobal>();

    public void Enlazar(SceneObject manager) => this.manager = manager;

    public override void Start()
    {
        foreach (var o in arregloZonas)
        {
            var objeto = o.GetRequired<ObjetoAnimado>();
            objeto.manager = manager;
        }
    }
}
