/*
 * Defines a level of two separate lines: an open bowl traced from right to left, then a nearly
 * closed loop above its left end. The decorations are placed by hand around those shapes, so
 * moving a line means moving them too.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 30: a duck: body, then head.</summary>
internal static class Nivel30
{
    /// <summary>
    /// The bowl is symmetric about x = 10.305, midway between its markers at 11.59 and 9.02, both
    /// at height 6.37. The loop's markers lie about 0.55 apart, and that line alone is marked
    /// small. The HandSpeed rule reaches further than the tutorial hand: manoFantasma multiplies
    /// the level's HandSpeed by the frame time, so a change here alters the ghost's pace as well.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 30,
        Lines =
        [
            L(11.59f, 6.37f, 9.02f, 6.37f, 9.657f, 0.5f, 1.5f, 3f),
            L(9.819f, 8.043f, 9.3f, 7.85f, 15.28f, 0.5f, 1f, 3f, small: true),
        ],
        Rules = new() { HandSpeed = LevelRules.SlowHand },
        Path = P([11, 38],
            11.59f, 6.37f, 11.636f, 5.88f, 11.503f, 5.406f, 11.207f, 5.014f, 10.789f, 4.754f, 10.305f, 4.664f, 9.821f, 4.754f, 9.403f, 5.014f, 9.107f, 5.406f, 8.974f, 5.88f, 9.02f, 6.37f,
            9.819f, 8.043f, 9.676f, 8.333f, 9.459f, 8.57f, 9.188f, 8.744f, 8.887f, 8.862f, 8.572f, 8.93f, 8.25f, 8.95f, 7.928f, 8.923f, 7.614f, 8.849f, 7.317f, 8.722f, 7.051f, 8.539f, 6.839f, 8.297f, 6.72f, 7.998f, 6.724f, 7.678f, 6.852f, 7.383f, 7.07f, 7.145f, 7.338f, 6.966f, 7.637f, 6.845f, 7.949f, 6.76f, 8.27f, 6.749f, 8.574f, 6.857f, 8.851f, 7.022f, 9.084f, 7.244f, 9.209f, 7.54f, 9.3f, 7.85f),
        Drawing =
        [
            [S(11.59f, 6.37f, 11.642f, 6.021f, 11.601f, 5.671f, 11.47f, 5.344f, 11.258f, 5.063f, 10.979f, 4.846f, 10.654f, 4.71f, 10.305f, 4.664f, 9.956f, 4.71f, 9.631f, 4.846f, 9.352f, 5.063f, 9.14f, 5.344f, 9.009f, 5.671f, 8.968f, 6.021f, 9.02f, 6.37f)],
            [S(9.819f, 8.043f, 9.608f, 8.429f, 9.209f, 8.733f, 8.678f, 8.913f, 8.089f, 8.942f, 7.527f, 8.818f, 7.07f, 8.556f, 6.783f, 8.195f, 6.706f, 7.785f, 6.851f, 7.385f, 7.196f, 7.05f, 7.694f, 6.828f, 8.273f, 6.75f, 9.05f, 7.2f, 9.3f, 7.85f)],
        ],
        Decorations =
        [
            Ring(7.82f, 8.25f, 0.12f),
            Chain(false, 6.76f, 8.15f, 6.1f, 7.85f, 6.76f, 7.55f),
            Chain(true, 9.7f, 5.85f, 10.4f, 5.3f, 11.1f, 5.85f),
        ],
    };
}
