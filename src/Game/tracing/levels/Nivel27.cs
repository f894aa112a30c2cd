/*
 * Holds the tuned data for a level of two lines, the arch first and the wave below it second. The
 * arch's knots live in one shared array, so the traced drawing and the decoration beside it come
 * from the same numbers and cannot drift apart.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 27: a rainbow over the sea.</summary>
internal static class Nivel27
{
    // The rainbow's line, drawn again beside itself as its inner band.
    private static readonly Piece[] Rainbow = [S(6.45f, 6.92f, 6.528f, 7.329f, 6.7f, 7.707f, 6.958f, 8.034f, 7.285f, 8.29f, 7.664f, 8.462f, 8.073f, 8.538f, 8.489f, 8.515f, 8.887f, 8.395f, 9.245f, 8.183f, 9.543f, 7.893f, 9.763f, 7.54f, 9.893f, 7.145f, 9.926f, 6.731f, 9.86f, 6.32f)];

    /// <summary>
    /// Static initialisers run in textual order, so Rainbow must stay above this property; below
    /// it, Drawing and Beside would be handed null. Path has 8 points for the first line and 7 for
    /// the second, hence the running totals 8 and 15.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 27,
        Lines =
        [
            L(6.45f, 6.92f, 9.86f, 6.32f, 11.535f, 0.15f, 0.5f, 2.5f),
            L(4.95f, 4.62f, 9.28f, 3.67f, 10.6f, 0.15f, 0.5f, 2.5f),
        ],
        Path = P([8, 15],
            6.45f, 6.92f, 6.7f, 7.708f, 7.286f, 8.29f, 8.073f, 8.538f, 8.886f, 8.395f, 9.543f, 7.893f, 9.893f, 7.146f, 9.86f, 6.32f,
            4.95f, 4.62f, 5.772f, 4.919f, 6.393f, 4.303f, 7.015f, 3.688f, 7.837f, 3.987f, 8.659f, 4.286f, 9.28f, 3.67f),
        Drawing =
        [
            Rainbow,
            [S(4.95f, 4.62f, 5.241f, 4.796f, 5.518f, 4.91f, 5.772f, 4.919f, 5.999f, 4.805f, 6.203f, 4.585f, 6.393f, 4.303f, 6.584f, 4.022f, 6.788f, 3.802f, 7.015f, 3.688f, 7.269f, 3.696f, 7.546f, 3.811f, 7.837f, 3.987f, 8.127f, 4.162f, 8.405f, 4.277f, 8.659f, 4.286f, 8.886f, 4.172f, 9.09f, 3.951f, 9.28f, 3.67f)],
        ],
        Decorations = [Beside(Rainbow, -0.5f)],
    };
}
