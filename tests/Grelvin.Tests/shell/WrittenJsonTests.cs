/*
 * Serializes the same values twice, once through the GameJson type data used by the game and once
 * through reflection, and compares the texts. The first test covers the single record and plain
 * arrays; the second goes through Perfiles and the file store down to the text on disk.
 */
using System.Text.Json;
using Grelvin.Game.Progress;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Shell;

/// <summary>The writers made at build time write what reflection wrote before them, byte for byte, so records saved
/// by either read the same.</summary>
public class WrittenJsonTests
{
    /// <summary>
    /// Fields are skipped by default, so IncludeFields is needed for them to be compared. The
    /// resolver is named to make these options work by reflection, apart from GameJson.
    /// </summary>
    private static readonly JsonSerializerOptions Reflection = new() { IncludeFields = true, TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver() };

    [Fact]
    public void Records_counts_and_dates_are_written_as_before()
    {
        var record = new SAVE { nivelesSuperados = 7, BloqueSiguiente = 2 };
        record.estrellasPorNivel[3] = 3;
        record.actividadNSuperada[1] = true;
        var codec = new JsonCodec();

        Assert.Equal(JsonSerializer.Serialize(record, Reflection), codec.ToJson(record, GameJson.Default.SAVE));
        int[] counts = [0, 4, 12];
        Assert.Equal(JsonSerializer.Serialize(counts, Reflection), codec.ToJson(counts, GameJson.Default.Int32Array));
        string[] dates = ["", "2026-03-01"];
        Assert.Equal(JsonSerializer.Serialize(dates, Reflection), codec.ToJson(dates, GameJson.Default.StringArray));
    }

    [Fact]
    public void The_roster_and_the_store_file_are_written_as_before()
    {
        var folder = Directory.CreateTempSubdirectory("grelvin-json-");
        try
        {
            var perfiles = new Perfiles { actual = 2 };
            perfiles.ninos.Add(new Nino { asiento = 1, retrato = 0 });
            // Accents, quotes and angle brackets are characters the default encoder escapes, so a
            // writer with another encoder would differ here.
            perfiles.ninos.Add(new Nino { asiento = 2, retrato = 4, nombre = "Añá \"la\" <3>" });
            var store = new FileKeyValueStore(folder.FullName, new MemoryDebugLog());
            perfiles.Guardar(store);

            // The anonymous type spells out the expected member names and their order.
            var before = new
            {
                actual = 2,
                ninos = perfiles.ninos.Select(n => new { n.asiento, n.retrato, n.nombre }).ToArray(),
            };
            var roster = store.GetString(Perfiles.KeyPerfiles);
            Assert.Equal(JsonSerializer.Serialize(before, Reflection), roster);
            // The roster is itself JSON held as a string value, so its quotes are escaped once
            // more in the file.
            Assert.Equal(JsonSerializer.Serialize(new Dictionary<string, string> { [Perfiles.KeyPerfiles] = roster! }, Reflection),
                File.ReadAllText(store.FilePath));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
