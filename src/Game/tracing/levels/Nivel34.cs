/*
 * Lays out a level of two arcs on either side of a mast at x = 9.8, the left one bulging left and
 * the right one bulging right, each traced from top to bottom. The straight decorations tie the
 * arcs to the mast.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 34: two sails.</summary>
internal static class Nivel34
{
    /// <summary>
    /// Four decorations begin exactly on the four markers, for example (9.05, 6.73) to (9.8, 7.3),
    /// so a moved marker needs its chain moved too. On the first line the 3-star band of 4 is wider
    /// than the two bands after it: a result of 12.87, 3 away from the measure 9.87, still earns 3
    /// stars.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 34,
        Lines =
        [
            // Unusual on purpose: this line gives 3 stars within 4 of its measure.
            L(9.05f, 6.73f, 8.3f, 2.67f, 9.87f, 4f, 1f, 2.6f),
            L(10.71f, 6.97f, 10.68f, 4.72f, 6.275f, 0.4f, 1f, 2f),
        ],
        Path = P([11, 20],
            9.05f, 6.73f, 8.599f, 6.517f, 8.202f, 6.214f, 7.877f, 5.835f, 7.639f, 5.396f, 7.497f, 4.918f, 7.458f, 4.42f, 7.525f, 3.925f, 7.693f, 3.456f, 7.955f, 3.031f, 8.3f, 2.67f,
            10.71f, 6.97f, 11.132f, 6.801f, 11.454f, 6.48f, 11.627f, 6.06f, 11.621f, 5.605f, 11.438f, 5.189f, 11.107f, 4.878f, 10.68f, 4.72f),
        Drawing =
        [
            [S(9.05f, 6.73f, 8.671f, 6.559f, 8.327f, 6.324f, 8.029f, 6.033f, 7.787f, 5.694f, 7.608f, 5.319f, 7.497f, 4.918f, 7.457f, 4.503f, 7.491f, 4.088f, 7.596f, 3.686f, 7.77f, 3.308f, 8.007f, 2.965f, 8.3f, 2.67f)],
            [S(10.71f, 6.97f, 10.965f, 6.892f, 11.194f, 6.757f, 11.386f, 6.573f, 11.53f, 6.349f, 11.619f, 6.097f, 11.646f, 5.832f, 11.612f, 5.568f, 11.517f, 5.319f, 11.367f, 5.099f, 11.17f, 4.92f, 10.937f, 4.791f, 10.68f, 4.72f)],
        ],
        Decorations =
        [
            Chain(false, 9.8f, 7.6f, 9.8f, 2.65f),
            Chain(false, 9.05f, 6.73f, 9.8f, 7.3f),
            Chain(false, 8.3f, 2.67f, 9.8f, 2.67f),
            Chain(false, 10.71f, 6.97f, 9.8f, 7.3f),
            Chain(false, 10.68f, 4.72f, 9.8f, 4.72f),
            Chain(false, 7.4f, 2.65f, 12.2f, 2.65f, 11.3f, 2.15f, 8.3f, 2.15f, 7.4f, 2.65f),
            Chain(false, 9.8f, 7.6f, 10.4f, 7.85f, 9.8f, 8.1f),
        ],
    };
}
