using Grelvin.Game.Shell;

namespace Grelvin.Game.Activities;

/// <summary>What the shell asks of every activity manager: the controller it reports to, play again, and close.</summary>
public interface IActividad
{
    /// <summary>Found through the scene, so it is in place from the manager's first step.</summary>
    ControlGlobal control { get; }

    /// <summary>Its life cycle: the count that decides the end, and the delayed result.</summary>
    CicloActividad ciclo { get; }

    /// <summary>The retry button: a fresh board for another game.</summary>
    void reiniciar();

    /// <summary>The return buttons: destroys everything the manager cloned, then the manager.</summary>
    void cerrarMini();
}
