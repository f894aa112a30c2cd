/*
 * Checks what the command line answers, once by starting the built program as a process of its own
 * and once by calling CommandLine directly. The expected values come from the project file and the
 * README, so a change to either without the other side fails here.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

/// <summary>`grelvin --version` and `grelvin --help` answer in the terminal and never open a window.</summary>
public class CommandLineTests
{
    /// <summary>
    /// Five steps up from the output folder: framework, configuration, bin, Grelvin.Tests and tests
    /// are left behind.
    /// </summary>
    private static readonly string RepoRoot = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

    [Fact]
    public void Version_prints_the_project_file_s_version_and_exits_without_a_window_or_a_data_folder()
    {
        var version = XDocument.Load(Path.Combine(RepoRoot, "src", "Desktop", "Desktop.csproj")).Descendants("Version").Single().Value;
        // The test only names this folder and does not create it, so finding it afterwards means
        // the program did.
        var data = Path.Combine(Path.GetTempPath(), "grelvin-test-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "grelvin.dll"), "--version"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // No display at all: a window could not open, so an answer proves none was tried.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[DesktopPaths.DataOverride] = data;
        using var game = Process.Start(start)!;
        // Read to the end before waiting, because a process blocked on a full output pipe would
        // not exit.
        var output = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(20_000));

        Assert.Equal(0, game.ExitCode);
        Assert.Equal("grelvin " + version, output.Trim());
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void Help_lists_every_environment_variable_the_README_names_and_no_other()
    {
        var readme = File.ReadAllText(Path.Combine(RepoRoot, "README.md"));
        // Group 1 leaves out a leading dollar sign, and the set drops names that the README
        // repeats.
        var named = Regex.Matches(readme, @"\$?\b(GRELVIN_[A-Z_]+|XDG_[A-Z_]+_(?:HOME|DIR)|LC_[A-Z]+|LANG)\b")
            .Select(m => m.Groups[1].Value)
            .Where(name => name != Program.BenchFramesVariable)
            .ToHashSet();
        var help = CommandLine.Answer(["--help"])!;

        Assert.Equal(named.Order(), CommandLine.Variables.Select(v => v.Name).Order());
        Assert.All(named, name => Assert.Contains(name, help));
        // With no arguments there is nothing to answer, which is told by null and not by an empty
        // text.
        Assert.Null(CommandLine.Answer([]));
    }
}
