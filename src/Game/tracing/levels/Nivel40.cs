/*
 * Configures a level of two arches traced inwards from their outer ends, so the first runs left to
 * right and the second right to left. The body between them is made of decorations and is not
 * traced.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 40: a bird's two wings.</summary>
internal static class Nivel40
{
    /// <summary>
    /// The second line is judged more strictly: its 3-star band is 0.12 around 11.78, roughly 11.66
    /// to 11.90, while the first allows 0.2 around 13.562. Path has 12 and 11 points, hence 12 and
    /// 23. The head, beak and eyes are mirrored about x = 9.4, so shift them as a group.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 40,
        Lines =
        [
            L(5.48f, 6.06f, 7.96f, 6.14f, 13.562f, 0.2f, 0.7f, 2f),
            L(14.16f, 5.81f, 10.86f, 5.86f, 11.78f, 0.12f, 0.4f, 2f),
        ],
        Rules = new() { Winter = new WinterPage(3, new Vector2(11.321f, 4.868f)) },
        Path = P([12, 23],
            5.48f, 6.06f, 5.199f, 6.611f, 5.157f, 7.227f, 5.358f, 7.811f, 5.772f, 8.269f, 6.333f, 8.529f, 6.95f, 8.548f, 7.526f, 8.326f, 7.969f, 7.895f, 8.207f, 7.326f, 8.205f, 6.708f, 7.96f, 6.14f,
            14.16f, 5.81f, 14.184f, 6.405f, 14.001f, 6.97f, 13.632f, 7.436f, 13.124f, 7.745f, 12.541f, 7.859f, 11.954f, 7.763f, 11.437f, 7.469f, 11.055f, 7.014f, 10.854f, 6.455f, 10.86f, 5.86f),
        Drawing =
        [
            [S(5.48f, 6.06f, 5.24f, 6.484f, 5.144f, 6.961f, 5.201f, 7.444f, 5.405f, 7.886f, 5.737f, 8.242f, 6.162f, 8.478f, 6.64f, 8.57f, 7.123f, 8.509f, 7.563f, 8.301f, 7.917f, 7.967f, 8.149f, 7.539f, 8.237f, 7.06f, 8.172f, 6.578f, 7.96f, 6.14f)],
            [S(14.16f, 5.81f, 14.199f, 6.234f, 14.13f, 6.654f, 13.959f, 7.044f, 13.695f, 7.378f, 13.355f, 7.635f, 12.962f, 7.799f, 12.541f, 7.859f, 12.117f, 7.812f, 11.72f, 7.66f, 11.373f, 7.413f, 11.099f, 7.087f, 10.915f, 6.703f, 10.834f, 6.285f, 10.86f, 5.86f)],
        ],
        Decorations =
        [
            Oval(9.4f, 6.0f, 1.35f, 0.45f, 0f),
            Ring(9.4f, 6.75f, 0.38f),
            Chain(false, 9.25f, 6.5f, 9.4f, 6.2f, 9.55f, 6.5f),
            Ring(9.25f, 6.88f, 0.05f),
            Ring(9.55f, 6.88f, 0.05f),
        ],
    };
}
