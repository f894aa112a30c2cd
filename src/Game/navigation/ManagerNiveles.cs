using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Builds and tears down the level tree of one block.</summary>
public sealed class ManagerNiveles : Behaviour
{
    public required Template arbol;
    public int bloque;
    public ControlGlobal control => Service<ControlGlobal>();
    private SceneObject? ar;

    public override void Start()
    {
        ar = Scene.Clone(arbol);
        var tree = ar.GetRequired<arbolNiveles>();
        tree.bloque = bloque;

        // Each block's map shows the scenery of its carousel picture.
        var fondo = control.panelNivel.SelfAndDescendants().First(o => o.name == "fondoNiveles");
        fondo.GetRequired<SpriteDisplay>().sprite = Pictures.FondoNiveles(bloque);
    }

    public void cambiarMenu()
    {
        Scene.Destroy(ar);
        Scene.Destroy(SceneObject);
    }
}
