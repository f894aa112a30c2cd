/*
 * Gives the data of a level with one S-shaped line, traced from the head at the top down to the
 * body.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 32: a swan's neck.</summary>
internal static class Nivel32
{
    /// <summary>
    /// The last decoration starts and ends at (9.89, 3.96), the line's end marker, so the body
    /// joins the neck. Moving that marker means changing both ends of the chain, besides Path and
    /// Drawing.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 32,
        Lines =
        [
            L(11.7f, 8.48f, 9.89f, 3.96f, 14.49f, 0.4f, 0.8f, 2f),
        ],
        Path = P([14],
            11.7f, 8.48f, 11.117f, 8.659f, 10.513f, 8.607f, 10.169f, 8.121f, 10.195f, 7.52f, 10.464f, 6.971f, 10.886f, 6.529f, 11.242f, 6.036f, 11.45f, 5.461f, 11.391f, 4.863f, 11.031f, 4.373f, 10.483f, 4.113f, 9.89f, 3.96f),
        Drawing =
        [
            [S(11.7f, 8.48f, 11.156f, 8.656f, 10.442f, 8.567f, 10.13f, 7.898f, 10.442f, 7.005f, 11.156f, 6.202f, 11.469f, 5.131f, 10.978f, 4.328f, 9.89f, 3.96f)],
        ],
        Decorations =
        [
            Chain(false, 11.75f, 8.62f, 12.3f, 8.45f, 11.75f, 8.3f),
            Ring(11.45f, 8.75f, 0.08f),
            Chain(true, 9.89f, 3.96f, 11.0f, 3.75f, 12.3f, 4.35f, 11.9f, 3.3f, 10.6f, 2.85f, 9.4f, 3.05f, 9.0f, 3.6f, 9.89f, 3.96f),
        ],
    };
}
