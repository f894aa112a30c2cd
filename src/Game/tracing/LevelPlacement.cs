using System.Numerics;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>
/// Where each level's content sits on the board: one move per level that centres its drawing (lines and decorations)
/// on the board, applied alike to the drawing, the markers, the pass zones, the checkpoints and the hand's path, so
/// they keep agreeing and every measure and band stays as tabled. A few lines also get a nudge of their own (in their
/// level's record), so that their markers stand clear of another line's; a nudge moves a whole line, so its measure
/// does not change either.
/// </summary>
public static class LevelPlacement
{
    /// <summary>The point every drawing is centred on: the middle of the board.</summary>
    public static Vector2 Centro => new(ManagerLineas.LugarPizarron.X, ManagerLineas.LugarPizarron.Y);

    private static readonly Vector2?[] Offsets = new Vector2?[LevelTable.Count];

    /// <summary>How far line <paramref name="line"/> of <paramref name="level"/> moves from where it is tabled.</summary>
    public static Vector2 Of(int level, int line) => Offset(level) + Nudge(level, line);

    /// <summary>The level's own move, the one its decorations and checkpoints take.</summary>
    public static Vector2 Offset(int level) => Offsets[level - 1] ??= Round(Centro - Middle(level));

    /// <summary>Moves are whole sixty-fourths of a unit, so a moved point keeps the rounding of the tabled one.</summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X * 64f) / 64f, MathF.Round(v.Y * 64f) / 64f);

    /// <summary>A line's nudge away from its neighbours, before the level's move; zero for most lines.</summary>
    public static Vector2 Nudge(int level, int line) => LevelIndex.Of(level).Nudges.GetValueOrDefault(line);

    /// <summary>The middle of the box around everything the level's picture draws, as tabled, its lines with the
    /// width of their track.</summary>
    private static Vector2 Middle(int level)
    {
        var track = new Vector2(LevelPictures.TrackWidth / 2f);
        var lines = Enumerable.Range(0, LevelTable.Tabled(level).Count)
            .SelectMany(line => LevelDrawings.Tabled(level, line).Select(p => p + Nudge(level, line)))
            .ToList();
        var decorations = LevelPictures.TabledDecorations(level).SelectMany(chain => chain).ToList();
        var min = decorations.Aggregate(lines.Aggregate(Vector2.Min) - track, Vector2.Min);
        var max = decorations.Aggregate(lines.Aggregate(Vector2.Max) + track, Vector2.Max);
        return (min + max) / 2f;
    }
}
