/*
 * Describes a level of one zigzag line whose hand path and drawing use the same seven points.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 37: three mountains.</summary>
internal static class Nivel37
{
    /// <summary>
    /// Each SnowCap takes a peak and the valleys on both sides, copied from the line and rounded,
    /// so (8.527, 4.624) becomes (8.53, 4.62); change them together. The measure is not the plain
    /// length: the segments add up to about 12, against 23.463.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 37,
        Lines =
        [
            L(6.1f, 4.43f, 13.38f, 3.38f, 23.463f, 0.3f, 0.9f, 2.9f),
        ],
        Rules = new() { Winter = new WinterPage(0, new Vector2(13.225f, 5.087f)) },
        Path = P([7],
            6.1f, 4.43f, 7.313f, 6.07f, 8.527f, 4.624f, 9.74f, 6.173f, 10.953f, 4.274f, 12.167f, 5.279f, 13.38f, 3.38f),
        Drawing =
        [
            [Z(6.1f, 4.43f, 7.313f, 6.07f, 8.527f, 4.624f, 9.74f, 6.173f, 10.953f, 4.274f, 12.167f, 5.279f, 13.38f, 3.38f)],
        ],
        Decorations =
        [
            SnowCap(new Vector2(7.31f, 6.07f), new Vector2(6.1f, 4.43f), new Vector2(8.53f, 4.62f)),
            SnowCap(new Vector2(9.74f, 6.17f), new Vector2(8.53f, 4.62f), new Vector2(10.95f, 4.27f)),
            SnowCap(new Vector2(12.17f, 5.28f), new Vector2(10.95f, 4.27f), new Vector2(13.38f, 3.38f)),
            Ring(14.2f, 8.2f, 0.6f),
        ],
    };
}
