using System.Diagnostics;

namespace Grelvin.Desktop;

/// <summary>Where the game keeps its progress, its debug log and the pictures the child saves.
/// GRELVIN_DATA_DIR and GRELVIN_PICTURES_DIR override the usual folders (tests and portable installs use them);
/// with GRELVIN_DATA_DIR set, the debug log goes there too.</summary>
public sealed record DesktopPaths(string DataDirectory, string PicturesDirectory, string DebugLogFile)
{
    public const string DataOverride = "GRELVIN_DATA_DIR";
    public const string PicturesOverride = "GRELVIN_PICTURES_DIR";
    private const string AppFolder = "grelvin";
    private const string LogName = "debug.log";

    public static DesktopPaths FromEnvironment() => Resolve(Environment.GetEnvironmentVariable, AskXdgPictures);

    /// <summary>The folder choice itself, with the environment and the xdg-user-dir answer handed in.</summary>
    internal static DesktopPaths Resolve(Func<string, string?> env, Func<string?> xdgPictures)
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
        return new DesktopPaths(data, pictures, log);
    }

    private static string LocalAppData() => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>XDG says relative paths in these variables are to be ignored; empty means unset.</summary>
    private static string? Absolute(string? path) =>
        string.IsNullOrWhiteSpace(path) || !Path.IsPathRooted(path.Trim()) ? null : path.Trim();

    /// <summary>The desktop's own idea of the Pictures folder; null when xdg-user-dir is missing, slow or silent.</summary>
    private static string? AskXdgPictures()
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("xdg-user-dir", "PICTURES")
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
