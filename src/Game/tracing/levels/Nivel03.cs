using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 3: two straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel03
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 3,
        Lines =
        [
            L(6.59f, 6.827f, 6.59f, 2.6f, 8.5f, 0.3f, 1f, 3f),
            L(10.93f, 6.827f, 10.93f, 2.6f, 8.5f, 0.3f, 1f, 3f),
        ],
        Path = P([2, 4],
            6.59f, 6.827f, 6.59f, 2.6f,
            10.93f, 6.827f, 10.93f, 2.6f),
    };
}
