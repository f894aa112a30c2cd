using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Start button of the home screen: opens the block carousel.</summary>
public sealed class clickInicio : Behaviour
{
    public ControlGlobal control = null!;

    public void iniciar()
    {
        control.pantallas.IrABloques();
    }
}
