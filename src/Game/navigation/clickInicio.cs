using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Start button of the home screen: opens the block carousel.</summary>
public sealed class clickInicio : Behaviour
{

    public void iniciar()
    {
        Service<Pantallas>().IrABloques();
    }
}
