using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>A child plays all 48 levels in order from the level map: waits for the hand, traces every line along
/// its drawing at two units a second, goes on with the next button, and after each block's sixth level leaves the
/// activity (counted as passed, since activities are games of their own) for the next block's tree.</summary>
public class ScriptedChildTests
{
    [Fact]
    public void Every_level_can_be_played_from_the_hand_to_its_stars()
    {
        using var run = new GameRun();
        var c = run.Control;
        var child = new Child(run);
        var screens = new Screens(run);
        var problems = new List<string>();
        for (var level = 1; level <= 48; level++)
        {
            if (level == 1)
            {
                screens.ToTree(0);
                screens.TapSphere(1);
            }
            else if (level % 6 == 1)
            {
                var block = level / 6;
                c.pasarAct(block - 1);
                screens.Tap("botonCerrar");
                screens.Tap("botonBloquesNiveles");
                screens.Swipe(-3f);
                screens.TapFrontBlock();
                screens.TapSphere(level);
            }
            child.PlayLevel(level);
            var stars = c.getEstrellasN(level - 1);
            var wanted = level <= 12 ? 2 : 3;
            if (!c.panelR.ActiveInHierarchy || stars < wanted)
            {
                problems.Add($"level {level}: {stars} stars, measures {string.Join(", ", run.Log.Where(l => l.StartsWith("Distacia: ", StringComparison.Ordinal)).TakeLast(LevelTable.Lines(level).Count))}");
                if (!c.panelR.ActiveInHierarchy) break;
            }
            screens.Tap("Siguiente");
        }
        Assert.Empty(problems);
        Assert.Equal(48, c.getNivelesS());
        Assert.All(Enumerable.Range(12, 36), i => Assert.Equal(3, c.getEstrellasN(i)));
    }
}
