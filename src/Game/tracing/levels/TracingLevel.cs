using System.Numerics;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>
/// Everything one tracing level is made of, as it was tuned and before it is placed on the board: one file a level
/// (<c>Nivel01</c> to <c>Nivel48</c>), read by <see cref="LevelTable"/>, <see cref="LevelRules"/>,
/// <see cref="TutorialPaths"/>, <see cref="LevelDrawings"/> and <see cref="LevelPictures"/>. <see cref="LevelIndex"/>
/// lists them and refuses a level with a part missing or out of range.
/// </summary>
public sealed record TracingLevel
{
    /// <summary>The level's number, 1 to 48: its place in the index.</summary>
    public required int Number { get; init; }

    /// <summary>The lines in line-number order: their markers, optimal measures and star bands.</summary>
    public required IReadOnlyList<LevelLine> Lines { get; init; }

    /// <summary>The rules in which the level differs from the usual one.</summary>
    public LevelRules Rules { get; init; } = LevelRules.Standard;

    /// <summary>The path the tutorial hand walks.</summary>
    public required HandPath Path { get; init; }

    /// <summary>Each line's drawing as a chain of pieces (<see cref="LevelDrawings"/>), or null for a level of
    /// straight lines, each drawn from its start marker to its end marker.</summary>
    public IReadOnlyList<Piece[]>? Drawing { get; init; }

    /// <summary>The small drawings that make the lines read as a picture (eyes, stems, strings, rays).</summary>
    public IReadOnlyList<Vector2[]> Decorations { get; init; } = [];

    /// <summary>Untraced pieces that close a shape whose line leaves a gap between its markers.</summary>
    public IReadOnlyList<Vector2[]> Closings { get; init; } = [];

    /// <summary>Lines moved on their own, by line number, so that their markers stand clear of another line's
    /// (<see cref="LevelPlacement"/>).</summary>
    public IReadOnlyDictionary<int, Vector2> Nudges { get; init; } = new Dictionary<int, Vector2>();
}
