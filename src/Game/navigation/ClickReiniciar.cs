using Grelvin.Game.Launcher;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Retry button of the tracing result panel.</summary>
public sealed class ClickReiniciar : Behaviour
{
    public void Reiniciar()
    {
        Service<Lanzador>().vivos[0]!.GetRequired<ManagerLineas>().reiniciar();
    }
}
