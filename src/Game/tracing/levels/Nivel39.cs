/*
 * Provides a level of two lines that together go once round four wings: upper right, lower right,
 * lower left, upper left. Each line comes back to the body between its two wings.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 39: a butterfly: right wings, then left wings.</summary>
internal static class Nivel39
{
    /// <summary>
    /// The first line returns to the body at (9.898, 6.683) and the second at (9.044, 6.6), on
    /// either side of the oval centred at (9.65, 6.65). The second line starts about 0.4 from where
    /// the first ends. Each antenna stops about 0.1 from the centre of its ring, as (9.7, 8.95)
    /// does below (9.7, 9.05), so move tip and ring together.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 39,
        Lines =
        [
            L(11.29f, 6.84f, 9.5f, 5.68f, 19.365f, 0.3f, 0.9f, 2.9f, small: true),
            L(9.11f, 5.61f, 9.85f, 7.68f, 17.08f, 0.3f, 0.9f, 2.7f, small: true),
        ],
        Rules = new() { Winter = new WinterPage(2, new Vector2(13.329f, 5.159f)) },
        Path = P([14, 27],
            11.29f, 6.84f, 11.759f, 7.429f, 12.089f, 8.099f, 11.665f, 8.668f, 10.951f, 8.484f, 10.42f, 7.958f, 10.045f, 7.306f, 9.95f, 6.601f, 10.601f, 6.227f, 11.204f, 5.781f, 11.314f, 5.058f, 10.677f, 4.77f, 10.092f, 5.215f, 9.5f, 5.68f,
            9.11f, 5.61f, 8.504f, 5.109f, 7.801f, 5.131f, 7.807f, 5.839f, 8.428f, 6.303f, 8.986f, 6.667f, 8.261f, 6.969f, 7.722f, 7.532f, 7.788f, 8.296f, 8.522f, 8.513f, 9.177f, 8.094f, 9.85f, 7.68f),
        Drawing =
        [
            [S(11.29f, 6.84f, 11.757f, 7.426f, 12.088f, 8.17f, 11.674f, 8.666f, 10.848f, 8.418f, 10.104f, 7.426f, 9.898f, 6.683f, 10.6f, 6.228f, 11.261f, 5.691f, 11.261f, 4.947f, 10.6f, 4.782f, 10.022f, 5.278f, 9.5f, 5.68f)],
            [S(9.11f, 5.61f, 8.656f, 5.2f, 8.033f, 4.967f, 7.645f, 5.434f, 8.033f, 6.095f, 9.044f, 6.6f, 8.344f, 6.911f, 7.722f, 7.533f, 7.8f, 8.311f, 8.578f, 8.505f, 9.2f, 8.078f, 9.85f, 7.68f)],
        ],
        Decorations =
        [
            Oval(9.65f, 6.65f, 0.28f, 1.25f, -15f),
            Chain(true, 9.95f, 7.9f, 10.0f, 8.5f, 9.7f, 8.95f),
            Chain(true, 10.05f, 7.85f, 10.5f, 8.5f, 10.9f, 8.85f),
            Ring(9.7f, 9.05f, 0.1f),
            Ring(10.98f, 8.92f, 0.1f),
        ],
    };
}
