using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 7: two straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel07
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 7,
        Lines =
        [
            L(7.64f, 5.42f, 8.38f, 3.08f, 4.9f, 0.3f, 1f, 3f),
            L(12.21f, 6.15f, 11.5f, 3.16f, 6.2f, 0.3f, 1f, 3f),
        ],
        Path = P([2, 4],
            7.64f, 5.42f, 8.38f, 3.08f,
            12.21f, 6.15f, 11.5f, 3.16f),
    };
}
