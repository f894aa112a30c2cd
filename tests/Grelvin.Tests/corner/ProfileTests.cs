/*
 * Checks that children sharing one game keep separate records, dates, names and picture folders,
 * through switching, restarts, removal and damaged data. Tests that need earlier data write it to
 * a folder before GameRun starts on it, then act through Corner's taps and holds or straight
 * through the control, and compare both the loaded values and the stored text. The first child's
 * record lives under ControlGlobal.KeySave and later ones under Perfiles.PrefijoClave plus the
 * seat number. A second run on the same folder stands for a restart.
 */
using System.Numerics;
using Grelvin.Game.Capture;
using Grelvin.Game.Content;
using Grelvin.Game.Content.Screens;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Corners;

public class ProfileTests
{
    /// <summary>
    /// Builds a stored record with stars on one level, counted from 0, and the first activity, six
    /// levels and the next block already reached, so a test can tell it from an empty one.
    /// </summary>
    private static string Record(int level, int stars)
    {
        var record = new SAVE();
        record.estrellasPorNivel[level] = stars;
        record.actividadNSuperada[0] = true;
        record.nivelesSuperados = 6;
        record.BloqueSiguiente = 1;
        // Uses the game's own codec and type info because several tests compare the stored text
        // character by character with this string.
        return new JsonCodec().ToJson(record, GameJson.Default.SAVE);
    }

    [Fact]
    public void With_one_child_the_home_screen_and_the_store_stay_as_they_were()
    {
        var saved = Record(4, 2);
        var dir = GameRun.FolderWithSave(saved);
        using var run = new GameRun(dir);
        Assert.False(run.Find("botonRetrato").ActiveInHierarchy);
        // A lone child keeps the plain key, and no roster is written below, so a save from a game
        // with one child needs no conversion.
        Assert.Equal(ControlGlobal.KeySave, run.Progreso.ClaveActual);
        Assert.Equal(2, run.Control.getEstrellasN(4));
        Assert.True(run.Control.getActividad(0));
        Assert.Equal(6, run.Control.getNivelesS());
        Assert.Equal(1, run.Control.getBLoqueS());
        // Loading must not rewrite the record, not even with equal content in another layout.
        Assert.Equal(saved, run.StoredSave);
        Assert.False(run.Host.Store.HasKey(Perfiles.KeyPerfiles));
        run.Control.guardaCalif(5, 3);
        // Index 4 keeps its 2 stars and index 5 takes the new 3, so the save changed one level and
        // kept the rest.
        Assert.Contains("\"estrellasPorNivel\":[0,0,0,0,2,3,", run.StoredSave);
    }

    [Fact]
    public void Two_children_keep_their_records_apart_across_restarts_and_the_last_one_played_comes_back()
    {
        var dir = GameRun.FolderWithSave(Record(4, 2));
        using (var run = new GameRun(dir))
        {
            var corner = new Corner(run);
            corner.AddChild();
            Assert.True(run.Find("botonRetrato").ActiveInHierarchy);
            // Adding a child does not switch to it: seat 1 goes on playing until the picker is
            // used.
            Assert.Equal(1, run.Progreso.perfiles.actual);
            // Pick counts portraits from 0 while actual holds a seat counted from 1, so Pick(1)
            // leads to seat 2.
            corner.Pick(1);
            Assert.Equal(2, run.Progreso.perfiles.actual);
            Assert.Equal(0, run.Control.getEstrellasN(4));
            run.Control.guardaCalif(7, 3);
            run.Control.pasarAct(2);
        }
        // The first run is disposed before this one starts, so what is read here has come through
        // the folder.
        using (var run = new GameRun(dir))
        {
            Assert.Equal(2, run.Progreso.perfiles.actual);
            Assert.Equal(3, run.Control.getEstrellasN(7));
            Assert.True(run.Control.getActividad(2));
            Assert.Equal(0, run.Control.getEstrellasN(4));
            Assert.Equal(Pictures.Retrato(run.Progreso.perfiles.Actual.retrato, CornerContent.LadoRetratoInicio), run.Find("botonRetrato").GetRequired<UiButton>().image);
            new Corner(run).Pick(0);
            Assert.Equal(2, run.Control.getEstrellasN(4));
            Assert.Equal(0, run.Control.getEstrellasN(7));
            Assert.False(run.Control.getActividad(2));
            // Playing as the second child has left the first one's stored text exactly as it was
            // before either run.
            Assert.Equal(Record(4, 2), run.StoredSave);
        }
        Directory.Delete(dir, true);
    }

    [Fact]
    public void The_picker_shows_one_portrait_per_child_and_rings_the_current_one()
    {
        using var run = new GameRun();
        var corner = new Corner(run);
        corner.AddChild();
        corner.AddChild();
        corner.Tap("botonRetrato");
        var portraits = Enumerable.Range(1, Perfiles.Maximo).Select(i => run.Find($"retratoSelector{i}")).ToArray();
        // Two added children make three with the one already there; the other portraits up to
        // Perfiles.Maximo exist but stay hidden.
        Assert.Equal([true, true, true, false, false, false], portraits.Select(p => p.ActiveInHierarchy));
        var images = portraits.Take(3).Select(p => p.GetRequired<UiButton>().image!.id).ToArray();
        // Distinct image ids show that new children are not given a portrait already in use.
        Assert.Equal(3, images.Distinct().Count());
        // The ring lies on the first portrait because adding children left seat 1 current.
        Assert.Equal(Corner.At(portraits[0]), Corner.At(run.Find("marcoSelector")));
        corner.Tap("retratoSelector3");
        Assert.False(run.Find("panelRetratos").ActiveInHierarchy);
        Assert.Equal(3, run.Progreso.perfiles.actual);
    }

    [Fact]
    public void Removing_a_child_needs_the_held_gate_and_removes_only_that_childs_keys()
    {
        var saved = Record(4, 2);
        var dir = GameRun.FolderWithSave(saved);
        using var run = new GameRun(dir);
        var corner = new Corner(run);
        corner.AddChild();
        corner.Pick(1);
        // Gives the second child a stored record, so the checks on its key below have something to
        // lose.
        run.Control.guardaCalif(9, 1);
        var second = run.Progreso.perfiles.Actual;
        var store = run.Host.Store;
        store.SetString(second.ClaveFechas, "[\"2026-03-01\"]");
        // A kept copy of damaged data also belongs to the child and has to go with it.
        store.SetString(Progreso.CopiaDanada(second.Clave, 1), "{damaged");

        corner.Open();
        Assert.Equal(second.asiento, corner.Page.visto);
        corner.Tap("botonQuitarNino");
        // Neither a tap nor 2.5 seconds is enough; the gate needs the whole of puertaAdulto.Espera
        // without a break.
        corner.Hold("botonQuitarNino", 2.5f);
        // Sliding off the gate before the time is up empties it.
        run.Host.PointerDown(Corner.At(run.Find("botonQuitarNino")));
        run.Host.RunFor(2f);
        run.Host.PointerMoveTo(Corner.At(run.Find("botonQuitarNino")) + new System.Numerics.Vector2(3f, -3f));
        // Held for 2 and then 1.5 seconds, the pointer has been down longer than the wait. A gate
        // that counted time alone would have removed the child here.
        run.Host.RunFor(1.5f);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Equal(2, run.Progreso.perfiles.ninos.Count);
        Assert.True(store.HasKey(second.Clave));

        // The extra tenth carries the hold past the wait, whatever fraction of a step the count
        // ends on.
        corner.Hold("botonQuitarNino", puertaAdulto.Espera + 0.1f);
        Assert.Single(run.Progreso.perfiles.ninos);
        Assert.False(store.HasKey(second.Clave));
        Assert.False(store.HasKey(second.ClaveFechas));
        Assert.False(store.HasKey(Progreso.CopiaDanada(second.Clave, 1)));
        Assert.Equal(saved, run.StoredSave);
        // The removed child was the one playing, so the game must fall back to the child that is
        // left and load that record, as the two stars show.
        Assert.Equal(1, run.Progreso.perfiles.actual);
        Assert.Equal(2, run.Control.getEstrellasN(4));
        // With one child left there is nobody to remove, so the button goes, and the portrait
        // button with it once the page is closed.
        Assert.False(run.Find("botonQuitarNino").ActiveInHierarchy);
        corner.Tap("botonCerrarAdultos");
        Assert.False(run.Find("botonRetrato").ActiveInHierarchy);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void The_grown_ups_page_opens_only_after_a_held_press()
    {
        using var run = new GameRun();
        var corner = new Corner(run);
        corner.Tap("botonAjustesInicio");
        corner.Tap("botonAdultos");
        // Each press starts from nothing: this one, added to the next, would pass the wait, yet
        // the gate below is about half full after 1.5 seconds.
        corner.Hold("botonAdultos", 2.5f);
        Assert.False(corner.PageShown);
        var ring = run.Find("botonAdultos").GetComponentInChildren<LineStrip>()!;
        run.Host.PointerDown(Corner.At(run.Find("botonAdultos")));
        run.Host.RunFor(1.5f);
        var gate = run.Find("botonAdultos").GetRequired<puertaAdulto>();
        Assert.InRange(gate.Progreso, 0.45f, 0.55f);
        // The ring grows point by point with the gate's progress; at about half it has 20 to 30
        // points, and letting go brings it to none.
        Assert.InRange(ring.positionCount, 20, 30);
        // 1.5 and 1.6 seconds make 3.1 in one press, enough to open the page while the pointer is
        // still down.
        run.Host.RunFor(1.6f);
        Assert.True(corner.PageShown);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Equal(0, ring.positionCount);
    }

    [Fact]
    public void Damaged_data_of_one_child_never_touches_another()
    {
        var saved = Record(4, 2);
        var dir = GameRun.FolderWithSave(saved);
        var store = new FileKeyValueStore(dir, new MemoryDebugLog());
        // Cut off inside the star list: the 3 can still be read, the "x" is no number, and the
        // closing brackets are missing.
        store.SetString(Perfiles.PrefijoClave + "2", "{\"estrellasPorNivel\":[3,\"x\"");
        store.SetString(Perfiles.PrefijoClave + "3", Record(0, 3));
        store.SetString(Perfiles.PrefijoClave + "3.fechas", "not dates");
        // The roster itself is cut too: its readable start still says Ana played last, the others are found by their records.
        store.SetString(Perfiles.KeyPerfiles, "{\"actual\":2,\"ninos\":[{\"asiento\":2,\"retrato\":4,\"nombre\":\"Ana\"},{\"asiento\":\"x\"}");
        using var run = new GameRun(dir);
        // Seat 2 comes from the readable part of the roster, seats 1 and 3 from the records stored
        // under their keys.
        Assert.Equal([1, 2, 3], run.Progreso.perfiles.ninos.Select(n => n.asiento));
        Assert.Equal(2, run.Progreso.perfiles.actual);
        Assert.Equal((4, "Ana"), (run.Progreso.perfiles.Actual.retrato, run.Progreso.perfiles.Actual.nombre));
        // What stood before the damage is kept, so level 0 has its 3 stars and the unreadable
        // level 1 counts as 0.
        Assert.Equal([3, 0], Enumerable.Range(0, 2).Select(run.Control.getEstrellasN));
        // The damaged text is set aside word for word under the child's own key, and the first
        // child gets no such copy.
        Assert.Equal("{\"estrellasPorNivel\":[3,\"x\"", run.Host.Store.GetString(Progreso.CopiaDanada(Perfiles.PrefijoClave + "2", 1)));
        Assert.False(run.Host.Store.HasKey(Progreso.CopiaDanada(1)));
        Assert.Equal(saved, run.StoredSave);

        new Corner(run).Pick(0);
        Assert.Equal(2, run.Control.getEstrellasN(4));
        new Corner(run).Pick(2);
        Assert.Equal(3, run.Control.getEstrellasN(0));
        // Unreadable dates turn into empty ones and do not stop the record beside them from
        // loading.
        Assert.All(run.Progreso.fechas, f => Assert.Equal("", f));
        // Switching to each child in turn must not have rewritten the stored records of seats 1
        // and 3.
        Assert.Equal(saved, run.Host.Store.GetString(ControlGlobal.KeySave));
        Assert.Equal(Record(0, 3), run.Host.Store.GetString(Perfiles.PrefijoClave + "3"));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void Once_the_first_child_is_removed_a_lost_roster_brings_back_no_empty_first_child()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        var store = new FileKeyValueStore(dir, new MemoryDebugLog());
        // A record at seat 2 with neither a roster nor a first record is what remains when the
        // first child was removed and the roster is lost.
        store.SetString(Perfiles.PrefijoClave + "2", Record(3, 1));
        using var run = new GameRun(dir);
        Assert.Equal([2], run.Progreso.perfiles.ninos.Select(n => n.asiento));
        Assert.Equal(1, run.Control.getEstrellasN(3));
        // The missing first record must stay missing; an empty one written here would bring that
        // child back at the next start.
        Assert.False(run.Host.Store.HasKey(ControlGlobal.KeySave));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_name_is_typed_by_a_grown_up_and_kept_plain()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        using (var run = new GameRun(dir))
        {
            var corner = new Corner(run);
            corner.Open();
            corner.Tap("botonNombre");
            run.Host.Type("Ana/..\\x");
            run.Host.Step();
            // Backspace takes back the x and the rest follows. The slash, dots and backslash typed
            // before do not reach the name, which ends as "Ana María".
            run.Host.Type("\b Mar\u00eda\n");
            run.Host.Step();
            Assert.False(corner.Page.escribiendo);
            Assert.Equal("Ana Mar\u00eda", run.Progreso.perfiles.Actual.nombre);
            Assert.Equal("Ana Mar\u00eda", corner.Page.nombre.text);
            // Typing goes nowhere once the name is done.
            run.Host.Type("zz");
            run.Host.Step();
            Assert.Equal("Ana Mar\u00eda", run.Progreso.perfiles.Actual.nombre);
        }
        using (var run = new GameRun(dir))
        {
            Assert.Equal("Ana Mar\u00eda", run.Progreso.perfiles.Actual.nombre);
        }
        Directory.Delete(dir, true);
    }

    /// <summary>Typing ends with enter or with a tap anywhere but the pencil; the name keeps no spaces at its ends, and
    /// a name of spaces is none, so with two children that child's pictures keep going to its seat's folder.</summary>
    [Theory]
    [InlineData("  Ana  ", true, "Ana", "Ana")]
    [InlineData("  Ana  ", false, "Ana", "Ana")]
    [InlineData("   ", true, "", "1")]
    [InlineData("ab\b\bc", false, "c", "c")]
    public void Typing_ends_with_enter_or_a_tap_elsewhere_and_keeps_the_name_trimmed(string typed, bool enter, string name, string folder)
    {
        using var run = new GameRun();
        // A second child is needed because with one child pictures go to the album itself, without
        // a folder of the child's own.
        run.Progreso.agregarNino();
        var corner = new Corner(run);
        corner.Open();
        corner.Tap("pestana1");
        corner.Tap("botonNombre");
        // One character a step, as from a keyboard: "ab", two backspaces and "c" leave "c", and
        // spaces are trimmed when typing ends, so "  Ana  " becomes "Ana".
        foreach (var c in typed)
        {
            run.Host.Type(c.ToString());
            run.Host.Step();
        }
        if (enter) run.Host.Type("\n");
        else run.Host.Tap(new Vector2(3f, 3f));
        run.Host.Step();

        Assert.False(corner.Page.escribiendo);
        var nino = run.Progreso.perfiles.DeAsiento(1)!;
        Assert.Equal(name, nino.nombre);
        // A name of spaces is empty after trimming, so the folder falls back to the seat number,
        // 1.
        Assert.Equal(Captura.Album + "/" + folder, Captura.AlbumDe(run.Progreso.perfiles, nino));
        Assert.Contains(name, run.Host.Store.GetString(Perfiles.KeyPerfiles));
    }

    [Theory]
    [InlineData("Ana", "", "Ana")]
    [InlineData("", "", "1")]
    [InlineData("../../etc", "", "etc")]
    [InlineData("Ana Mar\u00eda", "", "Ana-Mar\u00eda")]
    [InlineData("Ana", "ana", "Ana")]
    [InlineData("Ana", "Ana", "Ana 1")]
    [InlineData("$(rm -rf ~)", "", "rm-rf")]
    public void With_two_children_each_childs_pictures_go_to_a_plain_folder_of_its_own(string name, string other, string folder)
    {
        using var run = new GameRun();
        var control = run.Control;
        Assert.Equal(Captura.Album, Captura.AlbumDe(control.progreso.perfiles, control.progreso.perfiles.Actual));
        // The new child gets the other name while seat 1 stays current, so the folder checked
        // below is that of seat 1.
        control.progreso.agregarNino()!.nombre = Perfiles.NombreLimpio(other);
        control.progreso.perfiles.Actual.nombre = Perfiles.NombreLimpio(name);
        var album = Captura.AlbumDe(control.progreso.perfiles, control.progreso.perfiles.Actual);
        // A space inside a name becomes a hyphen and path signs are dropped. If both children are
        // called "Ana" the seat number is added, giving "Ana 1", but "ana" counts as a different
        // name.
        Assert.Equal(Captura.Album + "/" + folder, album);
        Assert.Equal(Path.Combine(run.Host.Gallery.PicturesDirectory, Captura.Album, folder), run.Host.Gallery.AlbumFolder(album));

        run.Do(control.CapturarDibujo);
        run.Host.Step();
        // The picture may still be on its way to disk after the step, so the files are counted
        // once pending writes are done.
        run.Host.Gallery.WaitForPendingWrites();
        Assert.Single(Directory.GetFiles(Path.Combine(run.Host.Gallery.PicturesDirectory, Captura.Album, folder), "*.png"));
    }
}
