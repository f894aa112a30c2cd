/*
 * Captures the running game in windows of other shapes than 16:9 and samples single pixels in the
 * bars beside the view. The colour tests Bar, Sky and Grass tell the screen's own background from
 * the plain bar colour. Sample points are worked out from the 16:9 view fitted into the window, so
 * they depend on both window sizes.
 */
using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

/// <summary>Windows that are not 16:9: the bars show the screen's own background, and a panel's veil covers them.</summary>
[Collection(WindowCollection.Name)]
public class WindowBarsTests
{
    /// <summary>
    /// An exact match with the plain bar colour; the tests require that it does not hold.
    /// </summary>
    private static bool Bar((byte r, byte g, byte b) c) => c == DrawScene.Bars;

    /// <summary>
    /// Blue must also lead red by more than 40, so white does not pass as sky.
    /// </summary>
    private static bool Sky((byte r, byte g, byte b) c) => c.b > 200 && c.b > c.r + 40;

    /// <summary>
    /// Green must lead both other channels by more than 40, which grey and white do not.
    /// </summary>
    private static bool Grass((byte r, byte g, byte b) c) => c.g > c.r + 40 && c.g > c.b + 40;

    [DisplayFact]
    public void A_4_to_3_window_shows_sky_above_and_grass_below_and_the_result_veil_covers_both()
    {
        using var run = new GameRun();
        run.Host.RunFor(0.2f);
        // The 16:9 view in a 1024 by 768 window is 576 high, which leaves 96 pixels above and
        // below; rows 10 and 758 lie well inside those bars.
        var home = Snapshot.Capture(run.Engine, 1024, 768);
        var top = home[512, 10];
        var bottom = home[512, 758];
        Assert.True(Sky(top) && !Bar(top), $"top bar {top}");
        Assert.True(Grass(bottom) && !Bar(bottom), $"bottom bar {bottom}");

        new Child(run).Open(1);
        new Child(run).PlayLevel(1);
        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
        var result = Snapshot.Capture(run.Engine, 1024, 768);
        foreach (var (x, y) in new[] { (512, 10), (512, 758) })
        {
            var veiled = result[x, y];
            var bare = home[x, y];
            // The veil must darken the same pixel of the home screen by more than 60 over the
            // three channels together.
            Assert.True(veiled.r + veiled.g + veiled.b < bare.r + bare.g + bare.b - 60, $"veil over the bar at {x},{y}: {veiled} vs {bare}");
        }
    }

    /// <summary>The gear stands 1.08 units from the right and 1 from the top of a 16:9 view; its middle is purple.</summary>
    [DisplayTheory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_gear_is_drawn_in_the_window_corner_past_the_view(int width, int height)
    {
        using var run = new GameRun();
        run.Host.RunFor(0.2f);
        var image = Snapshot.Capture(run.Engine, width, height);
        // The view is 11 units high and the tighter side sets the scale. At 1024 by 768 a unit is
        // about 52.4 pixels and the sample is (967, 52); at 2560 by 1080 it is about 98.2 and the
        // sample is (2453, 98), beyond the view's right edge at 2240.
        var pixelsPerUnit = 1080f / 11f * MathF.Min(width / 1920f, height / 1080f);
        var gear = image[(int)(width - 1.08f * pixelsPerUnit), (int)(1f * pixelsPerUnit)];
        Assert.True(gear.b > 200 && gear.r > gear.g + 20, $"the gear's middle {gear}");
    }

    [DisplayFact]
    public void A_wide_window_carries_the_fence_on_into_the_side_bars()
    {
        using var run = new GameRun();
        run.Host.RunFor(0.2f);
        var image = Snapshot.Capture(run.Engine, 2560, 1080);
        // The side bars are 320 pixels wide; the fence's grass runs along the bottom.
        foreach (var x in new[] { 20, 2540 })
        {
            var grass = image[x, 1070];
            Assert.True(Grass(grass), $"fence grass in the side bar at {x}: {grass}");
            Assert.False(Bar(image[x, 20]), "sky in the side bar");
        }
    }
}
