/*
 * Drives an opened level on the headless host to check when the hint hand comes to an idle board,
 * how it walks, what sends it away and that it leaves the rating alone. Every level is played in
 * its own GameRun, opened and taken past WaitForHand first, so idle time counts from there. The
 * Until helpers step the host frame by frame and look the ghost up by name after each step.
 */
using System.Numerics;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Tracing;

/// <summary>The faint hand that walks the next line again when the open board is left untouched.</summary>
public class GhostHandTests
{
    /// <summary>
    /// A ghost that is still found by name but no longer alive counts as gone, so callers need only
    /// compare with null.
    /// </summary>
    private static SceneObject? Ghost(GameRun run) => run.Engine.Scene.Find("manoFantasma") is { IsAlive: true } g ? g : null;

    /// <summary>Runs until the ghost comes, or <paramref name="timeout"/> seconds; the seconds waited.</summary>
    private static float UntilGhost(GameRun run, float timeout)
    {
        // Time is counted in simulated frames, not by the clock. On a timeout the result is about
        // the timeout itself, which lies outside the range the callers accept, so a ghost that
        // never came fails there.
        var t = 0f;
        for (; Ghost(run) == null && t < timeout; t += HeadlessHost.FrameTime) run.Host.Step();
        return t;
    }

    /// <summary>
    /// The 30 second limit keeps a ghost that never leaves from hanging the run; the assertion then
    /// fails instead.
    /// </summary>
    private static void UntilGone(GameRun run)
    {
        for (var t = 0f; Ghost(run) != null && t < 30f; t += HeadlessHost.FrameTime) run.Host.Step();
        Assert.Null(Ghost(run));
    }

    [Fact]
    public void The_ghost_comes_after_eight_idle_seconds_walks_the_next_line_at_the_hand_s_pace_and_leaves()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        Assert.True(run.Find("manoDibujo").Transform.Position.Z < child.Manager.contor!.Transform.Position.Z, "the board's frame cuts the hand");
        child.WaitForHand();
        // The two runs bracket the arrival: nothing 0.2 before the wait is over, a ghost 0.1 after
        // it.
        run.Host.RunFor(manoFantasma.Espera - 0.2f);
        Assert.Null(Ghost(run));
        run.Host.RunFor(0.3f);
        var ghost = Ghost(run);
        Assert.NotNull(ghost);
        var from = ghost!.Transform.Position;
        run.Host.RunFor(1f);
        var walked = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(ghost.Transform.Position.X, ghost.Transform.Position.Y));
        // About 1.5 units in one second. Level 1's line is straight and about 4.6 long, so the
        // direct distance equals the way walked and the end is not yet reached.
        Assert.InRange(walked, 1.3f, 1.7f);
        var picture = ghost.GetComponentInChildren<SpriteDisplay>()!;
        Assert.True(picture.color.a >= 0.8f, "the ghost is too faint to see");
        Assert.True(picture.SceneObject.Transform.Position.Z < child.Manager.contor!.Transform.Position.Z, "the board's frame cuts the ghost");
        // The board must stay open to strokes while the ghost walks.
        Assert.True(child.Board.habilitado);
        Assert.False(child.Manager.manoActiva);
    }

    [Fact]
    public void The_ghost_returns_after_each_idle_wait_three_times_then_rests_until_a_touch()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        for (var k = 0; k < manoFantasma.Veces; k++)
        {
            // Each round starts as the last ghost vanishes, so the wait is measured from its
            // leaving.
            Assert.InRange(UntilGhost(run, manoFantasma.Espera + 1f), manoFantasma.Espera - 0.1f, manoFantasma.Espera + 0.1f);
            UntilGone(run);
        }
        // The returned time is ignored: three whole waits pass, long enough for a fourth ghost to
        // show itself.
        UntilGhost(run, 3 * manoFantasma.Espera);
        Assert.Null(Ghost(run));
        // At rest: the open level draws nothing more.
        var changed = 0;
        for (var i = 0; i < 120; i++)
        {
            run.Host.Step();
            if (run.Engine.Display.ChangedThisFrame) changed++;
        }
        Assert.Equal(0, changed);

        // A touch off the line wakes it again.
        run.Host.Tap(new Vector2(1.2f, 6.5f));
        Assert.InRange(UntilGhost(run, manoFantasma.Espera + 1f), manoFantasma.Espera - 0.1f, manoFantasma.Espera + 0.1f);
    }

    [Fact]
    public void A_touch_ends_the_ghost_at_once_and_traces_as_usual()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        run.Host.RunFor(manoFantasma.Espera + 0.5f);
        Assert.NotNull(Ghost(run));
        var line = LevelDrawings.Line(1, 0);
        run.Host.PointerDown(line[0]);
        // One frame after the press is all the ghost gets to disappear.
        run.Host.Step();
        Assert.Null(Ghost(run));
        run.Host.PointerUp();
        run.Host.Step();
        run.Host.RunFor(0.5f);
        // The press drew no line, so the level is restarted and the result panel hidden before the
        // real trace.
        run.Do(child.Manager.reiniciar);
        run.Control.panelR.Hide();
        child.WaitForHand();
        child.TraceLine(1, 0);
        run.Host.RunFor(1.2f);
        Assert.Equal(1, child.Manager.getAnotaciones());
    }

    /// <summary>The same stroke, traced right after the hand and traced while the ghost walks, gets the same rating.</summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(1, 3.2f)]
    [InlineData(16, 2f)]
    public void The_ghost_changes_nothing_the_rules_read(int nivel, float speed)
    {
        (int stars, float measure) Play(bool withGhost)
        {
            using var run = new GameRun();
            var child = new Child(run);
            child.Open(nivel);
            child.WaitForHand();
            if (withGhost)
            {
                run.Host.RunFor(manoFantasma.Espera + 1f);
                Assert.NotNull(Ghost(run));
            }
            child.TraceLine(nivel, 0, speed);
            run.Host.RunFor(1.5f);
            var intento = child.Manager.intentoDe(0)!;
            return (intento.estrellas, intento.distaciaRecorrida);
        }

        // The tuples are compared exactly, measure included, so even one point more or less in the
        // stroke would show.
        Assert.Equal(Play(withGhost: false), Play(withGhost: true));
    }
}
