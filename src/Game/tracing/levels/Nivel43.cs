/*
 * Prepares a level of one nearly closed line that goes round the left ear, under the face and
 * round the right ear. The face itself is decoration, mirrored about x = 11.6.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 43: a bunny's head.</summary>
internal static class Nivel43
{
    /// <summary>
    /// The markers are about 0.18 apart between the ears. The Checkpoints lie by the left ear and
    /// then by the right side of the face, the order in which the line passes them, so they must
    /// follow any change of outline. Drawing breaks at (10.229, 6.867) and (13.19, 6.867), where
    /// the ears meet the head.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 43,
        Lines =
        [
            L(11.615f, 7.049f, 11.722f, 7.192f, 37.68f, 0.5f, 1.5f, 4f),
        ],
        Rules = new() { Checkpoints = (new Vector2(9.88f, 7.93f), new Vector2(13.52f, 6.15f)) },
        Path = P([31],
            11.615f, 7.049f, 11.126f, 7.487f, 10.739f, 7.944f, 10.345f, 8.398f, 9.873f, 8.796f, 9.432f, 8.471f, 9.702f, 7.964f, 9.968f, 7.448f, 10.229f, 6.867f, 9.706f, 6.446f, 9.463f, 5.858f, 9.468f, 5.224f, 9.717f, 4.632f, 10.149f, 4.134f, 10.748f, 3.814f, 11.429f, 3.688f, 12.114f, 3.797f, 12.739f, 4.078f, 13.229f, 4.526f, 13.559f, 5.086f, 13.69f, 5.707f, 13.559f, 6.327f, 13.19f, 6.867f, 13.404f, 7.465f, 13.564f, 8.007f, 13.659f, 8.555f, 13.258f, 8.963f, 12.757f, 8.675f, 12.411f, 8.195f, 12.072f, 7.712f, 11.722f, 7.192f),
        Drawing =
        [
            [S(11.615f, 7.049f, 11.075f, 7.535f, 10.441f, 8.3f, 9.806f, 8.81f, 9.436f, 8.555f, 9.943f, 7.816f, 10.229f, 6.867f), S(9.594f, 6.289f, 9.489f, 5.133f, 10.229f, 4.073f, 11.498f, 3.688f, 12.872f, 4.169f, 13.613f, 5.229f, 13.45f, 6.145f, 13.19f, 6.867f), S(13.507f, 7.79f, 13.613f, 8.725f, 13.084f, 8.98f, 12.555f, 8.385f, 11.722f, 7.192f)],
        ],
        Decorations =
        [
            Ring(10.9f, 5.7f, 0.2f),
            Ring(12.3f, 5.7f, 0.2f),
            Ring(11.6f, 5.0f, 0.15f),
            Chain(true, 11.25f, 4.6f, 11.6f, 4.4f, 11.95f, 4.6f),
            Chain(false, 10.1f, 4.9f, 11.1f, 4.8f),
            Chain(false, 12.1f, 4.8f, 13.1f, 4.9f),
        ],
    };
}
