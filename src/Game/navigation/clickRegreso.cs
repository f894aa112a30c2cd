/*
 * Each button first runs cambiarMenu on the manager of the screen it leaves, skipped when that
 * screen's object is null or no longer exists, and then asks Pantallas for Inicio in either case.
 */
using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Home buttons of the block screen and of the level tree.</summary>
public sealed class clickRegreso : Behaviour
{
    private SceneObject? m;

    public void regresar()
    {
        var pantallas = Service<Pantallas>();
        m = pantallas.controlBloque;
        if (m is { Exists: true }) m.GetRequired<ManagerBloques>().cambiarMenu();
        pantallas.Ir(Pantalla.Inicio);
    }

    public void regresar2()
    {
        var pantallas = Service<Pantallas>();
        m = pantallas.controlNiveles;
        if (m is { Exists: true }) m.GetRequired<ManagerNiveles>().cambiarMenu();
        pantallas.Ir(Pantalla.Inicio);
    }
}
