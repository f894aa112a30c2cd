/*
 * Starts a separate writer program, kills it in the middle of its work and checks what it left on
 * disk. KillWhileWriting waits for the writer's ready line, sleeps for a random while, kills it
 * and waits for its end; only then do the tests read the files. The rounds reuse one folder, so
 * each start also meets the leftovers of the kill before. The last test uses the same writer to
 * hold the lock on a data folder.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Grelvin.Desktop;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

/// <summary>Processes killed at any moment while they write: what they leave behind is always whole.</summary>
public sealed class KillTests : IDisposable
{
    private const int Kills = 8;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-kill-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The writer's path comes from metadata put into the test assembly at build time. Single
    /// throws if that entry is missing or doubled.
    /// </summary>
    private static string Writer => typeof(KillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GrelvinWriter").Value!;

    /// <summary>Starts the writer, waits for its first write, lets it go on for a random while, then kills it.</summary>
    private static void KillWhileWriting(string mode, string path, Random random)
    {
        using var writer = Start(mode, path);
        Assert.Equal("ready", writer.StandardOutput.ReadLine());
        // From 0 to 59 milliseconds, so the kills land at different points of a write.
        Thread.Sleep(random.Next(0, 60));
        writer.Kill();
        // Kill only requests the end; reading before the process has gone could still race with
        // its last write.
        writer.WaitForExit();
    }

    /// <summary>
    /// Redirected streams need UseShellExecute to be false.
    /// </summary>
    private static Process Start(string mode, string path) => Process.Start(new ProcessStartInfo(Writer)
    {
        ArgumentList = { mode, path },
        UseShellExecute = false,
        RedirectStandardOutput = true,
        RedirectStandardInput = true,
    })!;

    [Fact]
    public void A_store_killed_while_saving_in_a_loop_holds_a_whole_record_every_time()
    {
        var random = new Random(14);
        var last = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhileWriting("store", folder.FullName, random);

            var text = File.ReadAllText(Path.Combine(folder.FullName, FileKeyValueStore.FileName));
            // Parsed twice because the stored value is itself JSON text inside a string.
            var record = JsonDocument.Parse(JsonDocument.Parse(text).RootElement.GetProperty("KeySave").GetString()!).RootElement;
            var n = record.GetProperty("n").GetInt32();
            // The padding length follows from n: for n = 123 it is 300 + 23 = 323. A record mixed
            // from two saves would break that match.
            Assert.Equal(new string('x', 300 + n % 50), record.GetProperty("pad").GetString());
            Assert.True(n >= 1);
            last = n;
            // The next start reads it and sweeps what the kill left.
            var log = new MemoryDebugLog();
            Assert.Contains($"\"n\":{last},", new FileKeyValueStore(folder.FullName, log).GetString("KeySave"));
            Assert.Empty(log.Lines);
            Assert.False(File.Exists(Path.Combine(folder.FullName, FileKeyValueStore.FileName + ".tmp")));
        }
    }

    [Fact]
    public void A_gallery_killed_while_saving_in_a_loop_leaves_only_complete_pictures()
    {
        var random = new Random(15);
        var album = Path.Combine(folder.FullName, "Grelvin");
        for (var kill = 0; kill < Kills; kill++)
        {
            KillWhileWriting("pictures", folder.FullName, random);

            var pictures = Directory.GetFiles(album, "*.png");
            Assert.NotEmpty(pictures);
            // The album isn't emptied between kills, so pictures left by earlier rounds are
            // decoded again.
            foreach (var picture in pictures)
            {
                var decoded = PngFile.Decode(File.ReadAllBytes(picture));
                Assert.Equal((96, 64), (decoded.Width, decoded.Height));
            }
        }
    }

    [Fact]
    public void A_second_start_on_a_data_folder_another_game_holds_closes()
    {
        using var first = Start("lock", folder.FullName);
        Assert.Equal("ready", first.StandardOutput.ReadLine());
        var log = new MemoryDebugLog();

        Assert.Null(Program.ClaimDataFolder(folder.FullName, log));
        Assert.Contains("Another game is running", Assert.Single(log.Lines));

        // The lock goes with the process, however it ends.
        first.Kill();
        // The system frees the lock when the process has ended, so claiming the folder earlier
        // could still fail.
        first.WaitForExit();
        using var claimed = Program.ClaimDataFolder(folder.FullName, log);
        Assert.NotNull(claimed);
    }
}
