/*
 * Checks a whole list of levels and either hands the same list back or throws once with all the
 * problems found. Load calls Problems for each entry, which checks the lines, nudges and extra
 * chains itself and takes in the results of DrawingProblems, PathProblems and RuleProblems. These
 * are lazy iterators that only describe what they find, so a check runs when its result is
 * enumerated, and one finding does not stop the next. No state is kept between calls, and the
 * level data is only read.
 */
using System.Numerics;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>
/// Refuses level data with a part missing or out of range before any screen reads it, naming the level and the
/// part, so a bad edit of a level file stops the game at its first level instead of showing a broken board.
/// </summary>
public static class LevelCheck
{
    private const int MostLines = 5;
    private const int MostBreaks = 8;

    /// <summary><paramref name="levels"/> as given when every one is sound and each stands at its number's place.</summary>
    /// <exception cref="InvalidDataException">Listing every problem found.</exception>
    public static IReadOnlyList<TracingLevel> Load(IReadOnlyList<TracingLevel> levels)
    {
        var problems = new List<string>();
        if (levels.Count != LevelTable.Count)
        {
            problems.Add($"The index lists {levels.Count} levels, not {LevelTable.Count}.");
        }

        for (int i = 0; i < levels.Count; i++)
        {
            // AddRange enumerates the iterator here and now, while i still has this level's value;
            // a lazy sequence kept for later would print the loop's final number for every level.
            problems.AddRange(Problems(levels[i], i + 1).Select(p => $"Level {i + 1}: {p}."));
        }

        return problems.Count == 0 ? levels : throw new InvalidDataException(string.Join(Environment.NewLine, problems));
    }

    /// <summary>What is wrong with <paramref name="level"/> listed as level <paramref name="number"/>; nothing when it is sound.</summary>
    public static IEnumerable<string> Problems(TracingLevel level, int number)
    {
        if (level.Number != number)
        {
            yield return $"the file says it is level {level.Number}";
        }

        int lines = level.Lines.Count;
        if (lines is < 1 or > MostLines)
        {
            yield return $"it has {lines} lines, not 1 to {MostLines}";
        }

        for (int n = 0; n < lines; n++)
        {
            LevelLine line = level.Lines[n];
            foreach ((string name, float value) in new[] { ("optimal measure", line.OptimalMeasure), ("3-star band", line.Tolerance3), ("2-star band", line.Tolerance2), ("1-star band", line.Tolerance1) })
            {
                // The comparison already turns away zero, negatives and NaN; IsFinite is there for
                // positive infinity.
                if (!(float.IsFinite(value) && value > 0))
                {
                    yield return $"line {n}'s {name} is {value}, not above 0";
                }
            }

            // One sum tests four coordinates: a NaN or an infinity in any of them carries through,
            // and opposite infinities add up to NaN.
            if (!float.IsFinite(line.Start.X + line.Start.Y + line.End.X + line.End.Y))
            {
                yield return $"line {n} has a marker that is not a point";
            }
        }

        foreach (string problem in DrawingProblems(level).Concat(PathProblems(level.Path)).Concat(RuleProblems(level.Rules, lines)))
        {
            yield return problem;
        }

        // Keys are zero-based line numbers: with 2 lines, 0 and 1 pass while -1 and 2 are
        // reported.
        foreach (int line in level.Nudges.Keys.Where(k => k < 0 || k >= lines))
        {
            yield return $"it nudges line {line}, which it does not have";
        }

        foreach ((string name, IReadOnlyList<Vector2[]> chains) in new[] { ("decoration", level.Decorations), ("closing piece", level.Closings) })
        {
            for (int i = 0; i < chains.Count; i++)
            {
                if (chains[i].Length < 2)
                {
                    yield return $"{name} {i} has {chains[i].Length} points, not at least 2";
                }
            }
        }
    }

    private static IEnumerable<string> DrawingProblems(TracingLevel level)
    {
        // A level without a drawing is accepted, so null yields no problem.
        if (level.Drawing is not { } drawing)
        {
            yield break;
        }

        if (drawing.Count != level.Lines.Count)
        {
            yield return $"it draws {drawing.Count} lines for its {level.Lines.Count}";
        }

        for (int n = 0; n < drawing.Count; n++)
        {
            // The length test must come first, since an empty line has no piece 0 to read. Four
            // numbers make two x, y knots; later pieces may hold a single knot.
            if (drawing[n].Length == 0 || drawing[n][0].Knots.Length < 4)
            {
                yield return $"the drawing of line {n} does not start with a piece of at least two knots";
            }

            for (int p = 0; p < drawing[n].Length; p++)
            {
                float[] knots = drawing[n][p].Knots;
                // Zero counts as even, so an empty piece needs its own test.
                if (knots.Length == 0 || knots.Length % 2 != 0)
                {
                    yield return $"piece {p} of line {n} has {knots.Length} numbers, not x, y pairs";
                }
            }
        }
    }

    private static IEnumerable<string> PathProblems(HandPath path)
    {
        if (path.Points.Count == 0)
        {
            yield return "its hand path has no points";
        }

        if (path.Breaks.Count is < 1 or > MostBreaks)
        {
            yield return $"its hand path has {path.Breaks.Count} break entries, not 1 to {MostBreaks}";
        }

        for (int i = 0; i < path.Breaks.Count; i++)
        {
            // Entries must rise strictly: [2, 5] passes, [2, 2] and [0, 3] do not. The message
            // prints the full list, so the loop stops at the first bad entry.
            if (path.Breaks[i] < 1 || (i > 0 && path.Breaks[i] <= path.Breaks[i - 1]))
            {
                yield return $"its hand path's break entries [{string.Join(", ", path.Breaks)}] do not rise from 1";
                break;
            }
        }
    }

    private static IEnumerable<string> RuleProblems(LevelRules rules, int lines)
    {
        // Sorting first lets any order pass: for 3 lines, [2, 0, 1] is accepted, while [0, 0, 2]
        // and [0, 1] are reported. A null order is not checked.
        if (rules.BuildOrder is { } order && !order.Order().SequenceEqual(Enumerable.Range(0, lines)))
        {
            yield return $"it builds lines [{string.Join(", ", order)}], not each of its {lines} lines once";
        }

        if (!(rules.HandSpeed > 0))
        {
            yield return $"its hand walks at {rules.HandSpeed}, not above 0";
        }

        // Zero is a valid delay. Negating the whole test also catches NaN, which "< 0" would let
        // through.
        if (!(rules.EndMarkerDelay >= 0 && rules.FailCheckDelay >= 0))
        {
            yield return "it waits a negative time";
        }
    }
}
