using System.Numerics;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>
/// The lines of the 48 tracing levels, read from each level's record (<see cref="LevelIndex"/>): for every line its
/// markers, optimal stroke measure and star bands, as tabled or where they stand on the board.
/// </summary>
public static class LevelTable
{
    /// <summary>
    /// Written as a number of its own, not taken from the length of Levels, so the two must change
    /// together: IsLevel and Index trust it, and a count above the rows present would let a level
    /// number through to an array position that does not exist. ManagerLineas.InicializarNivel also
    /// tests against its own literal 48, so a level added here alone would not be built there.
    /// </summary>
    public static int Count => 48;

    /// <summary>Whether <paramref name="nivel"/> is a level number, 1 to 48.</summary>
    public static bool IsLevel(int nivel) => nivel >= 1 && nivel <= Count;

    private static readonly LevelLine[]?[] Placed = new LevelLine[]?[Count];

    /// <summary>The lines of level <paramref name="nivel"/> in line-number order (index = <c>numero</c>), where they
    /// stand on the board (<see cref="LevelPlacement"/>).</summary>
    public static IReadOnlyList<LevelLine> Lines(int nivel) =>
        Placed[Index(nivel)] ??= LevelIndex.Of(nivel).Lines.Select((line, n) => Moved(line, LevelPlacement.Of(nivel, n))).ToArray();

    /// <summary>The lines of level <paramref name="nivel"/> as tabled, before they are placed on the board.</summary>
    public static IReadOnlyList<LevelLine> Tabled(int nivel) => LevelIndex.Of(nivel).Lines;

    private static LevelLine Moved(LevelLine line, Vector2 by) => line with { Start = line.Start + by, End = line.End + by };

    /// <summary>Line numbers in the order their markers are built: the level's rule (<see cref="LevelRules.BuildOrder"/>) or line-number order.</summary>
    public static IReadOnlyList<int> BuildOrder(int nivel) => LevelRules.Of(nivel).BuildOrder ?? Enumerable.Range(0, Lines(nivel).Count).ToArray();

    /// <summary>
    /// Turns a level number into its row: 1 gives 0 and 48 gives 47, while 0 or 49 throws with the
    /// rejected number in the message instead of failing later as a bare array error. Lines goes
    /// through here on each call; BuildOrder does so only when the level's rule has no order of its
    /// own, because the right side of ?? runs only on null.
    /// </summary>
    private static int Index(int nivel) =>
        IsLevel(nivel) ? nivel - 1 : throw new ArgumentOutOfRangeException(nameof(nivel), nivel, "Levels run from 1 to 48.");
}
