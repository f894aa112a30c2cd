/*
 * Feeds made-up environments to DesktopPaths and UserDirs and compares the folders they choose.
 * The tables go through Resolve, which fixes the home at /home/ana and hands over the lookups as
 * functions, so the settings of the machine running the tests play no part. The tests of the
 * desktop's folder file call UserDirs directly, with lines of text or a temporary config folder.
 */
using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

public class DesktopPathsTests
{
    /// <summary>
    /// In row order: nothing set falls back to the home, absolute XDG folders are used, a relative
    /// or empty one counts as unset, and the data override takes both the progress and the log.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, "/home/ana/.local/share/grelvin", "/home/ana/.local/state/grelvin/debug.log")]
    [InlineData("/xdg/data", "/xdg/state", null, null, "/xdg/data/grelvin", "/xdg/state/grelvin/debug.log")]
    [InlineData("relative/data", "", null, null, "/home/ana/.local/share/grelvin", "/home/ana/.local/state/grelvin/debug.log")]
    [InlineData("/xdg/data", "/xdg/state", "/tmp/run", null, "/tmp/run", "/tmp/run/debug.log")]
    public void Progress_and_log_follow_xdg_with_the_home_fallbacks_and_the_override(
        string? dataHome, string? stateHome, string? dataOverride, string? picturesOverride, string data, string log)
    {
        // On other systems the case returns early and counts as passed, since the expected paths
        // are Linux ones.
        if (!OperatingSystem.IsLinux()) return;
        var paths = Resolve(new() { ["XDG_DATA_HOME"] = dataHome, ["XDG_STATE_HOME"] = stateHome, ["GRELVIN_DATA_DIR"] = dataOverride, ["GRELVIN_PICTURES_DIR"] = picturesOverride }, xdgPictures: null);
        Assert.Equal((data, log), (paths.DataDirectory, paths.DebugLogFile));
    }

    /// <summary>
    /// An empty answer from the desktop counts as none and gives Pictures under the home; the
    /// override wins even over a real answer.
    /// </summary>
    [Theory]
    [InlineData(null, null, "/home/ana/Pictures")]
    [InlineData(null, "/home/ana/Imágenes", "/home/ana/Imágenes")]
    [InlineData(null, "", "/home/ana/Pictures")]
    [InlineData("/tmp/pics", "/home/ana/Imágenes", "/tmp/pics")]
    public void Pictures_go_where_the_desktop_says_unless_overridden(string? picturesOverride, string? xdgAnswer, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var paths = Resolve(new() { ["GRELVIN_PICTURES_DIR"] = picturesOverride }, xdgAnswer);
        Assert.Equal(expected, paths.PicturesDirectory);
    }

    /// <summary>
    /// The order of precedence is the cache override, then a cache folder inside the data override,
    /// then an absolute XDG_CACHE_HOME, then .cache under the home.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "/home/ana/.cache/grelvin")]
    [InlineData("/xdg/cache", null, null, "/xdg/cache/grelvin")]
    [InlineData("relative", null, null, "/home/ana/.cache/grelvin")]
    [InlineData("/xdg/cache", "/tmp/run", null, "/tmp/run/cache")]
    [InlineData("/xdg/cache", "/tmp/run", "/tmp/rasters", "/tmp/rasters")]
    public void Rasters_go_to_the_cache_folder_and_never_to_a_home_under_test(
        string? cacheHome, string? dataOverride, string? cacheOverride, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var paths = Resolve(new() { ["XDG_CACHE_HOME"] = cacheHome, ["GRELVIN_DATA_DIR"] = dataOverride, ["GRELVIN_CACHE_DIR"] = cacheOverride }, xdgPictures: null);
        Assert.Equal(expected, paths.CacheDirectory);
    }

    /// <summary>
    /// Blanks around the line and escaped quotes are accepted. $HOME counts only as a whole name,
    /// so $HOMEBREW/fotos gives null, as do a comment, a relative path, an unclosed quote and
    /// another folder's key.
    /// </summary>
    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Imágenes\"", "/home/ana/Imágenes")]
    [InlineData("  XDG_PICTURES_DIR=\"/media/fotos\"  ", "/media/fotos")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Mis \\\"fotos\\\"\"", "/home/ana/Mis \"fotos\"")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME\"", "/home/ana")]
    [InlineData("# XDG_PICTURES_DIR=\"/comentado\"", null)]
    [InlineData("XDG_PICTURES_DIR=\"relative/fotos\"", null)]
    [InlineData("XDG_PICTURES_DIR=\"$HOMEBREW/fotos\"", null)]
    [InlineData("XDG_PICTURES_DIR=\"/sin/cerrar", null)]
    [InlineData("XDG_DOCUMENTS_DIR=\"$HOME/Documentos\"", null)]
    public void The_desktop_s_folder_file_is_read_as_the_desktop_writes_it(string line, string? expected)
    {
        Assert.Equal(expected, UserDirs.Parse(["# written by the desktop", line], "PICTURES", "/home/ana"));
    }

    [Fact]
    public void The_folder_file_is_found_in_the_config_folder_and_its_absence_is_no_answer()
    {
        var config = Directory.CreateTempSubdirectory("grelvin-config-");
        try
        {
            string? Env(string name) => name == "XDG_CONFIG_HOME" ? config.FullName : null;
            // Asked before the file is written: the config folder exists but is empty, and that
            // must give null, not an exception.
            Assert.Null(UserDirs.Find("PICTURES", Env, "/home/ana"));
            File.WriteAllText(Path.Combine(config.FullName, "user-dirs.dirs"), "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n");
            Assert.Equal("/home/ana/Bilder", UserDirs.Find("PICTURES", Env, "/home/ana"));
        }
        finally
        {
            config.Delete(recursive: true);
        }
    }

    private static DesktopPaths Resolve(Dictionary<string, string?> env, string? xdgPictures)
    {
        // Set here for each case, replacing any HOME in the caller's dictionary. A name that is
        // missing and one stored as null both read as null, so the tables can use null for unset.
        env["HOME"] = "/home/ana";
        return DesktopPaths.Resolve(name => env.GetValueOrDefault(name), () => xdgPictures);
    }
}
