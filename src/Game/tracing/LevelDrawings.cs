using System.Numerics;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>
/// The drawing of every tracing line, traced from the pieces of its level's record into a dense world-space polyline
/// from the line's start to its end.
/// The level pictures and the content lint are both made from these curves, so a picture, its tutorial
/// path and its star bands cannot disagree.
/// </summary>
/// <remarks>
/// A level without pieces of its own (1 to 12) draws straight segments between its markers. Otherwise a line is a chain of
/// pieces: a smooth piece is a centripetal Catmull-Rom spline through its knots, a straight piece runs
/// from knot to knot (zigzags, ears, a kite). Each piece starts where the one before it ended, so only the
/// first piece lists the line's first point, and the joint between two pieces stays a sharp corner. The knots were calibrated so that an even
/// trace at 2 units per second measures near the middle of the line's 3-star band.
/// </remarks>
public static class LevelDrawings
{
    /// <summary>Largest gap between neighbouring points of a drawn curve.</summary>
    public const float Spacing = 0.03f;

    /// <summary>
    /// Fine samples taken between two neighbouring knots. They only feed the resampling in
    /// AppendEven, so this sets how closely the polyline follows the spline and how well its length
    /// is measured, while Spacing sets the gap between the final points.
    /// </summary>
    private const int StepsPerSpan = 48;

    private static readonly Vector2[]?[][] TabledCache = new Vector2[]?[LevelTable.Count][];
    private static readonly Vector2[]?[][] PlacedCache = new Vector2[]?[LevelTable.Count][];

    public static int LineCount(int level) => LevelTable.Tabled(level).Count;

    /// <summary>The curve of line <paramref name="lineNumber"/> of <paramref name="level"/>, from its start to its end,
    /// where it stands on the board (<see cref="LevelPlacement"/>).</summary>
    public static IReadOnlyList<Vector2> Line(int level, int lineNumber)
    {
        Vector2[]?[] lines = PlacedCache[level - 1] ??= new Vector2[]?[LineCount(level)];
        if (lines[lineNumber] is { } placed) return placed;
        Vector2 by = LevelPlacement.Of(level, lineNumber);
        return lines[lineNumber] = Tabled(level, lineNumber).Select(p => p + by).ToArray();
    }

    /// <summary>The curve of a line as tabled, before it is placed on the board.</summary>
    public static IReadOnlyList<Vector2> Tabled(int level, int lineNumber)
    {
        LevelLine line = LevelTable.Tabled(level)[lineNumber];
        Vector2[]?[] lines = TabledCache[level - 1] ??= new Vector2[]?[LineCount(level)];
        return lines[lineNumber] ??= LevelIndex.Of(level).Drawing is { } drawing
            ? Trace(drawing[lineNumber])
            : Trace([new Piece(false, [line.Start.X, line.Start.Y, line.End.X, line.End.Y])]);
    }

    /// <summary>Turns a chain of pieces into an evenly spaced polyline; corners between pieces are kept exactly.</summary>
    internal static Vector2[] Trace(IReadOnlyList<Piece> pieces)
    {
        var result = new List<Vector2>();
        foreach ((bool smooth, float[] flat) in pieces)
        {
            var knots = new List<Vector2>();
            if (result.Count > 0)
            {
                knots.Add(result[^1]);
            }

            for (int i = 0; i + 1 < flat.Length; i += 2)
            {
                knots.Add(new Vector2(flat[i], flat[i + 1]));
            }

            if (smooth)
            {
                AppendEven(result, Spline(knots));
            }
            else
            {
                for (int i = 0; i + 1 < knots.Count; i++)
                {
                    AppendEven(result, [knots[i], knots[i + 1]]);
                }
            }
        }

        return [.. result];
    }

    /// <summary>A fine, unevenly spaced run of points along the spline through <paramref name="knots"/>.</summary>
    private static List<Vector2> Spline(List<Vector2> knots)
    {
        // The first knot goes in once here and each span then adds its points from step 1 on, so a
        // knot shared by two spans is not repeated. Level 14 has six knots, which gives 5 x 48 + 1
        // = 241 points.
        var points = new List<Vector2> { knots[0] };
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            // The ends get mirrored phantom knots, so the curve leaves its first knot heading for the second.
            Vector2 p0 = i > 0 ? knots[i - 1] : 2 * knots[0] - knots[1];
            // The last span has no knot beyond it, so the one before is mirrored through the last.
            // Level 14 ends with (8.394, 2.341) and (6.764, 2.71), which puts the phantom at
            // (5.134, 3.079). Mirroring also leaves a gap as long as the real one, so it is not
            // zero as long as the two knots differ.
            Vector2 p3 = i + 2 < knots.Count ? knots[i + 2] : 2 * knots[i + 1] - knots[i];
            for (int step = 1; step <= StepsPerSpan; step++)
            {
                // The cast keeps the division from being done in whole numbers, which would give 0
                // for all steps but the last. The share runs from 1/48 up to exactly 1, and at 1
                // the curve is on knots[i + 1].
                points.Add(CatmullRom(p0, knots[i], knots[i + 1], p3, step / (double)StepsPerSpan));
            }
        }

        return points;
    }

    /// <summary>Centripetal Catmull-Rom between <paramref name="b"/> and <paramref name="c"/>; it never loops or cusps inside a span.</summary>
    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, double u)
    {
        // Each knot gets a place on a parameter axis, and the gap between two of them is the
        // square root of their distance: knots 4 units apart are 2 apart here, knots 1 unit apart
        // are 1 apart. This is what makes the spline centripetal, and plain distances or equal
        // gaps would bend the curve differently. Neighbouring knots must differ, since a zero gap
        // would make Mix divide by zero.
        double t0 = 0;
        double t1 = t0 + Math.Sqrt(Vector2.Distance(a, b));
        double t2 = t1 + Math.Sqrt(Vector2.Distance(b, c));
        double t3 = t2 + Math.Sqrt(Vector2.Distance(c, d));
        // Turns u, from 0 to 1, into a place between t1 and t2 only. The outer knots a and d shape
        // the curve, but the points drawn lie on the span from b to c.
        double t = t1 + (u * (t2 - t1));

        (double X, double Y) Mix((double X, double Y) p, (double X, double Y) q, double from, double to)
        {
            // The weight is 0 at from and 1 at to, but it is not held inside that range. The first
            // mix runs from a to b while t is already at or past b, so it reaches beyond b on
            // purpose; the third likewise reaches back before c. Clamping the weight would flatten
            // the curve.
            double w = (t - from) / (to - from);
            return (p.X + ((q.X - p.X) * w), p.Y + ((q.Y - p.Y) * w));
        }

        (double, double) pa = (a.X, a.Y), pb = (b.X, b.Y), pc = (c.X, c.Y), pd = (d.X, d.Y);
        // Three straight mixes along the neighbouring pairs of knots, all at the same t. The next
        // two lines blend these into two points and the last blend gives one, each over a range of
        // t that must match the knots it covers.
        var a1 = Mix(pa, pb, t0, t1);
        var a2 = Mix(pb, pc, t1, t2);
        var a3 = Mix(pc, pd, t2, t3);
        var b1 = Mix(a1, a2, t0, t2);
        var b2 = Mix(a2, a3, t1, t3);
        // At t1 this gives exactly b and at t2 exactly c, up to rounding, which is why
        // neighbouring spans meet at their shared knot.
        var result = Mix(b1, b2, t1, t2);
        // The mixing is done in double and narrowed only here, so rounding does not build up
        // through the six blends.
        return new Vector2((float)result.X, (float)result.Y);
    }

    /// <summary>Appends <paramref name="run"/> resampled at equal arc steps no longer than <see cref="Spacing"/>, without repeating the joint.</summary>
    private static void AppendEven(List<Vector2> result, List<Vector2> run)
    {
        // lengths[i] is the distance along the run from its first point to point i. It starts at 0
        // and never falls, which the search below relies on. The run needs at least one point.
        var lengths = new double[run.Count];
        for (int i = 1; i < run.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(run[i - 1], run[i]);
        }

        double total = lengths[^1];
        // Rounding up keeps each step at or below Spacing. The first stroke of level 21's zigzag
        // is about 2.558 long, and 2.558 / 0.03 is about 85.3, so it gets 86 steps of about
        // 0.0297. The floor of 1 covers a run of no length, which would otherwise give no steps.
        int count = Math.Max(1, (int)Math.Ceiling(total / Spacing));
        // Only the first run of a line adds its own start. A later run starts at the point the
        // list already ends with, and adding it again would leave two equal points at the joint.
        if (result.Count == 0)
        {
            result.Add(run[0]);
        }

        // Names the stretch from run[segment - 1] to run[segment], so it starts at 1. It is kept
        // between steps because the targets only grow, and one pass over the run is enough for all
        // of them.
        int segment = 1;
        // Lays only the inner points. The start is already in the list and the end is added after
        // the loop, so with a count of 1 nothing is added here.
        for (int k = 1; k < count; k++)
        {
            // Worked out afresh from k instead of adding a step each time, so rounding does not
            // pile up along a long curve.
            double s = total * k / count;
            // Moves on to the first stretch that reaches s. As k stays below count, s does not go
            // past the total, so the search stops at the last point at the latest and does not run
            // off the array.
            while (lengths[segment] < s)
            {
                segment++;
            }

            double span = lengths[segment] - lengths[segment - 1];
            // How far s lies along its stretch, from 0 to 1. If the stretch runs from 1.0 to 1.2
            // and s is 1.05, the point sits a quarter of the way. The test on span keeps a stretch
            // of no length from dividing by zero.
            float w = span > 0 ? (float)((s - lengths[segment - 1]) / span) : 0f;
            result.Add(Vector2.Lerp(run[segment - 1], run[segment], w));
        }

        // Copies the end as it stands instead of interpolating it, so corners keep their exact
        // knots and the next piece starts from the same value.
        result.Add(run[^1]);
    }

}
