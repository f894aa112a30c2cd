using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 6: three straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel06
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 6,
        Lines =
        [
            L(4.53f, 7.99f, 13.19f, 7.95f, 17.23f, 0.3f, 1f, 3f),
            L(5.73f, 7.58f, 5.73f, 3.08f, 9.03f, 0.3f, 1f, 3f, small: true),
            L(12.2f, 7.67f, 12.2f, 3.13f, 9.03f, 0.3f, 1f, 3f, small: true),
        ],
        // The legs step in from the ends of the top bar.
        Nudges = new Dictionary<int, Vector2>
        {
            [1] = new(0.5f, 0f),
            [2] = new(-0.7f, 0f),
        },
        Path = P([2, 4, 6],
            4.53f, 7.99f, 13.19f, 7.95f,
            5.73f, 7.58f, 5.73f, 3.08f,
            12.2f, 7.67f, 12.2f, 3.13f),
    };
}
