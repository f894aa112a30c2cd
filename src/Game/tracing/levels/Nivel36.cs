/*
 * Builds a level of four short arcs set around one ring, traced in list order. The last arc is
 * also shifted by a nudge keyed by its line number, which counts from zero, so reordering Lines
 * means changing that key.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 36: four arcs around a flower's heart.</summary>
internal static class Nivel36
{
    /// <summary>
    /// In tuned units, the nudge takes the last start marker from (12.54, 4.32) to (12.24, 4.02),
    /// which widens its distance to the third line's end marker from about 1.01 to 1.43. Path and
    /// Drawing stop at the same point on each arc, a little short of the end marker: the first ends
    /// at (9.084, 6.903), about 0.18 from (9.14, 7.07). Path's running totals follow from 9, 8, 8
    /// and 8 points.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 36,
        Lines =
        [
            L(8.58f, 5.52f, 9.14f, 7.07f, 9.48f, 0.4f, 1f, 2.6f, small: true),
            L(10.13f, 8.12f, 12.52f, 8.63f, 7.8f, 0.4f, 1f, 2f, small: true),
            L(13.38f, 7.55f, 13.15f, 5.13f, 7.86f, 0.4f, 1f, 2f, small: true),
            L(12.54f, 4.32f, 10.6f, 4.22f, 6.463f, 0.4f, 1f, 2f, small: true),
        ],
        // The last arc steps away from the one beside it.
        Nudges = new Dictionary<int, Vector2>
        {
            [3] = new(-0.3f, -0.3f),
        },
        Path = P([9, 17, 25, 33],
            8.58f, 5.52f, 8.899f, 5.294f, 9.589f, 5.123f, 10.237f, 5.302f, 10.401f, 5.726f, 10.424f, 6.221f, 10.08f, 6.641f, 9.623f, 6.885f, 9.084f, 6.903f,
            10.13f, 8.12f, 10.306f, 7.711f, 10.768f, 7.278f, 11.359f, 7.169f, 11.912f, 7.367f, 12.191f, 7.754f, 12.401f, 8.201f, 12.331f, 8.648f,
            13.38f, 7.55f, 12.876f, 7.469f, 12.4f, 7.194f, 12.178f, 6.702f, 12.178f, 6.132f, 12.454f, 5.71f, 12.777f, 5.417f, 13.195f, 5.302f,
            12.54f, 4.32f, 12.505f, 4.533f, 12.259f, 4.995f, 11.907f, 5.288f, 11.367f, 5.208f, 10.996f, 4.938f, 10.802f, 4.544f, 10.738f, 4.19f),
        Drawing =
        [
            [S(8.58f, 5.52f, 8.814f, 5.196f, 9.588f, 5.004f, 10.315f, 5.205f, 10.499f, 5.68f, 10.524f, 6.236f, 10.138f, 6.707f, 9.626f, 6.981f, 9.084f, 6.903f)],
            [S(10.13f, 8.12f, 10.245f, 7.656f, 10.735f, 7.197f, 11.363f, 7.081f, 11.95f, 7.291f, 12.246f, 7.702f, 12.469f, 8.177f, 12.331f, 8.648f)],
            [S(13.38f, 7.55f, 12.833f, 7.611f, 12.294f, 7.299f, 12.043f, 6.742f, 12.043f, 6.097f, 12.355f, 5.619f, 12.721f, 5.287f, 13.195f, 5.302f)],
            [S(12.54f, 4.32f, 12.568f, 4.57f, 12.305f, 5.065f, 11.928f, 5.378f, 11.351f, 5.292f, 10.954f, 5.004f, 10.746f, 4.582f, 10.738f, 4.19f)],
        ],
        Decorations =
        [
            Ring(11.3f, 6.35f, 0.5f),
        ],
    };
}
