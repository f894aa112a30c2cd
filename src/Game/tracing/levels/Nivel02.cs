using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 2: one straight line, drawn from its start marker to its end marker.</summary>
internal static class Nivel02
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 2,
        Lines =
        [
            L(7.094f, 5.723f, 12.33f, 5.723f, 10.63f, 0.3f, 1f, 3f),
        ],
        Path = P([2],
            7.094f, 5.723f, 12.33f, 5.723f),
    };
}
