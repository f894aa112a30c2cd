using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The window as the game's screen. Read it at the end of a frame: the back buffer then holds the frame
/// just drawn, not yet shown.</summary>
public sealed class RaylibScreen : IScreen
{
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public unsafe RgbImage ReadPixels()
    {
        var (width, height) = (Width, Height);
        Rlgl.DrawRenderBatchActive();
        // Raylib hands the rows back from the top, RGBA.
        var rgba = Rlgl.ReadScreenPixels(width, height);
        try
        {
            return ToRgb(new ReadOnlySpan<byte>(rgba, width * height * 4), width, height);
        }
        finally
        {
            Raylib.MemFree(rgba);
        }
    }

    internal static RgbImage ToRgb(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var image = new RgbImage(width, height);
        var rgb = image.Pixels;
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }
        return image;
    }
}
