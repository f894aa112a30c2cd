/*
 * Lowers the controller's panel flag, then restarts the activity that the launcher finds still
 * alive.
 */
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Retry button of the activity result panel.</summary>
public sealed class ClickReiniciar2 : Behaviour
{
    public ControlGlobal control => Service<ControlGlobal>();

    public void Reiniciar()
    {
        control.activoPanel = false;
        // With miniJuego at 0, or the activity's object gone, actividadViva gives null and nothing
        // restarts.
        control.juegos.actividadViva(control.miniJuego)?.reiniciar();
    }
}
