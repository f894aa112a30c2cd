/*
 * Describes a snake's body traced as one smooth stroke over a crest, through a trough and over a
 * higher crest, with the head added as decoration.
 */
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 25: a wriggling snake.</summary>
internal static class Nivel25
{
    /// <summary>
    /// The body ends at (11.9, 6.8), about 0.43 from the head's centre, so it just meets the ring
    /// of radius 0.42. The tongue starts at x 12.72, the ring's right edge, and forks at (13.05,
    /// 7.0).
    /// </summary>
    public static TracingLevel Level { get; } = new()
    {
        Number = 25,
        Lines =
        [
            L(7.38f, 5.91f, 11.9f, 6.8f, 21.177f, 0.2f, 0.7f, 2.7f),
        ],
        Path = P([11],
            7.38f, 5.91f, 7.525f, 6.969f, 8.135f, 7.414f, 8.715f, 6.519f, 9.234f, 5.585f, 9.939f, 4.835f, 10.307f, 5.796f, 10.433f, 6.857f, 10.631f, 7.906f, 11.364f, 7.724f, 11.9f, 6.8f),
        Drawing =
        [
            [S(7.38f, 5.91f, 7.438f, 6.41f, 7.505f, 6.863f, 7.59f, 7.229f, 7.698f, 7.475f, 7.834f, 7.579f, 7.999f, 7.534f, 8.192f, 7.348f, 8.409f, 7.041f, 8.643f, 6.647f, 8.887f, 6.207f, 9.13f, 5.766f, 9.364f, 5.372f, 9.581f, 5.066f, 9.774f, 4.879f, 9.939f, 4.834f, 10.075f, 4.939f, 10.184f, 5.184f, 10.268f, 5.55f, 10.335f, 6.004f, 10.393f, 6.503f, 10.451f, 7.003f, 10.519f, 7.456f, 10.603f, 7.822f, 10.711f, 8.068f, 10.847f, 8.172f, 11.013f, 8.127f, 11.206f, 7.941f, 11.423f, 7.634f, 11.657f, 7.24f, 11.9f, 6.8f)],
        ],
        Decorations =
        [
            Ring(12.3f, 6.95f, 0.42f),
            Ring(12.42f, 7.12f, 0.07f),
            Chain(false, 12.72f, 6.95f, 13.05f, 7.0f, 13.2f, 7.15f),
            Chain(false, 13.05f, 7.0f, 13.2f, 6.85f),
        ],
    };
}
