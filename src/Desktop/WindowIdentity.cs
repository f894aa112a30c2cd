using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Who the window is for the desktop: its title, its icon and the application id the menu entry
/// (grelvin.desktop) names, so the task bar shows the game's face and groups the window with its entry.</summary>
public static partial class WindowIdentity
{
    public const string Title = "Grelvin";

    /// <summary>The menu entry's name without ".desktop"; on X11 the window's class instance (WM_CLASS).</summary>
    public const string AppId = "grelvin";

    public const int IconSize = 128;

    /// <summary>The window library names an X11 window after RESOURCE_NAME, or else after its title; it reads the C
    /// library's environment, which .NET's own copy does not reach. A value the user set is kept.</summary>
    internal static void BeforeOpen()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("RESOURCE_NAME"))) return;
        SetEnv("RESOURCE_NAME", AppId, 0);
    }

    private static Task<Raster>? icon;
    private static bool iconShown;

    /// <summary>Where the icon's raster is kept between runs; none draws it from its SVG.</summary>
    public static RasterStore? IconStore { get; set; }

    /// <summary>Called after each frame the window shows. The icon is drawn on a worker once the first frame is up
    /// (drawn before, it would hold the first frame back) and given to the window when it is ready.</summary>
    internal static void AfterFrameShown()
    {
        if (iconShown) return;
        var store = IconStore;
        icon ??= Task.Run(() => GameIcon.Raster(IconSize, store));
        if (!icon.IsCompleted) return;
        iconShown = true;
        // An icon that cannot be drawn leaves the system's own in the task bar; the game plays on.
        if (!icon.IsCompletedSuccessfully) return;
        using var raster = icon.Result;
        Show(raster);
    }

    /// <summary>The window takes straight alpha; a raster's is premultiplied.</summary>
    private static unsafe void Show(Raster raster)
    {
        var pixels = raster.Span;
        var straight = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var c = 0; c < 3; c++)
                straight[i + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (pixels[i + c] * 255 + alpha / 2) / alpha);
            straight[i + 3] = alpha;
        }
        fixed (byte* data = straight)
        {
            Raylib.SetWindowIcon(new Image { Data = data, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
