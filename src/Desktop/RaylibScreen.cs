using System.Runtime.InteropServices;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Grelvin.Platform.Services;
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

    /// <summary>Drawn into a texture of its own with the camera on the page; the view keeps the screen's shape, so the
    /// page is cut from its middle on the worker, with the rows turned.</summary>
    public unsafe RgbImage ReadPage(Engine engine, ScreenPage page)
    {
        var renderer = RaylibWindow.RendererFor(engine);
        var camera = engine.Camera;
        var (centre, halfHeight, oldWidth, oldHeight) = (camera.center, camera.halfHeight, camera.pixelWidth, camera.pixelHeight);
        var pixelsPerUnit = MathF.Max(ScreenPage.LeastPixelsPerUnit, PixelView.Of(camera).Scale);
        var viewHeight = MathF.Max(page.Size.Y, page.Size.X / Camera.Aspect);
        var height = (int)MathF.Ceiling(viewHeight * pixelsPerUnit);
        var width = (int)MathF.Ceiling(height * Camera.Aspect);
        var (pageWidth, pageHeight) = page.Pixels(height / viewHeight);
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            camera.center = page.Centre;
            camera.halfHeight = viewHeight / 2f;
            camera.pixelWidth = width;
            camera.pixelHeight = height;
            // The page is drawn larger than the screen shows it: its pictures are rasterized again, and waited for.
            for (var tries = 0; !renderer.DrawInto(target, page.Shows) && tries < 10; tries++) renderer.Pictures.WaitForPending();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
            Raylib.UnloadImage(image);
            var (left, top) = ((width - pageWidth) / 2, (height - pageHeight) / 2);
            return RgbImage.Later(pageWidth, pageHeight, () => Cut(rgba, width, height, left, top, pageWidth, pageHeight));
        }
        finally
        {
            (camera.center, camera.halfHeight, camera.pixelWidth, camera.pixelHeight) = (centre, halfHeight, oldWidth, oldHeight);
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>A rectangle of a bottom-up RGBA picture (a render texture's rows), as top-down RGB.</summary>
    internal static byte[] Cut(ReadOnlySpan<byte> rgba, int width, int height, int left, int top, int cutWidth, int cutHeight)
    {
        var rgb = GC.AllocateUninitializedArray<byte>(cutWidth * cutHeight * 3);
        for (var y = 0; y < cutHeight; y++)
        {
            var source = rgba.Slice(((height - 1 - (top + y)) * width + left) * 4, cutWidth * 4);
            var target = rgb.AsSpan(y * cutWidth * 3, cutWidth * 3);
            for (int i = 0, j = 0; j < target.Length; i += 4, j += 3)
            {
                target[j] = source[i];
                target[j + 1] = source[i + 1];
                target[j + 2] = source[i + 2];
            }
        }
        return rgb;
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
