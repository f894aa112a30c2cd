/*
 * Covers the party shown once the last activity is finished: when it appears, what it shows and
 * how it closes. FinishTheGame brings a new game to that moment and returns the party, and
 * AssertBackOnTheMap checks the state that both ways of closing must lead to. The timing tests
 * look shortly before and shortly after each limit, using the constants of Celebracion, so they
 * follow a change of those values.
 */
using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>The end of the whole game: finishing activity 8 with every activity passed.</summary>
public class CelebrationTests
{
    /// <summary>Opens activity 8 with all seven before it passed and the levels' stars varied, and plays it.</summary>
    private static Celebracion FinishTheGame(GameRun run)
    {
        OpenActivity.FromMap(run, 8);
        // Gives levels 1, 2, 3, 4 and 5 the stars 0, 1, 2, 3 and 0, so each possible count occurs.
        // This must precede finishing, as the party is already up when Activity8 returns.
        for (var n = 0; n < SAVE.Niveles; n++) run.Control.guardado.estrellasPorNivel[n] = n % 4;
        Finish.Activity8(run);
        return Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
    }

    private static void AssertBackOnTheMap(GameRun run)
    {
        run.Host.Step();
        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
        Assert.Empty(run.Engine.Scene.FindAll<Confeti>());
        Assert.Null(run.Engine.Scene.Find("Celebracion"));
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini8>());
        var tree = Assert.Single(run.Engine.Scene.FindAll<ManagerNiveles>());
        // Blocks count from zero, so 7 is the block of activity 8.
        Assert.Equal(7, tree.bloque);
        Assert.True(run.Control.panelNivel.ActiveInHierarchy);
        Assert.False(run.Control.panelR2.ActiveInHierarchy);
    }

    [Fact]
    public void It_shows_over_the_result_with_every_drawing_its_stars_and_the_tune()
    {
        using var run = new GameRun();
        var party = FinishTheGame(run);

        Assert.True(party.SceneObject.IsAlive);
        Assert.Equal(CelebracionContent.Lugar, party.Transform.Position);
        // The smaller Z puts the party in front of the result panel, which stays active behind it.
        Assert.True(party.Transform.Position.Z < run.Control.panelR2.Transform.Position.Z);
        Assert.True(run.Control.panelR2.ActiveInHierarchy);
        Assert.Contains("play fiesta", run.Host.Audio.Events);
        for (var nivel = 1; nivel <= SAVE.Niveles; nivel++)
        {
            var thumbnail = run.Find($"miniatura{nivel}");
            Assert.Equal(Pictures.Miniatura(nivel), thumbnail.GetRequired<SpriteDisplay>().sprite);
            var shown = thumbnail.Transform.Children.Count(t => t.SceneObject.GetRequired<SpriteDisplay>().visible);
            // Level n has its stars at index n - 1: level 4 must show three visible children, and
            // level 5 none.
            Assert.Equal((nivel - 1) % 4, shown);
        }
        Assert.NotEmpty(run.Engine.Scene.FindAll<Confeti>());
    }

    [Fact]
    public void A_tap_after_two_seconds_closes_it_back_to_the_last_block_and_an_earlier_tap_does_not()
    {
        using var run = new GameRun();
        FinishTheGame(run);

        // An early tap, right on the result panel's map button under the party: neither reacts.
        run.Host.Tap(run.Find("botonMapa"));
        // Stops short of the minimum time to show that the early tap was not kept for later. The
        // 0.3 seconds that follow carry the party past the limit, so the second tap counts.
        run.Host.RunFor(Celebracion.ToqueMinimo - 0.2f);
        Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
        Assert.Single(run.Engine.Scene.FindAll<ManagerMini8>());
        Assert.Empty(run.Engine.Scene.FindAll<ManagerNiveles>());
        run.Host.RunFor(0.3f);
        run.Host.Tap(new System.Numerics.Vector2(9.7f, 5.5f));

        AssertBackOnTheMap(run);
    }

    [Fact]
    public void Untouched_it_closes_by_itself_after_eight_seconds()
    {
        using var run = new GameRun();
        FinishTheGame(run);

        // The party must still be there 0.2 seconds before its duration ends; the next 0.3 seconds
        // pass the end without any tap.
        run.Host.RunFor(Celebracion.Duracion - 0.2f);
        Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
        run.Host.RunFor(0.3f);

        AssertBackOnTheMap(run);
    }

    [Fact]
    public void It_does_not_show_while_any_activity_is_still_to_pass()
    {
        using var run = new GameRun();
        OpenActivity.FromMap(run, 8);
        // Index 5 is activity 6. It is cleared after opening, because FromMap sets up the earlier
        // activities as passed.
        run.Control.guardado.actividadNSuperada[5] = false;
        Finish.Activity8(run);
        // Leaves time for a party that starts with a delay, which an immediate check would miss.
        run.Host.RunFor(1f);

        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
        Assert.True(run.Control.panelR2.ActiveInHierarchy);
    }
}
