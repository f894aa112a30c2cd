using Grelvin.Platform;
using Grelvin.Platform.Services;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Draws any engine's current state (one driven by <see cref="HeadlessHost"/>, say) into a PNG with the
/// window's renderer. Opens a hidden window the first time if none is open; works under Xvfb, from any thread.</summary>
public static class Snapshot
{
    public static void Save(Engine engine, string path, int width, int height)
    {
        var image = Capture(engine, width, height);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, PngEncoder.Encode(image));
    }

    /// <summary>The picture itself, complete: it waits for every picture the frame needs to be rasterized.</summary>
    public static RgbImage Capture(Engine engine, int width, int height) =>
        RaylibWindow.Run(() => Draw(engine, width, height));

    private static unsafe RgbImage Draw(Engine engine, int width, int height)
    {
        RaylibWindow.Open(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight, visible: false);
        var renderer = RaylibWindow.RendererFor(engine);
        var camera = engine.Camera;
        var (oldWidth, oldHeight) = (camera.pixelWidth, camera.pixelHeight);
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            camera.pixelWidth = width;
            camera.pixelHeight = height;
            for (var tries = 0; !renderer.DrawInto(target) && tries < 10; tries++) renderer.Pictures.WaitForPending();

            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures are stored bottom-up.
                Raylib.ImageFlipVertical(ref image);
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                return RaylibScreen.ToRgb(new ReadOnlySpan<byte>(image.Data, width * height * 4), width, height);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            camera.pixelWidth = oldWidth;
            camera.pixelHeight = oldHeight;
            Raylib.UnloadRenderTexture(target);
        }
    }
}
