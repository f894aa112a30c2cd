/*
 * Checks when the progress keeper writes the child's record and what it leaves in the store.
 * `Opened` gives a `Progreso` over a counting store in memory, with the counters cleared once it
 * is open, so a test counts what its own calls write. The result test puts a starting record
 * straight into `guardado`, notes one result and compares the keeper's getters, its `Guardados`
 * count and the stored text. The last test plays a level through `GameRun` and reads the same
 * count there.
 */
using Grelvin.Game.Progress;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Progress;

/// <summary>The progress keeper on a store of its own, with no scene.</summary>
public class ProgresoTests
{
    /// <summary>A store in memory that counts its writes, and the writes that reached each key.</summary>
    private sealed class CountingStore : IKeyValueStore
    {
        private readonly Dictionary<string, string> values = new();
        public readonly Dictionary<string, int> Writes = new();
        /// <summary>
        /// Counts batches, not keys: a call with two different keys adds 1 here and 1 to the count
        /// of each key in `Writes`.
        /// </summary>
        public int Flushes;

        public string? GetString(string key) => values.GetValueOrDefault(key);

        public void SetString(string key, string value) => SetStrings((key, value));

        public void SetStrings(params (string key, string value)[] entries)
        {
            // An empty batch returns before the count, so a call with nothing to store is no
            // flush.
            if (entries.Length == 0) return;
            Flushes++;
            foreach (var (key, value) in entries)
            {
                values[key] = value;
                Writes[key] = Writes.GetValueOrDefault(key) + 1;
            }
        }

        public bool HasKey(string key) => values.ContainsKey(key);

        public void DeleteKey(string key) => values.Remove(key);

        public bool Persisting => true;
    }

    private static (Progreso progreso, CountingStore store) Opened()
    {
        var store = new CountingStore();
        // The clock is fixed, so a date taken from it does not depend on the day the tests run.
        var progreso = new Progreso(store, new JsonCodec(), new MemoryDebugLog(), () => new DateTime(2026, 3, 14));
        progreso.Abrir();
        // What opening wrote stays in the store but is taken out of the counts.
        store.Writes.Clear();
        store.Flushes = 0;
        return (progreso, store);
    }

    /// <summary>Levels passed and best stars before the result; the level and its rating; then what is stored, how
    /// many times the record was written and whether a failed attempt was counted. Whatever changes, the store is
    /// written once.</summary>
    public static TheoryData<int, int, int, int, int, int, int, bool> Results => new()
    {
        { 0, 0, 1, 3, 1, 3, 1, false },
        { 4, 0, 5, 2, 5, 2, 1, false },
        { 5, 2, 5, 2, 5, 2, 0, false },
        { 5, 2, 5, 3, 5, 3, 1, false },
        { 5, 3, 5, 1, 5, 3, 0, false },
        { 4, 0, 5, 0, 5, 0, 1, true },
        { 5, 1, 5, 0, 5, 1, 0, true },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_result_passes_the_level_keeps_the_best_and_writes_the_store_at_most_once(
        int passed, int best, int nivel, int stars, int passedAfter, int bestAfter, int writes, bool failed)
    {
        var (progreso, store) = Opened();
        // `nivel` counts from 1 and the arrays from 0. Setting the fields directly saves nothing,
        // so the counts are still zero when the result is noted.
        progreso.guardado.nivelesSuperados = passed;
        progreso.guardado.estrellasPorNivel[nivel - 1] = best;
        progreso.anotarResultado(nivel, stars);
        Assert.Equal((passedAfter, bestAfter), (progreso.getNivelesS(), progreso.getEstrellasN(nivel - 1)));
        Assert.Equal(writes, store.Writes.GetValueOrDefault(Progreso.KeySave));
        Assert.Equal(writes, progreso.Guardados);
        Assert.Equal(failed ? 1 : 0, progreso.fallos[nivel - 1]);
        // A new level ended with no stars (4, 0, 5, 0) changes both the record and the failed
        // attempts, yet flushes once. A failed repeat (5, 1, 5, 0) leaves the record alone and
        // still flushes once, for the attempts.
        Assert.Equal(writes > 0 || failed ? 1 : 0, store.Flushes);
        Assert.Equal(failed ? 1 : 0, Progreso.LeerFallos(store.GetString(progreso.perfiles.Actual.ClaveFallos))[nivel - 1]);
        // The comma after the number keeps 5 from matching a longer number such as 50.
        if (writes > 0) Assert.Contains($"\"nivelesSuperados\":{passedAfter},", store.GetString(Progreso.KeySave));
    }

    [Fact]
    public void Erasing_clears_the_childs_record_dates_and_failed_attempts_but_keeps_the_chosen_difficulty()
    {
        var (progreso, store) = Opened();
        progreso.anotarFecha(3);
        progreso.anotarResultado(3, 0);
        progreso.elegirDificultad(1, Dificultad.Gentle);
        progreso.NuevaPartida();
        Assert.Equal(0, progreso.getNivelesS());
        Assert.All(progreso.fechas, f => Assert.Equal("", f));
        Assert.All(progreso.fallos, f => Assert.Equal(0, f));
        Assert.Null(store.GetString(progreso.perfiles.Actual.ClaveFechas));
        Assert.Same(Dificultad.Gentle, progreso.dificultad);
        // Reading the store again shows that the difficulty was saved and not just left in memory.
        progreso.Cargar();
        Assert.Same(Dificultad.Gentle, progreso.dificultad);
        Assert.True(progreso.Leido);
    }

    [Fact]
    public void A_first_pass_of_a_level_played_through_writes_the_record_once()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        var writes = run.Progreso.Guardados;
        child.PlayLevel(1);
        Assert.True(run.Control.getEstrellasN(0) > 0);
        Assert.Equal(1, run.Control.getNivelesS());
        Assert.Equal(writes + 1, run.Progreso.Guardados);
        Assert.Contains("\"nivelesSuperados\":1,", run.StoredSave);
    }
}
