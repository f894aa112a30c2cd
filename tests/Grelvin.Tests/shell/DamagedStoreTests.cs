using System.Text;
using System.Text.Json;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Shell;

/// <summary>A child's real store, damaged as a crash, a full disk or a bad sector would, and what the next start gives
/// back of it: every star, activity, date and failed attempt before the damage; the damaged text kept aside as it was;
/// and a next save that is whole.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    private const int Levels = 24;
    private const int Activities = 4;
    private const int Dated = 23;
    private const int Failed = 24;

    private readonly string dir = Directory.CreateTempSubdirectory("grelvin-damage-").FullName;

    private string StorePath => Path.Combine(dir, FileKeyValueStore.FileName);
    private string StoreCopy => StorePath + ".broken";

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static int Star(int level) => level <= Levels ? 1 + level % 3 : 0;
    private static string Date(int level) => level <= Dated ? $"2026-11-{level + 1:00}" : "";
    private static int Failures(int level) => level <= Failed ? level % 4 : 0;

    /// <summary>Half the game played: 24 levels with stars, 4 activities, 23 dates, failed attempts, gentle.
    /// Written by the game itself, in the order play writes it.</summary>
    private byte[] PlayedStore()
    {
        using (var run = new GameRun(dir))
        {
            var c = run.Control;
            for (var level = 1; level <= Levels; level++)
            {
                c.pasarNivel();
                c.guardaCalif(level - 1, Star(level));
            }
            for (var k = 0; k < Activities; k++) c.pasarAct(k);
            run.Host.Store.SetString(run.Progreso.perfiles.Actual.ClaveFechas, run.Engine.Services.Json.ToJson(Enumerable.Range(1, SAVE.Niveles).Select(Date).ToArray(), GameJson.Default.StringArray));
            for (var level = 1; level <= Failed; level++)
            {
                for (var n = 0; n < Failures(level); n++) run.Progreso.contarFallo(level);
            }
            run.Progreso.elegirDificultad(1, Dificultad.Gentle);
        }
        return File.ReadAllBytes(StorePath);
    }

    /// <summary>What a damage leaves readable: the first <c>stars</c> levels keep their stars (and so on for the
    /// activities, dates and failed attempts), the two counters as given; whether the store file is kept aside; and
    /// the damaged record text kept under "KeySave.broken.1", made from the record as it was.</summary>
    private sealed record Case(Func<byte[], byte[]> Damage, int Stars, int Activities, int Passed, int Block, int Dates,
        int Failures, bool Gentle, bool StoreKept, Func<string, string>? RecordKept);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        // 130 of 1,304 bytes: inside the record, after the 24th star and 19 zeros; "{\"estrellasPorNivel\":[" is
        // 32 bytes escaped and 22 read, after the 12 of "{\"KeySave\":\"".
        ["cut at 10 %"] = new(b => b[..(b.Length / 10)], Levels, 0, 0, 0, 0, 0, false, true, r => r[..108]),
        // Inside the dates, just after the 15th.
        ["cut at 50 %"] = new(b => b[..(b.Length / 2)], Levels, Activities, Levels, Activities, 15, 0, false, true, null),
        // Just after the name of the failed attempts' key.
        ["cut at 90 %"] = new(b => b[..(b.Length * 9 / 10)], Levels, Activities, Levels, Activities, Dated, 0, false, true, null),
        ["one byte short"] = new(b => b[..^1], Levels, Activities, Levels, Activities, Dated, Failed, true, true, null),
        // Level 10's star becomes a letter: the stars stop there, the members after it are read from their names.
        ["a byte flipped inside a number"] = new(b => Flip(b, "PorNivel\\u0022:[", 16 + 18, 'x'), 9, Activities, Levels, Activities, Dated,
            Failed, true, false, r => Flip(r, "PorNivel\":[", 11 + 18, 'x')),
        // "actividadNSuperada" becomes "actividadnSuperada".
        ["a byte flipped inside a key"] = new(b => Flip(b, "actividadN", 9, 'n'), Levels, Activities, Levels, Activities, Dated,
            Failed, true, false, r => Flip(r, "actividadN", 9, 'n')),
        // A control character in level 12's date ends the store there: the dates before it are read.
        ["a byte flipped inside a string"] = new(b => Flip(b, "2026-11-13", 5, '\u0001'), Levels, Activities, Levels, Activities, 11,
            0, false, true, null),
        // A record cut inside a good store, in the 19th star: the 18 before it and everything beside it stay.
        ["a record cut mid-list"] = new(b => WithRecord(b, r => r[..59]), 18, 0, 0, 0, Dated, Failed, true, false, r => r[..59]),
        // Not one member left to read: a new record starts beside the dates, attempts and difficulty, which stay.
        ["a record cut inside its first name"] = new(b => WithRecord(b, r => r[..10]), 0, 0, 0, 0, Dated, Failed, true, false, r => r[..10]),
        ["a record cut to 70 characters"] = new(b => WithRecord(b, r => r[..70]), Levels, 0, 0, 0, Dated, Failed, true, false, r => r[..70]),
    };

    public static TheoryData<string> Damages => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_gives_back_everything_before_the_damage_keeps_the_damaged_text_and_saves_whole_again(string damage)
    {
        var expected = Cases[damage];
        var played = PlayedStore();
        var record = RecordOf(played);
        var damaged = expected.Damage(played);
        File.WriteAllBytes(StorePath, damaged);

        using (var run = new GameRun(dir))
        {
            AssertRecovered(run, expected, extraStar: 0);
            if (expected.StoreKept) Assert.Equal(damaged, File.ReadAllBytes(StoreCopy));
            else Assert.False(File.Exists(StoreCopy));
            Assert.Equal(expected.RecordKept?.Invoke(record), run.Host.Store.GetString(Progreso.CopiaDanada(1)));
            run.Control.guardaCalif(SAVE.Niveles - 1, 1);
        }

        using (JsonDocument.Parse(File.ReadAllBytes(StorePath)))
        {
            // The next save is a whole store again.
        }
        using var next = new GameRun(dir);
        AssertRecovered(next, expected, extraStar: 1);
        Assert.Null(next.Host.Store.GetString(Progreso.CopiaDanada(2)));
        Assert.False(File.Exists(StoreCopy + "1"));
    }

    private static void AssertRecovered(GameRun run, Case expected, int extraStar)
    {
        var c = run.Control;
        var stars = Enumerable.Range(1, SAVE.Niveles).Select(l => l <= expected.Stars ? Star(l) : 0).ToArray();
        stars[^1] = extraStar;
        Assert.Equal(stars, run.Progreso.guardado.estrellasPorNivel);
        Assert.Equal(Enumerable.Range(0, SAVE.Actividades).Select(k => k < expected.Activities), run.Progreso.guardado.actividadNSuperada);
        Assert.Equal((expected.Passed, expected.Block), (c.getNivelesS(), c.getBLoqueS()));
        Assert.Equal(Enumerable.Range(1, SAVE.Niveles).Select(l => l <= expected.Dates ? Date(l) : ""), run.Progreso.fechas);
        Assert.Equal(Enumerable.Range(1, SAVE.Niveles).Select(l => l <= expected.Failures ? Failures(l) : 0), run.Progreso.fallos);
        Assert.Equal(expected.Gentle ? Dificultad.Gentle : Dificultad.Standard, run.Progreso.dificultad);
    }

    private static string RecordOf(byte[] store) => JsonSerializer.Deserialize<Dictionary<string, string>>(store)![ControlGlobal.KeySave];

    /// <summary>The store with its record replaced, written as the store writes.</summary>
    private static byte[] WithRecord(byte[] store, Func<string, string> change)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(store)!;
        values[ControlGlobal.KeySave] = change(values[ControlGlobal.KeySave]);
        return JsonSerializer.SerializeToUtf8Bytes(values);
    }

    /// <summary>One byte changed, <paramref name="offset"/> bytes after where <paramref name="marker"/> begins.</summary>
    private static byte[] Flip(byte[] bytes, string marker, int offset, char to)
    {
        var changed = bytes.ToArray();
        changed[bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(marker)) + offset] = (byte)to;
        return changed;
    }

    private static string Flip(string text, string marker, int offset, char to) =>
        Encoding.UTF8.GetString(Flip(Encoding.UTF8.GetBytes(text), marker, offset, to));
}
