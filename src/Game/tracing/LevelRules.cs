using System.Numerics;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>The winter page of a colouring level: its own background and extra strokes instead of the traced ones.</summary>
/// <param name="Page">Index into the colouring board's winter backgrounds and extra strokes.</param>
/// <param name="ExtraAt">Where the extra strokes picture sits on the page.</param>
public sealed record WinterPage(int Page, Vector2 ExtraAt);

/// <summary>
/// The rules of a tracing level that differ from level to level, one row in each level's record (<see cref="TracingLevel"/>).
/// The behaviours read the row and never the level number, so a rule is changed there and only there. The
/// fields are plain data with the usual value as default, so a further record (a difficulty, say) can be
/// read beside the row by the same behaviours.
/// </summary>
public sealed record LevelRules
{
    /// <summary>Seconds from the stroke reaching the due start marker to its end marker listening.</summary>
    public float EndMarkerDelay { get; init; } = 0.5f;

    /// <summary>Seconds from a lifted stroke to the board checking whether the attempt failed.</summary>
    public float FailCheckDelay { get; init; } = 0.3f;

    /// <summary>Speed of the tutorial hand along the level's path, world units a second: a pace a three-year-old's
    /// eyes can follow.</summary>
    public float HandSpeed { get; init; } = 1.5f;

    /// <summary>The start marker stops listening once a stroke has entered it.</summary>
    public bool StartOffOnEntry { get; init; }

    /// <summary>The two order checkpoints of the level's line: the stroke must cross the first before the second.</summary>
    public (Vector2 first, Vector2 second)? Checkpoints { get; init; }

    /// <summary>Line numbers in the order their markers are built, or null for line-number order.</summary>
    public IReadOnlyList<int>? BuildOrder { get; init; }

    /// <summary>The colouring board shows a winter page instead of the block's background, or null.</summary>
    public WinterPage? Winter { get; init; }

    /// <summary>The rules of most levels.</summary>
    public static readonly LevelRules Standard = new();

    /// <summary>An end marker delay of almost nothing: the end marker listens at once.</summary>
    public const float QuickEnd = 0.01f;

    /// <summary>A slower tutorial hand than the usual one.</summary>
    public const float SlowHand = 1.2f;

    private static readonly LevelRules?[] Placed = new LevelRules?[LevelTable.Count];

    /// <summary>The row of level <paramref name="nivel"/>, 1 to 48, its checkpoints moved with the level's drawing
    /// (<see cref="LevelPlacement"/>).</summary>
    public static LevelRules Of(int nivel) =>
        LevelTable.IsLevel(nivel)
            ? Placed[nivel - 1] ??= Place(Tabled(nivel), LevelPlacement.Offset(nivel))
            : throw new ArgumentOutOfRangeException(nameof(nivel), nivel, "Levels run from 1 to 48.");

    /// <summary>The row of level <paramref name="nivel"/> as tabled, before its checkpoints are placed.</summary>
    public static LevelRules Tabled(int nivel) => LevelIndex.Of(nivel).Rules;

    private static LevelRules Place(LevelRules row, Vector2 by) =>
        row.Checkpoints is var (first, second) ? row with { Checkpoints = (first + by, second + by) } : row;
}
