using System.Numerics;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>
/// The path the tutorial hand walks on every level (<see cref="HandPath"/>), read from each level's record. The points
/// of the curved levels were sampled from the level drawings, so the hand walks on the drawn line.
/// </summary>
public static class TutorialPaths
{
    /// <summary>Depth of every path point, that of the markers.</summary>
    public const float Depth = -1.2f;

    private static readonly Vector3[]?[] Placed = new Vector3[]?[LevelTable.Count];

    /// <summary>The path points of level <paramref name="nivel"/>, each moved with its line (<see cref="LevelPlacement"/>);
    /// a number outside 1 to 48 gets level 1's path.</summary>
    public static IReadOnlyList<Vector3> Points(int nivel)
    {
        var level = LevelTable.IsLevel(nivel) ? nivel : 1;
        return Placed[level - 1] ??= Record(level).Points.Select((p, i) => p + new Vector3(LevelPlacement.Of(level, LineOf(level, i)), 0f)).ToArray();
    }

    /// <summary>The path points of level <paramref name="nivel"/> as tabled, before they are placed on the board.</summary>
    public static IReadOnlyList<Vector3> TabledPoints(int nivel) => Record(nivel).Points;

    /// <summary>The tracing line point <paramref name="i"/> belongs to: one more for every break entry at or before it.
    /// Level 33's closing single point goes with its only line.</summary>
    private static int LineOf(int level, int i) =>
        Math.Min(Record(level).Breaks.Count(b => b <= i), LevelTable.Tabled(level).Count - 1);

    /// <summary>The break entries of level <paramref name="nivel"/> as stored, 1 to 8 of them; outside 1 to 48, level 1's.</summary>
    public static IReadOnlyList<int> Breaks(int nivel) => Record(nivel).Breaks;

    private static HandPath Record(int nivel) => LevelIndex.Of(LevelTable.IsLevel(nivel) ? nivel : 1).Path;
}
