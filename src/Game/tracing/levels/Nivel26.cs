using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 26: the two banks of a river.</summary>
internal static class Nivel26
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 26,
        Lines =
        [
            L(7.81f, 7.54f, 11.67f, 3.091f, 12.31f, 0.3f, 0.9f, 2f),
            L(8.91f, 7.95f, 12.76f, 4.04f, 11.36f, 0.3f, 0.9f, 2f),
        ],
        // The second bank steps away from the first.
        Nudges = new Dictionary<int, Vector2>
        {
            [1] = new(0.2f, 0.1f),
        },
        // The level builds its second line first, which puts that line's start marker first in the manager's
        // list; the child still traces line 0 first.
        Rules = new() { BuildOrder = [1, 0] },
        Path = P([9, 17],
            7.81f, 7.54f, 8.51f, 7.205f, 9.114f, 6.722f, 9.507f, 6.056f, 9.74f, 5.316f, 9.973f, 4.575f, 10.366f, 3.909f, 10.97f, 3.426f, 11.67f, 3.091f,
            8.91f, 7.95f, 9.662f, 7.619f, 10.291f, 7.096f, 10.688f, 6.379f, 10.982f, 5.611f, 11.379f, 4.894f, 12.008f, 4.371f, 12.76f, 4.04f),
        Drawing =
        [
            [S(7.81f, 7.54f, 8.181f, 7.374f, 8.532f, 7.192f, 8.847f, 6.978f, 9.114f, 6.722f, 9.329f, 6.421f, 9.497f, 6.08f, 9.628f, 5.706f, 9.74f, 5.316f, 9.852f, 4.925f, 9.983f, 4.551f, 10.151f, 4.21f, 10.366f, 3.909f, 10.633f, 3.653f, 10.948f, 3.439f, 11.299f, 3.257f, 11.67f, 3.091f)],
            [S(8.91f, 7.95f, 9.259f, 7.812f, 9.591f, 7.658f, 9.892f, 7.473f, 10.154f, 7.25f, 10.374f, 6.985f, 10.553f, 6.68f, 10.702f, 6.346f, 10.835f, 5.995f, 10.968f, 5.644f, 11.117f, 5.31f, 11.296f, 5.005f, 11.516f, 4.74f, 11.778f, 4.517f, 12.079f, 4.332f, 12.411f, 4.178f, 12.76f, 4.04f)],
        ],
        Decorations =
        [
            Chain(true, 9.5f, 6.3f, 9.7f, 6.42f, 9.9f, 6.3f),
            Chain(true, 10.4f, 5.2f, 10.6f, 5.32f, 10.8f, 5.2f),
        ],
    };
}
