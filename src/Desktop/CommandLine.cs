using System.Reflection;

namespace Grelvin.Desktop;

/// <summary>The two questions a grown-up or a package tool may ask from a terminal: the version, and the help with
/// the environment variables the game reads. Any other argument is ignored, so a launcher that adds one still starts
/// the game.</summary>
public static class CommandLine
{
    /// <summary>The environment variables the game reads, each with what it changes.</summary>
    public static readonly (string Name, string Meaning)[] Variables =
    [
        (DesktopPaths.DataOverride, "folder for the progress (store.json) and the debug log"),
        (DesktopPaths.PicturesOverride, "folder for the saved pictures"),
        (DesktopPaths.DocumentsOverride, "folder for the printable worksheets"),
        (DesktopPaths.CacheOverride, "folder for the pictures kept drawn between starts"),
        ("XDG_DATA_HOME", "progress goes to $XDG_DATA_HOME/grelvin/ (usually ~/.local/share/grelvin/)"),
        ("XDG_STATE_HOME", "debug log goes to $XDG_STATE_HOME/grelvin/ (usually ~/.local/state/grelvin/)"),
        ("XDG_CACHE_HOME", "pictures kept drawn go to $XDG_CACHE_HOME/grelvin/ (usually ~/.cache/grelvin/)"),
        ("XDG_CONFIG_HOME", "where user-dirs.dirs is read (usually ~/.config/)"),
        ("XDG_PICTURES_DIR", "in user-dirs.dirs: the Pictures folder, which holds the Grelvin album"),
        ("XDG_DOCUMENTS_DIR", "in user-dirs.dirs: the Documents folder, where worksheets go"),
        ("LC_ALL", "language of the grown-ups' words and the worksheets' paper size"),
        ("LC_MESSAGES", "language of the grown-ups' words when LC_ALL is unset"),
        ("LC_PAPER", "Letter paper for the US and Canada, A4 otherwise, when LC_ALL is unset"),
        ("LANG", "language and paper size when the others are unset"),
    ];

    /// <summary>The version the project file sets, without the build's source revision.</summary>
    public static string Version
    {
        get
        {
            var informational = typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            return (informational ?? "0.0.0").Split('+')[0];
        }
    }

    /// <summary>What to print for these arguments, or null when the game should start.</summary>
    public static string? Answer(IReadOnlyList<string> args)
    {
        if (args.Contains("--version")) return "grelvin " + Version;
        if (args.Contains("--help") || args.Contains("-h")) return Help();
        return null;
    }

    private static string Help()
    {
        var width = Variables.Max(v => v.Name.Length);
        var lines = new List<string>
        {
            "Usage: grelvin [--version] [--help]",
            "A tracing game for children of three to six. Started without arguments, it opens its window.",
            "",
            "Environment variables:",
        };
        lines.AddRange(Variables.Select(v => "  " + v.Name.PadRight(width) + "  " + v.Meaning));
        return string.Join(Environment.NewLine, lines);
    }
}
