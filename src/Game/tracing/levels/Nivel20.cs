/*
 * Describes a fish traced as one stroke, from its back round the tail, along the belly and over
 * the nose to the back again.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 20: a fish with a straight-edged tail.</summary>
internal static class Nivel20
{
    /// <summary>
    /// Straight knots keep the tail's corners sharp between two smooth body pieces. The first
    /// checkpoint lies by the tail's upper edge and the second by the knot (12.22, 7.383), so a
    /// reshaped outline needs them moved as well.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 20,
        Lines =
        [
            L(10.41f, 8.2f, 10.54f, 8.17f, 32.8f, 0.3f, 0.9f, 3.5f),
        ],
        Rules = new() { Checkpoints = (new Vector2(8.33f, 8.1f), new Vector2(12.25f, 7.39f)) },
        Path = P([13],
            10.41f, 8.2f, 9.611f, 8.077f, 8.931f, 7.638f, 7.459f, 8.816f, 7.459f, 5.429f, 8.931f, 6.509f, 9.726f, 5.703f, 10.801f, 5.368f, 11.906f, 5.612f, 12.815f, 6.279f, 12.549f, 7.161f, 11.615f, 7.811f, 10.54f, 8.17f),
        Drawing =
        [
            [S(10.41f, 8.2f, 9.618f, 8.08f, 8.931f, 7.638f), Z(7.459f, 8.816f, 7.459f, 5.429f, 8.931f, 6.509f), S(9.618f, 5.773f, 10.6f, 5.38f, 11.68f, 5.527f, 12.563f, 6.018f, 13.005f, 6.705f, 12.22f, 7.383f, 11.385f, 7.933f, 10.54f, 8.17f)],
        ],
        Decorations =
        [
            Ring(12.2f, 6.9f, 0.2f),
            Chain(true, 11.5f, 7.75f, 11.2f, 6.7f, 11.5f, 5.55f),
            Ring(13.8f, 8.1f, 0.15f),
            Ring(14.2f, 8.8f, 0.22f),
        ],
    };
}
