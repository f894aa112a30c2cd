using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 4: two straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel04
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 4,
        Lines =
        [
            L(5.98f, 7.12f, 11.5f, 7.12f, 10.9f, 0.5f, 1f, 3f),
            L(6f, 4.23f, 11.66f, 4.23f, 11.2f, 0.5f, 1f, 3f),
        ],
        Path = P([2, 4],
            5.98f, 7.12f, 11.5f, 7.12f,
            6f, 4.23f, 11.66f, 4.23f),
    };
}
