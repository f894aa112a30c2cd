/*
 * Builds the whole game, draws a single frame in the window and checks by colour that the home
 * screen is already complete in it. FirstFrame sits in the scene as a component and keeps the
 * pixels read at the end of that frame. The pictures are prefetched and prepared before the only
 * step, because there is no second frame in which late ones could appear.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class HomeScreenWindowTests
{
    /// <summary>Reads the screen at the end of the first frame drawn, as a capture would.</summary>
    private sealed class FirstFrame : Behaviour
    {
        /// <summary>
        /// Null until the first frame has ended, so it is read only after the host's step.
        /// </summary>
        public RgbImage? image;

        public override void Start() => StartTask(Read());

        private IEnumerator Read()
        {
            yield return Wait.EndOfFrame;
            image = Services.Screen.ReadPixels();
        }
    }

    /// <summary>
    /// Green must lead both others by more than 40, which rules out white and grey.
    /// </summary>
    private static bool Green((byte r, byte g, byte b) c) => c.g > c.r + 40 && c.g > c.b + 40;

    /// <summary>
    /// The limit on blue keeps white out, although its red is high.
    /// </summary>
    private static bool Warm((byte r, byte g, byte b) c) => c.r > 200 && c.b < 160;

    [DisplayFact]
    public void The_game_s_first_frame_shows_the_home_screen() => RaylibWindow.Run(() =>
    {
        using var scene = new DrawScene();
        var engine = scene.Engine;
        GameBoot.Build(engine);
        var reader = scene.Add("reader", Vector3.Zero, new FirstFrame()).GetRequired<FirstFrame>();
        var pictures = new PictureCache(engine.Pictures, engine.Services.Log);
        pictures.Prefetch(engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
        // The host gets the same cache that was prefetched; with another one that work would not
        // count.
        var host = new RaylibHost(engine, pictures: pictures);
        host.PrepareFirstFrame(TimeSpan.FromSeconds(30));
        host.Step();

        var image = reader.image!;
        Assert.Equal((RaylibHost.DefaultWidth, RaylibHost.DefaultHeight), (image.Width, image.Height));
        // The start button's green disc, left of its white play triangle.
        Assert.True(Green(scene.At(image, 8.9f, 2.9f)), "start button");
        Assert.Equal((255, 255, 255), Whiteish(scene.At(image, 10.2f, 2.9f)));
        // The cricket's green body.
        Assert.True(Green(scene.At(image, 4.3f, 3.6f)), "figure");
        // The title's warm letters across its row.
        var title = Enumerable.Range(0, 80).Select(i => scene.At(image, 6.3f + i * 0.095f, 8.7f)).Count(Warm);
        Assert.True(title > 12, $"title: {title} warm pixels across its row");
        Assert.DoesNotContain(engine.Services.Log is MemoryDebugLog m ? m.Lines : Array.Empty<string>(), l => l.Contains("stand-in"));
    });

    /// <summary>
    /// Rounds near-white to pure white and passes other colours through, so a failure shows the
    /// real one.
    /// </summary>
    private static (int, int, int) Whiteish((byte r, byte g, byte b) c) =>
        c.r > 230 && c.g > 230 && c.b > 230 ? (255, 255, 255) : (c.r, c.g, c.b);
}
