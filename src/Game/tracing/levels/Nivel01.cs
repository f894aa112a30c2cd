using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 1: one straight line, drawn from its start marker to its end marker.</summary>
internal static class Nivel01
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 1,
        Lines =
        [
            L(8.79f, 7.259f, 8.79f, 2.64f, 9.2f, 0.3f, 1f, 3f),
        ],
        Path = P([2],
            8.79f, 7.259f, 8.79f, 2.64f),
    };
}
