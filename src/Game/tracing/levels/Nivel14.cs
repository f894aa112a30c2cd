/*
 * Describes one curved stroke down a slide, and builds the ladder behind it from two rails,
 * computed rungs and a ground line.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 14: a slide.</summary>
internal static class Nivel14
{
    /// <summary>
    /// Rungs is spread into the decorations while this initializer runs, so its numbers must agree
    /// with the two rails written just above it.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 14,
        Lines =
        [
            L(13.2f, 8.31f, 6.764f, 2.71f, 20.8f, 0.2f, 0.6f, 3f),
        ],
        Path = P([11],
            13.2f, 8.31f, 13.658f, 7.317f, 13.489f, 6.301f, 12.95f, 5.393f, 12.292f, 4.559f, 11.518f, 3.826f, 10.644f, 3.254f, 9.717f, 2.754f, 8.715f, 2.388f, 7.648f, 2.449f, 6.764f, 2.71f),
        Drawing =
        [
            [S(13.2f, 8.31f, 13.68f, 6.916f, 12.542f, 4.852f, 10.802f, 3.348f, 8.394f, 2.341f, 6.764f, 2.71f)],
        ],
        Decorations =
        [
            Chain(false, 13.45f, 8.3f, 14.15f, 2.1f),
            Chain(false, 14.05f, 8.3f, 14.75f, 2.1f),
            .. Rungs(),
            Chain(false, 6.2f, 2.15f, 14.9f, 2.15f),
        ],
    };

    /// <summary>The ladder's rungs between its two rails.</summary>
    private static IEnumerable<Vector2[]> Rungs()
    {
        // Gives five rungs, at y 7.3, 6.3, 5.3, 4.3 and 3.3; the next, 2.3, fails the test.
        for (float y = 7.3f; y > 2.5f; y -= 1f)
        {
            // Follows the left rail, which moves 0.7 right over a drop of 6.2: at y 7.3 x is about
            // 13.56, at y 3.3 about 14.01. The rung is 0.6 long, the gap between the rails.
            float x = 13.45f + (0.7f * (8.3f - y) / 6.2f);
            yield return Chain(false, x, y, x + 0.6f, y);
        }
    }
}
