/*
 * Describes a balloon traced as one stroke, from the right of its knot up and over the top and
 * down to the left of it, with knot, string and highlight as decoration.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 23: a balloon, open at its knot.</summary>
internal static class Nivel23
{
    /// <summary>
    /// The gap between the ends is centred on x 8.42, where the knot's tip and the top of the
    /// string also stand. Shifting the outline means shifting all of these by hand.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 23,
        Lines =
        [
            L(9.123f, 4.524f, 7.718f, 4.146f, 31.03f, 0.2f, 0.7f, 2.75f),
        ],
        Path = P([21],
            9.123f, 4.524f, 10.183f, 4.833f, 10.879f, 5.504f, 11.307f, 6.34f, 11.496f, 7.24f, 11.399f, 7.913f, 10.894f, 8.426f, 10.085f, 8.795f, 9.086f, 8.964f, 8.047f, 8.932f, 7.104f, 8.68f, 6.348f, 8.276f, 5.882f, 7.75f, 5.706f, 6.995f, 5.818f, 6.084f, 6.12f, 5.207f, 6.639f, 4.413f, 7.718f, 4.146f),
        Drawing =
        [
            [S(9.123f, 4.524f, 10.41f, 4.974f, 11.372f, 6.539f, 11.372f, 7.961f, 10.273f, 8.736f, 8.35f, 8.969f, 6.563f, 8.426f, 5.739f, 7.381f, 6.013f, 5.456f, 6.838f, 4.252f, 7.718f, 4.146f)],
        ],
        Decorations =
        [
            Chain(false, 8.15f, 3.85f, 8.7f, 3.85f, 8.42f, 4.15f, 8.15f, 3.85f),
            Chain(true, 8.42f, 3.85f, 8.2f, 3.35f, 8.55f, 2.8f, 8.35f, 2.2f),
            Chain(true, 7.3f, 7.6f, 7.5f, 8.3f, 8.0f, 8.7f),
        ],
    };
}
