/*
 * Describes a crescent whose outer edge is the traced stroke, while its inner edge and a star are
 * decoration.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 15: a crescent moon.</summary>
internal static class Nivel15
{
    /// <summary>
    /// The inner edge starts at (10.48, 7.82) and ends at (9.72, 2.5), the first and last knots of
    /// the drawing. Moving a tip in one list only would leave the crescent open there.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 15,
        Lines =
        [
            L(10.11f, 7.51f, 9.72f, 2.5f, 17.7f, 0.2f, 0.6f, 3f),
        ],
        Path = P([12],
            10.49f, 7.82f, 10.48f, 7.82f, 9.59f, 7.877f, 8.732f, 7.64f, 7.997f, 7.137f, 7.465f, 6.423f, 7.195f, 5.575f, 7.217f, 4.685f, 7.527f, 3.85f, 8.092f, 3.162f, 8.85f, 2.695f, 9.72f, 2.5f),
        Drawing =
        [
            [S(10.48f, 7.82f, 9.74f, 7.888f, 9.009f, 7.751f, 8.344f, 7.42f, 7.794f, 6.92f, 7.401f, 6.289f, 7.195f, 5.575f, 7.193f, 4.832f, 7.393f, 4.116f, 7.781f, 3.482f, 8.327f, 2.978f, 8.99f, 2.642f, 9.72f, 2.5f)],
        ],
        Decorations =
        [
            Chain(true, 10.48f, 7.82f, 9.35f, 6.9f, 8.85f, 5.2f, 9.05f, 3.6f, 9.72f, 2.5f),
            Star(12.4f, 7.4f, 0.55f),
        ],
    };
}
