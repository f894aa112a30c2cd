/*
 * Describes a cat's head traced as one stroke that leaves the top leftwards, goes round both ears
 * and the chin, and comes back beside its start.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 19: a cat's head: straight ears, round face.</summary>
internal static class Nivel19
{
    /// <summary>
    /// The markers are only about 0.17 apart. The checkpoints lie near the left ear's inner base
    /// and on the right ear's upper edge, in the order the stroke meets them. Pieces carry on from
    /// one another without repeating the last knot. The face is mirrored about x 9.25: a whisker
    /// end at 6.7 pairs with one at 11.8.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 19,
        Lines =
        [
            L(9.16f, 8.13f, 9.32f, 8.17f, 47f, 0.5f, 1.5f, 4f),
        ],
        Rules = new() { Checkpoints = (new Vector2(7.36f, 7.3f), new Vector2(11.06f, 8.52f)) },
        Path = P([20],
            9.16f, 8.13f, 7.952f, 7.969f, 6.467f, 8.985f, 7.3f, 7.45f, 6.528f, 6.539f, 6.341f, 5.365f, 6.53f, 4.186f, 7.139f, 3.22f, 8.125f, 2.611f, 9.278f, 2.336f, 10.457f, 2.511f, 11.466f, 3.077f, 12.009f, 4.059f, 12.08f, 5.251f, 11.742f, 6.391f, 11.18f, 7.45f, 12.043f, 8.985f, 10.558f, 7.969f, 9.32f, 8.17f),
        Drawing =
        [
            [Z(9.16f, 8.13f, 7.952f, 7.969f), Z(6.467f, 8.985f, 7.3f, 7.45f), S(6.472f, 6.407f, 6.472f, 4.372f, 7.286f, 3.085f, 8.779f, 2.402f, 9.729f, 2.364f, 11.085f, 2.774f, 11.9f, 3.705f, 12.035f, 5.593f, 11.18f, 7.45f), Z(12.043f, 8.985f, 10.558f, 7.969f), Z(9.32f, 8.17f)],
        ],
        Decorations =
        [
            Ring(8.2f, 5.9f, 0.38f),
            Ring(10.3f, 5.9f, 0.38f),
            Chain(false, 9.0f, 4.95f, 9.5f, 4.95f, 9.25f, 4.65f, 9.0f, 4.95f),
            Chain(true, 8.6f, 4.2f, 8.92f, 3.95f, 9.25f, 4.3f, 9.58f, 3.95f, 9.9f, 4.2f),
            Chain(false, 6.7f, 4.9f, 8.2f, 4.55f),
            Chain(false, 6.7f, 4.1f, 8.2f, 4.25f),
            Chain(false, 10.3f, 4.55f, 11.8f, 4.9f),
            Chain(false, 10.3f, 4.25f, 11.8f, 4.1f),
        ],
    };
}
