/*
 * Describes one arch to trace and derives the rainbow's two other bands from the same knots, so a
 * change to the arch moves all three.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 16: a rainbow arch.</summary>
internal static class Nivel16
{
    // The arch's line, drawn again beside itself as the rainbow's other bands.
    private static readonly Piece[] Arch = [S(10.6f, 7.32f, 10.414f, 7.838f, 10.086f, 8.281f, 9.644f, 8.61f, 9.126f, 8.797f, 8.576f, 8.827f, 8.041f, 8.697f, 7.566f, 8.419f, 7.192f, 8.014f, 6.951f, 7.519f, 6.862f, 6.976f, 6.935f, 6.43f, 7.161f, 5.928f, 7.524f, 5.513f, 7.99f, 5.22f)];

    /// <summary>
    /// Must stay below Arch: static initializers run in textual order, and Arch would still be null
    /// here otherwise. The arch runs from right over the top to the left, so positive distances put
    /// the bands inside it.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 16,
        Lines =
        [
            L(10.6f, 7.32f, 7.99f, 5.22f, 15.3f, 0.6f, 1.3f, 3f),
        ],
        Path = P([14],
            10.6f, 7.32f, 10.337f, 7.969f, 9.856f, 8.477f, 9.224f, 8.774f, 8.526f, 8.822f, 7.859f, 8.612f, 7.315f, 8.174f, 6.967f, 7.567f, 6.863f, 6.876f, 7.02f, 6.194f, 7.413f, 5.616f, 7.99f, 5.22f),
        Drawing =
        [
            Arch,
        ],
        Decorations = [Beside(Arch, 0.55f), Beside(Arch, 1.1f)],
    };
}
