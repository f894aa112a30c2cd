using System.Runtime.InteropServices;
using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The window as the game's screen. Read it at the end of a frame: the back buffer then holds the frame
/// just drawn, not yet shown.</summary>
public sealed class RaylibScreen : IScreen
{
    private const int GlBgra = 0x80E1;
    private const int GlUnsignedByte = 0x1401;

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Only the read itself happens in the frame, in the window's own pixel order (the quickest read on
    /// software GL); the rows are turned and the pixels made RGB on a worker.</summary>
    public unsafe RgbImage ReadPixels()
    {
        var (width, height) = (Width, Height);
        Rlgl.DrawRenderBatchActive();
        var bgra = GC.AllocateUninitializedArray<byte>(width * height * 4);
        fixed (byte* data = bgra) glReadPixels(0, 0, width, height, GlBgra, GlUnsignedByte, data);
        return RgbImage.Later(width, height, () => FromBottomUpBgra(bgra, width, height));
    }

    /// <summary>GL's rows run from the bottom.</summary>
    internal static byte[] FromBottomUpBgra(ReadOnlySpan<byte> bgra, int width, int height)
    {
        var rgb = GC.AllocateUninitializedArray<byte>(width * height * 3);
        for (var y = 0; y < height; y++)
        {
            var source = bgra.Slice((height - 1 - y) * width * 4, width * 4);
            var target = rgb.AsSpan(y * width * 3, width * 3);
            for (int i = 0, j = 0; j < target.Length; i += 4, j += 3)
            {
                target[j] = source[i + 2];
                target[j + 1] = source[i + 1];
                target[j + 2] = source[i];
            }
        }
        return rgb;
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

    [DllImport("libGL.so.1")]
    private static extern unsafe void glReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);
}
