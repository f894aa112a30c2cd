using System.Numerics;

namespace Grelvin.Platform.Scenes;

/// <summary>The values of <see cref="Transform.anchor"/>: x -1 the left edge, 1 the right; y 1 the top, -1 the bottom.</summary>
public static class WindowEdges
{
    public static readonly Vector2 TopLeft = new(-1f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomRight = new(1f, -1f);
    public static readonly Vector2 Right = new(1f, 0f);
}
