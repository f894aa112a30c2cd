using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Start button of the home screen: opens the block carousel.</summary>
public sealed class clickInicio : Behaviour
{

    public void iniciar()
    {
        Service<Pantallas>().IrABloques();
    }
}
