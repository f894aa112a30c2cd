using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Retry button of the tracing result panel.</summary>
public sealed class ClickReiniciar : Behaviour
{
    public ControlGlobal control = null!;

    public void Reiniciar()
    {
        control.controlM0!.GetRequired<ManagerLineas>().reiniciar();
    }
}
