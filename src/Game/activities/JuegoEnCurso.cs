using Grelvin.Game.Launcher;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>The game running now. One game runs at a time and the launcher keeps it, so the pieces an activity's
/// manager clones (play areas, trays, items, zones, tiles, cards, pots, the roulette) find that manager here instead
/// of being handed it.</summary>
public static class JuegoEnCurso
{
    /// <summary>The scene object that carries the running game's manager.</summary>
    public static SceneObject Manager(Behaviour pieza)
    {
        var juegos = pieza.Service<Lanzador>();
        return juegos.vivos[juegos.miniJuego] ?? throw new InvalidOperationException("no game has been launched");
    }
}
