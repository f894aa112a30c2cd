using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The play area of activity 4, whose drop zones are part of the picture: links them to the activity.</summary>
public sealed class AreaMini4 : Behaviour, IEnlazable
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager = null!;
    public ControlGlobal control => Service<ControlGlobal>();

    public void Enlazar(SceneObject manager) => this.manager = manager;

    public override void Start()
    {
        foreach (var zona in arregloZonas)
        {
            var z = zona.GetRequired<comprobarPiezza2>();
            z.manager = manager;
        }
    }
}
