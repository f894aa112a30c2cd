/*
 * Sets up a level whose single line leaves the notch at the top, goes down the left side to the
 * tip and comes back up the right.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 33: a heart.</summary>
internal static class Nivel33
{
    /// <summary>
    /// Start and end lie only about 0.16 apart. The Checkpoints sit beside the outline, left then
    /// right, in the order the line reaches them; keep them there if the shape moves. Drawing is
    /// split at its lowest knot, (9.991, 2.694), so each side is shaped on its own.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 33,
        Lines =
        [
            L(9.92f, 8.35f, 10.06f, 8.42f, 39.04f, 0.5f, 1.5f, 4.5f),
        ],
        Rules = new() { Checkpoints = (new Vector2(7.12f, 7.4f), new Vector2(12.19f, 7.89f)) },
        Path = P([22],
            9.92f, 8.35f, 9.085f, 8.811f, 8.177f, 8.985f, 7.266f, 8.839f, 6.598f, 8.206f, 6.982f, 7.37f, 7.014f, 6.443f, 7.346f, 5.587f, 7.936f, 4.831f, 8.546f, 4.131f, 9.198f, 3.469f, 9.864f, 2.821f, 10.519f, 3.265f, 11.143f, 3.95f, 11.714f, 4.68f, 12.243f, 5.477f, 12.686f, 6.291f, 12.836f, 7.172f, 12.267f, 7.933f, 11.854f, 8.695f, 10.932f, 8.716f, 10.06f, 8.42f,
            10.06f, 8.42f),
        Drawing =
        [
            [S(9.92f, 8.35f, 9.375f, 8.697f, 8.328f, 8.98f, 7.218f, 8.818f, 6.603f, 8.253f, 6.968f, 7.432f, 7.095f, 6.063f, 8.328f, 4.378f, 9.991f, 2.694f), S(11.408f, 4.273f, 12.393f, 5.747f, 12.887f, 7.011f, 12.306f, 7.84f, 12.024f, 8.616f, 10.792f, 8.697f, 10.06f, 8.42f)],
        ],
        Decorations =
        [
            Chain(true, 8.0f, 8.4f, 8.4f, 8.85f, 9.0f, 8.95f),
        ],
    };
}
