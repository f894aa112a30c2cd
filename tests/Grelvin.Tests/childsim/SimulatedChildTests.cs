/*
 * Checks that the simulated child can be relied on as a measure: attempts repeat for a seed,
 * generated strokes resemble a real tracing, and cheating earns nothing. Two tests play whole
 * levels through SimulatedChild.Play and compare stars, cause and strokes, while the middle one
 * calls StrokeGenerator directly and measures the stroke against its line.
 */
using System.Numerics;
using Grelvin.ChildSim;
using Grelvin.Game.Tracing;

namespace Grelvin.Tests.ChildSim;

/// <summary>The simulated child of the stars benchmark: a seed gives one attempt, and the cheats it plays fail.</summary>
public class SimulatedChildTests
{
    [Fact]
    public void A_seed_gives_the_same_strokes_and_the_same_result_every_time()
    {
        var child = SimulatedChild.Tracing(Profile.Wobbly3);
        var first = SimulatedChild.Play(6, child, seed: 41, Difficulty.Standard);
        var again = SimulatedChild.Play(6, child, seed: 41, Difficulty.Standard);
        var other = SimulatedChild.Play(6, child, seed: 42, Difficulty.Standard);

        Assert.Equal(first.Stars, again.Stars);
        Assert.Equal(first.Cause, again.Cause);
        Assert.Equal(first.Strokes.Count, again.Strokes.Count);
        for (var k = 0; k < first.Strokes.Count; k++) Assert.Equal(first.Strokes[k].Points, again.Strokes[k].Points);
        // A different seed must change the points, or the equalities above would hold even if the
        // seed were ignored.
        Assert.NotEqual(first.Strokes[0].Points, other.Strokes[0].Points);
    }

    /// <summary>A wobbly stroke still starts about the start, wanders off the line but not far, and ends about the end.</summary>
    [Fact]
    public void A_wobbly_stroke_keeps_near_its_line_from_start_to_end()
    {
        var line = LevelDrawings.Line(15, 0);
        var stroke = StrokeGenerator.Make(line, Profile.Wobbly3, new Random(3));
        // For each stroke point the distance to the nearest line point is taken, and the largest
        // of these is kept. It measures straying, not how much of the line was covered.
        var off = stroke.Points.Max(p => line.Min(q => Vector2.Distance(p, q)));

        Assert.InRange(Vector2.Distance(stroke.Points[0], line[0]), 0f, 1.5f);
        Assert.InRange(Vector2.Distance(stroke.Points[^1], line[^1]), 0f, 1.5f);
        // The lower bound matters too: a stroke that never strays by 0.05 would not be wobbly.
        Assert.InRange(off, 0.05f, 1.2f);
        Assert.True(stroke.Points.Count > line.Count / 10, "a stroke takes many frames");
    }

    [Theory]
    [InlineData(Cheat.Jump)]
    [InlineData(Cheat.HalfLine)]
    [InlineData(Cheat.Backwards)]
    [InlineData(Cheat.Scribble)]
    public void A_cheat_earns_no_star_where_a_careful_child_does(Cheat cheat)
    {
        var careful = SimulatedChild.Play(1, SimulatedChild.Tracing(Profile.Careful6), seed: 5, Difficulty.Standard);
        var cheated = SimulatedChild.Play(1, SimulatedChild.Cheating(cheat, 0, Dificultad.Standard), seed: 5, Difficulty.Standard);

        // The careful child must pass the same level with the same seed first, so that the cheat's
        // zero cannot come from a level nobody passes.
        Assert.True(careful.Stars >= 1, $"the careful child failed: {careful.Cause}");
        Assert.Equal(0, cheated.Stars);
        Assert.NotNull(cheated.Cause);
    }
}
