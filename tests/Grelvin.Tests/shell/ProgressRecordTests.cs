/*
 * Checks how progress is stored, loaded, mended and reset, mostly by comparing three views of it:
 * the getters of Control, the record in memory and the text in the store. Tests about loading
 * prepare a folder with a given record, start a run on it and see what was read, what was written
 * back and whether the damaged text was put aside. Runs that share a folder follow one another,
 * and the folder is deleted at the end.
 */
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;

namespace Grelvin.Tests.Shell;

public class ProgressRecordTests
{
    /// <summary>
    /// The exact text of a fresh record: 48 zero stars, 8 false flags and two zero counters. It is
    /// compared as a whole string, so member order and spacing count too.
    /// </summary>
    private static readonly string NewRecord =
        "{\"estrellasPorNivel\":[" + string.Join(",", Enumerable.Repeat("0", 48)) + "],\"actividadNSuperada\":["
        + string.Join(",", Enumerable.Repeat("false", 8)) + "],\"nivelesSuperados\":0,\"BloqueSiguiente\":0}";

    [Fact]
    public void First_run_stores_a_new_record_and_a_second_run_loads_it()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        // The first run is disposed at the end of this block, before the second one opens the same
        // folder.
        using (var first = new GameRun(dir))
        {
            Assert.Contains("No existe la key", first.Log);
            Assert.False(first.Progreso.Leido);
            // Storing the new record at the start does not count as a save, so the counter is
            // still 0 although the text is already in the store.
            Assert.Equal(0, first.Progreso.Guardados);
            Assert.Equal(NewRecord, first.StoredSave);
            first.Control.guardaCalif(4, 2);
            first.Control.pasarNivel();
            first.Control.pasarAct(0);
        }
        try
        {
            using var second = new GameRun(dir);
            Assert.Contains("Cargo partida", second.Log);
            Assert.DoesNotContain("No existe la key", second.Log);
            Assert.True(second.Progreso.Leido);
            Assert.Equal(2, second.Control.getEstrellasN(4));
            Assert.Equal(1, second.Control.getNivelesS());
            Assert.True(second.Control.getActividad(0));
            // Passing activity 0 moved the next block from 0 to 1.
            Assert.Equal(1, second.Control.getBLoqueS());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(3, 2, 3, false)]
    [InlineData(2, 2, 2, false)]
    [InlineData(1, 2, 2, true)]
    [InlineData(0, 3, 3, true)]
    public void guardaCalif_keeps_the_best_and_writes_only_on_improvement(int stored, int reached, int expected, bool writes)
    {
        using var run = new GameRun();
        // Set in memory only, so the store still holds 0 for this level. With 3 stored and 2
        // reached, an unwanted write would carry the 3 into the text and the comparison with the
        // earlier text would fail.
        run.Progreso.guardado.estrellasPorNivel[4] = stored;
        var before = run.StoredSave;
        var logged = run.Log.Count;
        var saved = run.Progreso.Guardados;
        run.Control.guardaCalif(4, reached);
        Assert.Equal(expected, run.Control.getEstrellasN(4));
        // Lines logged before the call are skipped, so only a message from this call counts.
        Assert.Equal(writes, run.Log.Skip(logged).Contains("Debio guardar"));
        Assert.Equal(writes ? saved + 1 : saved, run.Progreso.Guardados);
        // The four leading zeros and the closing comma pin the value to index 4 and to the whole
        // number.
        if (!writes) Assert.Equal(before, run.StoredSave);
        else Assert.Contains($"\"estrellasPorNivel\":[0,0,0,0,{expected},", run.StoredSave);
    }

    [Fact]
    public void pasarAct_moves_the_next_block_on_the_first_pass_only_and_always_writes()
    {
        using var run = new GameRun();
        var c = run.Control;
        c.pasarAct(0);
        Assert.True(c.getActividad(0));
        Assert.Equal(1, c.getBLoqueS());
        // Counted after the first pass, so the second pass must add exactly one save even though
        // it changes nothing in the record.
        var writes = run.Progreso.Guardados;
        c.pasarAct(0);
        Assert.Equal(1, c.getBLoqueS());
        Assert.Equal(writes + 1, run.Progreso.Guardados);

        // Index 7 is the last of the 8 activities: passing it sets its flag, but the next block
        // stays at 7 and does not become 8.
        run.Progreso.guardado.BloqueSiguiente = 7;
        c.pasarAct(7);
        Assert.True(c.getActividad(7));
        Assert.Equal(7, c.getBLoqueS());
    }

    [Fact]
    public void pasarNivel_adds_one_and_writes()
    {
        using var run = new GameRun();
        run.Control.pasarNivel();
        run.Control.pasarNivel();
        Assert.Equal(2, run.Control.getNivelesS());
        // The comma after the 2 rules out longer numbers such as 20.
        Assert.Contains("\"nivelesSuperados\":2,", run.StoredSave);
    }

    [Fact]
    public void NuevaPartida_after_progress_restores_the_new_record_without_the_save_message()
    {
        using var run = new GameRun();
        var c = run.Control;
        c.guardaCalif(0, 3);
        c.pasarNivel();
        c.pasarAct(0);
        // Taken before the reset, because NuevaPartida writes the new record without raising the
        // save counter.
        var writes = run.Progreso.Guardados;
        c.NuevaPartida();
        Assert.Equal(0, c.getEstrellasN(0));
        Assert.Equal(0, c.getNivelesS());
        Assert.False(c.getActividad(0));
        Assert.Equal(0, c.getBLoqueS());
        Assert.Equal(NewRecord, run.StoredSave);
        Assert.Equal(writes, run.Progreso.Guardados);
    }

    /// <summary>
    /// None of these yields a JSON object: plain words, an array, a bare string and an object cut
    /// off in the middle of a name.
    /// </summary>
    public static TheoryData<string> Unreadable => new()
    {
        "not json at all",
        "[1,2,3]",
        "\"a string\"",
        "{\"estrellas",
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_record_starts_a_new_game_and_is_kept_aside(string text)
    {
        var dir = GameRun.FolderWithSave(text);
        try
        {
            using var run = new GameRun(dir);
            Assert.False(run.Progreso.Leido);
            Assert.Equal(NewRecord, run.StoredSave);
            // Copy 1 holds the damaged text unchanged, while the main key already holds the new
            // record.
            Assert.Equal(text, run.Host.Store.GetString(Progreso.CopiaDanada(1)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void An_empty_record_starts_a_new_game_silently()
    {
        var dir = GameRun.FolderWithSave("");
        try
        {
            using var run = new GameRun(dir);
            Assert.False(run.Progreso.Leido);
            Assert.Equal(NewRecord, run.StoredSave);
            // Empty text counts as no record at all, so there is nothing to put aside.
            Assert.Null(run.Host.Store.GetString(Progreso.CopiaDanada(1)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Missing_members_short_or_long_arrays_and_out_of_range_values_are_mended()
    {
        // Fifty stars, two more than the record holds: 7 is above the range, -2 below it, and the
        // rest are 2.
        var stars = string.Join(",", Enumerable.Range(0, 50).Select(i => i == 0 ? "7" : i == 1 ? "-2" : "2"));
        var dir = GameRun.FolderWithSave("{\"estrellasPorNivel\":[" + stars + "],\"actividadNSuperada\":[true],\"nivelesSuperados\":99}");
        try
        {
            using var run = new GameRun(dir);
            var c = run.Control;
            Assert.True(run.Progreso.Leido);
            Assert.Equal(48, run.Progreso.guardado.estrellasPorNivel.Length);
            // Stars are limited to 0 to 3, so 7 becomes 3 and -2 becomes 0. Index 47 is the last
            // one kept.
            Assert.Equal(3, c.getEstrellasN(0));
            Assert.Equal(0, c.getEstrellasN(1));
            Assert.Equal(2, c.getEstrellasN(47));
            // The array held one flag; the seven missing ones are filled with false.
            Assert.Equal(8, run.Progreso.guardado.actividadNSuperada.Length);
            Assert.True(c.getActividad(0));
            Assert.False(c.getActividad(7));
            // 99 levels passed is cut to 48, the number of levels, and the missing next block
            // becomes 0.
            Assert.Equal(48, c.getNivelesS());
            Assert.Equal(0, c.getBLoqueS());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>A record with one kind of wrong element, and what must still be read from it: stars of levels 1 to
    /// 3, flags of activities 1 to 3, levels passed, next block.</summary>
    public static TheoryData<string, int[], bool[], int, int> Mended => new()
    {
        { "{\"estrellasPorNivel\":[\"3\",null,2],\"actividadNSuperada\":[true],\"nivelesSuperados\":3,\"BloqueSiguiente\":1}",
            new[] { 3, 0, 2 }, new[] { true, false, false }, 3, 1 },
        { "{\"estrellasPorNivel\":[1,2,3],\"actividadNSuperada\":[1,0,1],\"nivelesSuperados\":3,\"BloqueSiguiente\":2}",
            new[] { 1, 2, 3 }, new[] { true, false, true }, 3, 2 },
        { "{\"estrellasPorNivel\":\"three\",\"actividadNSuperada\":[\"true\",{},true],\"nivelesSuperados\":\"5\"}",
            new[] { 0, 0, 0 }, new[] { true, false, true }, 5, 0 },
        { "{\"estrellasPorNivel\":[2,2,\"x\"],\"actividadNSuperada\":null,\"nivelesSuperados\":true,\"BloqueSiguiente\":\"2\"}",
            new[] { 2, 2, 0 }, new[] { false, false, false }, 0, 2 },
    };

    /// <summary>
    /// A value of the wrong kind is converted where it has a clear meaning: "3" gives 3, "true"
    /// gives true, and 1 and 0 give true and false. Otherwise that element alone falls back to 0 or
    /// false, as with null, "x", {} or a boolean used as a count. Its neighbours keep their values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mended))]
    public void A_wrong_element_takes_the_new_value_alone_and_the_damaged_text_is_kept(string text, int[] stars, bool[] passed, int levels, int block)
    {
        var dir = GameRun.FolderWithSave(text);
        try
        {
            using (var run = new GameRun(dir))
            {
                var c = run.Control;
                Assert.True(run.Progreso.Leido);
                Assert.Equal(stars, Enumerable.Range(0, 3).Select(c.getEstrellasN));
                Assert.Equal(passed, Enumerable.Range(0, 3).Select(c.getActividad));
                Assert.Equal(levels, c.getNivelesS());
                Assert.Equal(block, c.getBLoqueS());
                // Even a record that could be mended is kept whole, since mending drops what it
                // could not read.
                Assert.Equal(text, run.Host.Store.GetString(Progreso.CopiaDanada(1)));
            }
            // The mended record was written back: the next run reads it cleanly and keeps no second copy.
            using var next = new GameRun(dir);
            Assert.Equal(stars, Enumerable.Range(0, 3).Select(next.Control.getEstrellasN));
            Assert.Null(next.Host.Store.GetString(Progreso.CopiaDanada(2)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_key_of_another_kind_beside_a_good_record_does_not_cost_the_progress()
    {
        var dir = GameRun.FolderWithSave("{\"estrellasPorNivel\":[3,1],\"nivelesSuperados\":2}");
        try
        {
            var store = Path.Combine(dir, Grelvin.Platform.Services.FileKeyValueStore.FileName);
            // The record is stored as a string, so its own brace is followed by a quote and only
            // the brace of the outer object is trimmed. A number and a nested object are then
            // added beside it.
            File.WriteAllText(store, File.ReadAllText(store).TrimEnd('}') + ",\"volume\":0.5,\"extra\":{\"a\":[1]}}");
            using var run = new GameRun(dir);
            Assert.True(run.Progreso.Leido);
            Assert.Equal(3, run.Control.getEstrellasN(0));
            Assert.Equal(2, run.Control.getNivelesS());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Every_damaged_record_is_kept_as_its_own_copy_up_to_a_bound()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            // Two more than the bound, so the two oldest copies must have been dropped by the end.
            const int loads = Progreso.CopiasDanadas + 2;
            for (var i = 1; i <= loads; i++)
            {
                // Each start replaces the damaged record with a new one, so fresh damage has to be
                // stored before every run.
                new Grelvin.Platform.Services.FileKeyValueStore(dir, new Grelvin.Platform.Services.MemoryDebugLog()).SetString(ControlGlobal.KeySave, $"damaged {i}");
                using var run = new GameRun(dir);
                Assert.Equal(NewRecord, run.StoredSave);
            }
            using var last = new GameRun(dir);
            // One key past the bound is read as well, and it must be empty.
            var copies = Enumerable.Range(1, Progreso.CopiasDanadas + 1).Select(n => last.Host.Store.GetString(Progreso.CopiaDanada(n)));
            // Copy 1 is the newest. The list runs from the last damaged text down to "damaged 3",
            // since 1 and 2 were pushed out, and ends with null.
            Assert.Equal(Enumerable.Range(0, Progreso.CopiasDanadas).Select(k => $"damaged {loads - k}").Append(null), copies);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
