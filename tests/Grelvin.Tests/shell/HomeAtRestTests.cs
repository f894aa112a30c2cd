/*
 * Runs the game without input until the home screen has settled, checks over 120 single frames
 * that the display reports no change, then checks that one tap makes it report one again.
 */
namespace Grelvin.Tests.Shell;

public class HomeAtRestTests
{
    /// <summary>Longer than any idle animation of the home screen runs after the last touch.</summary>
    private const float Settled = 20f;

    [Fact]
    public void An_untouched_home_screen_stops_changing_and_a_tap_changes_it_again()
    {
        using var run = new GameRun();
        run.Host.RunFor(Settled);

        var changed = 0;
        for (var i = 0; i < 120; i++)
        {
            run.Host.Step();
            if (run.Engine.Display.ChangedThisFrame) changed++;
        }
        Assert.Equal(0, changed);

        // Comparing frame marks catches a change in any frame of the half second, not only in the
        // last one stepped.
        var before = run.Engine.Display.ChangedAtFrame;
        new Screens(run).ToBlocks();
        run.Host.RunFor(0.5f);

        Assert.True(run.Engine.Display.ChangedAtFrame > before, "the tap changed nothing on screen");
    }
}
