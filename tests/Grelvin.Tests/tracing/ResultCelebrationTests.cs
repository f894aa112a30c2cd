using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Tracing;

/// <summary>The result stars pop in one after another with a rising note each; three stars make the cricket cheer.</summary>
public class ResultCelebrationTests
{
    [Fact]
    public void Three_stars_pop_in_turn_each_with_its_note_and_the_cricket_cheers()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.TraceLine(1, 0);
        run.Host.RunFor(1.02f);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
        var stars = run.Control.panelR.GetRequired<panelResult>().getEstrellas();
        Assert.Equal(Pictures.EstrellaLlena, stars[2].GetRequired<SpriteDisplay>().sprite);
        // The first is on its way, the last has not come yet.
        Assert.True(stars[0].Transform.localScale.X > 0f);
        Assert.Equal(0f, stars[2].Transform.localScale.X);
        var grillo = child.Manager.grilloAux!;
        var rest = grillo.Transform.localPosition;
        run.Host.RunFor(1.3f);
        Assert.True(grillo.Transform.localPosition.Y > rest.Y, "the cricket hops");
        run.Host.RunFor(1.5f);
        Assert.All(stars, s => Assert.Equal(1f, s.Transform.localScale.X));
        Assert.Equal(rest, grillo.Transform.localPosition);
        var played = run.Host.Audio.Events.Where(l => l.StartsWith("play estrella_") || l == "play grillo_alegre").ToList();
        Assert.Equal(["play estrella_1", "play estrella_2", "play estrella_3", "play grillo_alegre"], played);
    }
}
