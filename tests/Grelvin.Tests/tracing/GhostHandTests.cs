/*
 * Drives whole games on a headless host and watches the scene object named manoFantasma while
 * nobody touches the open board. Each test opens a level through Child, waits for the tutorial
 * hand to finish, then lets idle time pass measured from manoFantasma.Espera. That order matters,
 * because the ghost is timed from the untouched open board. One theory plays the same stroke in
 * two separate runs and compares the rating and the measured distance.
 */
using System.Numerics;
using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>The faint hand that walks the next line again when the open board is left untouched.</summary>
public class GhostHandTests
{
    /// <summary>
    /// Gives null both when the object is not in the scene and when it is found but no longer
    /// alive, so one null check covers both.
    /// </summary>
    private static SceneObject? Ghost(GameRun run) => run.Engine.Scene.Find("manoFantasma") is { IsAlive: true } g ? g : null;

    [Fact]
    public void The_ghost_comes_after_eight_idle_seconds_walks_the_next_line_slowly_and_leaves()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        // Stops 0.2 s short of the wait; the next 0.3 s ends 0.1 s past it, bracketing the moment
        // of arrival.
        run.Host.RunFor(manoFantasma.Espera - 0.2f);
        Assert.Null(Ghost(run));
        run.Host.RunFor(0.3f);
        var ghost = Ghost(run);
        Assert.NotNull(ghost);
        var from = ghost!.Transform.Position;
        run.Host.RunFor(1f);
        var walked = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(ghost.Transform.Position.X, ghost.Transform.Position.Y));
        // One second of walking must cover about 2 units, within 0.2 either way.
        Assert.InRange(walked, 1.8f, 2.2f);
        Assert.True(ghost.GetComponentInChildren<SpriteDisplay>()!.color.a < 0.5f, "the ghost is faint");
        Assert.True(child.Board.habilitado);
        Assert.False(child.Manager.manoActiva);

        // Once down the line it leaves, and does not come back while nobody touches.
        run.Host.RunFor(4f + manoFantasma.Espera);
        Assert.Null(Ghost(run));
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
        run.Host.Step();
        Assert.Null(Ghost(run));
        run.Host.PointerUp();
        run.Host.Step();
        run.Host.RunFor(0.5f);
        // The short press above was a stroke too, so the level is restarted and the hand waited
        // for before the full trace.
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
                // One second past the wait, the ghost is still walking when the trace begins.
                run.Host.RunFor(manoFantasma.Espera + 1f);
                Assert.NotNull(Ghost(run));
            }
            child.TraceLine(nivel, 0, speed);
            run.Host.RunFor(1.5f);
            var fin = child.Manager.puntosFinales[0].GetRequired<evaluaLinea2>();
            return (fin.Estrellas, fin.DistanciaRecorrida);
        }

        // Tuple equality compares the distance exactly, with no tolerance.
        Assert.Equal(Play(withGhost: false), Play(withGhost: true));
    }
}
