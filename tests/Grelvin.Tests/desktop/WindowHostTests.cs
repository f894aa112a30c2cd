/*
 * Steps a RaylibHost in the real window and judges the pixels that a ScreenReader in the scene
 * collects at the end of each frame. The bodies run inside RaylibWindow.Run. Two tests check what
 * one frame shows and that it is the current one. The other two let strips settle into a layer and
 * compare the window with a fresh capture of a second scene, allowing small differences. Readers
 * must be added before the host steps, since the tests take the latest read as the latest frame.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;
using static Grelvin.Tests.Desktop.DrawScene;
using Color = Grelvin.Platform.Display.Color;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class WindowHostTests
{
    /// <summary>Reads the screen at the end of every frame, as the game's capture does.</summary>
    private sealed class ScreenReader : Behaviour
    {
        /// <summary>
        /// Grows by one entry per frame in frame order, so the last entry is the newest. The frame
        /// number is kept with the image so that a test can work out what that frame should show.
        /// </summary>
        public readonly List<(long frame, RgbImage image)> reads = new();

        public override void Start() => StartTask(ReadEveryFrame());

        /// <summary>
        /// Waits for the end of the frame before each read, so the read comes after that frame's
        /// drawing, and then loops for the next one.
        /// </summary>
        private IEnumerator ReadEveryFrame()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                reads.Add((Time.frameCount, Services.Screen.ReadPixels()));
            }
        }
    }

    /// <summary>Turns its sprite red on even frames and green on odd ones.</summary>
    private sealed class Blinker : Behaviour
    {
        /// <summary>
        /// The colour follows from the frame number alone, so whoever knows the number of a frame
        /// knows its colour.
        /// </summary>
        public override void Update() =>
            SceneObject.GetRequired<SpriteDisplay>().color = Time.frameCount % 2 == 0 ? new Color(1f, 0f, 0f) : new Color(0f, 1f, 0f);
    }

    [DisplayFact]
    public void The_window_draws_a_sprite_a_strip_and_text_and_an_end_of_frame_read_sees_them() => RaylibWindow.Run(() =>
    {
        using var scene = new DrawScene();
        scene.Sprite("blue", new Vector3(4f, 5.5f, 0f), 2f, 2f);
        scene.Strip(new Color(1f, 0f, 0f), 0.6f, new Vector3(9f, 3f, 0f), new Vector3(15f, 3f, 0f));
        scene.Add("label", new Vector3(12f, 8f, 0f), new TextLabel("Hola", 1.2f));
        var reader = scene.Add("reader", Vector3.Zero, new ScreenReader()).GetRequired<ScreenReader>();
        var host = new RaylibHost(scene.Engine);

        // The extra step afterwards makes the last read come from a frame drawn once the pictures
        // were ready.
        StepUntilPicturesAreReady(host);
        host.Step();

        var (_, image) = reader.reads[^1];
        Assert.Equal((RaylibHost.DefaultWidth, RaylibHost.DefaultHeight), (image.Width, image.Height));
        AssertColour((0, 0, 255), scene.At(image, 4f, 5.5f), "sprite centre");
        AssertColour((255, 0, 0), scene.At(image, 12f, 3f), "strip middle");
        // The strip ends at x 15 and is 0.6 wide, so its round cap reaches 15.3 and 15.25 is still
        // inside.
        AssertColour((255, 0, 0), scene.At(image, 15.25f, 3f), "round cap");
        // The strip's upper edge is at 3.3, so 3.4 must already show the background.
        AssertColour(Background, scene.At(image, 12f, 3.4f), "above the strip");
        // More than 10 of the 120 samples must be dark at the label's own height, while the row
        // 1.2 units above its centre must have none.
        Assert.True(Row(scene, image, 8.0f).Count(Dark) > 10, "text across the label's middle");
        Assert.DoesNotContain(Row(scene, image, 9.2f), Dark);
    });

    [DisplayFact]
    public void An_end_of_frame_read_sees_the_frame_just_drawn_not_the_one_before() => RaylibWindow.Run(() =>
    {
        using var scene = new DrawScene();
        scene.Add("blinker", new Vector3(9.7f, 5.5f, 0f), new SpriteDisplay(new Sprite("white", 3f, 3f)), new Blinker());
        var reader = scene.Add("reader", Vector3.Zero, new ScreenReader()).GetRequired<ScreenReader>();
        var host = new RaylibHost(scene.Engine);
        StepUntilPicturesAreReady(host);
        // Drops the reads made while waiting for pictures, so that the six steps below account for
        // all that is counted.
        reader.reads.Clear();

        for (var i = 0; i < 6; i++) host.Step();

        Assert.Equal(6, reader.reads.Count);
        foreach (var (frame, image) in reader.reads)
        {
            // The same rule as the Blinker's. A read that lagged one frame behind would show the
            // other colour, since neighbouring frames differ in parity.
            var expected = frame % 2 == 0 ? ((byte)255, (byte)0, (byte)0) : ((byte)0, (byte)255, (byte)0);
            AssertColour(expected, scene.At(image, 9.7f, 5.5f), $"frame {frame}");
        }
    });

    [DisplayFact]
    public void Finished_strips_drawn_from_their_layer_look_as_when_drawn_directly() => RaylibWindow.Run(() =>
    {
        using var cached = new DrawScene();
        using var direct = new DrawScene();
        // Both scenes get identical strips; one is stepped until its strips are stable, the other
        // is captured without having been drawn before.
        foreach (var scene in new[] { cached, direct }) Scribble(scene);
        var reader = cached.Add("reader", Vector3.Zero, new ScreenReader()).GetRequired<ScreenReader>();
        var host = new RaylibHost(cached.Engine);

        for (var i = 0; i < StripLayers.StableAfterFrames + 3; i++) host.Step();
        var fresh = Snapshot.Capture(direct.Engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);

        // Shows that the strips really were put into one layer; without this the test could
        // compare two direct drawings.
        Assert.Equal(1, host.Renderer.StripLayerCount);
        var window = reader.reads[^1].image;
        var differing = 0;
        for (var i = 0; i < fresh.Pixels.Length; i++)
        {
            // A channel may be off by up to 3 levels, and a difference of 4 counts. Fewer than one
            // channel in two thousand may differ by more than that.
            if (Math.Abs(fresh.Pixels[i] - window.Pixels[i]) > 3) differing++;
        }
        Assert.True(differing < fresh.Pixels.Length / 2000, $"{differing} channels differ");
    });

    [DisplayFact]
    public void Erased_strips_leave_their_layer_as_if_painted_without_them() => RaylibWindow.Run(() =>
    {
        // The first strip leads the layer; the others lie under and over their neighbours.
        int[] gone = [0, 3, 4];
        using var erased = new DrawScene();
        using var direct = new DrawScene();
        // Nothing is left out of this scene, so a strip's place in the list equals its number and
        // the numbers in gone can index it.
        var strips = Crossing(erased);
        Crossing(direct, leaveOut: gone);
        var reader = erased.Add("reader", Vector3.Zero, new ScreenReader()).GetRequired<ScreenReader>();
        var host = new RaylibHost(erased.Engine);
        for (var i = 0; i < StripLayers.StableAfterFrames + 3; i++) host.Step();
        Assert.Equal(1, host.Renderer.StripLayerCount);

        foreach (var k in gone)
        {
            erased.Engine.Scene.Destroy(strips[k].SceneObject);
            // Two frames after each removal make the layer deal with the strips one by one instead
            // of all at once.
            for (var i = 0; i < 2; i++) host.Step();
        }
        var fresh = Snapshot.Capture(direct.Engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);

        // The five strips that remain must still share one layer after the three removals.
        Assert.Equal(1, host.Renderer.StripLayerCount);
        var window = reader.reads[^1].image;
        var differing = 0;
        for (var i = 0; i < fresh.Pixels.Length; i++)
        {
            if (Math.Abs(fresh.Pixels[i] - window.Pixels[i]) > 3) differing++;
        }
        Assert.True(differing < fresh.Pixels.Length / 2000, $"{differing} channels differ");
    });

    /// <summary>Eight strips crossing each other, in turn see-through and opaque, less those left out.</summary>
    private static List<LineStrip> Crossing(DrawScene scene, int[]? leaveOut = null)
    {
        var strips = new List<LineStrip>();
        for (var s = 0; s < 8; s++)
        {
            // Skipping keeps the numbers of the others, so each remaining strip has the same
            // colour and course as in the full set.
            if (leaveOut?.Contains(s) == true) continue;
            // Even strips climb from about 1.5 to 7.5 and odd ones fall from about 7.5 to 1.5,
            // which makes them cross; each also starts 0.3 further right than the one before.
            var points = Enumerable.Range(0, 200)
                .Select(i => new Vector3(2f + i * 0.06f + s * 0.3f, 1.5f + i * 0.03f * (s % 2 == 0 ? 1f : -1f) + (s % 2) * 6f + 0.4f * MathF.Sin(i * 0.2f + s), 0f)).ToArray();
            strips.Add(scene.Strip(new Color(0.12f * s, 0.4f, 1f - 0.12f * s, s % 2 == 0 ? 0.6f : 1f), 0.4f, points));
        }
        return strips;
    }

    /// <summary>Strips of many points in several colours, one of them half see-through, across the view.</summary>
    private static void Scribble(DrawScene scene)
    {
        // The strips lie 2.2 apart in height and swing 0.8 either way, so their centre lines stay
        // at least 0.6 apart vertically. The third is the see-through one.
        for (var s = 0; s < 4; s++)
        {
            var points = Enumerable.Range(0, 200)
                .Select(i => new Vector3(1f + i * 0.09f, 2f + s * 2.2f + 0.8f * MathF.Sin(i * 0.15f + s), 0f)).ToArray();
            scene.Strip(new Color(0.2f * s, 0.5f, 1f - 0.2f * s, s == 2 ? 0.5f : 1f), 0.35f, points);
        }
    }

    private static void StepUntilPicturesAreReady(RaylibHost host)
    {
        // At least three frames are stepped before a pending count of zero is believed. After 600
        // frames the wait fails the test instead of going on for ever.
        for (var i = 0; i < 600; i++)
        {
            host.Step();
            if (i >= 2 && host.Renderer.Pictures.PendingThisFrame == 0) return;
        }
        Assert.Fail("pictures were still being rasterized after 600 frames");
    }

    /// <summary>The pixels along a world row through the label.</summary>
    private static IEnumerable<(byte r, byte g, byte b)> Row(DrawScene scene, RgbImage image, float y) =>
        Enumerable.Range(0, 120).Select(i => scene.At(image, 10.5f + i * 0.025f, y));

    /// <summary>
    /// The three channels must add up to less than 150: a grey of 49 is dark, a grey of 50 is not.
    /// </summary>
    private static bool Dark((byte r, byte g, byte b) c) => c.r + c.g + c.b < 150;
}
