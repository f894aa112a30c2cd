using System.Text;
using Grelvin.Platform;

namespace Grelvin.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-store-");
    private readonly MemoryDebugLog log = new();

    private string RunFolder => Path.Combine(folder.FullName, "run");
    private string StorePath => Path.Combine(RunFolder, FileKeyValueStore.FileName);

    private FileKeyValueStore Open() => new(RunFolder, log);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("{\"KeySave\":\"new")]
    [InlineData("")]
    [InlineData("{\"KeySave\":\"new\"}")]
    public void ACrashBeforeTheRenameLeavesTheOldRecordReadable(string strayTemporary)
    {
        Open().SetString("KeySave", "old");
        File.WriteAllText(StorePath + ".tmp", strayTemporary);

        var store = Open();

        Assert.Equal("old", store.GetString("KeySave"));
        Assert.Empty(log.Lines);
        store.SetString("KeySave", "newer");
        Assert.Equal("newer", Open().GetString("KeySave"));
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    [Theory]
    [InlineData("KeySave", "{\"estrellasPorNivel\":[3,0,2],\"actividadNSuperada\":[true,false]}")]
    [InlineData("niño", "¡Ñandú! çà ü ß Ω 日本語 🦊")]
    [InlineData("quotes", "she said \"hi\" and 'bye'")]
    [InlineData("lines", "one\ntwo\r\nthree\rfour")]
    [InlineData("escapes", "back\\slash \t tab \u0001 \u001f </script> & <b>")]
    [InlineData("empty", "")]
    [InlineData("", "empty key")]
    public void AStoredValueComesBackExactlyInTheNextRun(string key, string value)
    {
        Open().SetString(key, value);

        var next = Open();

        Assert.True(next.HasKey(key));
        Assert.Equal(value, next.GetString(key));
    }

    [Fact]
    public void ADeletedKeyStaysDeletedInTheNextRun()
    {
        var store = Open();
        store.SetString("a", "1");
        store.SetString("b", "2");
        store.DeleteKey("a");

        var next = Open();

        Assert.False(next.HasKey("a"));
        Assert.Equal("2", next.GetString("b"));
    }

    [Fact]
    public void AWriteThatFailsKeepsTheValueForThisRunLogsAndDoesNotThrow()
    {
        var store = Open();
        Directory.Delete(RunFolder, recursive: true);
        File.WriteAllText(RunFolder, "the folder is now a file");

        store.SetString("KeySave", "kept");

        Assert.Equal("kept", store.GetString("KeySave"));
        Assert.Single(log.Lines);
    }

    public static TheoryData<byte[]> BrokenFiles() => new()
    {
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("not json at all"),
        Encoding.UTF8.GetBytes("{\"KeySave\":\"torn"),
        Encoding.UTF8.GetBytes("null"),
        Encoding.UTF8.GetBytes("[\"KeySave\",\"old\"]"),
        Encoding.UTF8.GetBytes("{\"KeySave\":42}"),
        new byte[] { 0x00, 0xFF, 0xFE, 0x7B, 0xC3, 0x28, 0x00 },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void AnUnreadableStoreStartsEmptyLogsOneLineAndKeepsTheOldFile(byte[] contents)
    {
        Directory.CreateDirectory(RunFolder);
        File.WriteAllBytes(StorePath, contents);

        var store = Open();

        Assert.False(store.HasKey("KeySave"));
        Assert.Null(store.GetString("KeySave"));
        Assert.Single(log.Lines);
        Assert.Equal(contents, File.ReadAllBytes(StorePath + ".broken"));
        store.SetString("KeySave", "fresh");
        Assert.Equal("fresh", Open().GetString("KeySave"));
        Assert.Single(log.Lines);
    }
}
