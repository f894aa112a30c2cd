using Grelvin.Game.Tracing;
using Grelvin.Platform;

namespace Grelvin.Tests.Shell;

/// <summary>Taps and lifts quicker than a frame, as the window hands them in between two frames: the screens answer
/// them as they answer slower ones.</summary>
public class QuickTapGameTests
{
    [Fact]
    public void Quick_taps_on_the_start_button_and_on_the_front_block_open_the_blocks_and_then_the_level_map()
    {
        using var run = new GameRun();
        var c = run.Control;
        var screens = new Screens(run);

        run.Host.Finger.LookAt(run.Find("botonInicio"));
        run.Host.QuickTap(HeadlessHost.CentreOf(run.Find("botonInicio")));
        run.Host.Step();
        run.Host.Step();
        Assert.True(c.panelNiveles.ActiveInHierarchy, "blocks screen");
        Assert.False(c.panelInicio.ActiveInHierarchy);

        run.Host.RunFor(1f);
        run.Host.QuickTap(HeadlessHost.CentreOf(screens.FrontPage));
        run.Host.Step();
        run.Host.Step();
        Assert.True(c.panelNivel.ActiveInHierarchy, "level map");
        Assert.False(c.panelNiveles.ActiveInHierarchy);
    }

    /// <summary>Level 3's two lines traced as one quick lift-and-press apart: the board ends the first stroke before
    /// it begins the second, and both are rated.</summary>
    [Fact]
    public void A_lift_and_press_quicker_than_a_frame_on_the_board_makes_two_strokes_both_rated()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(3);
        child.WaitForHand();
        var second = new[] { Child.Placed(3, 10.93f, 6.827f), Child.Placed(3, 10.93f, 2.6f) };

        child.Trace(new[] { Child.Placed(3, 6.59f, 6.827f), Child.Placed(3, 6.59f, 2.6f) }, lift: false);
        run.Host.PointerUpBetweenFrames();
        run.Host.PointerDownBetweenFrames(second[0]);
        child.Trace(second);
        run.Host.RunFor(1.1f);

        var lines = run.Engine.Scene.FindAll<ManagerLineas>().Single();
        Assert.Equal((2, 2), (lines.lineasUsadas, lines.getAnotaciones()));
        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
        Assert.Equal(3, run.Control.getEstrellasN(2));
    }
}
