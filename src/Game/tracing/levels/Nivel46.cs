/*
 * Defines a level of one line that climbs the right side of the trunk, goes anticlockwise round
 * the crown and comes down the left side.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 46: a tree.</summary>
internal static class Nivel46
{
    /// <summary>
    /// The crown is seven two-knot pieces, each a bulge followed by the notch where the next
    /// begins, such as (13.233, 6.295) then (12.851, 7.058). The trunk's feet stay about 0.43
    /// apart, with no Closings between them, and the ground decoration runs just below both at
    /// 2.45.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 46,
        Lines =
        [
            L(11.59f, 2.66f, 11.18f, 2.53f, 33.5952f, 0.4f, 1f, 2f),
        ],
        Path = P([40],
            11.59f, 2.66f, 11.667f, 5.073f, 12.161f, 4.973f, 12.588f, 5.177f, 12.851f, 5.607f, 13.161f, 6.065f, 13.142f, 6.588f, 12.851f, 7.058f, 12.857f, 7.638f, 12.508f, 8.032f, 11.935f, 8.127f, 11.68f, 8.498f, 11.328f, 8.739f, 10.931f, 8.535f, 10.56f, 8.28f, 10.015f, 8.176f, 9.739f, 7.763f, 9.796f, 7.211f, 9.473f, 6.878f, 9.262f, 6.481f, 9.458f, 6.066f, 9.72f, 5.684f, 9.854f, 5.251f, 10.159f, 4.953f, 10.609f, 4.996f, 11.056f, 5.073f, 11.18f, 2.53f),
        Drawing =
        [
            [Z(11.59f, 2.66f, 11.667f, 5.073f), S(12.393f, 4.996f, 12.851f, 5.607f), S(13.233f, 6.295f, 12.851f, 7.058f), S(12.775f, 7.898f, 11.935f, 8.127f), S(11.4f, 8.738f, 10.56f, 8.28f), S(9.796f, 8.051f, 9.796f, 7.211f), S(9.262f, 6.524f, 9.72f, 5.684f), S(10.025f, 4.996f, 11.056f, 5.073f), Z(11.18f, 2.53f)],
        ],
        Decorations =
        [
            Ring(10.4f, 7.3f, 0.22f),
            Ring(12.1f, 7.5f, 0.22f),
            Ring(11.2f, 6.2f, 0.22f),
            Ring(12.4f, 6.0f, 0.22f),
            Ring(10.3f, 5.8f, 0.22f),
            Chain(false, 9.0f, 2.45f, 13.8f, 2.45f),
        ],
    };
}
