/*
 * Specifies a level of two curves that start apart at the mouth and run to the same tail, the
 * first along the bottom and the second over the top. The space between the two starts is part of
 * the picture.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 41: a fish with its mouth open: belly, then back.</summary>
internal static class Nivel41
{
    /// <summary>
    /// The start markers are about 1.94 apart, which forms the mouth, and no Closings bridge it.
    /// The end markers nearly touch, about 0.27 apart, beside the tail's point at (11.5, 4.75). The
    /// second line's bands, 0.12, 0.4 and 2, are narrower than the first's 0.25, 0.8 and 2.7. Path
    /// has 15 and 10 points, hence 15 and 25.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 41,
        Lines =
        [
            L(7.07f, 6.28f, 11.29f, 4.84f, 17.13f, 0.25f, 0.8f, 2.7f),
            L(8.06f, 7.95f, 11.14f, 4.61f, 12.48f, 0.12f, 0.4f, 2f),
        ],
        Rules = new() { Winter = new WinterPage(4, new Vector2(13.002f, 4.804f)) },
        Path = P([15, 25],
            7.07f, 6.28f, 6.78f, 5.733f, 6.643f, 5.131f, 6.671f, 4.513f, 6.859f, 3.924f, 7.196f, 3.406f, 7.657f, 2.994f, 8.211f, 2.719f, 8.817f, 2.599f, 9.434f, 2.642f, 10.017f, 2.847f, 10.526f, 3.197f, 10.926f, 3.669f, 11.186f, 4.23f, 11.29f, 4.84f,
            8.06f, 7.95f, 8.709f, 8.213f, 9.407f, 8.271f, 10.091f, 8.118f, 10.697f, 7.768f, 11.172f, 7.254f, 11.472f, 6.62f, 11.569f, 5.927f, 11.455f, 5.236f, 11.14f, 4.61f),
        Drawing =
        [
            [S(7.07f, 6.28f, 6.808f, 5.806f, 6.662f, 5.285f, 6.641f, 4.744f, 6.745f, 4.213f, 6.969f, 3.72f, 7.3f, 3.292f, 7.722f, 2.952f, 8.21f, 2.719f, 8.74f, 2.605f, 9.281f, 2.616f, 9.805f, 2.752f, 10.284f, 3.005f, 10.691f, 3.362f, 11.005f, 3.803f, 11.208f, 4.305f, 11.29f, 4.84f)],
            [S(8.06f, 7.95f, 8.468f, 8.142f, 8.906f, 8.251f, 9.357f, 8.274f, 9.804f, 8.209f, 10.229f, 8.059f, 10.618f, 7.829f, 10.954f, 7.529f, 11.227f, 7.169f, 11.424f, 6.763f, 11.539f, 6.327f, 11.568f, 5.876f, 11.509f, 5.429f, 11.364f, 5.002f, 11.14f, 4.61f)],
        ],
        Decorations =
        [
            Ring(9.4f, 7.2f, 0.22f),
            Chain(false, 11.5f, 4.75f, 12.5f, 5.6f, 12.5f, 3.9f, 11.5f, 4.75f),
            Ring(6.5f, 7.4f, 0.15f),
            Ring(6.0f, 7.95f, 0.22f),
        ],
    };
}
