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

    private static Task<byte[]>? icon;
    private static bool iconShown;

    /// <summary>Called after each frame the window shows. The icon is drawn on a worker once the first frame is up
    /// (drawn before, it would hold the first frame back) and given to the window when it is ready.</summary>
    internal static void AfterFrameShown()
    {
        if (iconShown) return;
        icon ??= Task.Run(() => GameIcon.Png(IconSize));
        if (!icon.IsCompleted) return;
        iconShown = true;
        // An icon that cannot be drawn leaves the system's own in the task bar; the game plays on.
        if (icon.IsCompletedSuccessfully) Show(icon.Result);
    }

    private static unsafe void Show(byte[] png)
    {
        fixed (byte* type = ".png\0"u8)
        fixed (byte* data = png)
        {
            var image = Raylib.LoadImageFromMemory((sbyte*)type, data, png.Length);
            try
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                Raylib.SetWindowIcon(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
