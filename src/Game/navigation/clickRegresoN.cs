using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Blocks button of the level tree: back to the carousel, on the same block.</summary>
public sealed class clickRegresoN : Behaviour
{
    private SceneObject? m;

    public void regresar()
    {
        var pantallas = Service<Pantallas>();
        m = pantallas.controlNiveles;
        pantallas.IrABloques(m!.GetRequired<ManagerNiveles>().bloque);
        if (m.Exists) m.GetRequired<ManagerNiveles>().cambiarMenu();
    }
}
