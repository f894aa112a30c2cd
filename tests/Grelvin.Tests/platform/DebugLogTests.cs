/*
 * Checks that FileDebugLog passes lines to its fallback writer when it cannot make its folder,
 * using a temporary folder that Dispose deletes after the test.
 */
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

public sealed class DebugLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-log-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_log_folder_that_cannot_be_made_sends_the_lines_to_the_fallback_without_throwing()
    {
        // A plain file takes the name the log path needs for a folder, so making the folders below
        // it fails.
        var blocker = Path.Combine(folder.FullName, "state");
        File.WriteAllText(blocker, "a file");
        var stderr = new StringWriter();

        using var log = new FileDebugLog(Path.Combine(blocker, "grelvin", "debug.log"), fallback: stderr);
        log.Write("Cargo partida");

        Assert.Contains("Cargo partida", stderr.ToString().Split(Environment.NewLine));
    }
}
