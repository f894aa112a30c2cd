using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Services;

/// <summary>A part of the world pictured on its own: the rectangle it fills and which objects belong to it.</summary>
/// <param name="Centre">The rectangle's centre, in world units.</param>
/// <param name="Size">The rectangle's width and height, in world units.</param>
/// <param name="Shows">Whether an object's drawables go into the picture.</param>
public sealed record ScreenPage(Vector2 Centre, Vector2 Size, Func<SceneObject, bool> Shows)
{
    /// <summary>A page comes out at least this sharp: as a full-HD screen shows the world, whatever the window's size.</summary>
    public const float LeastPixelsPerUnit = 1080f / 11f;

    /// <summary>The picture's size in pixels at a number of pixels per unit.</summary>
    public (int width, int height) Pixels(float pixelsPerUnit) =>
        ((int)MathF.Round(Size.X * pixelsPerUnit), (int)MathF.Round(Size.Y * pixelsPerUnit));
}
