/*
 * Breaks the data folder in two ways and watches the sign on the home and block screens. One test
 * starts on a folder that cannot be created and plays a level through; another takes the folder
 * away in mid-run and gives it back. Both find the sign by its name plus a screen suffix, Inicio
 * or Bloques. The last test measures where the sign sits.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Shell;

/// <summary>The parent's picture-only sign that progress is not being kept, on the home and block screens.</summary>
public class NotKeptSignTests
{
    private static SpriteDisplay Sign(GameRun run, string screen) => run.Find("avisoSinGuardar" + screen).GetRequired<SpriteDisplay>();

    /// <summary>
    /// Both conditions are needed: a sprite can be marked visible while the screen that holds it is
    /// inactive.
    /// </summary>
    private static bool Seen(GameRun run, string screen) =>
        run.Find("avisoSinGuardar" + screen).ActiveInHierarchy && Sign(run, screen).visible;

    [Fact]
    public void A_data_folder_that_cannot_be_made_still_starts_and_plays_and_shows_the_sign_on_both_screens()
    {
        var root = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        // A plain file stands where the parent folder should be, so creating the folder below it
        // must fail.
        var blocker = Path.Combine(root, "data");
        File.WriteAllText(blocker, "a file where the data folder should be");
        try
        {
            using var run = new GameRun(Path.Combine(blocker, "grelvin"));
            run.Host.Step();
            Assert.False(run.Progreso.Leido);
            Assert.True(Seen(run, "Inicio"));

            var s = new Screens(run);
            s.ToBlocks();
            Assert.True(Seen(run, "Bloques"));
            s.Tap("botonCasaBloques");
            var child = new Child(run);
            child.Open(1);
            child.PlayLevel(1);
            Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
            Assert.Equal(1, run.Control.getNivelesS());
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void The_sign_comes_when_a_write_fails_and_goes_when_one_lands_and_nothing_set_meanwhile_is_lost()
    {
        using var run = new GameRun();
        run.Host.Step();
        Assert.False(Seen(run, "Inicio"));

        // Moving the folder aside keeps its stored record for later, and the file put in its place
        // makes the next write fail.
        var parked = run.DataDir + ".parked";
        Directory.Move(run.DataDir, parked);
        File.WriteAllText(run.DataDir, "the folder is gone");
        run.Control.pasarNivel();
        run.Host.Step();
        Assert.True(Seen(run, "Inicio"));

        File.Delete(run.DataDir);
        Directory.Move(parked, run.DataDir);
        run.Control.pasarNivel();
        run.Host.Step();
        Assert.False(Seen(run, "Inicio"));
        // The count is 2 because the level passed during the failed write stayed in memory and
        // went out with the next one. A fresh store reads it from disk.
        var stored = new FileKeyValueStore(run.DataDir, new MemoryDebugLog()).GetString(ControlGlobal.KeySave)!;
        Assert.Contains("\"nivelesSuperados\":2,", stored);
    }

    [Fact]
    public void The_sign_sits_beside_the_gear_without_covering_it_and_takes_no_taps()
    {
        using var run = new GameRun();
        foreach (var screen in new[] { "Inicio", "Bloques" })
        {
            var sign = run.Find("avisoSinGuardar" + screen).Transform.Position;
            var gear = run.Find("botonAjustes" + screen).Transform.Position;
            var apart = Vector2.Distance(new Vector2(sign.X, sign.Y), new Vector2(gear.X, gear.Y));
            // Half of each width added together is the centre distance at which two pictures side
            // by side just touch.
            Assert.True(apart >= (Pictures.AvisoSinGuardar.width + Pictures.BotonAjustes.width) / 2f, $"{screen}: {apart}");
            Assert.True(apart < 2f, $"{screen}: the sign is next to the gear");
            Assert.Null(run.Find("avisoSinGuardar" + screen).GetComponent<Collider2D>());
        }
    }
}
