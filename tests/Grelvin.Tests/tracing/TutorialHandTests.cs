/*
 * Runs the tracing tutorial in a simulated game and checks how its guiding hand moves, when it
 * disappears and when the board starts accepting strokes. Each test builds its own GameRun, wraps
 * it in a Child and opens a level, which puts the hand in the scene. Time passes only as the test
 * steps the host, waits for the hand or traces a stroke, so positions and flags can be read
 * between exact moments. The manager's manoActiva and the board's habilitado show the handover
 * from hand to child.
 */
using System.Numerics;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Tracing;

public class TutorialHandTests
{
    /// <summary>
    /// Single makes this throw unless exactly one hand is in the scene, so call it after Open and
    /// before the walk ends. Keep the returned object to check Exists once the hand is gone.
    /// </summary>
    private static SceneObject Hand(GameRun run) => run.Engine.Scene.FindAll<ManoTuto1>().Single().SceneObject;

    private static int Waypoints(GameRun run) => run.Engine.Scene.Objects.Count(o => o.name == "Coordenda");

    [Fact]
    public void On_level_1_the_hand_walks_down_to_the_lower_point_then_opens_the_board()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        var hand = Hand(run);
        var waypoint = run.Engine.Scene.Objects.Single(o => o.name == "Coordenda");
        Assert.Equal(new Vector3(Child.Placed(1, 8.79f, 2.64f), -1.2f), waypoint.Transform.Position);
        Assert.True(child.Manager.manoActiva);
        Assert.False(child.Board.habilitado);
        var before = hand.Transform.Position;
        run.Host.Step();
        // One step is a sixtieth of a second, so at 1.5 units a second the hand moves 0.025 units.
        Assert.Equal(1.5f / 60f, Vector3.Distance(before, hand.Transform.Position), 4);
        Assert.True(hand.Transform.Position.Y < before.Y);
        // 4.619 units at 1.5 units a second: about 3.08 s.
        run.Host.RunFor(2.95f);
        Assert.True(hand.Exists);
        // With the first step the hand has walked about 2.97 s, just short of arrival; this takes
        // it to about 3.17 s, just past it.
        run.Host.RunFor(0.2f);
        Assert.False(hand.Exists);
        Assert.False(child.Manager.manoActiva);
        Assert.True(child.Board.habilitado);
        // The waypoint outlives the hand, and is gone only after the further 9 seconds.
        Assert.Equal(1, Waypoints(run));
        run.Host.RunFor(9f);
        Assert.Equal(0, Waypoints(run));
    }

    [Fact]
    public void A_jump_to_the_next_line_lays_no_waypoint()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(3);
        child.WaitForHand();
        var laid = run.Engine.Scene.Objects.Where(o => o.name == "Coordenda").Select(o => o.Transform.Position).ToArray();
        Assert.Equal(new[] { new Vector3(Child.Placed(3, 6.59f, 2.6f), -1.2f), new Vector3(Child.Placed(3, 10.93f, 2.6f), -1.2f) }, laid);
    }

    [Theory]
    [InlineData(30, 1.2f)]
    [InlineData(44, 1.2f)]
    [InlineData(45, 1.2f)]
    [InlineData(47, 1.2f)]
    [InlineData(13, 1.5f)]
    [InlineData(29, 1.5f)]
    public void The_hand_walks_at_the_speed_of_its_level(int level, float speed)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(level);
        var hand = Hand(run);
        var before = hand.Transform.Position;
        run.Host.Step();
        // Four decimals are enough to tell the speeds apart: 1.2 gives 0.02 units a step and 1.5
        // gives 0.025.
        Assert.Equal(speed / 60f, Vector3.Distance(before, hand.Transform.Position), 4);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(33)]
    [InlineData(48)]
    public void Every_walk_ends_with_the_board_open(int level)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(level);
        child.WaitForHand();
        var points = TutorialPaths.Points(level);
        Assert.Contains($"Indice: {points.Count}", run.Log);
    }

    [Fact]
    public void Level_33_ends_on_its_jump_to_the_last_point()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(33);
        var hand = Hand(run).GetRequired<ManoTuto1>();
        child.WaitForHand();
        var points = TutorialPaths.Points(33);
        Assert.Equal(points[^1], hand.Transform.Position);
        // Breaks may hold indices past the last point, so they are filtered out first; the last
        // one left must be the final point's own index.
        Assert.Equal(points.Count - 1, TutorialPaths.Breaks(33).Last(b => b < points.Count));
    }

    [Fact]
    public void A_drag_during_the_walk_removes_the_hand_and_its_release_opens_the_board_without_a_stroke()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(13);
        run.Host.Finger.LookAt(child.Board.SceneObject);
        var hand = Hand(run);
        run.Host.PointerDown(new Vector2(9f, 5f));
        run.Host.Step();
        run.Host.PointerMoveTo(new Vector2(10f, 5f));
        run.Host.Step();
        Assert.False(child.Manager.manoActiva);
        // The drag clears manoActiva one step before the hand's removal is checked.
        run.Host.Step();
        Assert.False(hand.Exists);
        Assert.False(child.Board.habilitado);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.True(child.Board.habilitado);
        Assert.Equal(0, child.Manager.lineasUsadas);
        Assert.Equal(0, run.Engine.Scene.Objects.Count(o => o.name == "lineaPizarron"));
        run.Host.RunFor(0.5f);
        Assert.False(run.Control.panelR.ActiveInHierarchy);
    }

    [Fact]
    public void A_stroke_traced_backwards_on_a_checkpoint_level_is_not_rated()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(20);
        child.WaitForHand();
        // The points are the line's own in reverse order, so only the direction is wrong.
        child.Trace(LevelDrawings.Line(20, 0).Reverse().ToArray());
        run.Host.RunFor(0.35f + ManagerLineas.SegundosPista);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
        // The panel still appears and the attempt is still recorded, but it stays unrated.
        Assert.False(child.Manager.intentoDe(0)!.calificada);
    }
}
