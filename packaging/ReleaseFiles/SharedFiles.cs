/*
 * Fills one output folder with icons, the Windows and macOS icon containers, the menu entry,
 * screenshots and software-centre metadata. Write makes the folders it needs and overwrites files
 * of the same name, leaving anything else there alone. GameIcon, IconContainers, Screenshots and
 * MenuEntry supply the contents.
 */
using Grelvin.Desktop;

namespace Grelvin.Packaging;

/// <summary>The files every package shares, laid out as the Linux packages install them under /usr/share.</summary>
public static class SharedFiles
{
    /// <summary>The sizes of the PNG icons in the hicolor theme.</summary>
    public static readonly int[] ThemeSizes = [48, 128, 256];

    /// <summary>
    /// The version, date and address go only into the metadata.
    /// </summary>
    public static void Write(string root, string version, DateOnly date, string screenshotsUrl)
    {
        var icons = Path.Combine(root, "icons", "hicolor");
        Directory.CreateDirectory(Path.Combine(icons, "scalable", "apps"));
        File.WriteAllText(Path.Combine(icons, "scalable", "apps", "grelvin.svg"), GameIcon.Svg());
        foreach (var size in ThemeSizes)
        {
            var folder = Path.Combine(icons, $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "grelvin.png"), GameIcon.Png(size));
        }
        var containers = Path.Combine(root, "containers");
        Directory.CreateDirectory(containers);
        // GameIcon.Png is handed over as a function, called for the sizes the container lists.
        File.WriteAllBytes(Path.Combine(containers, "grelvin.ico"), IconContainers.Ico(GameIcon.Png));
        File.WriteAllBytes(Path.Combine(containers, "grelvin.icns"), IconContainers.Icns(GameIcon.Png));

        var applications = Path.Combine(root, "applications");
        Directory.CreateDirectory(applications);
        File.WriteAllText(Path.Combine(applications, WindowIdentity.AppId + ".desktop"), MenuEntry.Desktop());

        var shots = Path.Combine(root, "screenshots");
        // Must run before the metadata is built, which needs the file names and captions returned
        // here.
        var names = Screenshots.Write(shots);
        var metainfo = Path.Combine(root, "metainfo");
        Directory.CreateDirectory(metainfo);
        File.WriteAllText(Path.Combine(metainfo, MenuEntry.AppStreamId + ".metainfo.xml"), MenuEntry.MetaInfo(version, screenshotsUrl, names, date));
    }
}
