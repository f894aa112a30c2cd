/*
 * Claims a data folder the way the desktop program does at its start, with headless runs standing
 * in for the game itself. A claim lasts until it is disposed, and a null claim tells the second
 * start to close.
 */
using Grelvin.Desktop;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Shell;

/// <summary>Two starts on one data folder: the second closes before it could overwrite the first one's progress.</summary>
public class SecondStartTests
{
    [Fact]
    public void While_one_game_runs_a_second_start_on_its_folder_closes_and_the_progress_of_both_runs_in_turn_is_kept()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            var firstLog = new MemoryDebugLog();
            // The claim is taken before the run and, as usings end in reverse order, released
            // after it, so it covers the whole life of the run.
            using (var firstClaim = Program.ClaimDataFolder(dir, firstLog))
            using (var first = new GameRun(dir))
            {
                Assert.NotNull(firstClaim);
                first.Control.pasarNivel();
                first.Control.pasarNivel();
                first.Control.guardaCalif(1, 3);

                var secondLog = new MemoryDebugLog();
                Assert.Null(Program.ClaimDataFolder(dir, secondLog));
                Assert.Equal([$"Another game is running on {dir}; this start closes"], secondLog.Lines);

                // The running game goes on saving after the refusal; this third level is the one
                // that makes the count 3 below.
                first.Control.pasarNivel();
            }

            var thirdLog = new MemoryDebugLog();
            using var thirdClaim = Program.ClaimDataFolder(dir, thirdLog);
            Assert.NotNull(thirdClaim);
            using var third = new GameRun(dir);
            Assert.Equal(3, third.Control.getNivelesS());
            Assert.Equal(3, third.Control.getEstrellasN(1));
            Assert.Empty(thirdLog.Lines);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_not_refused()
    {
        var root = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(root, "data"), "a file");
            using var claim = Program.ClaimDataFolder(Path.Combine(root, "data", "grelvin"), new MemoryDebugLog());
            // Null would mean that another game holds the folder. Here a claim comes back even
            // though the folder cannot exist, so the game can still start.
            Assert.NotNull(claim);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
