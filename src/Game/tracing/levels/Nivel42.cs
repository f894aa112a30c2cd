/*
 * Assembles a level of three lines: a box outline traced anticlockwise from its right side, then a
 * loop to the right and one to the left of the knot. The box's drawing alternates edges with
 * rounded corners, and its later pieces do not repeat the knot where the previous one ended.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 42: a present: the box, then the two bow loops.</summary>
internal static class Nivel42
{
    /// <summary>
    /// The second line skips 2 stars because its 3-star band of 0.8 swallows the 2-star band of
    /// 0.3: a result 0.2 or 0.5 away from 6.62 earns 3 either way. The ribbon and the ring are
    /// centred on x = 11, and the loops start 0.07 to either side of it. Path has 14, 8 and 9
    /// points, hence 14, 22 and 31.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 42,
        Lines =
        [
            L(12.766f, 5.149f, 12.92f, 5.19f, 38.64f, 0.5f, 1.5f, 4f, small: true),
            // Unusual on purpose: this line never gives 2 stars.
            L(11.07f, 6.3f, 12.3f, 6.79f, 6.62f, 0.8f, 0.3f, 1.6f, small: true),
            L(10.93f, 6.28f, 9.33f, 6.14f, 8.03f, 0.1f, 0.3f, 2f, small: true),
        ],
        Rules = new() { Winter = new WinterPage(5, new Vector2(13.213f, 4.851f)), FailCheckDelay = 1f },
        Path = P([14, 22, 31],
            12.766f, 5.149f, 13.055f, 5.55f, 12.88f, 5.939f, 12.456f, 6.1f, 7.309f, 6.1f, 6.885f, 5.939f, 6.71f, 5.55f, 6.71f, 2.731f, 6.885f, 2.451f, 7.309f, 2.335f, 12.456f, 2.335f, 12.88f, 2.451f, 13.055f, 2.731f, 12.92f, 5.19f,
            11.07f, 6.3f, 11.135f, 6.778f, 11.366f, 7.191f, 11.751f, 7.477f, 12.221f, 7.529f, 12.647f, 7.321f, 12.768f, 6.882f, 12.3f, 6.79f,
            10.93f, 6.28f, 10.857f, 6.783f, 10.605f, 7.215f, 10.192f, 7.51f, 9.702f, 7.605f, 9.239f, 7.405f, 8.967f, 6.986f, 8.962f, 6.488f, 9.33f, 6.14f),
        Drawing =
        [
            [Z(12.766f, 5.149f, 13.055f, 5.55f), S(13.009f, 5.76f, 12.88f, 5.939f, 12.685f, 6.058f, 12.456f, 6.1f), Z(7.309f, 6.1f), S(7.079f, 6.058f, 6.885f, 5.939f, 6.756f, 5.76f, 6.71f, 5.55f), Z(6.71f, 2.731f), S(6.756f, 2.58f, 6.885f, 2.451f, 7.079f, 2.365f, 7.309f, 2.335f), Z(12.456f, 2.335f), S(12.685f, 2.365f, 12.88f, 2.451f, 13.009f, 2.58f, 13.055f, 2.731f), Z(12.92f, 5.19f)],
            [S(11.07f, 6.3f, 11.223f, 7.015f, 11.915f, 7.535f, 12.608f, 7.362f, 12.782f, 6.9f, 12.3f, 6.79f)],
            [S(10.93f, 6.28f, 10.75f, 7.05f, 9.875f, 7.613f, 9.124f, 7.3f, 8.937f, 6.55f, 9.33f, 6.14f)],
        ],
        Decorations =
        [
            Chain(false, 10.75f, 6.1f, 10.75f, 2.34f),
            Chain(false, 11.25f, 6.1f, 11.25f, 2.34f),
            Ring(11.0f, 6.35f, 0.25f),
        ],
    };
}
