/*
 * Checks what the child sees and hears from a camera tap until the picture has flown into the
 * button. `CameraScreen` opens either of the two screens with a camera, and most tests run on
 * both. `RunUntilAnswered` then steps to the gallery's answer, and the flight is looked up in that
 * same frame, before another step moves it. The page test asks `CaptureContent.Pagina` which
 * objects a picture holds, without taking one.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Shell;

/// <summary>The camera buttons answer the tap at once, and a kept picture flies into the button as a thumbnail.</summary>
public class CaptureThumbnailTests
{
    /// <summary>The colouring screen's camera, or the one on an activity's result panel.</summary>
    private static (GameRun run, SceneObject button) CameraScreen(bool activity)
    {
        // The run is handed over undisposed, so each test puts it in a `using` of its own.
        if (!activity)
        {
            var colouring = CaptureTests.ColouringScreen();
            return (colouring, colouring.Find("captura"));
        }
        var run = new GameRun();
        run.Pantallas.panelInicio.Hide();
        run.Do(() => run.Control.IniciarJuegos(1, 0));
        run.Pantallas.panelR2.Show();
        run.Host.Step();
        return (run, run.Find("botonCapturaActividad"));
    }

    /// <summary>
    /// Drops the depth, so that distances are measured across the screen.
    /// </summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>Frames until the gallery answers; the thumbnail, if any, comes in that same frame.</summary>
    private static string RunUntilAnswered(GameRun run)
    {
        // Each step is followed by a wait for the write, so a picture handed over in one frame can
        // be answered in the next. After 60 frames without an answer the loop gives up and
        // `Assert.Single` fails on the empty list.
        for (var i = 0; i < 60 && run.Captura.Respuestas.Count == 0; i++)
        {
            run.Host.Step();
            run.Host.Gallery.WaitForPendingWrites();
        }
        return Assert.Single(run.Captura.Respuestas);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_squashes_on_the_press_and_sounds_the_shutter_on_the_tap_before_any_picture(bool activity)
    {
        var (run, button) = CameraScreen(activity);
        using var _ = run;
        var sounds = run.Host.Audio.Events;
        run.Host.Finger.LookAt(button);
        // Sounds already played are left out by their count, so the checks below see what the
        // press and the release add.
        var before = sounds.Count;

        run.Host.PointerDown(HeadlessHost.CentreOf(button));
        run.Host.Step();
        Assert.True(button.Transform.localScale.X < 1f, "the button squashes on the press");
        // The press is silent; the shutter sounds after the finger is lifted.
        Assert.Equal(before, sounds.Count);

        run.Host.PointerUp();
        run.Host.Step();
        var heard = sounds.Skip(before).ToList();
        Assert.Contains("play camara", heard);
        Assert.DoesNotContain("play toque", heard);
        Assert.Empty(run.Captura.Respuestas);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kept_picture_flies_as_a_thumbnail_into_the_camera_that_took_it_and_is_gone_within_0_6_s(bool activity)
    {
        var (run, button) = CameraScreen(activity);
        using var _ = run;
        run.Host.Tap(button);
        Assert.Equal(FolderPhotoGallery.Granted, RunUntilAnswered(run));

        var flight = Assert.Single(run.Engine.Scene.FindAll<vueloFoto>());
        var thumbnail = flight.SceneObject;
        Assert.True(thumbnail.IsAlive);
        var picture = run.Engine.Pictures.Image(flight.fotoId);
        Assert.NotNull(picture);
        // The child's page alone, its shape kept by the thumbnail.
        Assert.Equal(CaptureContent.Pagina(run.Engine, activity).Pixels(ScreenPage.LeastPixelsPerUnit), (picture.Width, picture.Height));
        var shown = thumbnail.SelfAndDescendants().Single(o => o.name == "foto").GetRequired<SpriteDisplay>();
        Assert.Equal(flight.fotoId, shown.sprite!.id);
        // Compares the two shapes by cross-multiplying, to three decimals. A picture of 200 by 100
        // on a sprite of 4 by 2 gives 200 × 2 = 100 × 4 = 400.
        Assert.Equal(picture.Width * shown.sprite.height, picture.Height * shown.sprite.width, 3);

        var target = Flat(button.Transform.Position);
        var start = Flat(thumbnail.Transform.Position);
        Assert.True(Vector2.Distance(start, target) > 3f, "it starts in the middle of the screen, not at the button");
        var last = start;
        // Starts at the largest value, so the width check at the end fails if the loop never
        // measured a frame.
        var lastWidth = float.MaxValue;
        var frames = 0;
        // The limit of 60 frames ends the loop if the thumbnail is never destroyed, and the
        // `Exists` check after it then fails.
        while (thumbnail.Exists && frames < 60)
        {
            run.Host.Step();
            frames++;
            // Where its last frame put it, drawn or not.
            last = Flat(thumbnail.Transform.Position);
            lastWidth = thumbnail.GetRequired<SpriteDisplay>().sprite!.width * thumbnail.Transform.LossyScale.X;
        }

        Assert.False(thumbnail.Exists, "the thumbnail is destroyed once it arrives");
        Assert.InRange(frames * HeadlessHost.FrameTime, 0.3f, 0.6f);
        Assert.True(Vector2.Distance(last, target) < 0.1f, $"it ends in the button: {last} against {target}");
        Assert.True(lastWidth < Pictures.BotonCamara.width, $"it ends smaller than the button: {lastWidth}");
        Assert.True(button.Transform.localScale.X < 1f, "the button bounces as the thumbnail lands");
        // The picture is held under `fotoId` for the flight and must be let go with it, or each
        // capture would leave an image in memory.
        Assert.Null(run.Engine.Pictures.Image(flight.fotoId));
    }

    /// <summary>
    /// Each row names an object that must be in the picture and one from the same screen that must
    /// stay out.
    /// </summary>
    [Theory]
    [InlineData(false, "lineaCrayon", "crayon")]
    [InlineData(false, "trazoC", "captura")]
    [InlineData(false, "contorno", "Figura")]
    [InlineData(true, "AreaJuego", "botonCerrar")]
    [InlineData(true, "item0", "botonCapturaActividad")]
    public void The_kept_page_holds_the_child_s_work_and_leaves_the_buttons_out(bool activity, string kept, string left)
    {
        var (run, _) = CameraScreen(activity);
        using var __ = run;
        if (!activity)
        {
            // Once the screen has settled, the drag draws a crayon stroke, so the `lineaCrayon`
            // row has something to find. The activity rows need no drawing.
            run.Host.RunFor((float)Engine.SettleTime);
            run.Host.Finger.Drag(new Vector2(6f, 6f), new Vector2(8f, 6f));
        }
        var page = CaptureContent.Pagina(run.Engine, activity);
        Assert.True(page.Shows(run.Find(kept)), $"{kept} is in the picture");
        Assert.False(page.Shows(run.Find(left)), $"{left} is not");
    }

    [Fact]
    public void A_picture_the_album_refuses_flies_nowhere()
    {
        using var run = CaptureTests.ColouringScreen();
        File.WriteAllText(Path.Combine(run.DataDir, "Pictures"), "not a folder");
        run.Host.Tap(run.Find("captura"));
        Assert.Equal(FolderPhotoGallery.Denied, RunUntilAnswered(run));
        for (var i = 0; i < 60; i++)
        {
            // Checked before the step, so the frame of the answer itself, when a thumbnail would
            // appear, is covered too.
            Assert.Empty(run.Engine.Scene.FindAll<vueloFoto>());
            run.Host.Step();
        }
    }
}
