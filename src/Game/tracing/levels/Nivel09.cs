using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 9: two straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel09
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 9,
        Lines =
        [
            L(7.84f, 5.62f, 11.51f, 2.5f, 9.7f, 0.3f, 1f, 3f),
            L(11.55f, 5.69f, 8.134f, 2.483f, 9.35f, 0.3f, 1f, 3f),
        ],
        Path = P([2, 4],
            7.84f, 5.62f, 11.51f, 2.5f,
            11.55f, 5.69f, 8.134f, 2.483f),
    };
}
