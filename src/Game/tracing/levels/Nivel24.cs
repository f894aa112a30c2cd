/*
 * Describes a kite and its tail traced as one unbroken stroke, with the two crossed sticks as
 * decoration.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 24: a kite tilted in the wind and its wavy tail.</summary>
internal static class Nivel24
{
    /// <summary>
    /// The fifth point repeats the first, (5.56, 7.63), which closes the kite before the tail
    /// leaves from that corner. The sticks join opposite corners, so they must follow any change to
    /// the four corners, in the path as well as in the drawing.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 24,
        Lines =
        [
            L(5.56f, 7.63f, 9.02f, 3.54f, 36.6f, 0.3f, 0.9f, 3.5f),
        ],
        Path = P([15],
            5.56f, 7.63f, 7.745f, 7.299f, 8.471f, 8.356f, 7.334f, 8.948f, 5.56f, 7.63f, 5.426f, 6.644f, 6.524f, 6.903f, 7.262f, 6.605f, 6.719f, 5.606f, 6.993f, 4.935f, 8.054f, 5.347f, 8.755f, 5.086f, 8.169f, 4.112f, 7.924f, 3.159f, 9.02f, 3.54f),
        Drawing =
        [
            [Z(5.56f, 7.63f, 7.745f, 7.299f, 8.471f, 8.356f, 7.334f, 8.948f, 5.56f, 7.63f), S(5.312f, 7.069f, 5.293f, 6.703f, 5.634f, 6.64f, 6.252f, 6.812f, 6.895f, 7.005f, 7.28f, 6.98f, 7.265f, 6.617f, 6.944f, 5.994f, 6.598f, 5.35f, 6.539f, 4.949f, 6.919f, 4.921f, 7.636f, 5.176f, 8.377f, 5.452f, 8.803f, 5.461f, 8.748f, 5.064f, 8.328f, 4.358f, 7.884f, 3.631f, 7.784f, 3.196f, 8.205f, 3.202f, 9.02f, 3.54f)],
        ],
        Decorations =
        [
            Chain(false, 5.56f, 7.63f, 8.471f, 8.356f),
            Chain(false, 7.745f, 7.299f, 7.334f, 8.948f),
        ],
    };
}
