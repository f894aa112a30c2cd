/*
 * Checks that scenery, trays and sprites near the window's edge still hold up when the window is
 * wider or taller than 16:9. The first test runs once per sprite of a shared list and compares the
 * sprite's declared width with the SVG behind it. The other two start a game, find live objects in
 * its scene and check their reach or their overBars flag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Display;
using Grelvin.Tests.Shell;

namespace Grelvin.Tests.Content;

public class WideArtTests
{
    /// <summary>World units a 21:9 window shows across, at the view's height of 11.</summary>
    private const float Wide = 11f * 21f / 9f;

    /// <summary>
    /// Ids must be unique here, since the theory passes only the id and Single looks the sprite up
    /// again, throwing on a duplicate.
    /// </summary>
    private static readonly Sprite[] Wides =
    [
        Pictures.FondoJuego, Pictures.Cerca, Pictures.FondoInicio, Pictures.FondoBloques, Pictures.FondoAdultos,
        .. Enumerable.Range(0, 8).Select(Pictures.FondoNiveles),
        ActivityContent.Bandeja, ActivityContent.BandejaMascara, PaintActivityContent.Franja,
    ];

    public static TheoryData<string> WideSprites => new(Wides.Select(s => s.id));

    [Theory]
    [MemberData(nameof(WideSprites))]
    public void The_backgrounds_fence_and_trays_are_drawn_wide_enough_for_a_21_by_9_window(string id)
    {
        using var run = new GameRun();
        var sprite = Wides.Single(s => s.id == id);
        Assert.True(sprite.width >= Wide, $"{id} is {sprite.width} units wide");
        // The art itself is that wide, at the game's 100 pixels a unit: not a 16:9 picture stretched.
        var svg = run.Engine.Pictures.Svg(id)!;
        // Groups 1 to 4 are min-x, min-y, width and height. A sprite 26 units wide needs width
        // 2600 and min-x -(2600 - 1960) / 2 = -320, so the extra 640 is split evenly between both
        // sides.
        var viewBox = Regex.Match(svg, "viewBox=\"(\\S+) (\\S+) (\\S+) (\\S+)\"").Groups;
        Assert.Equal(sprite.width * 100f, float.Parse(viewBox[3].Value, CultureInfo.InvariantCulture), 1f);
        // And centred as the 16:9 art was: the first 1960 units of width start at 0.
        Assert.Equal(-(sprite.width * 100f - 1960f) / 2f, float.Parse(viewBox[1].Value, CultureInfo.InvariantCulture), 1f);
    }

    [Fact]
    public void A_drifting_cloud_passes_the_edges_of_the_widest_window_before_it_comes_back()
    {
        using var run = new GameRun();
        var nube = run.Engine.Scene.FindAll<nubeViajera>().First();
        var half = GuidePictures.Nube.width / 2f;
        // Wide / 2 is about 12.83. At either end of its path the cloud's nearer edge, half a width
        // in from its centre, must already be past that.
        Assert.True(nube.hasta - half >= Wide / 2f && nube.desde + half <= -Wide / 2f, "it wraps where a wide window shows it");
        Assert.True(nube.SceneObject.GetRequired<SpriteDisplay>().overBars, "and is drawn on into the bars");
    }

    [Fact]
    public void The_crayons_standing_off_the_bottom_edge_are_drawn_whole_in_a_taller_window()
    {
        using var run = CaptureTests.ColouringScreen();
        var crayons = run.Engine.Scene.FindAll<colores>();
        Assert.NotEmpty(crayons);
        Assert.All(crayons, c => Assert.True(c.SceneObject.GetRequired<SpriteDisplay>().overBars));
    }
}
