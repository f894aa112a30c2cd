using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Retry button of the tracing result panel.</summary>
public sealed class ClickReiniciar : Behaviour
{
    public void Reiniciar()
    {
        Service<Lanzador>().vivos[0]!.GetRequired<ManagerLineas>().reiniciar();
    }
}
