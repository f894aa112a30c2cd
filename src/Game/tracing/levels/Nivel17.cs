using System.Numerics;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>Level 17: the sun.</summary>
internal static class Nivel17
{
    public static TracingLevel Level { get; } = new()
    {
        Number = 17,
        Lines =
        [
            L(11.56f, 5.78f, 11.42f, 4.63f, 32.9f, 0.3f, 0.9f, 3.9f),
        ],
        Path = P([16],
            11.56f, 5.78f, 11.252f, 6.836f, 10.569f, 7.692f, 9.611f, 8.222f, 8.523f, 8.347f, 7.47f, 8.048f, 6.611f, 7.37f, 6.074f, 6.416f, 5.942f, 5.329f, 6.234f, 4.274f, 6.905f, 3.41f, 7.856f, 2.867f, 8.942f, 2.727f, 10f, 3.012f, 10.868f, 3.678f, 11.42f, 4.63f),
        Drawing =
        [
            [S(11.56f, 5.78f, 11.218f, 6.902f, 10.45f, 7.788f, 9.387f, 8.285f, 8.214f, 8.306f, 7.134f, 7.847f, 6.334f, 6.989f, 5.953f, 5.879f, 6.057f, 4.71f, 6.627f, 3.685f, 7.565f, 2.981f, 8.709f, 2.72f, 9.86f, 2.947f, 10.819f, 3.622f, 11.42f, 4.63f)],
        ],
        Decorations =
        [
            .. Rays(),
            Ring(7.95f, 6.2f, 0.28f),
            Ring(9.55f, 6.2f, 0.28f),
            Chain(true, 7.6f, 4.8f, 8.75f, 4.1f, 9.9f, 4.8f),
        ],
        // The untraced piece that closes the gap between the markers: the sun is round, not a "C".
        Closings = [Chain(true, 11.42f, 4.63f, 11.549f, 5.196f, 11.56f, 5.78f)],
    };

    /// <summary>The sun's rays every 30 degrees, none straight right, where its markers stand.</summary>
    private static IEnumerable<Vector2[]> Rays()
    {
        for (int angle = 30; angle <= 330; angle += 30)
        {
            // The sun sits low on the page: the rays straight up and down are shorter to stay on it.
            yield return Ray(8.75f, 5.54f, angle, 3.25f, angle % 180 == 90 ? 3.4f : 3.85f);
        }
    }
}
