/*
 * Tests the level check from both sides: the real levels must raise no problem, and a sound sample
 * level with one part spoiled must raise exactly one, worded as expected. Problems lists what is
 * wrong with a single level for the number it should have, while Load takes the whole index and
 * throws on a bad one. The spoiled levels are copies made by "with", so the sample they share
 * stays as it is.
 */
using System.Numerics;
using Grelvin.Game.Tracing;
using Grelvin.Game.Tracing.Levels;
using static Grelvin.Game.Tracing.Levels.LevelSketch;

namespace Grelvin.Tests.Tracing;

/// <summary>The level files load as one index, and a level with a part missing or out of range is refused by name.</summary>
public class LevelCheckTests
{
    /// <summary>
    /// Built anew on each use, in level order from 1, so level n lands at position n - 1 once
    /// copied to an array.
    /// </summary>
    private static IEnumerable<TracingLevel> Index => Enumerable.Range(1, LevelTable.Count).Select(LevelIndex.Of);

    /// <summary>
    /// Numbers just outside the table, 0 and 49, must throw; they do not fall back to level one as
    /// the tutorial paths do.
    /// </summary>
    [Fact]
    public void Every_level_file_is_sound_and_stands_at_its_number()
    {
        Assert.Equal(Enumerable.Range(1, LevelTable.Count), Index.Select(level => level.Number));
        Assert.All(Index, level => Assert.Empty(LevelCheck.Problems(level, level.Number)));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelIndex.Of(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelIndex.Of(49));
    }

    // A sound two-line level, each case breaking one part of it.
    private static readonly TracingLevel Sound = new()
    {
        Number = 7,
        Lines = [L(7f, 5f, 8f, 3f, 4.9f, 0.3f, 1f, 3f), L(12f, 6f, 11.5f, 3f, 6.2f, 0.3f, 1f, 3f)],
        Path = P([2, 4], 7f, 5f, 8f, 3f, 12f, 6f, 11.5f, 3f),
        Drawing = [[S(7f, 5f, 7.6f, 4f, 8f, 3f)], [Z(12f, 6f, 11.8f, 4.5f), Z(11.5f, 3f)]],
        Decorations = [Ring(9f, 5f, 0.3f)],
        Nudges = new Dictionary<int, Vector2> { [1] = new(0.2f, 0f) },
    };

    public static TheoryData<string, TracingLevel> BadLevels => new()
    {
        { "the file says it is level 8", Sound with { Number = 8 } },
        { "it has 0 lines, not 1 to 5", Sound with { Lines = [], Drawing = null, Nudges = new Dictionary<int, Vector2>() } },
        { "it has 6 lines, not 1 to 5", Sound with { Lines = [.. Enumerable.Repeat(Sound.Lines[0], 6)], Drawing = null } },
        { "line 1's 2-star band is 0, not above 0", Sound with { Lines = [Sound.Lines[0], Sound.Lines[1] with { Tolerance2 = 0f }] } },
        { "line 0's optimal measure is NaN, not above 0", Sound with { Lines = [Sound.Lines[0] with { OptimalMeasure = float.NaN }, Sound.Lines[1]] } },
        { "line 0 has a marker that is not a point", Sound with { Lines = [Sound.Lines[0] with { End = new(float.PositiveInfinity, 3f) }, Sound.Lines[1]] } },
        { "it draws 1 lines for its 2", Sound with { Drawing = [Sound.Drawing![0]] } },
        { "the drawing of line 1 does not start with a piece of at least two knots", Sound with { Drawing = [Sound.Drawing![0], [Z(12f, 6f)]] } },
        { "piece 1 of line 1 has 3 numbers, not x, y pairs", Sound with { Drawing = [Sound.Drawing![0], [Z(12f, 6f, 11.8f, 4.5f), Z(11.5f, 3f, 2f)]] } },
        { "its hand path has no points", Sound with { Path = P([2]) } },
        { "its hand path has 0 break entries, not 1 to 8", Sound with { Path = P([], 7f, 5f) } },
        { "its hand path's break entries [4, 2] do not rise from 1", Sound with { Path = P([4, 2], 7f, 5f, 8f, 3f, 12f, 6f, 11.5f, 3f) } },
        { "it builds lines [0, 0], not each of its 2 lines once", Sound with { Rules = new() { BuildOrder = [0, 0] } } },
        { "its hand walks at 0, not above 0", Sound with { Rules = new() { HandSpeed = 0f } } },
        { "it waits a negative time", Sound with { Rules = new() { FailCheckDelay = -0.3f } } },
        { "it nudges line 2, which it does not have", Sound with { Nudges = new Dictionary<int, Vector2> { [2] = Vector2.One } } },
        { "decoration 1 has 1 points, not at least 2", Sound with { Decorations = [Sound.Decorations[0], [Vector2.One]] } },
        { "closing piece 0 has 0 points, not at least 2", Sound with { Closings = [[]] } },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_level_with_a_bad_part_is_refused_naming_the_level_and_the_part(string problem, TracingLevel bad)
    {
        // Were the sample itself unsound, its own problem would mix with the one under test.
        Assert.Empty(LevelCheck.Problems(Sound, 7));
        Assert.Equal([problem], LevelCheck.Problems(bad, 7));

        TracingLevel[] levels = [.. Index];
        // Position 6 is level 7's place, and the other levels are sound, so the refusal can only
        // come from the spoiled one. The message names the level by its place: the case whose file
        // says 8 is still reported as level 7.
        levels[6] = bad;
        var refused = Assert.Throws<InvalidDataException>(() => LevelCheck.Load(levels));
        Assert.Equal($"Level 7: {problem}.", refused.Message);
    }

    /// <summary>
    /// Only the last level is dropped, so the rest keep their right numbers and the count alone is
    /// wrong.
    /// </summary>
    [Fact]
    public void An_index_missing_a_level_is_refused()
    {
        var refused = Assert.Throws<InvalidDataException>(() => LevelCheck.Load([.. Index.Take(47)]));
        Assert.Equal("The index lists 47 levels, not 48.", refused.Message);
    }
}
