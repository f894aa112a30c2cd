/*
 * Checks that a file-backed string store keeps its values across runs, crashes, damage and failing
 * disks. Opening a second store on the same folder plays the part of the next run, so a value
 * counts as saved only when that second store returns it. Tests plant damaged files, stray folders
 * or blocked paths before opening, then look at the values, the log, the Persisting flag and the
 * copies kept with the .broken suffix. Two tests use a real small disk for full and read-only
 * conditions. The test framework makes a new instance for each case, so the folder and log start
 * empty.
 */
using System.Text;
using System.Text.Json;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-store-");
    private readonly MemoryDebugLog log = new();

    /// <summary>
    /// Not created here: the store makes it when needed, and a test that plants a file first must
    /// create it itself.
    /// </summary>
    private string RunFolder => Path.Combine(folder.FullName, "run");
    private string StorePath => Path.Combine(RunFolder, FileKeyValueStore.FileName);

    /// <summary>
    /// Stores opened this way share one log, so a check for a single line counts the messages of
    /// all of them so far.
    /// </summary>
    private FileKeyValueStore Open() => new(RunFolder, log);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The stray file is cut, empty or whole. Even the whole one must lose to the old record,
    /// because without the rename the save never took place.
    /// </summary>
    [Theory]
    [InlineData("{\"KeySave\":\"new")]
    [InlineData("")]
    [InlineData("{\"KeySave\":\"new\"}")]
    public void A_crash_before_the_rename_leaves_the_old_record_readable(string strayTemporary)
    {
        Open().SetString("KeySave", "old");
        File.WriteAllText(StorePath + ".tmp", strayTemporary);

        var store = Open();

        Assert.Equal("old", store.GetString("KeySave"));
        Assert.Empty(log.Lines);
        Assert.False(File.Exists(StorePath + ".tmp"), "a stale temporary file goes at start");
        store.SetString("KeySave", "newer");
        Assert.Equal("newer", Open().GetString("KeySave"));
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    /// <summary>
    /// HasKey is checked besides the value, as a stored empty text has to be told apart from a
    /// missing key. The empty key must work like any other.
    /// </summary>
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
    public void Values_set_together_come_back_together_in_the_next_run()
    {
        var store = Open();
        store.SetString("a", "0");
        // Replaces one existing key and adds a new one in the same call, so both paths are
        // covered.
        store.SetStrings(("a", "1"), ("b", "2"));

        var next = Open();

        Assert.Equal(("1", "2"), (next.GetString("a"), next.GetString("b")));
    }

    /// <summary>
    /// Nothing is written after the delete, so the deletion has to reach the disk by itself.
    /// </summary>
    [Fact]
    public void A_deleted_key_stays_deleted_in_the_next_run()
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
    public void A_write_that_fails_keeps_the_value_for_this_run_logs_and_does_not_throw()
    {
        var store = Open();
        // With a regular file where the folder was, writes fail whatever rights the user running
        // the tests has.
        Directory.Delete(RunFolder, recursive: true);
        File.WriteAllText(RunFolder, "the folder is now a file");

        store.SetString("KeySave", "kept");

        Assert.Equal("kept", store.GetString("KeySave"));
        Assert.Single(log.Lines);
        Assert.False(store.Persisting);
        // It keeps trying at the next write, and once the folder is back everything set meanwhile reaches the disk.
        store.SetString("other", "also kept");
        Assert.False(store.Persisting);
        // This leaves neither file nor folder, so the next write has to make the folder again
        // before it can save.
        File.Delete(RunFolder);
        store.SetString("third", "3");
        Assert.True(store.Persisting);
        // The value was set while writes failed and not set again since, so a write must carry the
        // whole set of values and not only the changed key.
        Assert.Equal("kept", Open().GetString("KeySave"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_keeps_values_for_the_run_without_throwing()
    {
        var blocker = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocker, "not a folder");

        // The path runs through a regular file, so neither the start nor the write can succeed,
        // yet only one line may be logged for both.
        var store = new FileKeyValueStore(Path.Combine(blocker, "grelvin"), log);
        store.SetString("KeySave", "in memory");

        Assert.False(store.Persisting);
        Assert.Equal("in memory", store.GetString("KeySave"));
        Assert.Single(log.Lines);
        Assert.Equal("not a folder", File.ReadAllText(blocker));
    }

    /// <summary>
    /// The suffix chooses what the folder blocks: the temporary file, or the store file itself. In
    /// the second case the old record is gone before the store opens.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_leftover_folder_in_the_way_of_a_write_is_cleared_and_the_store_writes(string suffix)
    {
        Open().SetString("KeySave", "old");
        File.Delete(StorePath + suffix);
        // The inner folder keeps the blocking one from being empty, so a plain delete that expects
        // an empty folder would fail on it.
        Directory.CreateDirectory(Path.Combine(StorePath + suffix, "inside"));

        var store = Open();
        store.SetString("KeySave", "new");

        Assert.True(store.Persisting);
        Assert.Equal("new", Open().GetString("KeySave"));
        if (suffix == "") Assert.True(Directory.Exists(Path.Combine(StorePath + ".broken", "inside")), "the folder is kept aside, not deleted");
    }

    [Fact]
    public void A_huge_store_is_not_read_but_kept_aside_and_the_store_starts_again()
    {
        Directory.CreateDirectory(RunFolder);
        using (var file = File.Create(StorePath))
        {
            // The text begins like a real record, so a store that read and repaired it would find
            // the key. Its absence later shows the file was not used.
            file.Write("{\"KeySave\":\""u8);
            // Extends the file to three times the limit without writing that much text.
            file.SetLength(FileKeyValueStore.MaxBytes * 3);
        }

        var store = Open();

        Assert.False(store.HasKey("KeySave"));
        Assert.Contains("too large", Assert.Single(log.Lines));
        // The full length shows that the file was put aside whole, not shortened to the limit.
        Assert.Equal(FileKeyValueStore.MaxBytes * 3, new FileInfo(StorePath + ".broken").Length);
        store.SetString("KeySave", "fresh");
        Assert.True(new FileInfo(StorePath).Length < 100);
    }

    [Fact]
    public void A_value_of_another_kind_is_dropped_alone_and_the_file_as_it_was_is_kept()
    {
        Directory.CreateDirectory(RunFolder);
        // Strings stand between and after values of other kinds, so dropping a number, a list or a
        // null must not end the reading. The three dropped values share one log line.
        var text = "{\"volume\":0.5,\"KeySave\":\"progress\",\"list\":[1,2],\"n\":null,\"other\":\"x\"}";
        File.WriteAllText(StorePath, text);

        var store = Open();

        Assert.Equal("progress", store.GetString("KeySave"));
        Assert.Equal("x", store.GetString("other"));
        Assert.False(store.HasKey("volume"));
        Assert.Single(log.Lines);
        Assert.Equal(text, File.ReadAllText(StorePath + ".broken"));
        Assert.Equal("progress", Open().GetString("KeySave"));
    }

    [Fact]
    public void A_cut_store_keeps_every_value_before_the_cut_and_is_written_whole_again_at_once()
    {
        Directory.CreateDirectory(RunFolder);
        // The cut falls inside the second value, after a complete escape, so the readable start of
        // that value is expected back with its escape decoded.
        var cut = Encoding.UTF8.GetBytes("{\"a\":\"one\",\"b\":\"tw\\u00f3 and mo");
        File.WriteAllBytes(StorePath, cut);

        var store = Open();

        Assert.Equal(("one", "twó and mo"), (store.GetString("a"), store.GetString("b")));
        Assert.Single(log.Lines);
        Assert.Equal(cut, File.ReadAllBytes(StorePath + ".broken"));
        // Before any other write: the next start reads a whole store and keeps no second copy.
        var next = new FileKeyValueStore(RunFolder, new MemoryDebugLog());
        Assert.Equal(("one", "twó and mo"), (next.GetString("a"), next.GetString("b")));
        // A second numbered copy would mean that this start still found damage, and so that the
        // repaired store had not been written back.
        Assert.False(File.Exists(StorePath + ".broken1"));
    }

    /// <summary>
    /// Claims nothing about which old values survive a changed byte. It requires only that opening
    /// doesn't throw and that a value set afterwards is there in the next run.
    /// </summary>
    [Fact]
    public void A_store_with_any_one_byte_changed_opens_and_writes()
    {
        Directory.CreateDirectory(RunFolder);
        var store = JsonSerializer.SerializeToUtf8Bytes(JsonSalvageTests.StoreValues);
        // A quote, a backslash, a closing brace, a control character and half a two-byte character.
        byte[] changes = [0x22, 0x5C, 0x7D, 0x00, 0xC3];
        for (var at = 0; at < store.Length; at++)
        {
            foreach (var to in changes)
            {
                // A fresh copy each round keeps the damage to one byte instead of letting changes
                // pile up.
                var changed = store.ToArray();
                changed[at] = to;
                File.WriteAllBytes(StorePath, changed);
                Open().SetString("KeySave", "next");
                Assert.Equal("next", Open().GetString("KeySave"));
            }
        }
    }

    [Fact]
    public void Every_damaged_file_is_kept_under_its_own_number_up_to_a_bound()
    {
        Directory.CreateDirectory(RunFolder);
        // Three loads more than the bound, so exactly the first three copies must have given way
        // to newer ones.
        const int loads = FileKeyValueStore.DamagedCopies + 3;
        for (var i = 1; i <= loads; i++)
        {
            File.WriteAllText(StorePath, $"damaged {i}");
            Open();
        }

        var kept = Directory.GetFiles(RunFolder, FileKeyValueStore.FileName + ".broken*").Select(File.ReadAllText).Order();

        // The range starts at 4 whatever the bound is, since loads is the bound plus 3. Both sides
        // are sorted as text, so it doesn't matter that "damaged 10" comes before "damaged 9".
        Assert.Equal(Enumerable.Range(loads - FileKeyValueStore.DamagedCopies + 1, FileKeyValueStore.DamagedCopies).Select(i => $"damaged {i}").Order(), kept);
    }

    [TinyDiskFact]
    public void OnARealFullDiskTheOldFileStaysWholeNoTemporaryIsLeftAndTheNextWriteAfterSpaceIsFreedLands()
    {
        using var disk = new TinyDisk(64);
        var store = new FileKeyValueStore(disk.Path, log);
        store.SetString("KeySave", "old");
        // Filled only after the first save, so there is an old record that the failing write could
        // harm.
        disk.Fill();

        store.SetString("KeySave", new string('n', 8000));

        Assert.False(store.Persisting);
        Assert.Contains("No space left", Assert.Single(log.Lines));
        // A temporary file left behind would go on taking space on a disk that has none.
        Assert.False(File.Exists(Path.Combine(disk.Path, FileKeyValueStore.FileName + ".tmp")));
        Assert.Equal("old", new FileKeyValueStore(disk.Path, new MemoryDebugLog()).GetString("KeySave"));
        disk.Free();
        store.SetString("KeySave", "newer");
        Assert.True(store.Persisting);
        Assert.Equal("newer", new FileKeyValueStore(disk.Path, new MemoryDebugLog()).GetString("KeySave"));
    }

    [TinyDiskFact]
    public void ARealReadOnlyFolderIsReadAndSaysItIsNotPersisting()
    {
        using var disk = new TinyDisk(64);
        new FileKeyValueStore(disk.Path, log).SetString("KeySave", "old");
        // The record is written while the disk still allows it; from here on the store can read it
        // but not replace it.
        disk.MakeReadOnly();

        var store = new FileKeyValueStore(disk.Path, log);
        store.SetString("KeySave", "this run only");

        Assert.False(store.Persisting);
        Assert.Equal("this run only", store.GetString("KeySave"));
        Assert.Equal("old", new FileKeyValueStore(disk.Path, new MemoryDebugLog()).GetString("KeySave"));
    }

    /// <summary>
    /// Some of these are valid JSON and still not a usable store: null, an array, and an object
    /// whose value is a number. The bytes are compared later, so the kept copy must match exactly,
    /// even for the empty file.
    /// </summary>
    public static TheoryData<byte[]> BrokenFiles() => new()
    {
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("not json at all"),
        Encoding.UTF8.GetBytes("{\"KeySave\""),
        Encoding.UTF8.GetBytes("null"),
        Encoding.UTF8.GetBytes("[\"KeySave\",\"old\"]"),
        Encoding.UTF8.GetBytes("{\"KeySave\":42}"),
        new byte[] { 0x00, 0xFF, 0xFE, 0x7B, 0xC3, 0x28, 0x00 },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void An_unreadable_store_starts_empty_logs_one_line_and_keeps_the_old_file(byte[] contents)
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
        // Still one line after the reopening, so the store written after the damage was read
        // without complaint.
        Assert.Single(log.Lines);
    }
}
