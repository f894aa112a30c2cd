/*
 * Checks how a path of points is cut into evenly spaced pointer steps, and that tracing it with
 * the finger takes one frame for each step plus the press and the release. Distance left over at a
 * corner carries on along the next side, and the path's last point closes the walk.
 */
using System.Numerics;
using Grelvin.Platform.Input;

namespace Grelvin.Tests.Platform;

public class PathWalkerTests
{
    [Fact]
    public void Steps_walk_the_path_by_arc_length_round_its_corners_and_end_on_its_last_point()
    {
        Vector2[] path = [new(0, 0), new(1, 0), new(1, 1)];
        var steps = PathWalker.Steps(path, 0.3).ToArray();
        // 0.3, 0.6, 0.9 along the first side, then 0.2, 0.5, 0.8 up the second, then the end itself.
        Vector2[] wanted = [new(0.3f, 0), new(0.6f, 0), new(0.9f, 0), new(1, 0.2f), new(1, 0.5f), new(1, 0.8f), new(1, 1)];
        Assert.Equal(wanted.Length, steps.Length);
        for (var i = 0; i < wanted.Length; i++) Assert.True(Vector2.Distance(wanted[i], steps[i]) < 1e-5f, $"step {i}: {steps[i]}");
    }

    /// <summary>
    /// The last point is given even if no full step fits, but an empty path has none to give.
    /// </summary>
    [Fact]
    public void A_path_shorter_than_a_step_or_of_one_point_gives_its_last_point_once()
    {
        Assert.Equal([new Vector2(0.02f, 0)], PathWalker.Steps([new(0, 0), new(0.02f, 0)], 0.1));
        Assert.Equal([new Vector2(3, 4)], PathWalker.Steps([new(3, 4)], 0.1));
        Assert.Empty(PathWalker.Steps([], 0.1));
    }

    [Fact]
    public void A_trace_is_the_press_one_frame_a_step_and_the_release()
    {
        using var run = new GameRun();
        Vector2[] path = [new(2, 2), new(3, 2)];
        var frames = run.Engine.Time.frameCount;
        // Speed 6 at 60 frames a second is 0.1 units a frame, the step length used for the count
        // below.
        run.Host.Finger.Trace(path, speed: 6f);
        Assert.Equal(PathWalker.Steps(path, 0.1).Count() + 2, run.Engine.Time.frameCount - frames);
    }
}
