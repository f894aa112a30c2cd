using System.Diagnostics;

namespace Grelvin.Desktop;

/// <summary>Where the game keeps its progress, its debug log, the pictures the child saves and the worksheets.
/// GRELVIN_DATA_DIR, GRELVIN_PICTURES_DIR and GRELVIN_DOCUMENTS_DIR override the usual folders (tests and portable
/// installs use them); with GRELVIN_DATA_DIR set, the debug log goes there too.</summary>
public sealed record DesktopPaths(string DataDirectory, string PicturesDirectory, string DebugLogFile, string DocumentsDirectory)
{
    public const string DataOverride = "GRELVIN_DATA_DIR";
    public const string PicturesOverride = "GRELVIN_PICTURES_DIR";
    public const string DocumentsOverride = "GRELVIN_DOCUMENTS_DIR";
    private const string AppFolder = "grelvin";
    private const string LogName = "debug.log";

    public static DesktopPaths FromEnvironment() =>
        Resolve(Environment.GetEnvironmentVariable, () => AskXdg("PICTURES"), () => AskXdg("DOCUMENTS"));

    /// <summary>The folder choice itself, with the environment and the xdg-user-dir answers handed in.</summary>
    internal static DesktopPaths Resolve(Func<string, string?> env, Func<string?> xdgPictures, Func<string?>? xdgDocuments = null)
    {
        var home = Absolute(env("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var linux = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

        string data;
        string log;
        if (Absolute(env(DataOverride)) is { } dataOverride)
        {
            data = dataOverride;
            log = Path.Combine(dataOverride, LogName);
        }
        else
        {
            data = Path.Combine(Absolute(env("XDG_DATA_HOME"))
                ?? (linux ? Path.Combine(home, ".local", "share") : LocalAppData()), AppFolder);
            log = Path.Combine(Absolute(env("XDG_STATE_HOME"))
                ?? (linux ? Path.Combine(home, ".local", "state") : LocalAppData()), AppFolder, LogName);
        }

        var pictures = Absolute(env(PicturesOverride))
            ?? (linux ? Absolute(xdgPictures()) ?? Path.Combine(home, "Pictures")
                      : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures));
        var documents = Absolute(env(DocumentsOverride))
            ?? (linux ? Absolute(xdgDocuments?.Invoke()) ?? Path.Combine(home, "Documents")
                      : Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments));
        return new DesktopPaths(data, pictures, log, documents);
    }

    private static string LocalAppData() => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>XDG says relative paths in these variables are to be ignored; empty means unset.</summary>
    private static string? Absolute(string? path) =>
        string.IsNullOrWhiteSpace(path) || !Path.IsPathRooted(path.Trim()) ? null : path.Trim();

    /// <summary>The desktop's own idea of a user folder (PICTURES, DOCUMENTS); null when xdg-user-dir is missing, slow
    /// or silent.</summary>
    private static string? AskXdg(string folder)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("xdg-user-dir", folder)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            if (process == null) return null;
            var answer = process.StandardOutput.ReadLineAsync();
            if (!process.WaitForExit(1000) || !answer.Wait(100))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? answer.Result : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
