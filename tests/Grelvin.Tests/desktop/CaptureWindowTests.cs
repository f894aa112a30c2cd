/*
 * Plays the colouring screen in a real window through a scripted pointer and checks the PNG files
 * that its capture button leaves in the album. The single test goes through the line game to reach
 * the colouring panel, draws a red stroke, captures it, and compares the file with the live screen
 * at the same world points. PageAt looks a point up in the saved picture, while NextFrame uses
 * EndOfFrameRead to fetch the screen itself. The steps depend on each other: the stroke must exist
 * before the capture, and the write must end before the album is read.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Capture;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class CaptureWindowTests
{
    /// <summary>
    /// Gives steps + 1 points, both ends included, so 12 steps over 2 units are 13 points about
    /// 0.17 apart. The cast keeps the division from rounding down to 0, and steps must be above
    /// zero.
    /// </summary>
    private static Vector2[] Line(Vector2 from, Vector2 to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, i / (float)steps)).ToArray();

    [DisplayFact]
    public void A_capture_of_the_colouring_screen_is_the_page_alone_with_its_strokes_sharp_and_without_the_flash() => RaylibWindow.Run(() =>
    {
        using var scene = new DrawScene();
        var engine = scene.Engine;
        var control = GameBoot.Build(engine);
        var finger = new ScriptedPointer(engine).Finger;
        control.panelInicio.Hide();
        engine.Invoke(() => control.IniciarJuegos(0, 1));
        var manager = control.controlM0!.GetRequired<ManagerLineas>();
        finger.LookAt(manager.piza1);
        // A drag on the board sends the hand away; its release opens the board.
        finger.DragThrough([new Vector2(12f, 5f), new Vector2(12.5f, 5f)]);
        finger.DragThrough(Line(Child.Placed(1, 8.79f, 7.259f), Child.Placed(1, 8.79f, 2.64f), 140));
        finger.Frames(70);
        Assert.True(control.panelR.ActiveInHierarchy);
        finger.Tap(control.panelR.GetRequired<panelResult>().Pintar);
        finger.LookAt(manager.piza2);

        var red = new Vector2(6f, 6f);
        finger.DragThrough(Line(red, red + new Vector2(2f, 0f), 12));
        finger.Tap(control.panelDibujo.GetRequired<panelDibujo>().captura);
        finger.Frames(3);
        scene.Host.Gallery.WaitForPendingWrites();
        // The answer comes in the frame after the write ended.
        finger.Frames(1);
        var album = Path.Combine(scene.Host.DataDir, "Pictures", Captura.Album);
        var file = Assert.Single(Directory.GetFiles(album));
        // Six digits, a pair from 01 to 12, then two more pairs: a name with 13 in the fourth pair
        // fails.
        Assert.Matches(new Regex(@"^\d{6}(0[1-9]|1[0-2])_\d{2}_\d{2}\.png$"), Path.GetFileName(file));
        Assert.Equal([FolderPhotoGallery.Granted], control.captura.Respuestas);

        var picture = PngFile.Decode(File.ReadAllBytes(file));
        var page = CaptureContent.Pagina(engine, actividad: false);
        // Sharper than the 1280x720 window shows it: as a full-HD screen would.
        Assert.Equal(page.Pixels(ScreenPage.LeastPixelsPerUnit), (picture.Width, picture.Height));
        // The stroke runs from (6, 6) to (8, 6), so (7, 6) is its middle, well away from both
        // ends.
        DrawScene.AssertColour((255, 0, 0), PageAt(picture, page, 7f, 6f), "the red crayon stroke", tolerance: 40);
        // The mascot stands on the board on the screen, but the page is kept without him.
        var mascot = control.Figura.Transform.Position;
        var screen = NextFrame(engine, finger);
        // The same world point is read in both images, so equal colours would mean that the mascot
        // got into the file.
        Assert.NotEqual(scene.At(screen, mascot.X, mascot.Y), PageAt(picture, page, mascot.X, mascot.Y));
        // The flash comes half a second later: on the screen then, never in the picture.
        var flash = control.alertaCamara.GetRequired<SpriteDisplay>();
        // The count bounds the wait: if the flash does not show within 300 frames, the next assert
        // fails instead of the test hanging.
        for (var i = 0; i < 300 && !flash.visible; i++) finger.Frames(1);
        var onScreen = NextFrame(engine, finger);
        // Green tells the two apart, since the red stroke has almost none and the flash lifts it
        // above 150.
        Assert.True(scene.At(onScreen, 7f, 6f).g > 150, "the flash is on the screen");
        Assert.True(PageAt(picture, page, 7f, 6f).g < 60, "but not in the picture");
        for (var i = 0; i < 300 && flash.visible; i++) finger.Frames(1);

        finger.Frames(10);
        // Two captures in quick succession must add two files to the first, 1 + 2 = 3, so neither
        // may overwrite another.
        finger.Tap(control.panelDibujo.GetRequired<panelDibujo>().captura);
        finger.Tap(control.panelDibujo.GetRequired<panelDibujo>().captura);
        finger.Frames(3);
        scene.Host.Gallery.WaitForPendingWrites();
        Assert.Equal(3, Directory.GetFiles(album).Length);
    });

    /// <summary>The pixel of a page's picture under a world point.</summary>
    private static (byte r, byte g, byte b) PageAt(RgbImage picture, ScreenPage page, float x, float y)
    {
        // The point's distance from the page's left and top edges is scaled to pixels; y is turned
        // round because picture rows count downwards. The centre of the page lands on half the
        // width and height. A point on the right or bottom edge falls one past the last pixel, so
        // callers stay inside.
        var px = (x - page.Centre.X + page.Size.X / 2f) / page.Size.X * picture.Width;
        var py = (page.Centre.Y + page.Size.Y / 2f - y) / page.Size.Y * picture.Height;
        return picture[(int)px, (int)py];
    }

    /// <summary>The screen as drawn in the next frame, read at its end like a capture.</summary>
    private static RgbImage NextFrame(Engine engine, ScriptedFinger finger)
    {
        RgbImage? image = null;
        var reader = new SceneObject("lector");
        reader.AddComponent(new EndOfFrameRead(i => image = i));
        // The reader must be in the scene before the one frame below, in which it starts, waits
        // for the end and fills the image through its callback.
        engine.Invoke(() => engine.Scene.Add(reader));
        finger.Frames(1);
        engine.Scene.Destroy(reader);
        return image!;
    }

    private sealed class EndOfFrameRead(Action<RgbImage> done) : Behaviour
    {
        public override void Start() => StartTask(Read());

        private System.Collections.IEnumerator Read()
        {
            yield return Wait.EndOfFrame;
            done(Services.Screen.ReadPixels());
        }
    }
}
