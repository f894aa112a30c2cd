using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 10: three straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel10
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 10,
        Lines =
        [
            L(7.189f, 6.56f, 8.65f, 3.92f, 5.91f, 0.5f, 1f, 3f),
            L(8.29f, 8.22f, 9.14f, 6.44f, 3.74f, 0.5f, 1f, 3f, small: true),
            L(10.1f, 8.33f, 11.14f, 6.02f, 5.1f, 0.5f, 1f, 3f),
        ],
        Path = P([2, 4, 6],
            7.189f, 6.56f, 8.65f, 3.92f,
            8.13f, 8.22f, 9.14f, 6.44f,
            10.1f, 8.73f, 11.14f, 6.02f),
    };
}
