namespace Grelvin.Desktop;

/// <summary>Where the game keeps its progress, its debug log, the pictures the child saves, the worksheets and the
/// rasters of its own pictures. GRELVIN_DATA_DIR, GRELVIN_PICTURES_DIR, GRELVIN_DOCUMENTS_DIR and GRELVIN_CACHE_DIR
/// override the usual folders (tests and portable installs use them); with GRELVIN_DATA_DIR set, the debug log and
/// the rasters go there too, so a test run never touches the home folder.</summary>
public sealed record DesktopPaths(string DataDirectory, string PicturesDirectory, string DebugLogFile, string DocumentsDirectory,
    string CacheDirectory)
{
    public const string DataOverride = "GRELVIN_DATA_DIR";
    public const string PicturesOverride = "GRELVIN_PICTURES_DIR";
    public const string DocumentsOverride = "GRELVIN_DOCUMENTS_DIR";
    public const string CacheOverride = "GRELVIN_CACHE_DIR";
    private const string AppFolder = "grelvin";
    private const string CacheFolder = "cache";
    private const string LogName = "debug.log";

    public static DesktopPaths FromEnvironment()
    {
        Func<string, string?> env = Environment.GetEnvironmentVariable;
        var home = Home(env);
        return Resolve(env, () => UserDirs.Find("PICTURES", env, home), () => UserDirs.Find("DOCUMENTS", env, home));
    }

    /// <summary>The folder choice itself, with the environment and the desktop's user folders handed in.</summary>
    internal static DesktopPaths Resolve(Func<string, string?> env, Func<string?> xdgPictures, Func<string?>? xdgDocuments = null)
    {
        var home = Home(env);
        var linux = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

        string data;
        string log;
        string cache;
        if (Absolute(env(DataOverride)) is { } dataOverride)
        {
            data = dataOverride;
            log = Path.Combine(dataOverride, LogName);
            cache = Path.Combine(dataOverride, CacheFolder);
        }
        else
        {
            data = Path.Combine(Absolute(env("XDG_DATA_HOME"))
                ?? (linux ? Path.Combine(home, ".local", "share") : LocalAppData()), AppFolder);
            log = Path.Combine(Absolute(env("XDG_STATE_HOME"))
                ?? (linux ? Path.Combine(home, ".local", "state") : LocalAppData()), AppFolder, LogName);
            cache = Absolute(env("XDG_CACHE_HOME")) is { } cacheHome ? Path.Combine(cacheHome, AppFolder)
                : linux ? Path.Combine(home, ".cache", AppFolder)
                : Path.Combine(LocalAppData(), AppFolder, CacheFolder);
        }
        cache = Absolute(env(CacheOverride)) ?? cache;

        var pictures = Absolute(env(PicturesOverride))
            ?? (linux ? Absolute(xdgPictures()) ?? Path.Combine(home, "Pictures")
                      : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures));
        var documents = Absolute(env(DocumentsOverride))
            ?? (linux ? Absolute(xdgDocuments?.Invoke()) ?? Path.Combine(home, "Documents")
                      : Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments));
        return new DesktopPaths(data, pictures, log, documents, cache);
    }

    private static string Home(Func<string, string?> env) =>
        Absolute(env("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string LocalAppData() => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>XDG says relative paths in these variables are to be ignored; empty means unset.</summary>
    private static string? Absolute(string? path) =>
        string.IsNullOrWhiteSpace(path) || !Path.IsPathRooted(path.Trim()) ? null : path.Trim();
}
