/*
 * Follows a camera tap from the picture to its file, the gallery's answer and the flash. Pictures
 * are written outside the frame loop, so the tests step the game, call `WaitForPendingWrites`, and
 * step once more for the answer to reach `Captura.Respuestas`. The failing and slow cases swap in
 * a blocked folder or a special file through `GameRun`. The colouring tests start from a traced
 * level, while the activity tests launch an activity directly and show its result panel by hand.
 */
using System.Text.RegularExpressions;
using Grelvin.Game.Capture;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;
using Grelvin.Tests.Platform;

namespace Grelvin.Tests.Shell;

public class CaptureTests
{
    /// <summary>
    /// Plays level 1 up to the colouring page. The caller owns the returned run and must dispose of
    /// it; the thumbnail tests start from here as well.
    /// </summary>
    internal static GameRun ColouringScreen()
    {
        var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.TraceLine(1, 0);
        run.Host.RunFor(1.1f);
        new Screens(run).Tap("Pintar");
        return run;
    }

    private static string Album(GameRun run) => Path.Combine(run.DataDir, "Pictures", Captura.Album);

    [Fact]
    public void A_capture_saves_a_picture_named_by_the_12_hour_clock_and_flashes_afterwards()
    {
        using var run = ColouringScreen();
        // 14:05 on 14 March 2026 must give a name starting 26031402_05_, with the hour as 02 and
        // not 14. The seconds are matched just as two digits.
        run.Host.StartOfRun = new DateTime(2026, 3, 14, 14, 5, 9);
        var flash = run.Captura.alertaCamara.GetRequired<SpriteDisplay>();
        new Screens(run).Tap("captura");
        run.Host.Step();
        run.Host.Gallery.WaitForPendingWrites();
        // The write has ended, but the answer is handed over in a frame, and none has run since.
        Assert.Empty(run.Captura.Respuestas);
        Assert.DoesNotContain("Permission result: granted", run.Log);
        var file = Path.GetFileName(Assert.Single(Directory.GetFiles(Album(run))));
        Assert.Matches(new Regex(@"^2603140[12]_0[0-9]_[0-9]{2}\.png$"), file);
        Assert.StartsWith("26031402_05_", file);
        // The answer and the flash come once the picture is on disk: the frame after the write ended.
        run.Host.Step();
        Assert.Equal([FolderPhotoGallery.Granted], run.Captura.Respuestas);
        Assert.Contains("Permission result: granted", run.Log);
        Assert.False(flash.visible);
        // Measured from the frame of the answer, the flash is still dark after 0.45 s, lit after
        // 0.55 s and dark again after 0.67 s.
        run.Host.RunFor(0.45f);
        Assert.False(flash.visible);
        run.Host.RunFor(0.1f);
        Assert.True(flash.visible);
        run.Host.RunFor(0.12f);
        Assert.False(flash.visible);
    }

    [Fact]
    public void Two_captures_in_one_second_both_survive()
    {
        using var run = ColouringScreen();
        var screens = new Screens(run);
        screens.Tap("captura");
        screens.Tap("captura");
        run.Host.RunFor(0.1f);
        run.Host.Gallery.WaitForPendingWrites();
        // Directory order is not guaranteed. Sorting by length puts the plain name before the one
        // that carries " (2)".
        var files = Directory.GetFiles(Album(run)).Select(f => Path.GetFileName(f)!).OrderBy(f => f.Length).ToArray();
        Assert.Equal(2, files.Length);
        Assert.Equal(Path.GetFileNameWithoutExtension(files[0]) + " (2).png", files[1]);
    }

    [Fact]
    public void An_album_that_cannot_be_written_is_denied_and_the_game_goes_on()
    {
        using var run = ColouringScreen();
        // A file sits where the `Pictures` folder should be, so the album folder below it cannot
        // be created.
        File.WriteAllText(Path.Combine(run.DataDir, "Pictures"), "not a folder");
        var flash = run.Captura.alertaCamara.GetRequired<SpriteDisplay>();
        new Screens(run).Tap("captura");
        run.Host.Step();
        run.Host.Gallery.WaitForPendingWrites();
        var shown = false;
        for (var i = 0; i < 90; i++)
        {
            run.Host.Step();
            // Looking at every frame and keeping the result catches a flash that is over before
            // the loop ends.
            shown |= flash.visible;
        }
        Assert.Equal([FolderPhotoGallery.Denied], run.Captura.Respuestas);
        Assert.False(shown, "no flash for a picture that was not kept");
        Assert.True(run.Pantallas.panelDibujo.ActiveInHierarchy);
    }

    [Fact]
    public void A_picture_the_full_disk_refuses_is_answered_denied_after_the_write_and_gets_no_flash()
    {
        // The album itself can be written here; the failure comes from the picture's file, once
        // the write is under way.
        using var run = new GameRun(pictureFiles: path => new FullDiskFile(path, room: 100));
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.TraceLine(1, 0);
        run.Host.RunFor(1.1f);
        new Screens(run).Tap("Pintar");
        var flash = run.Captura.alertaCamara.GetRequired<SpriteDisplay>();

        new Screens(run).Tap("captura");
        run.Host.Step();
        run.Host.Gallery.WaitForPendingWrites();
        Assert.Empty(run.Captura.Respuestas);
        var shown = false;
        for (var i = 0; i < 90; i++)
        {
            run.Host.Step();
            shown |= flash.visible;
        }

        Assert.Equal([FolderPhotoGallery.Denied], run.Captura.Respuestas);
        Assert.False(shown, "no flash for a picture that was not kept");
        // Listing the folder throws if the album does not exist, so this shows that the album was
        // made and that no partial picture stayed in it.
        Assert.Empty(Directory.GetFileSystemEntries(Album(run)));
    }

    [Fact]
    public void While_the_disk_is_slow_the_game_goes_on_and_the_answer_waits_for_the_write()
    {
        // Declared before the run because `using` disposes in reverse order: the game goes first,
        // and the event its file is held on goes last.
        using var release = new ManualResetEventSlim();
        using var run = new GameRun(pictureFiles: path => new HeldFile(path, release));
        var c = run.Control;
        run.Pantallas.panelInicio.Hide();
        run.Do(() => c.IniciarJuegos(1, 0));
        run.Pantallas.panelR2.Show();
        var flash = run.Captura.alertaCamara.GetRequired<SpriteDisplay>();

        new Screens(run).Tap("botonCapturaActividad");
        // With the file held for 1.5 s of game time there is no answer and no flash, yet the
        // result panel is back. Its return does not wait for the write.
        run.Host.RunFor(1.5f);

        Assert.Empty(run.Captura.Respuestas);
        Assert.False(flash.visible);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        release.Set();
        run.Host.Gallery.WaitForPendingWrites();
        run.Host.Step();
        Assert.Equal([FolderPhotoGallery.Granted], run.Captura.Respuestas);
        run.Host.RunFor(0.55f);
        Assert.True(flash.visible);
    }

    [Fact]
    public void An_activity_capture_hides_its_result_panel_around_the_picture()
    {
        using var run = new GameRun();
        var c = run.Control;
        run.Pantallas.panelInicio.Hide();
        run.Do(() => c.IniciarJuegos(1, 0));
        run.Pantallas.panelR2.Show();
        new Screens(run).Tap("botonCapturaActividad");
        // The panel goes at the tap itself, before the picture is taken, so that it is not in it.
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        // No answer has come after 0.18 s. After 0.03 s more the picture is with the gallery, so
        // waiting for the write and stepping once brings the answer.
        run.Host.RunFor(0.18f);
        Assert.Empty(run.Captura.Respuestas);
        run.Host.RunFor(0.03f);
        run.Host.Gallery.WaitForPendingWrites();
        run.Host.Step();
        Assert.Equal([FolderPhotoGallery.Granted], run.Captura.Respuestas);
        // The answer may come while the panel is still hidden; the panel returns within the next
        // 0.1 s.
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        run.Host.RunFor(0.1f);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
    }
}
