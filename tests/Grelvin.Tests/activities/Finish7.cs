/*
 * Finishes the memory game by tapping matching cards one after the other until the result panel
 * shows.
 */
using Grelvin.Game.Activities;

namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Turns the cards pair by pair, each card followed by its partner.</summary>
    public static void Activity7(GameRun run)
    {
        // GroupBy reads all the cards before the first tap, so matches made on the way do not
        // change the groups.
        foreach (var pair in Cards(run).Where(c => !c.acertado).GroupBy(c => c.numero))
        {
            foreach (var card in pair) TapCard(run, card);
        }
        RunUntilResult(run);
    }

    public static List<PiezaMemorama> Cards(GameRun run) => run.Engine.Scene.FindAll<PiezaMemorama>().ToList();

    public static void TapCard(GameRun run, PiezaMemorama card) => TapVisible(run, card.SceneObject);
}
