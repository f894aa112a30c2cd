using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 8: two straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel08
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 8,
        Lines =
        [
            L(7.13f, 6.46f, 9.05f, 2.5f, 8.9f, 0.3f, 1f, 3f),
            L(12.4f, 6.48f, 10.48f, 2.63f, 8.9f, 0.3f, 1f, 3f),
        ],
        Path = P([2, 4],
            7.13f, 6.46f, 9.05f, 2.5f,
            12.4f, 6.48f, 10.48f, 2.63f),
    };
}
