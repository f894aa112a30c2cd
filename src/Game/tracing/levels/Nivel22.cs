/*
 * Describes a single stroke of four peaks and four valleys, with tighter half-bands than the big
 * zigzag.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 22: a row of zigzag teeth.</summary>
internal static class Nivel22
{
    /// <summary>
    /// Corners are about 1.105 apart in x, with half steps at both ends, and the row sinks
    /// slightly: peaks go from 6.08 to 6.013.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 22,
        Lines =
        [
            L(5.34f, 5.59f, 14.18f, 5.5f, 23.21f, 0.2f, 0.8f, 2f),
        ],
        Path = P([10],
            5.34f, 5.59f, 5.892f, 6.08f, 6.997f, 5.077f, 8.102f, 6.058f, 9.208f, 5.055f, 10.312f, 6.035f, 11.417f, 5.032f, 12.523f, 6.013f, 13.627f, 5.01f, 14.18f, 5.5f),
        Drawing =
        [
            [Z(5.34f, 5.59f, 5.892f, 6.08f, 6.997f, 5.077f, 8.102f, 6.058f, 9.208f, 5.055f, 10.312f, 6.035f, 11.417f, 5.032f, 12.523f, 6.013f, 13.627f, 5.01f, 14.18f, 5.5f)],
        ],
    };
}
