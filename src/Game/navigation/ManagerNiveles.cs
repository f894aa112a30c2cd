using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Builds and tears down the level tree of one block.</summary>
public sealed class ManagerNiveles : Behaviour
{
    public Template arbol = null!;
    public int bloque;
    public ControlGlobal control = null!;
    private SceneObject? ar;

    public override void Start()
    {
        ar = Scene.Clone(arbol);
        var tree = ar.GetRequired<arbolNiveles>();
        tree.bloque = bloque;
        tree.control = control;
    }

    public void cambiarMenu()
    {
        Scene.Destroy(ar);
        Scene.Destroy(SceneObject);
    }
}
