using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Navigation;

/// <summary>The home screen moves while a child is there and stands completely still after 15 s without a touch.</summary>
public class IdleMotionTests
{
    /// <summary>
    /// Each kind fills only its own slot and leaves constants in the others, so a single moved
    /// cloud makes two poses unequal.
    /// </summary>
    private static (Vector3, float, bool)[] Pose(GameRun run) =>
        run.Engine.Scene.FindAll<nubeViajera>().Select(n => (n.Transform.localPosition, 0f, true))
            .Concat(run.Engine.Scene.FindAll<solGirando>().Select(s => (Vector3.Zero, s.Transform.localRotationZ, true)))
            .Concat(run.Engine.Scene.FindAll<parpadeo>().Select(p => (Vector3.Zero, 0f, p.SceneObject.GetRequired<SpriteDisplay>().visible)))
            .ToArray();

    [Fact]
    public void Clouds_sun_and_blink_settle_after_fifteen_idle_seconds_and_wake_on_a_touch()
    {
        using var run = new GameRun();
        var start = Pose(run);
        run.Host.RunFor(2f);
        Assert.NotEqual(start, Pose(run));

        // Together with the 2 seconds above, this goes past the limit.
        run.Host.RunFor(relojInactivo.Limite);
        var settled = Pose(run);
        Assert.All(run.Engine.Scene.FindAll<parpadeo>(), p => Assert.False(p.SceneObject.GetRequired<SpriteDisplay>().visible));
        run.Host.RunFor(10f);
        // The comparison is exact, so even a slow drift would fail.
        Assert.Equal(settled, Pose(run));

        run.Host.Tap(new Vector2(15f, 1.2f));
        run.Host.RunFor(1f);
        Assert.NotEqual(settled, Pose(run));
    }

    public static TheoryData<string> MovingScreens => new() { "home", "blocks", "tree" };

    /// <summary>While the clouds drift and the sun turns, the picture changes only at the slow pace of idle motion
    /// (a blink or two besides), so the window draws few frames and waits for taps the rest of the time.</summary>
    [Theory]
    [MemberData(nameof(MovingScreens))]
    public void Idle_motion_changes_the_picture_only_at_its_slow_pace(string screen)
    {
        using var run = new GameRun();
        var screens = new Screens(run);
        if (screen == "blocks") screens.ToBlocks();
        if (screen == "tree") screens.ToTree(0);
        // Past the cricket's greeting hops, which are not idle motion.
        run.Host.RunFor(3f);

        const float seconds = 5f;
        var changes = 0;
        var start = Pose(run);
        for (var t = 0f; t < seconds; t += HeadlessHost.FrameTime)
        {
            run.Host.Step();
            if (run.Engine.Display.ChangedThisFrame) changes++;
        }

        Assert.NotEqual(start, Pose(run));
        Assert.InRange(changes, 1, seconds * PasoLento.PorSegundo + 4);
    }
}
