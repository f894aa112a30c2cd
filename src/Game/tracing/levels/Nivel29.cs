/*
 * Describes a level of one long line that almost closes on itself, with a generated row of drops
 * as its decoration. The iterator runs once, while the level is being built, and its results are
 * copied into the decoration list.
 */
using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 29: a cloud.</summary>
internal static class Nivel29
{
    /// <summary>
    /// The markers stand about 1.94 apart along the underside, a gap left open because no Closings
    /// are given. Path counts 30 points for the single line.
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 29,
        Lines =
        [
            L(6.47f, 5.6f, 8.41f, 5.72f, 42.74f, 0.5f, 1.5f, 4f),
        ],
        Path = P([30],
            6.47f, 5.6f, 5.377f, 5.677f, 4.712f, 6.113f, 4.81f, 6.92f, 5.55f, 7.367f, 5.707f, 7.876f, 6.109f, 8.266f, 6.779f, 8.454f, 7.475f, 8.371f, 8.056f, 8.075f, 8.447f, 8.549f, 9.064f, 8.883f, 9.862f, 8.976f, 10.598f, 8.783f, 11.159f, 8.392f, 11.823f, 8.582f, 12.529f, 8.586f, 13.153f, 8.349f, 13.423f, 7.921f, 13.426f, 7.423f, 14.143f, 7.019f, 14.264f, 6.28f, 13.857f, 5.62f, 13.068f, 5.359f, 12.272f, 5.294f, 11.476f, 5.247f, 10.678f, 5.278f, 9.887f, 5.371f, 9.105f, 5.521f, 8.41f, 5.72f),
        Drawing =
        [
            [S(6.47f, 5.6f, 4.835f, 5.861f, 4.775f, 6.865f, 5.55f, 7.367f), S(5.909f, 8.154f, 7.102f, 8.472f, 8.056f, 8.075f), S(8.772f, 8.788f, 10.204f, 8.947f, 11.159f, 8.392f), S(12.233f, 8.63f, 13.306f, 8.234f, 13.426f, 7.423f), S(14.261f, 6.865f, 14.023f, 5.749f, 13.068f, 5.359f), S(11.278f, 5.247f, 9.607f, 5.415f, 8.41f, 5.72f)],
        ],
        Decorations = [.. Drops()],
    };

    /// <summary>Five raindrops under the cloud.</summary>
    private static IEnumerable<Vector2[]> Drops()
    {
        // The x values step by 1.2 from 7.0, giving 7.0, 8.2, 9.4, 10.6 and 11.8.
        for (int i = 0; i < 5; i++)
        {
            // Even drops sit at 4.6 and odd ones at 4.2, which staggers the row.
            yield return Drop(7.0f + (1.2f * i), i % 2 == 0 ? 4.6f : 4.2f, 0.22f);
        }
    }
}
