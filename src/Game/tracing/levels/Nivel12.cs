/*
 * Holds the data of a level whose four short strokes spread outwards, each ending farther from the
 * middle of the group than it starts.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 12: four straight lines, each drawn from its start marker to its end marker.</summary>
internal static class Nivel12
{
    /// <summary>
    /// The second stroke, for example, runs from (8.08, 5.98) to (6.85, 7.72) in Lines and again as
    /// the third and fourth path points, so the two lists must be edited together.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 12,
        Lines =
        [
            L(7.78f, 3.64f, 5.78f, 2.71f, 4.55f, 0.5f, 1f, 3f),
            L(8.08f, 5.98f, 6.85f, 7.72f, 4.17f, 0.5f, 1f, 3f),
            L(10.44f, 6.38f, 11.85f, 8.45f, 5.048f, 0.5f, 1f, 3f),
            L(11.98f, 3.74f, 13.87f, 2.94f, 4.13f, 0.5f, 1f, 3f),
        ],
        Rules = new() { EndMarkerDelay = LevelRules.QuickEnd },
        Path = P([2, 4, 6, 8],
            7.78f, 3.64f, 5.78f, 2.71f,
            8.08f, 5.98f, 6.85f, 7.72f,
            10.44f, 6.38f, 11.85f, 8.45f,
            11.98f, 3.74f, 13.87f, 2.94f),
    };
}
