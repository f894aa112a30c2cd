using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Tests.Activities;

namespace Grelvin.Tests.Tracing;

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
                var measures = Enumerable.Range(0, LevelTable.Lines(level).Count).Select(n => child.Manager.intentoDe(n) is { calificada: true } i ? Fmt.F(i.distaciaRecorrida) : "unrated");
                problems.Add($"level {level}: {stars} stars, measures {string.Join(", ", measures)}");
                if (!c.panelR.ActiveInHierarchy) break;
            }
            screens.Tap("Siguiente");
        }
        Assert.Empty(problems);
        Assert.Equal(48, c.getNivelesS());
        Assert.All(Enumerable.Range(12, 36), i => Assert.Equal(3, c.getEstrellasN(i)));
    }

    /// <summary>From the home screen with no record, by taps and drags only: every level, then each block's activity
    /// from the result panel's next button, then the next block from the carousel, to the celebration and back.</summary>
    [Fact]
    public void The_whole_game_can_be_played_from_the_home_screen_to_the_end()
    {
        var folder = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            using (var run = new GameRun(folder))
            {
                var c = run.Control;
                var child = new Child(run);
                var screens = new Screens(run);
                screens.ToTree(0);
                screens.TapSphere(1);
                for (var level = 1; level <= 48; level++)
                {
                    child.PlayLevel(level);
                    Assert.True(c.panelR.ActiveInHierarchy, $"level {level} showed no result");
                    Assert.True(c.getEstrellasN(level - 1) >= 1, $"level {level} earned no star");
                    screens.Tap("Siguiente");
                    if (level % 6 != 0) continue;

                    var k = level / 6;
                    Assert.Equal(k, c.miniJuego);
                    Finish.Activity(run, k);
                    Assert.True(c.getActividad(k - 1), $"activity {k} was not passed");
                    if (k == 8) break;
                    screens.Tap("botonBloques");
                    Assert.Equal(k, screens.Carousel.numero);
                    screens.TapFrontBlock();
                    screens.TapSphere(level + 1);
                }
                // The celebration closes by itself and leaves the child on the last block's map.
                run.Host.RunFor(9f);
                Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
                Assert.True(c.panelNivel.ActiveInHierarchy);
                Assert.Equal(48, c.getNivelesS());
                Assert.Equal(7, c.getBLoqueS());
                Assert.All(Enumerable.Range(0, 8), i => Assert.True(c.getActividad(i)));
            }
            using (var again = new GameRun(folder))
            {
                Assert.Equal(48, again.Control.getNivelesS());
                Assert.Equal(7, again.Control.getBLoqueS());
                Assert.All(Enumerable.Range(0, 8), i => Assert.True(again.Control.getActividad(i)));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
