/*
 * Holds the data of a level with four separate short strokes, all drawn upwards, and no drawing or
 * decorations.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 11: four straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel11
{
    /// <summary>
    /// The path repeats each line's start and end in the order of Lines, and the breaks 2, 4, 6, 8
    /// fall after each pair of points. Moving a marker means changing both places.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 11,
        Lines =
        [
            L(5.8f, 4.48f, 6.89f, 6.47f, 4.37f, 0.5f, 1f, 3f),
            L(5.89f, 7.54f, 7.7f, 9f, 4.58f, 0.5f, 1f, 3f),
            L(13.68f, 7.02f, 12.08f, 8.66f, 4.54f, 0.5f, 1f, 3f),
            L(13.55f, 4.06f, 12.56f, 6.08f, 4.484f, 0.5f, 1f, 3f),
        ],
        Rules = new() { EndMarkerDelay = LevelRules.QuickEnd },
        Path = P([2, 4, 6, 8],
            5.8f, 4.48f, 6.89f, 6.47f,
            5.89f, 7.54f, 7.7f, 9f,
            13.68f, 7.02f, 12.08f, 8.66f,
            13.55f, 4.06f, 12.56f, 6.08f),
    };
}
