/*
 * Drives a headless game across the change from one screen to the next and checks which taps
 * count. Two tests share a shape: reach a result by play, tap its button at once with Burst and
 * expect no change, then tap the same point later and expect the move. The first of them goes on
 * from an activity's result to the map and into a level, so its steps build on each other. The
 * other two check which strokes count as failures and where the result's buttons stand.
 */
using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Tests.Activities;

namespace Grelvin.Tests.Navigation;

/// <summary>A child who keeps tapping while one screen gives way to the next: what appears under the finger takes
/// no tap in its first moments, and taps on the board are not counted as failed strokes.</summary>
public class CarryThroughTests
{
    /// <summary>Quick taps at a point, one every 0.1 s, for a little less than the settle time.</summary>
    private static void Burst(GameRun run, Vector2 at)
    {
        // Four rounds of a tap and a 0.1 s wait, so the whole burst takes about 0.4 s.
        for (var i = 0; i < 4; i++)
        {
            run.Host.QuickTap(at);
            run.Host.RunFor(0.1f);
        }
    }

    /// <summary>A tap held for a few frames without moving, as a finger lands and lifts.</summary>
    private static void HeldTap(GameRun run, Vector2 at)
    {
        // The pointer stays at one point for 0.08 s, and the last Step lets the game handle the
        // lift before the caller goes on.
        run.Host.PointerDown(at);
        run.Host.RunFor(0.08f);
        run.Host.PointerUp();
        run.Host.Step();
    }

    [Fact]
    public void Taps_across_an_activity_s_end_the_map_s_arrival_and_the_level_open_nothing_early_and_count_no_failure()
    {
        using var run = new GameRun();
        var c = run.Control;
        var screens = new Screens(run);
        OpenActivity.FromMap(run, 3);
        var regions = Painting.Regions(run).ToList();
        // One region is left unpainted so that the activity ends during the tapping below, not
        // before it.
        foreach (var region in regions.SkipLast(1)) Painting.Paint(run, region);
        var spot = Painting.PointOn(run, regions[^1]);
        // Stops on the frame where the card appears, so the burst that follows falls in its first
        // moments. The limit of 600 frames turns a card that never comes into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; !run.Pantallas.panelR2.ActiveInHierarchy && frame < 600; frame++)
        {
            if (frame % 15 == 0) run.Host.QuickTap(spot);
            run.Host.Step();
        }
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);

        var mapa = run.Find("botonMapa");
        Burst(run, HeadlessHost.CentreOf(mapa));
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy, "a tap in the card's first moments took the child away");
        Assert.NotNull(run.Lanzador.actividadViva(3));
        // The same point is tapped again and must now work, which shows that the burst was refused
        // for its timing and not for its place.
        run.Host.Finger.LookAt(mapa);
        run.Host.QuickTap(HeadlessHost.CentreOf(mapa));
        run.Host.RunFor(0.05f);
        Assert.True(run.Pantallas.panelNivel.ActiveInHierarchy, "a later quick tap on the map button works");

        // Activity 3 belongs to block index 2, whose levels run from 13 to 18, so sphere 15 is on
        // this map.
        var sphere = screens.Sphere(15).SceneObject;
        var onSphere = HeadlessHost.CentreOf(sphere);
        Burst(run, onSphere);
        Assert.True(run.Pantallas.panelNivel.ActiveInHierarchy, "a tap in the map's first moments opened a level");
        // The pattern is false for null as well as for an object that no longer exists, so both
        // count as no level running.
        Assert.False(run.Lanzador.vivos[0] is { Exists: true });

        run.Host.Finger.LookAt(sphere);
        run.Host.QuickTap(onSphere);
        run.Host.RunFor(0.05f);
        Assert.Equal(15, new Child(run).Manager.nivel);
        // Still tapping on the level: the first taps send the hand away, the next ones end the attempt.
        for (var i = 0; i < 12; i++)
        {
            // Each round lasts about half a second, so the twelve give nearly 6 s of tapping,
            // enough for the attempt to end and its result to show.
            HeldTap(run, onSphere);
            run.Host.RunFor(0.4f);
        }
        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
        Assert.All(run.Progreso.fallos, f => Assert.Equal(0, f));
        Assert.Equal(2, c.getEstrellasN(14));
    }

    [Fact]
    public void A_tracing_result_takes_no_tap_in_its_first_moments_and_a_later_quick_tap_moves_on()
    {
        using var run = new GameRun();
        var c = run.Control;
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.TraceLine(1, 0);
        // Waits frame by frame, for 3 s at most, because a fixed wait could use up the first
        // moments that the burst has to hit.
        for (var t = 0f; !run.Pantallas.panelR.ActiveInHierarchy && t < 3f; t += HeadlessHost.FrameTime) run.Host.Step();
        var siguiente = run.Pantallas.panelR.GetRequired<panelResult>().Siguiente;

        Burst(run, HeadlessHost.CentreOf(siguiente));
        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
        Assert.Equal(1, c.nivel);
        run.Host.Finger.LookAt(siguiente);
        run.Host.QuickTap(HeadlessHost.CentreOf(siguiente));
        run.Host.RunFor(0.05f);
        Assert.False(run.Pantallas.panelR.ActiveInHierarchy);
        Assert.Equal(2, child.Manager.nivel);
    }

    /// <summary>A stroke begun off the line on level 1 that moves this far, then lifts: the attempt ends either way.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(1.5f, 1)]
    public void A_failed_attempt_counts_a_stroke_not_a_tap_that_barely_moved(float moved, int counted)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        var from = new Vector2(12f, 5f);
        run.Host.Finger.Drag(from, from + new Vector2(moved, 0f));
        // The wait includes SegundosPista, so raising that constant does not make the check below
        // come too early.
        run.Host.RunFor(0.6f + ManagerLineas.SegundosPista);

        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
        // The failure list is indexed from zero, so level 1 is entry 0. Moves of 0 and 0.2 leave
        // it at 0, and a move of 1.5 raises it to 1.
        Assert.Equal(counted, run.Progreso.fallos[0]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_activity_result_s_buttons_stand_where_nothing_of_the_activity_takes_taps(int numero)
    {
        using var run = new GameRun();
        Painting.Launch(run, numero);
        if (numero == 6) Painting.SpinToDrawing(run);
        run.Host.RunFor(3f);
        var back = run.Lanzador.back.GetRequired<BoxCollider2D>();
        // Takes the live, enabled colliders once, after the 3 s run. The back button's own
        // collider is left out, so lying over it is no failure.
        var play = run.Engine.Scene.FindAll<Collider2D>().Where(k => k != back && k.enabled && k.SceneObject.IsAlive).ToList();

        foreach (var button in run.Pantallas.panelR2.SelfAndDescendants().Where(o => o.GetComponent<UiButton>() != null))
        {
            var centre = HeadlessHost.CentreOf(button);
            var half = button.GetRequired<UiButton>().image!.width / 2f;
            for (var i = -2; i <= 2; i++)
            {
                for (var j = -2; j <= 2; j++)
                {
                    // Tests a 5 by 5 grid over a square as wide as the button's picture. With a
                    // width of 2, half is 1 and the offsets on each axis are -1, -0.5, 0, 0.5 and
                    // 1.
                    var p = centre + new Vector2(i, j) * half / 2f;
                    var under = play.FirstOrDefault(k => k.Contains(p));
                    Assert.True(under == null, $"{button.name} lies over {under?.SceneObject.name} at {p}");
                }
            }
        }
    }
}
