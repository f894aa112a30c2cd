using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The one way to open the block screen and a block's level tree: clone the screen's manager, link it to the
/// controller and remember it there, so whoever closes it later finds it.</summary>
public static class Pantallas
{
    /// <summary>The block screen, on the block to show first, or on <paramref name="bloque"/> when coming back from
    /// that block's tree.</summary>
    public static SceneObject AbrirBloques(ControlGlobal control, Template managerB, int? bloque = null)
    {
        var bloques = control.Scene.Clone(managerB);
        var manager = bloques.GetRequired<ManagerBloques>();
        manager.control = control;
        if (bloque is { } b)
        {
            manager.regresoNivel = true;
            manager.nivelR = b;
        }
        control.controlBloque = bloques;
        return bloques;
    }

    public static SceneObject AbrirNiveles(ControlGlobal control, Template mNiveles, int bloque)
    {
        var niveles = control.Scene.Clone(mNiveles);
        var manager = niveles.GetRequired<ManagerNiveles>();
        manager.bloque = bloque;
        manager.control = control;
        control.controlNiveles = niveles;
        return niveles;
    }
}
