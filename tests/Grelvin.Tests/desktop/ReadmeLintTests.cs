/*
 * Takes the backquoted words of one README section and compares them with the code in both
 * directions. Section and words are read once and shared by the tests. The expected names come
 * from the code's own constants and from paths resolved with a made-up environment, while the
 * environment variables are searched for in the source text itself.
 */
using System.Text.RegularExpressions;
using Grelvin.Desktop;
using Grelvin.Game.Capture;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Desktop;

/// <summary>The README's "Where things are kept" gives the paths the game resolves and names the files, keys and
/// environment variables the code uses, and only those: a name changed on one side fails here.</summary>
public class ReadmeLintTests
{
    private const string Home = "/home/ana";
    /// <summary>
    /// Must stand above Quoted, because static fields are set in the order written. A missing
    /// README or heading fails here, in the type's initializer, and so fails each test of the
    /// class.
    /// </summary>
    private static readonly string Section = ReadSection("Where things are kept");
    private static readonly string[] Quoted = Regex.Matches(Section, "`([^`]+)`").Select(m => m.Groups[1].Value).ToArray();

    /// <summary>Read by the benchmark programs only, so not a player's concern.</summary>
    private static readonly string[] NotForPlayers = [Program.BenchFramesVariable];

    [Fact]
    public void Its_paths_are_the_ones_the_game_resolves_with_and_without_the_variables()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var usual = Resolve([]);
        var xdg = Resolve(new() { ["XDG_DATA_HOME"] = "/xdg/data", ["XDG_STATE_HOME"] = "/xdg/state" });
        var moved = Resolve(new() { [DesktopPaths.DataOverride] = "/moved" });

        // The made-up folder is turned back into the variable's name, the form the README uses: a
        // path under /xdg/data becomes one under $XDG_DATA_HOME.
        Assert.Contains(Path.Combine(xdg.DataDirectory, FileKeyValueStore.FileName).Replace("/xdg/data", "$XDG_DATA_HOME"), Quoted);
        Assert.Contains(Path.Combine(usual.DataDirectory, FileKeyValueStore.FileName).Replace(Home, "~"), Quoted);
        Assert.Contains(xdg.DebugLogFile.Replace("/xdg/state", "$XDG_STATE_HOME"), Quoted);
        Assert.Contains(usual.DebugLogFile.Replace(Home, "~"), Quoted);
        Assert.Contains(moved.DebugLogFile.Replace("/moved", "$" + DesktopPaths.DataOverride), Quoted);
        Assert.Contains(Path.Combine(usual.PicturesDirectory, Captura.Album).Replace(Home, "~") + "/", Quoted);
        Assert.Contains(usual.DocumentsDirectory.Replace(Home, "~") + "/", Quoted);
    }

    [Fact]
    public void It_names_every_file_and_key_of_the_code_and_no_other()
    {
        // Needed only for its key names: they begin with Clave, and cutting that off below leaves
        // the ending alone, as the README quotes it.
        var first = new Nino { asiento = 1 };
        string[] files =
        [
            FileKeyValueStore.FileName, FileKeyValueStore.FileName + FileKeyValueStore.DamagedSuffix, DataFolderLock.FileName,
            Path.GetFileName(Resolve([]).DebugLogFile), Captura.FormatoFoto + ".png", PdfHojas.FileName(0).Replace("1", "N"),
        ];
        string[] keys =
        [
            ControlGlobal.KeySave, Progreso.CopiaDanada(1), Perfiles.KeyPerfiles, Perfiles.PrefijoClave + 2,
            Perfiles.PrefijoClave + Perfiles.Maximo, first.ClaveFechas[first.Clave.Length..],
            first.ClaveFallos[first.Clave.Length..], first.ClaveDificultad[first.Clave.Length..],
        ];
        // A file is named by its path's last part; numbered copies by their base name.
        var fileNames = Quoted.Select(q => Path.GetFileName(q.TrimEnd('/'))).Where(n => Regex.IsMatch(n, @"\.(json|lock|log|pdf|png)(\.broken\d*)?$")).ToArray();
        Assert.All(files, name => Assert.Contains(name, fileNames));
        Assert.All(keys, name => Assert.Contains(name, Quoted));

        // Trailing digits are dropped first, so a copy ending in .broken2 is matched by the listed
        // name ending in .broken.
        Assert.All(fileNames, name => Assert.Contains(name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9'), files));
        // Only quotes shaped like a key are checked: Key with its dotted parts, or a dot and small
        // letters. A bare extension such as .png in backquotes would count as a key here.
        Assert.All(Quoted.Where(q => Regex.IsMatch(q, @"^(Key\w*(\.\w+)*|\.[a-z]+)$")), key => Assert.Contains(key, keys));
    }

    [Fact]
    public void It_names_every_environment_variable_the_code_reads_and_no_other()
    {
        var source = string.Join("\n", Directory.EnumerateFiles(Path.Combine(RepoRoot, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Finds a name only as a whole string literal with one of these beginnings, or LANG, so a
        // new prefix has to be added here to be checked.
        var inCode = Regex.Matches(source, "\"((?:GRELVIN|XDG|LC)_[A-Z_]+|LANG)\"").Select(m => m.Groups[1].Value).Distinct();
        // Takes names that open a quote or follow a $, as in $XDG_DATA_HOME. The filter passes
        // over single words such as HOME, LANG excepted.
        var inReadme = Quoted.SelectMany(q => Regex.Matches(q, @"(?:^|\$)([A-Z][A-Z0-9]*(?:_[A-Z0-9]+)*)\b").Select(m => m.Groups[1].Value))
            .Where(n => n.Contains('_') || n == "LANG");

        Assert.All(inCode.Except(NotForPlayers), name => Assert.Contains(name, inReadme));
        Assert.All(inReadme, name => Assert.Contains("\"" + name + "\"", source));
    }

    [Fact]
    public void It_says_how_long_a_second_start_shows_its_picture()
    {
        Assert.Contains($"for about {AvisoYaAbierto.Duracion.TotalSeconds} seconds, then closes", Section);
    }

    private static DesktopPaths Resolve(Dictionary<string, string?> env)
    {
        // Writes into the dictionary it is given, so callers pass a new one each time. The fixed
        // home keeps the tester's own out of the expected paths.
        env["HOME"] = Home;
        return DesktopPaths.Resolve(name => env.GetValueOrDefault(name), () => null, () => null);
    }

    /// <summary>
    /// Climbs five levels from the test binaries, as from tests/Grelvin.Tests/bin/Debug/framework;
    /// another output depth would miss the root.
    /// </summary>
    private static string RepoRoot => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

    /// <summary>One section of the README, its lines joined by single spaces.</summary>
    private static string ReadSection(string title)
    {
        var readme = File.ReadAllText(Path.Combine(RepoRoot, "README.md"));
        var start = readme.IndexOf("## " + title + "\n", StringComparison.Ordinal);
        Assert.True(start >= 0, $"the README has no section \"{title}\"");
        // The space after the two signs matters: a third-level heading does not end the section.
        var end = readme.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        return Regex.Replace(readme[start..(end < 0 ? readme.Length : end)], @"\s+", " ");
    }
}
