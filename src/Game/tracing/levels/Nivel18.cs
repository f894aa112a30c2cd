/*
 * Describes an apple traced as one stroke, from the lower left along the bottom, up the right
 * side, across the dip at the top and down the left side.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 18: an apple.</summary>
internal static class Nivel18
{
    /// <summary>
    /// The outline stays open between (7.45, 5.29) and (8.23, 3.8). The stem rises from (10.1,
    /// 7.9), close to the dip, and the leaf closes by repeating its first knot, (10.3, 8.6).
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 18,
        Lines =
        [
            L(8.23f, 3.8f, 7.45f, 5.29f, 29.7f, 0.25f, 0.8f, 2.7f),
        ],
        Path = P([15],
            8.23f, 3.8f, 9.128f, 3.105f, 10.272f, 3.022f, 11.382f, 3.273f, 12.238f, 4.027f, 12.694f, 5.074f, 12.674f, 6.216f, 12.183f, 7.246f, 11.298f, 7.964f, 10.162f, 7.912f, 9.035f, 8.019f, 8.078f, 7.414f, 7.501f, 6.428f, 7.45f, 5.29f),
        Drawing =
        [
            [S(8.23f, 3.8f, 8.931f, 3.18f, 9.607f, 3.032f, 10.285f, 3.023f, 10.968f, 3.105f, 11.599f, 3.402f, 12.118f, 3.873f, 12.495f, 4.465f, 12.705f, 5.134f, 12.736f, 5.834f, 12.584f, 6.519f, 12.26f, 7.141f, 11.786f, 7.657f, 11.179f, 8.001f, 10.476f, 7.959f, 9.86f, 7.888f, 9.172f, 8.04f, 8.521f, 7.797f, 8.002f, 7.327f, 7.625f, 6.735f, 7.415f, 6.066f, 7.45f, 5.29f)],
        ],
        Decorations =
        [
            Chain(false, 10.1f, 7.9f, 10.3f, 8.9f),
            Chain(true, 10.3f, 8.6f, 10.8f, 9.1f, 11.5f, 9.0f, 10.9f, 8.55f, 10.3f, 8.6f),
        ],
    };
}
