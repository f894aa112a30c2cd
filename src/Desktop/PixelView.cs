using System.Numerics;
using Grelvin.Platform.Input;

namespace Grelvin.Desktop;

/// <summary>The engine camera as Raylib sees it: world points to pixels with the origin top-left and y down.</summary>
internal readonly record struct PixelView(
    float CentreX, float CentreY, float HalfWidth, float HalfHeight,
    float ViewX, float ViewY, float ViewWidth, float ViewHeight, int PixelWidth, int PixelHeight)
{
    public static PixelView Of(Camera camera)
    {
        var (x, y, w, h) = camera.Viewport;
        // The engine's viewport has its origin bottom-left; Raylib's top-left.
        return new PixelView(camera.center.X, camera.center.Y, camera.HalfWidth, camera.halfHeight,
            x, camera.pixelHeight - (y + h), w, h, camera.pixelWidth, camera.pixelHeight);
    }

    /// <summary>Pixels per world unit.</summary>
    public float Scale => ViewHeight / (2f * HalfHeight);

    public Vector2 ToPixel(Vector3 world) => new(
        ViewX + ((world.X - CentreX) / (2f * HalfWidth) + 0.5f) * ViewWidth,
        ViewY + (0.5f - (world.Y - CentreY) / (2f * HalfHeight)) * ViewHeight);
}
