using System.Numerics;

namespace Grelvin.Game;

/// <summary>The winter page of a colouring level: its own background and extra strokes instead of the traced ones.</summary>
/// <param name="Page">Index into the colouring board's winter backgrounds and extra strokes.</param>
/// <param name="ExtraAt">Where the extra strokes picture sits on the page.</param>
public sealed record WinterPage(int Page, Vector2 ExtraAt);

/// <summary>
/// The rules of a tracing level that differ from level to level, one row a level beside <see cref="LevelTable"/>.
/// The behaviours read the row and never the level number, so a rule is changed here and only here. The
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

    private static readonly LevelRules Standard = new();
    private const float QuickEnd = 0.01f;
    private const float SlowHand = 1.2f;

    private static readonly LevelRules[] Rows =
    [
        Standard, // 1
        Standard, // 2
        Standard, // 3
        Standard, // 4
        Standard, // 5
        Standard, // 6
        Standard, // 7
        Standard, // 8
        Standard, // 9
        Standard, // 10
        Standard with { EndMarkerDelay = QuickEnd }, // 11
        Standard with { EndMarkerDelay = QuickEnd }, // 12
        Standard, // 13
        Standard, // 14
        Standard, // 15
        Standard, // 16
        Standard, // 17
        Standard, // 18
        Standard with { Checkpoints = (new Vector2(7.36f, 7.3f), new Vector2(11.06f, 8.52f)) }, // 19
        Standard with { Checkpoints = (new Vector2(8.33f, 8.1f), new Vector2(12.25f, 7.39f)) }, // 20
        Standard, // 21
        Standard, // 22
        Standard, // 23
        Standard, // 24
        Standard, // 25
        // Level 26 builds its second line first, which puts that line's start marker first in the manager's
        // list; the child still traces line 0 first.
        Standard with { BuildOrder = [1, 0] }, // 26
        Standard, // 27
        Standard, // 28
        Standard, // 29
        Standard with { HandSpeed = SlowHand }, // 30
        Standard, // 31
        Standard, // 32
        Standard with { Checkpoints = (new Vector2(7.12f, 7.4f), new Vector2(12.19f, 7.89f)) }, // 33
        Standard, // 34
        Standard, // 35
        Standard, // 36
        Standard with { Winter = new WinterPage(0, new Vector2(13.225f, 5.087f)) }, // 37
        Standard with { Winter = new WinterPage(1, new Vector2(12.864f, 5.035f)) }, // 38
        Standard with { Winter = new WinterPage(2, new Vector2(13.329f, 5.159f)) }, // 39
        Standard with { Winter = new WinterPage(3, new Vector2(11.321f, 4.868f)) }, // 40
        Standard with { Winter = new WinterPage(4, new Vector2(13.002f, 4.804f)) }, // 41
        Standard with { Winter = new WinterPage(5, new Vector2(13.213f, 4.851f)), FailCheckDelay = 1f }, // 42
        Standard with { Checkpoints = (new Vector2(9.88f, 7.93f), new Vector2(13.52f, 6.15f)) }, // 43
        Standard with { HandSpeed = SlowHand }, // 44
        Standard with { HandSpeed = SlowHand, StartOffOnEntry = true }, // 45
        Standard, // 46
        Standard with { HandSpeed = SlowHand }, // 47
        Standard, // 48
    ];

    private static readonly LevelRules?[] Placed = new LevelRules?[Rows.Length];

    /// <summary>The row of level <paramref name="nivel"/>, 1 to 48, its checkpoints moved with the level's drawing
    /// (<see cref="LevelPlacement"/>).</summary>
    public static LevelRules Of(int nivel) =>
        LevelTable.IsLevel(nivel)
            ? Placed[nivel - 1] ??= Place(Rows[nivel - 1], LevelPlacement.Offset(nivel))
            : throw new ArgumentOutOfRangeException(nameof(nivel), nivel, "Levels run from 1 to 48.");

    /// <summary>The row of level <paramref name="nivel"/> as tabled, before its checkpoints are placed.</summary>
    public static LevelRules Tabled(int nivel) => Rows[nivel - 1];

    private static LevelRules Place(LevelRules row, Vector2 by) =>
        row.Checkpoints is var (first, second) ? row with { Checkpoints = (first + by, second + by) } : row;
}
