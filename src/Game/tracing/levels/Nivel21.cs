/*
 * Describes a single stroke of three straight segments: up, a long way down, and up again.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 21: a big zigzag.</summary>
internal static class Nivel21
{
    /// <summary>
    /// The optimal measure, 22.44, is not the drawing's length, which is about 11.5.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 21,
        Lines =
        [
            L(7.24f, 6.5f, 12.3f, 6.5f, 22.44f, 0.3f, 0.9f, 2.75f),
        ],
        Path = P([4],
            7.24f, 6.5f, 7.845f, 8.985f, 11.695f, 3.961f, 12.3f, 6.5f),
        Drawing =
        [
            [Z(7.24f, 6.5f, 7.845f, 8.985f, 11.695f, 3.961f, 12.3f, 6.5f)],
        ],
    };
}
