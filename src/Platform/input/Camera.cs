using System.Numerics;

namespace Grelvin.Platform.Input;

/// <summary>Orthographic camera looking along +z. Windows that are not 16:9 letterbox the view.</summary>
public sealed class Camera
{
    public const float Aspect = 16f / 9f;

    public Vector2 center = new(9.7f, 5.5f);
    public float halfHeight = 5.5f;
    public float z = -10f;

    /// <summary>Size of the screen (window) in pixels, set by the host.</summary>
    public int pixelWidth = 1920;
    public int pixelHeight = 1080;

    public float HalfWidth => halfHeight * Aspect;

    /// <summary>The 16:9 viewport inside the window, in pixels, origin bottom-left.</summary>
    public (float x, float y, float width, float height) Viewport
    {
        get
        {
            var width = MathF.Min(pixelWidth, pixelHeight * Aspect);
            var height = width / Aspect;
            return ((pixelWidth - width) / 2f, (pixelHeight - height) / 2f, width, height);
        }
    }

    /// <summary>How far the window shows past the 16:9 view on each side, in world units: the bars' share, zero in a
    /// 16:9 window.</summary>
    public Vector2 Margin
    {
        get
        {
            var (_, _, w, h) = Viewport;
            if (w <= 0f || h <= 0f) return Vector2.Zero;
            return new Vector2((pixelWidth / w - 1f) * HalfWidth, (pixelHeight / h - 1f) * halfHeight);
        }
    }

    /// <summary>World point (z = 0) under a screen pixel (y up).</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var (x, y, w, h) = Viewport;
        return new Vector3(
            center.X + ((pixel.X - x) / w - 0.5f) * 2f * HalfWidth,
            center.Y + ((pixel.Y - y) / h - 0.5f) * 2f * halfHeight,
            0f);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var (x, y, w, h) = Viewport;
        return new Vector2(
            x + ((world.X - center.X) / (2f * HalfWidth) + 0.5f) * w,
            y + ((world.Y - center.Y) / (2f * halfHeight) + 0.5f) * h);
    }

    /// <summary>The 3D ray from the camera through a screen pixel, along +z.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var p = ScreenToWorld(pixel);
        return new Ray(new Vector3(p.X, p.Y, z), Vector3.UnitZ);
    }
}
