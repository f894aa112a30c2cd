namespace Grelvin.Desktop;

/// <summary>Where the game window opens: at the size asked for, but never over nine tenths of the monitor, so the
/// corner buttons and the window's own border stay on a small screen; the shape stays the one asked for (16:9).</summary>
internal static class WindowFit
{
    public const float MostOfMonitor = 0.9f;

    /// <summary>The window's size and its top-left corner, centred on the monitor.</summary>
    public static (int width, int height, int left, int top) On(int monitorLeft, int monitorTop, int monitorWidth, int monitorHeight,
        int width, int height)
    {
        var shrink = MathF.Min(1f, MathF.Min(MostOfMonitor * monitorWidth / width, MostOfMonitor * monitorHeight / height));
        var (w, h) = ((int)MathF.Floor(width * shrink), (int)MathF.Floor(height * shrink));
        return (w, h, monitorLeft + (monitorWidth - w) / 2, monitorTop + (monitorHeight - h) / 2);
    }
}
