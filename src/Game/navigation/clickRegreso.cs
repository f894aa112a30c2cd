using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Home buttons of the block screen and of the level tree.</summary>
public sealed class clickRegreso : Behaviour
{
    private SceneObject? m;
    public ControlGlobal control = null!;

    public void regresar()
    {
        m = control.controlBloque;
        if (m is { Exists: true }) m.GetRequired<ManagerBloques>().cambiarMenu();
        Inicio();
    }

    public void regresar2()
    {
        m = control.controlNiveles;
        if (m is { Exists: true }) m.GetRequired<ManagerNiveles>().cambiarMenu();
        Inicio();
    }

    private void Inicio()
    {
        control.pantallas.Ir(Pantalla.Inicio);
    }
}
