using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;
using Raylib_cs;
using static Grelvin.Tests.Desktop.DrawScene;
using Color = Grelvin.Platform.Display.Color;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class SnapshotTests
{
    [DisplayFact]
    public void A_snapshot_shows_sprites_strips_and_text_where_the_camera_puts_them()
    {
        using var scene = new DrawScene();
        scene.Sprite("blue", new Vector3(4f, 5.5f, 0f), 2f, 2f);
        scene.Strip(new Color(1f, 0f, 0f), 0.6f, new Vector3(9f, 3f, 0f), new Vector3(15f, 3f, 0f));
        scene.Add("label", new Vector3(12f, 8f, 0f), new TextLabel("Hola", 1.2f));

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        AssertColour((0, 0, 255), scene.At(image, 4f, 5.5f), "sprite centre");
        // The sprite reaches 1 unit each way from (4, 5.5), so x = 4.9 is still inside and 5.15 is
        // outside.
        AssertColour((0, 0, 255), scene.At(image, 4.9f, 6.4f), "inside the sprite's corner");
        AssertColour(Background, scene.At(image, 5.15f, 5.5f), "just right of the sprite");
        AssertColour((255, 0, 0), scene.At(image, 12f, 3f), "strip middle");
        // Half the strip's width is 0.3, so y = 3.25 is inside and 3.4 is outside.
        AssertColour((255, 0, 0), scene.At(image, 12f, 3.25f), "inside the strip's width");
        AssertColour((255, 0, 0), scene.At(image, 15.25f, 3f), "round cap past the last point");
        // An offset of 0.25 both ways is about 0.35 from the end point, past the cap's radius of
        // 0.3. A square cap would cover this point.
        AssertColour(Background, scene.At(image, 15.25f, 3.25f), "outside the round cap's corner");
        AssertColour(Background, scene.At(image, 12f, 3.4f), "above the strip");
        // A range shows that text was drawn without tying the test to exact letter shapes. The
        // empty area above it shows that the text stays in its place.
        Assert.InRange(DarkPixels(image, scene, 10.5f, 7.4f, 13.5f, 8.6f), 400, 20000);
        Assert.Equal(0, DarkPixels(image, scene, 10.5f, 8.9f, 13.5f, 9.5f));
        Assert.Empty(scene.Log);
    }

    [DisplayFact]
    public void A_picture_made_at_run_time_is_drawn_as_it_is_the_right_way_up()
    {
        using var scene = new DrawScene();
        // Red over blue, as a captured screen comes: rows from the top.
        var image = new RgbImage(8, 4);
        for (var i = 0; i < image.Pixels.Length; i += 3)
        {
            // The array has 8 * 4 * 3 = 96 bytes, so the first 48, the two upper rows, become red.
            // Green stays 0 throughout.
            var top = i < image.Pixels.Length / 2;
            image.Pixels[i] = top ? (byte)255 : (byte)0;
            image.Pixels[i + 2] = top ? (byte)0 : (byte)255;
        }
        scene.Engine.Pictures.Register("captured", image);
        scene.Sprite("captured", new Vector3(9.7f, 5.5f, 0f), 8f, 4f);
        // Drawn at many sizes while it flies: small as well as large.
        scene.Sprite("captured", new Vector3(3f, 2f, 0f), 1f, 0.5f);

        var picture = Snapshot.Capture(scene.Engine, 1280, 720);

        AssertColour((255, 0, 0), scene.At(picture, 9.7f, 6.5f), "top half");
        AssertColour((0, 0, 255), scene.At(picture, 9.7f, 4.5f), "bottom half");
        // The small copy is 0.5 units tall, so these points are 0.15 from the line between the
        // colours, where scaling can blend them; hence the wider tolerance.
        AssertColour((255, 0, 0), scene.At(picture, 3f, 2.15f), "small copy's top", tolerance: 40);
        AssertColour((0, 0, 255), scene.At(picture, 3f, 1.85f), "small copy's bottom", tolerance: 40);
        Assert.Empty(scene.Log);
    }

    [DisplayFact]
    public void Save_writes_the_same_picture_as_a_png()
    {
        using var scene = new DrawScene();
        scene.Sprite("duo", new Vector3(6f, 5f, 0f), 4f, 1f);
        scene.Strip(new Color(1f, 0f, 0f, 0.5f), 0.8f, new Vector3(2f, 2f, 0f), new Vector3(17f, 9f, 0f));
        var path = Path.Combine(Path.GetTempPath(), $"grelvin-snapshot-{Guid.NewGuid():N}.png");
        try
        {
            Snapshot.Save(scene.Engine, path, 640, 360);
            // The file is compared with a second capture, so the test relies on an unchanged scene
            // giving the same pixels twice.
            var expected = Snapshot.Capture(scene.Engine, 640, 360);

            var saved = Raylib.LoadImage(path);
            try
            {
                Assert.Equal((640, 360), (saved.Width, saved.Height));
                foreach (var (x, y) in new[] { (0, 0), (200, 180), (320, 180), (639, 359), (100, 300) })
                {
                    var c = Raylib.GetImageColor(saved, x, y);
                    Assert.Equal(expected[x, y], (c.R, c.G, c.B));
                }
            }
            finally
            {
                // The loaded image lies in native memory, which the garbage collector does not
                // free.
                Raylib.UnloadImage(saved);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    [DisplayFact]
    public void An_unknown_picture_shows_a_stand_in_and_is_logged_once()
    {
        using var scene = new DrawScene();
        scene.Sprite("no_such_picture", new Vector3(9.7f, 5.5f, 0f), 3f, 3f);

        var first = Snapshot.Capture(scene.Engine, 1280, 720);
        // The result is not needed: this capture meets the missing picture again and must not log
        // it again.
        Snapshot.Capture(scene.Engine, 1280, 720);

        // Half the sprite's side is 1.5, so 1.48 left of the centre is 0.02 inside its left edge.
        var border = scene.At(first, 9.7f - 1.48f, 5.5f);
        Assert.True(border.r > 200 && border.g < 120 && border.b > 140, $"magenta border, got {border}");
        var fill = scene.At(first, 9.7f, 5.5f);
        // Fill and background are both light, so the fill is also compared with the background
        // itself.
        Assert.True(fill.r > 240 && fill.g > 200 && fill.b > 220 && fill != Background, $"soft pink fill, got {fill}");
        var line = Assert.Single(scene.Log);
        Assert.Contains("no_such_picture", line);
    }

    [DisplayFact]
    public void A_picture_that_cannot_be_rasterized_is_a_stand_in_too()
    {
        using var scene = new DrawScene();
        scene.Engine.Pictures.Register("broken", () => "<svg this is not xml");
        scene.Sprite("broken", new Vector3(9.7f, 5.5f, 0f), 3f, 3f);

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        var border = scene.At(image, 9.7f - 1.48f, 5.5f);
        Assert.True(border.r > 200 && border.g < 120 && border.b > 140, $"magenta border, got {border}");
        Assert.Contains("broken", Assert.Single(scene.Log));
    }

    [DisplayFact]
    public void Far_objects_are_drawn_first_and_at_equal_depth_the_later_one_is_on_top()
    {
        using var scene = new DrawScene();
        scene.Sprite("green", new Vector3(9.7f, 4.5f, -1f), 2f, 2f);   // nearest, made first
        scene.Sprite("red", new Vector3(10.2f, 5.5f, 0f), 2f, 2f);
        scene.Sprite("blue", new Vector3(10.7f, 5.5f, 0f), 2f, 2f);    // same depth as red, made later
        scene.Strip(new Color(1f, 1f, 1f), 0.4f, new Vector3(8f, 6f, 2f), new Vector3(13f, 6f, 2f)); // farthest

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        // The three squares all cover (10, 5), so green shows only if depth counts before the
        // order of making. At (11, 6.2) just red and blue overlap, as green ends at y = 5.5.
        AssertColour((0, 0xC0, 0), scene.At(image, 10.0f, 5.0f), "near sprite over both others");
        AssertColour((0, 0, 255), scene.At(image, 11.0f, 6.2f), "later sprite over the earlier one");
        AssertColour((255, 0, 0), scene.At(image, 9.45f, 6.2f), "earlier sprite where only it reaches");
        AssertColour((255, 255, 255), scene.At(image, 12.5f, 6f), "far strip where nothing covers it");
    }

    /// <summary>
    /// The picture is 4 units wide and its ends are read 1.5 from the centre (6.5, 5). A turn of 90
    /// degrees takes the left point (-1.5, 0) to (0, -1.5), which gives (6.5, 3.5).
    /// </summary>
    [DisplayTheory]
    [InlineData(1f, 0f, 5f, 5f, 8f, 5f)]     // as drawn: blue end on the left
    [InlineData(-1f, 0f, 8f, 5f, 5f, 5f)]    // negative scale x: mirrored
    [InlineData(1f, 90f, 6.5f, 3.5f, 6.5f, 6.5f)] // a quarter turn counter-clockwise: blue end at the bottom
    [InlineData(1f, -90f, 6.5f, 6.5f, 6.5f, 3.5f)]
    public void SpritesFollowTheirObjectsScaleAndTurn(float scaleX, float turn, float blueX, float blueY, float greenX, float greenY)
    {
        using var scene = new DrawScene();
        var sprite = scene.Sprite("duo", new Vector3(6.5f, 5f, 0f), 4f, 1f);
        sprite.Transform.localScale = new Vector3(scaleX, 1f, 1f);
        sprite.Transform.localRotationZ = turn;

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        AssertColour((0, 0, 255), scene.At(image, blueX, blueY), "blue quarter");
        AssertColour((0, 0xC0, 0), scene.At(image, greenX, greenY), "green end");
    }

    [DisplayTheory]
    [InlineData(true, 255, 255, 255)]
    [InlineData(false, 153, 153, 153)]
    public void A_button_that_cannot_be_tapped_is_dimmed(bool interactable, byte r, byte g, byte b)
    {
        using var scene = new DrawScene();
        scene.Add("button", new Vector3(9.7f, 5.5f, 0f), new UiButton { image = new Sprite("white", 2f, 2f), interactable = interactable });

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        // Dimmed is 60 % grey at three-quarters alpha, over the cream background.
        var expected = interactable ? (r, g, b)
            : ((byte)(r * 0.75f + Background.r * 0.25f), (byte)(g * 0.75f + Background.g * 0.25f), (byte)(b * 0.75f + Background.b * 0.25f));
        // When dimmed, each channel is 153 * 0.75 = 114.75 plus a quarter of the background; the
        // tolerance leaves room for rounding.
        AssertColour(expected, scene.At(image, 9.7f, 5.5f), "button centre", tolerance: 4);
    }

    [DisplayFact]
    public void Sprites_are_tinted_including_alpha()
    {
        using var scene = new DrawScene();
        // White multiplied by a tint gives the tint itself, so the colour read back is the one set
        // here.
        scene.Sprite("white", new Vector3(6f, 5.5f, 0f), 2f, 2f).color = new Color(1f, 0f, 0f);
        scene.Sprite("white", new Vector3(12f, 5.5f, 0f), 2f, 2f).color = new Color(0f, 0f, 1f, 0.5f);

        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        AssertColour((255, 0, 0), scene.At(image, 6f, 5.5f), "red tint");
        // Half alpha mixes evenly: red and green are half the background's, and blue is 127 plus
        // half the background's.
        AssertColour(((byte)(Background.r / 2), (byte)(Background.g / 2), (byte)(127 + Background.b / 2)), scene.At(image, 12f, 5.5f), "half see-through blue", tolerance: 4);
    }

    [DisplayFact]
    public void A_window_that_is_not_wide_screen_gets_bars_and_the_view_stays_centred()
    {
        using var scene = new DrawScene();
        scene.Sprite("blue", new Vector3(9.7f, 5.5f, 0f), 1f, 1f);
        scene.Sprite("red", new Vector3(9.7f, 12.5f, 0f), 1f, 1f);   // above the view: cut off by the letterbox

        var image = Snapshot.Capture(scene.Engine, 800, 800);

        AssertColour((0, 0, 255), image[400, 400], "centre of the window");
        AssertColour(Bars, image[400, 20], "bar above");
        // The red sprite's centre is 7 units above the view's centre. Row 114 is 286 pixels above
        // the middle, about 41 pixels a unit, so red here would mean that drawing is not cut off
        // at the view.
        AssertColour(Bars, image[400, 114], "bar where the sprite above the view would be");
        AssertColour(Bars, image[400, 780], "bar below");
        AssertColour(Background, image[400, 250], "top of the view");
    }

    [DisplayFact]
    public void A_picture_is_rasterized_again_only_when_drawn_much_larger()
    {
        using var scene = new DrawScene();
        // Counts how often the SVG is asked for, which stands for how often it is rasterized.
        var reads = 0;
        scene.Engine.Pictures.Register("counted", () =>
        {
            reads++;
            return Plain("#00C000");
        });
        scene.Sprite("counted", new Vector3(9.7f, 5.5f, 0f), 2f, 2f);

        Snapshot.Capture(scene.Engine, 1280, 720);
        Snapshot.Capture(scene.Engine, 1280, 720);
        Snapshot.Capture(scene.Engine, 1024, 576);
        // At about 1.09 times the first width the raster is still reused, as it is for the smaller
        // capture; 1920 is 1.5 times the first width and needs a new one.
        Snapshot.Capture(scene.Engine, 1400, 788);
        Assert.Equal(1, reads);

        var large = Snapshot.Capture(scene.Engine, 1920, 1080);
        Assert.Equal(2, reads);
        AssertColour((0, 0xC0, 0), scene.At(large, 9.7f, 5.5f), "picture after going large");
    }

    /// <summary>
    /// Counts sample points in world units, not pixels: with steps of 0.02, an area of 3 by 1.2
    /// gives about 9000 samples. Dark means a channel sum below 150, far under that of the cream
    /// background.
    /// </summary>
    private static int DarkPixels(RgbImage image, DrawScene scene, float x0, float y0, float x1, float y1)
    {
        var count = 0;
        for (var y = y0; y < y1; y += 0.02f)
        {
            for (var x = x0; x < x1; x += 0.02f)
            {
                var (r, g, b) = scene.At(image, x, y);
                if (r + g + b < 150) count++;
            }
        }
        return count;
    }
}
