/*
 * Checks how DesktopPaths.Resolve picks the data folder, log file and pictures folder from
 * environment variables and from the desktop's own answer about pictures. Both tests go through
 * the helper Resolve, which looks names up in a dictionary, so the machine's real variables don't
 * affect the outcome. On a system other than Linux each test returns early and counts as passed.
 */
using Grelvin.Desktop;

namespace Grelvin.Tests;

public class DesktopPathsTests
{
    [Theory]
    [InlineData(null, null, null, null, "/home/ana/.local/share/grelvin", "/home/ana/.local/state/grelvin/debug.log")]
    [InlineData("/xdg/data", "/xdg/state", null, null, "/xdg/data/grelvin", "/xdg/state/grelvin/debug.log")]
    [InlineData("relative/data", "", null, null, "/home/ana/.local/share/grelvin", "/home/ana/.local/state/grelvin/debug.log")]
    [InlineData("/xdg/data", "/xdg/state", "/tmp/run", null, "/tmp/run", "/tmp/run/debug.log")]
    public void Progress_and_log_follow_xdg_with_the_home_fallbacks_and_the_override(
        string? dataHome, string? stateHome, string? dataOverride, string? picturesOverride, string data, string log)
    {
        if (!OperatingSystem.IsLinux()) return;
        // A relative or empty XDG value is expected to give the same path as an unset one, while
        // GRELVIN_DATA_DIR replaces the data folder and the log's folder together.
        var paths = Resolve(new() { ["XDG_DATA_HOME"] = dataHome, ["XDG_STATE_HOME"] = stateHome, ["GRELVIN_DATA_DIR"] = dataOverride, ["GRELVIN_PICTURES_DIR"] = picturesOverride }, xdgPictures: null);
        Assert.Equal((data, log), (paths.DataDirectory, paths.DebugLogFile));
    }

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

    private static DesktopPaths Resolve(Dictionary<string, string?> env, string? xdgPictures)
    {
        // A fixed HOME makes the fallback paths literal. Names missing from the dictionary come
        // back as null, just like unset variables.
        env["HOME"] = "/home/ana";
        return DesktopPaths.Resolve(name => env.GetValueOrDefault(name), () => xdgPictures);
    }
}
