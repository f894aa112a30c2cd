/*
 * Describes a single curved stroke from upper left to upper right, with two ring eyes that are
 * only decoration.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 13: a big smile.</summary>
internal static class Nivel13
{
    /// <summary>
    /// The eyes stand at x 8.0 and 11.6, so their middle, 9.8, falls about halfway between the
    /// markers at 4.75 and 14.79. Moving the mouth means moving them too.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 13,
        Lines =
        [
            L(4.75f, 8.22f, 14.79f, 8.22f, 32f, 0.3f, 0.9f, 3.9f),
        ],
        Path = P([15],
            4.75f, 8.22f, 5f, 6.54f, 5.46f, 5.54f, 6.51f, 4.31f, 7.72f, 3.48f, 8.94f, 3.21f, 9.804f, 3.109f, 10.567f, 3.228f, 11.416f, 3.525f, 12.228f, 3.985f, 13.08f, 4.69f, 13.662f, 5.429f, 14.08f, 6.29f, 14.343f, 7.257f, 14.5f, 8.23f),
        Drawing =
        [
            [S(4.75f, 8.22f, 4.809f, 6.522f, 6.379f, 4.203f, 8.906f, 3.059f, 10.598f, 3.078f, 12.325f, 3.865f, 13.816f, 5.367f, 14.524f, 7.267f, 14.5f, 8.23f)],
        ],
        Decorations =
        [
            Ring(8.0f, 6.9f, 0.45f),
            Ring(11.6f, 6.9f, 0.45f),
        ],
    };
}
