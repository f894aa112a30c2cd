using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Blocks button of the level tree: back to the carousel, on the same block.</summary>
public sealed class clickRegresoN : Behaviour
{
    private SceneObject? m;
    public ControlGlobal control = null!;

    public void regresar()
    {
        m = control.controlNiveles;
        control.pantallas.IrABloques(m!.GetRequired<ManagerNiveles>().bloque);
        if (m.Exists) m.GetRequired<ManagerNiveles>().cambiarMenu();
    }
}
