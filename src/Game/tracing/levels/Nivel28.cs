/*
 * Supplies a level whose two lines run the same way round one outline, the first over the top from
 * right to left and the second back along the bottom.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 28: a lemon: upper half, then lower half.</summary>
internal static class Nivel28
{
    /// <summary>
    /// Each line starts about 0.55 from where the other ends, for example (6.43, 4.56) against
    /// (6.7, 4.08), and no Closings fill those gaps. The decoration repeats its first point, (11.9,
    /// 7.5), at the end to close its loop.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 28,
        Lines =
        [
            L(11.52f, 7.31f, 6.43f, 4.56f, 17.4f, 0.5f, 1f, 3f),
            L(6.7f, 4.08f, 11.76f, 6.81f, 16.8f, 0.5f, 1f, 3f),
        ],
        Path = P([8, 16],
            11.52f, 7.31f, 10.655f, 8.207f, 9.495f, 8.659f, 8.253f, 8.581f, 7.158f, 7.989f, 6.412f, 6.992f, 6.153f, 5.775f, 6.43f, 4.56f,
            6.7f, 4.08f, 7.571f, 3.251f, 8.702f, 2.849f, 9.899f, 2.94f, 10.956f, 3.51f, 11.69f, 4.461f, 11.975f, 5.627f, 11.76f, 6.81f),
        Drawing =
        [
            [S(11.52f, 7.31f, 11.063f, 7.879f, 10.478f, 8.317f, 9.803f, 8.594f, 9.079f, 8.693f, 8.354f, 8.608f, 7.673f, 8.345f, 7.08f, 7.919f, 6.611f, 7.359f, 6.298f, 6.7f, 6.159f, 5.983f, 6.204f, 5.254f, 6.43f, 4.56f)],
            [S(6.7f, 4.08f, 7.166f, 3.552f, 7.745f, 3.152f, 8.404f, 2.904f, 9.104f, 2.823f, 9.802f, 2.913f, 10.458f, 3.17f, 11.032f, 3.577f, 11.491f, 4.111f, 11.807f, 4.74f, 11.962f, 5.427f, 11.946f, 6.131f, 11.76f, 6.81f)],
        ],
        Decorations =
        [
            Chain(true, 11.9f, 7.5f, 12.5f, 8.1f, 13.1f, 8.0f, 12.5f, 7.5f, 11.9f, 7.5f),
        ],
    };
}
