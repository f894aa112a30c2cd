using System.Numerics;

namespace Grelvin.Game;

/// <summary>
/// The 48 tracing levels: for every line its markers, optimal stroke measure and star bands, exactly as
/// the levels were tuned. Two rows keep their unusual tolerance order on purpose: level 34 line 0 gives
/// 3 stars within 4 of its measure, level 42 line 1 never gives 2 stars.
/// </summary>
public static class LevelTable
{
    public static int Count => 48;

    private static readonly LevelLine[][] Levels =
    [
        [L(8.79f, 7.259f, 8.79f, 2.64f, 9.2f, 0.3f, 1f, 3f)], // 1
        [L(7.094f, 5.723f, 12.33f, 5.723f, 10.63f, 0.3f, 1f, 3f)], // 2
        // 3
        [
            L(6.59f, 6.827f, 6.59f, 2.6f, 8.5f, 0.3f, 1f, 3f),
            L(10.93f, 6.827f, 10.93f, 2.6f, 8.5f, 0.3f, 1f, 3f),
        ],
        // 4
        [
            L(5.98f, 7.12f, 11.5f, 7.12f, 10.9f, 0.5f, 1f, 3f),
            L(6f, 4.23f, 11.66f, 4.23f, 11.2f, 0.5f, 1f, 3f),
        ],
        // 5
        [
            L(5.921f, 8.576f, 13.62f, 8.576f, 15.3f, 0.5f, 1f, 3f),
            L(9.76f, 8.48f, 9.76f, 2.88f, 11.41f, 0.5f, 1f, 3f),
            L(5.91f, 2.76f, 13.617f, 2.76f, 15.3f, 0.5f, 1f, 3f),
        ],
        // 6
        [
            L(4.53f, 7.99f, 13.19f, 7.95f, 17.23f, 0.3f, 1f, 3f),
            L(5.73f, 7.58f, 5.73f, 3.08f, 9.03f, 0.3f, 1f, 3f, small: true),
            L(12.2f, 7.67f, 12.2f, 3.13f, 9.03f, 0.3f, 1f, 3f, small: true),
        ],
        // 7
        [
            L(7.64f, 5.42f, 8.38f, 3.08f, 4.9f, 0.3f, 1f, 3f),
            L(12.21f, 6.15f, 11.5f, 3.16f, 6.2f, 0.3f, 1f, 3f),
        ],
        // 8
        [
            L(7.13f, 6.46f, 9.05f, 2.5f, 8.9f, 0.3f, 1f, 3f),
            L(12.4f, 6.48f, 10.48f, 2.63f, 8.9f, 0.3f, 1f, 3f),
        ],
        // 9
        [
            L(7.84f, 5.62f, 11.51f, 2.5f, 9.7f, 0.3f, 1f, 3f),
            L(11.55f, 5.69f, 8.134f, 2.483f, 9.35f, 0.3f, 1f, 3f),
        ],
        // 10
        [
            L(7.189f, 6.56f, 8.65f, 3.92f, 5.91f, 0.5f, 1f, 3f),
            L(8.29f, 8.22f, 9.14f, 6.44f, 3.74f, 0.5f, 1f, 3f, small: true),
            L(10.1f, 8.33f, 11.14f, 6.02f, 5.1f, 0.5f, 1f, 3f),
        ],
        // 11
        [
            L(5.8f, 4.48f, 6.89f, 6.47f, 4.37f, 0.5f, 1f, 3f),
            L(5.89f, 7.54f, 7.7f, 9f, 4.58f, 0.5f, 1f, 3f),
            L(13.68f, 7.02f, 12.08f, 8.66f, 4.54f, 0.5f, 1f, 3f),
            L(13.55f, 4.06f, 12.56f, 6.08f, 4.484f, 0.5f, 1f, 3f),
        ],
        // 12
        [
            L(7.78f, 3.64f, 5.78f, 2.71f, 4.55f, 0.5f, 1f, 3f),
            L(8.08f, 5.98f, 6.85f, 7.72f, 4.17f, 0.5f, 1f, 3f),
            L(10.44f, 6.38f, 11.85f, 8.45f, 5.048f, 0.5f, 1f, 3f),
            L(11.98f, 3.74f, 13.87f, 2.94f, 4.13f, 0.5f, 1f, 3f),
        ],
        [L(4.75f, 8.22f, 14.79f, 8.22f, 32f, 0.3f, 0.9f, 3.9f)], // 13
        [L(13.2f, 8.31f, 6.764f, 2.71f, 20.8f, 0.2f, 0.6f, 3f)], // 14
        [L(10.11f, 7.51f, 9.72f, 2.5f, 17.7f, 0.2f, 0.6f, 3f)], // 15
        [L(10.6f, 7.32f, 7.99f, 5.22f, 15.3f, 0.6f, 1.3f, 3f)], // 16
        [L(11.56f, 5.78f, 11.42f, 4.63f, 32.9f, 0.3f, 0.9f, 3.9f)], // 17
        [L(8.23f, 3.8f, 7.45f, 5.29f, 29.7f, 0.25f, 0.8f, 2.7f)], // 18
        [L(9.16f, 8.13f, 9.32f, 8.17f, 47f, 0.5f, 1.5f, 4f)], // 19
        [L(10.41f, 8.2f, 10.54f, 8.17f, 32.8f, 0.3f, 0.9f, 3.5f)], // 20
        [L(7.24f, 6.5f, 12.3f, 6.5f, 22.44f, 0.3f, 0.9f, 2.75f)], // 21
        [L(5.34f, 5.59f, 14.18f, 5.5f, 23.21f, 0.2f, 0.8f, 2f)], // 22
        [L(9.123f, 4.524f, 7.718f, 4.146f, 31.03f, 0.2f, 0.7f, 2.75f)], // 23
        [L(5.56f, 7.63f, 9.02f, 3.54f, 36.6f, 0.3f, 0.9f, 3.5f)], // 24
        [L(7.38f, 5.91f, 11.9f, 6.8f, 21.177f, 0.2f, 0.7f, 2.7f)], // 25
        // 26
        [
            L(7.81f, 7.54f, 11.67f, 3.091f, 12.31f, 0.3f, 0.9f, 2f),
            L(8.91f, 7.95f, 12.76f, 4.04f, 11.36f, 0.3f, 0.9f, 2f),
        ],
        // 27
        [
            L(6.45f, 6.92f, 9.86f, 6.32f, 11.535f, 0.15f, 0.5f, 2.5f),
            L(4.95f, 4.62f, 9.28f, 3.67f, 10.6f, 0.15f, 0.5f, 2.5f),
        ],
        // 28
        [
            L(11.52f, 7.31f, 6.43f, 4.56f, 17.4f, 0.5f, 1f, 3f),
            L(6.7f, 4.08f, 11.76f, 6.81f, 16.8f, 0.5f, 1f, 3f),
        ],
        [L(6.47f, 5.6f, 8.41f, 5.72f, 42.74f, 0.5f, 1.5f, 4f)], // 29
        // 30
        [
            L(11.59f, 6.37f, 9.02f, 6.37f, 9.657f, 0.5f, 1.5f, 3f),
            L(9.819f, 8.043f, 9.3f, 7.85f, 15.28f, 0.5f, 1f, 3f, small: true),
        ],
        [L(10.35f, 7.59f, 10.31f, 5.15f, 16.11f, 0.5f, 1f, 2f)], // 31
        [L(11.7f, 8.48f, 9.89f, 3.96f, 14.49f, 0.4f, 0.8f, 2f)], // 32
        [L(9.92f, 8.35f, 10.06f, 8.42f, 39.04f, 0.5f, 1.5f, 4.5f)], // 33
        // 34
        [
            L(9.05f, 6.73f, 8.3f, 2.67f, 9.87f, 4f, 1f, 2.6f),
            L(10.71f, 6.97f, 10.68f, 4.72f, 6.275f, 0.4f, 1f, 2f),
        ],
        // 35
        [
            L(9.897f, 4.67f, 9.98f, 4.66f, 9.2f, 0.3f, 1f, 2.6f),
            L(11.67f, 6.02f, 11.57f, 5.03f, 13.56f, 0.3f, 1f, 2.6f, small: true),
        ],
        // 36
        [
            L(8.58f, 5.52f, 9.14f, 7.07f, 9.48f, 0.4f, 1f, 2.6f, small: true),
            L(10.13f, 8.12f, 12.52f, 8.63f, 7.8f, 0.4f, 1f, 2f, small: true),
            L(13.38f, 7.55f, 13.15f, 5.13f, 7.86f, 0.4f, 1f, 2f, small: true),
            L(12.54f, 4.32f, 10.6f, 4.22f, 6.463f, 0.4f, 1f, 2f, small: true),
        ],
        [L(6.1f, 4.43f, 13.38f, 3.38f, 23.463f, 0.3f, 0.9f, 2.9f)], // 37
        [L(13.71f, 3.8f, 5.95f, 3.73f, 32.29f, 0.3f, 0.9f, 3f)], // 38
        // 39
        [
            L(11.29f, 6.84f, 9.5f, 5.68f, 19.365f, 0.3f, 0.9f, 2.9f, small: true),
            L(9.11f, 5.61f, 9.85f, 7.68f, 17.08f, 0.3f, 0.9f, 2.7f, small: true),
        ],
        // 40
        [
            L(5.48f, 6.06f, 7.96f, 6.14f, 13.562f, 0.2f, 0.7f, 2f),
            L(14.16f, 5.81f, 10.86f, 5.86f, 11.78f, 0.12f, 0.4f, 2f),
        ],
        // 41
        [
            L(7.07f, 6.28f, 11.29f, 4.84f, 17.13f, 0.25f, 0.8f, 2.7f),
            L(8.06f, 7.95f, 11.14f, 4.61f, 12.48f, 0.12f, 0.4f, 2f),
        ],
        // 42
        [
            L(12.766f, 5.149f, 12.92f, 5.19f, 38.64f, 0.5f, 1.5f, 4f, small: true),
            L(11.07f, 6.3f, 12.3f, 6.79f, 6.62f, 0.8f, 0.3f, 1.6f, small: true),
            L(10.93f, 6.28f, 9.33f, 6.14f, 8.03f, 0.1f, 0.3f, 2f, small: true),
        ],
        [L(11.615f, 7.049f, 11.722f, 7.192f, 37.68f, 0.5f, 1.5f, 4f)], // 43
        [L(11.67f, 5.72f, 11.12f, 5.48f, 22.683f, 0.3f, 0.9f, 2.9f)], // 44
        // 45
        [
            L(5.92f, 4.97f, 5.89f, 4.66f, 12.35f, 0.5f, 1f, 2.5f, small: true),
            L(12.9f, 5.86f, 13.09f, 5.65f, 19.68f, 0.5f, 1f, 2.8f, small: true),
        ],
        [L(11.59f, 2.66f, 11.18f, 2.53f, 33.5952f, 0.4f, 1f, 2f)], // 46
        [L(11.91f, 6.21f, 12.12f, 3.31f, 21.73f, 1f, 1.8f, 3.2f)], // 47
        // 48
        [
            L(10.1f, 8.05f, 10.95f, 7.66f, 4.96f, 0.3f, 0.9f, 1.9f),
            L(11.75f, 6.53f, 11.86f, 5.61f, 6.78f, 0.3f, 0.9f, 1.9f),
            L(10.58f, 3.81f, 9.65f, 3.58f, 5.674f, 0.3f, 0.9f, 1.6f),
            L(7.74f, 4.53f, 7.35f, 5.42f, 5.364f, 0.3f, 0.9f, 1.9f),
            L(7.55f, 6.83f, 7.91f, 7.4f, 5.879f, 0.3f, 0.9f, 1.9f),
        ],
    ];

    /// <summary>Whether <paramref name="nivel"/> is a level number, 1 to 48.</summary>
    public static bool IsLevel(int nivel) => nivel >= 1 && nivel <= Count;

    private static readonly LevelLine[]?[] Placed = new LevelLine[]?[Count];

    /// <summary>The lines of level <paramref name="nivel"/> in line-number order (index = <c>numero</c>), where they
    /// stand on the board (<see cref="LevelPlacement"/>).</summary>
    public static IReadOnlyList<LevelLine> Lines(int nivel) =>
        Placed[Index(nivel)] ??= Levels[Index(nivel)].Select((line, n) => Moved(line, LevelPlacement.Of(nivel, n))).ToArray();

    /// <summary>The lines of level <paramref name="nivel"/> as tabled, before they are placed on the board.</summary>
    public static IReadOnlyList<LevelLine> Tabled(int nivel) => Levels[Index(nivel)];

    private static LevelLine Moved(LevelLine line, Vector2 by) => line with { Start = line.Start + by, End = line.End + by };

    /// <summary>Line numbers in the order their markers are built: the level's rule (<see cref="LevelRules.BuildOrder"/>) or line-number order.</summary>
    public static IReadOnlyList<int> BuildOrder(int nivel) => LevelRules.Of(nivel).BuildOrder ?? Enumerable.Range(0, Lines(nivel).Count).ToArray();

    private static int Index(int nivel) =>
        IsLevel(nivel) ? nivel - 1 : throw new ArgumentOutOfRangeException(nameof(nivel), nivel, "Levels run from 1 to 48.");

    private static LevelLine L(
        float startX, float startY, float endX, float endY, float optimal, float tolerance3, float tolerance2, float tolerance1, bool small = false) =>
        new(new Vector2(startX, startY), new Vector2(endX, endY), optimal, tolerance3, tolerance2, tolerance1, small);
}
