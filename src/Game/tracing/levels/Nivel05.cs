using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 5: three straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel05
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 5,
        Lines =
        [
            L(5.921f, 8.576f, 13.62f, 8.576f, 15.3f, 0.5f, 1f, 3f),
            L(9.76f, 8.48f, 9.76f, 2.88f, 11.41f, 0.5f, 1f, 3f),
            L(5.91f, 2.76f, 13.617f, 2.76f, 15.3f, 0.5f, 1f, 3f),
        ],
        Path = P([2, 4, 6],
            5.921f, 8.576f, 13.62f, 8.576f,
            9.76f, 8.48f, 9.76f, 2.88f,
            5.91f, 2.76f, 13.617f, 2.76f),
    };
}
