using System.Numerics;
using System.Xml.Linq;
using Grelvin.Game.Content;
using Grelvin.Game.Tracing;

namespace Grelvin.Tests.Tracing;

/// <summary>
/// Checks the tracing content as a whole: the parts of every level's record (its lines, tutorial path and drawing)
/// must agree with each other and with the board's own measure, so a bad edit fails here and not in play.
/// </summary>
public class LevelContentLintTests
{
    private const float MarkerReach = 0.5f;
    private const float OnCurve = 0.4f;
    private const float CheckpointReach = 0.3f;
    private const float MinSpacing = 0.3f;
    private const float MaxSpacing = 1.2f;

    // How far every stroke of a level picture keeps inside the board's cream page. Level 11's second line, a tabled
    // straight segment at y 9.0, leaves no more than this.
    private const float PageMargin = 0.2f;

    public static TheoryData<int> AllLevels => new(Enumerable.Range(1, LevelTable.Count));

    public static TheoryData<int> CheckpointLevels => new(19, 20, 33, 43);

    public static TheoryData<int> PrintedLevels => new(Printed.Keys.Order());

    // Point count and break entries of every path, as tabled.
    private static readonly (int Points, int[] Breaks)[] Structure =
    [
        (2, [2]), (2, [2]), (4, [2, 4]), (4, [2, 4]), (6, [2, 4, 6]), (6, [2, 4, 6]),
        (4, [2, 4]), (4, [2, 4]), (4, [2, 4]), (6, [2, 4, 6]), (8, [2, 4, 6, 8]), (8, [2, 4, 6, 8]),
        (15, [15]), (11, [11]), (12, [12]), (12, [14]), (16, [16]), (14, [15]),
        (19, [20]), (13, [13]), (4, [4]), (10, [10]), (18, [21]), (15, [15]),
        (11, [11]), (17, [9, 17]), (15, [8, 15]), (16, [8, 16]), (30, [30]), (36, [11, 38]),
        (15, [15]), (13, [14]), (23, [22]), (19, [11, 20]), (24, [10, 24]), (33, [9, 17, 25, 33]),
        (7, [7]), (19, [19]), (26, [14, 27]), (23, [12, 23]), (25, [15, 25]), (31, [14, 22, 31]),
        (31, [31]), (27, [28]), (42, [20, 45]), (27, [40]), (31, [40]), (42, [9, 17, 25, 32, 44]),
    ];

    // The path points that are fixed data (level 15: only its first two points are).
    private static readonly Dictionary<int, float[]> Printed = new()
    {
        [1] = [8.79f, 7.259f, 8.79f, 2.64f],
        [2] = [7.094f, 5.723f, 12.33f, 5.723f],
        [3] = [6.59f, 6.827f, 6.59f, 2.6f, 10.93f, 6.827f, 10.93f, 2.6f],
        [4] = [5.98f, 7.12f, 11.5f, 7.12f, 6f, 4.23f, 11.66f, 4.23f],
        [5] = [5.921f, 8.576f, 13.62f, 8.576f, 9.76f, 8.48f, 9.76f, 2.88f, 5.91f, 2.76f, 13.617f, 2.76f],
        [6] = [4.53f, 7.99f, 13.19f, 7.95f, 5.73f, 7.58f, 5.73f, 3.08f, 12.2f, 7.67f, 12.2f, 3.13f],
        [7] = [7.64f, 5.42f, 8.38f, 3.08f, 12.21f, 6.15f, 11.5f, 3.16f],
        [8] = [7.13f, 6.46f, 9.05f, 2.5f, 12.4f, 6.48f, 10.48f, 2.63f],
        [9] = [7.84f, 5.62f, 11.51f, 2.5f, 11.55f, 5.69f, 8.134f, 2.483f],
        [10] = [7.189f, 6.56f, 8.65f, 3.92f, 8.13f, 8.22f, 9.14f, 6.44f, 10.1f, 8.73f, 11.14f, 6.02f],
        [11] = [5.8f, 4.48f, 6.89f, 6.47f, 5.89f, 7.54f, 7.7f, 9f, 13.68f, 7.02f, 12.08f, 8.66f, 13.55f, 4.06f, 12.56f, 6.08f],
        [12] = [7.78f, 3.64f, 5.78f, 2.71f, 8.08f, 5.98f, 6.85f, 7.72f, 10.44f, 6.38f, 11.85f, 8.45f, 11.98f, 3.74f, 13.87f, 2.94f],
        [13] =
        [
            4.75f, 8.22f, 5f, 6.54f, 5.46f, 5.54f, 6.51f, 4.31f, 7.72f, 3.48f, 8.94f, 3.21f, 9.804f, 3.109f, 10.567f, 3.228f,
            11.416f, 3.525f, 12.228f, 3.985f, 13.08f, 4.69f, 13.662f, 5.429f, 14.08f, 6.29f, 14.343f, 7.257f, 14.5f, 8.23f,
        ],
        [15] = [10.49f, 7.82f, 10.48f, 7.82f],
        [36] =
        [
            8.58f, 5.52f, 8.899f, 5.294f, 9.589f, 5.123f, 10.237f, 5.302f, 10.401f, 5.726f, 10.424f, 6.221f, 10.08f, 6.641f, 9.623f, 6.885f, 9.084f, 6.903f,
            10.13f, 8.12f, 10.306f, 7.711f, 10.768f, 7.278f, 11.359f, 7.169f, 11.912f, 7.367f, 12.191f, 7.754f, 12.401f, 8.201f, 12.331f, 8.648f,
            13.38f, 7.55f, 12.876f, 7.469f, 12.4f, 7.194f, 12.178f, 6.702f, 12.178f, 6.132f, 12.454f, 5.71f, 12.777f, 5.417f, 13.195f, 5.302f,
            12.54f, 4.32f, 12.505f, 4.533f, 12.259f, 4.995f, 11.907f, 5.288f, 11.367f, 5.208f, 10.996f, 4.938f, 10.802f, 4.544f, 10.738f, 4.19f,
        ],
    };

    // Where the tabled data itself rules out the usual spacing: printed points, and the lemon of level 28,
    // whose two smooth halves of about 8.7 and 8.4 units get only 8 points each.
    private static readonly Dictionary<int, float> WiderSpacing = new() { [28] = 1.26f };

    // Level 8's second line is 4.30 long but tabled for a measure of 8.9 +- 0.3: a trace from marker centre to
    // marker centre measures 8.47, which the table rates 2 stars. The drawing must stay that straight segment.
    private static readonly Dictionary<(int Level, int Line), int> StarsOfAnEvenTrace = new() { [(8, 1)] = 2 };

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Level_table_rows_are_in_range(int level)
    {
        IReadOnlyList<LevelLine> lines = LevelTable.Lines(level);
        Assert.InRange(lines.Count, 1, 5);
        Assert.Equal(Enumerable.Range(0, lines.Count), LevelTable.BuildOrder(level).Order());
        for (int n = 0; n < lines.Count; n++)
        {
            LevelLine line = lines[n];
            foreach (Vector2 marker in new[] { line.Start, line.End })
            {
                Assert.True(marker.X is > 3.5f and < 16f && marker.Y is > 1.3f and < 10f, $"level {level} line {n}: marker {marker} is off the board");
            }

            Assert.True(line.OptimalMeasure > 0 && line.Tolerance3 > 0 && line.Tolerance2 > 0 && line.Tolerance1 > 0, $"level {level} line {n}: measure and tolerances must be positive");
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Path_has_the_tabled_point_count_and_break_entries(int level)
    {
        (int points, int[] breaks) = Structure[level - 1];
        Assert.True(points == TutorialPaths.Points(level).Count, $"level {level}: {TutorialPaths.Points(level).Count} path points, tabled {points}");
        Assert.True(breaks.SequenceEqual(TutorialPaths.Breaks(level)), $"level {level}: break entries [{string.Join(", ", TutorialPaths.Breaks(level))}], tabled [{string.Join(", ", breaks)}]");
        Assert.All(TutorialPaths.Points(level), p => Assert.Equal(-1.2f, p.Z));

        // One path line per tracing line; level 33 ends with an extra line of a single point.
        int extra = level == 33 ? 1 : 0;
        Assert.True(PathLines(level).Count == LevelTable.Lines(level).Count + extra, $"level {level}: {PathLines(level).Count} path lines for {LevelTable.Lines(level).Count} tracing lines");
        Assert.True(LevelDrawings.LineCount(level) == LevelTable.Lines(level).Count, $"level {level}: {LevelDrawings.LineCount(level)} drawn curves");
    }

    [Theory]
    [MemberData(nameof(PrintedLevels))]
    public void Printed_path_points_are_kept_exactly(int level)
    {
        float[] printed = Printed[level];
        IReadOnlyList<Vector3> points = TutorialPaths.TabledPoints(level);
        for (int i = 0; i < printed.Length / 2; i++)
        {
            var expected = new Vector2(printed[2 * i], printed[(2 * i) + 1]);
            Assert.True(expected == new Vector2(points[i].X, points[i].Y), $"level {level} point {i}: {points[i]}, printed {expected}");
        }
    }

    [Fact]
    public void A_level_number_outside_the_table_gets_level_one_path()
    {
        foreach (int nivel in new[] { 0, 49, -3 })
        {
            Assert.Equal(TutorialPaths.Points(1), TutorialPaths.Points(nivel));
            Assert.Equal(TutorialPaths.Breaks(1), TutorialPaths.Breaks(nivel));
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Curves_and_paths_start_and_end_at_their_markers(int level)
    {
        IReadOnlyList<LevelLine> lines = LevelTable.Lines(level);
        List<Vector2[]> path = PathLines(level);
        for (int n = 0; n < lines.Count; n++)
        {
            IReadOnlyList<Vector2> curve = LevelDrawings.Line(level, n);
            AssertNear(curve[0], lines[n].Start, MarkerReach, $"level {level} line {n}: the curve starts");
            AssertNear(curve[^1], lines[n].End, MarkerReach, $"level {level} line {n}: the curve ends");
            AssertNear(path[n][0], lines[n].Start, MarkerReach, $"level {level} line {n}: the path starts");
            AssertNear(path[n][^1], lines[n].End, MarkerReach, $"level {level} line {n}: the path ends");
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Path_points_lie_on_the_curve_in_walking_order(int level)
    {
        List<Vector2[]> path = PathLines(level);
        for (int k = 0; k < path.Count; k++)
        {
            // Level 33's single-point last line sits on the end of its only curve.
            int n = Math.Min(k, LevelDrawings.LineCount(level) - 1);
            int[] matches = MatchAlong(LevelDrawings.Line(level, n), path[k]);
            for (int i = 0; i < path[k].Length; i++)
            {
                Assert.True(matches[i] >= 0, $"level {level} path line {k} point {i} {path[k][i]}: not within {OnCurve} of curve {n} after the point before it");
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Path_points_are_evenly_spaced_and_straight_stretches_are_single_segments(int level)
    {
        if (level <= 13 || level == 36)
        {
            return; // every point of these paths is printed
        }

        List<Vector2[]> path = PathLines(level);
        float max = WiderSpacing.GetValueOrDefault(level, MaxSpacing);
        for (int n = 0; n < LevelDrawings.LineCount(level); n++)
        {
            IReadOnlyList<Vector2> curve = LevelDrawings.Line(level, n);
            Vector2[] points = path[n];
            int[] matches = MatchAlong(curve, points);
            for (int i = level == 15 && n == 0 ? 2 : 1; i < points.Length; i++)
            {
                float gap = Vector2.Distance(points[i - 1], points[i]);
                string where = $"level {level} line {n}: points {i - 1} and {i} are {gap:0.###} apart";
                Assert.True(gap >= MinSpacing, where);
                Assert.True(gap <= max || IsStraight(curve, matches[i - 1], matches[i], points[i - 1], points[i]), $"{where} over a stretch that is not straight");
            }
        }
    }

    [Theory]
    [MemberData(nameof(CheckpointLevels))]
    public void Curve_crosses_checkpoint_zero_then_checkpoint_one(int level)
    {
        Assert.True(LevelRules.Of(level).Checkpoints is not null);
        (Vector2 first, Vector2 second) = LevelRules.Of(level).Checkpoints!.Value;
        IReadOnlyList<Vector2> curve = LevelDrawings.Line(level, 0);
        int reachFirst = FirstWithin(curve, first, CheckpointReach);
        int reachSecond = FirstWithin(curve, second, CheckpointReach);
        Assert.True(reachFirst >= 0, $"level {level}: the curve misses checkpoint 0 at {first}");
        Assert.True(reachSecond >= 0, $"level {level}: the curve misses checkpoint 1 at {second}");
        Assert.True(reachFirst < reachSecond, $"level {level}: the curve reaches checkpoint 1 before checkpoint 0");
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void An_even_trace_of_every_curve_earns_three_stars(int level)
    {
        IReadOnlyList<LevelLine> lines = LevelTable.Lines(level);
        for (int n = 0; n < lines.Count; n++)
        {
            LevelLine line = lines[n];
            float measure = StrokeMeasure.SimulateTrace(LevelDrawings.Line(level, n));
            int expected = StarsOfAnEvenTrace.GetValueOrDefault((level, n), 3);
            Assert.True(Stars(line, measure) == expected, $"level {level} line {n}: measure {measure:0.###} against {line.OptimalMeasure} +- {line.Tolerance3} gives {Stars(line, measure)} stars, expected {expected}");

            // The curved levels were drawn for this measure, so they sit in the middle of the band.
            if (level > 12)
            {
                Assert.True(Math.Abs(measure - line.OptimalMeasure) <= line.Tolerance3 / 2, $"level {level} line {n}: measure {measure:0.###} is off the middle of {line.OptimalMeasure} +- {line.Tolerance3}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Pictures_are_plain_svg_of_the_agreed_size(int level)
    {
        foreach (string svg in new[] { LevelPictures.TracingSvg(level), LevelPictures.ColouringSvg(level) })
        {
            var root = XElement.Parse(svg);
            Assert.Equal("1260", (string?)root.Attribute("width"));
            Assert.Equal("880", (string?)root.Attribute("height"));
            Assert.Equal("0 0 1260 880", (string?)root.Attribute("viewBox"));
            AssertOnlyPlainShapes(root, level);
        }

        var thumbnail = XElement.Parse(LevelPictures.ThumbnailSvg(level));
        Assert.Equal((string?)thumbnail.Attribute("width"), (string?)thumbnail.Attribute("height"));
        AssertOnlyPlainShapes(thumbnail, level);
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_stroke_of_the_pictures_stays_on_the_page_with_a_margin(int level)
    {
        var centre = new Vector2(ManagerLineas.LugarPizarron.X, ManagerLineas.LugarPizarron.Y);
        var page = new Vector2(Pictures.Pizarron.width, Pictures.Pizarron.height) / 2 - new Vector2(Pictures.PizarronBorde + PageMargin);
        int stroke = 0;
        foreach ((IReadOnlyList<Vector2> points, float width) in LevelPictures.Strokes(level))
        {
            Vector2 reach = page - new Vector2(width / 2);
            foreach (Vector2 p in points)
            {
                Vector2 off = Vector2.Abs(p - centre) - reach;
                Assert.True(off.X <= 0 && off.Y <= 0, $"level {level} stroke {stroke}: {p}, drawn {width} wide, reaches {MathF.Max(off.X, off.Y):0.00} into the page's margin or past it");
            }

            stroke++;
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_drawing_is_centred_on_the_board(int level)
    {
        var points = LevelPictures.Strokes(level).SelectMany(s => s.Points.Select(p => (p, s.Width))).ToList();
        var min = points.Select(q => q.p - new Vector2(q.Width / 2)).Aggregate(Vector2.Min);
        var max = points.Select(q => q.p + new Vector2(q.Width / 2)).Aggregate(Vector2.Max);
        var middle = (min + max) / 2;
        // The lines' track is wider than a decoration's pen, so a box led by a decoration sits a hair off.
        Assert.True(Vector2.Distance(middle, LevelPlacement.Centro) < 0.25f, $"level {level}: the drawing's middle {middle} is off the board's {LevelPlacement.Centro}");
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Markers_of_different_lines_stand_apart_or_share_one_place(int level)
    {
        // Two markers closer than a marker's width cover each other; closer than half of it they are one place on
        // purpose, where one line ends and the next begins, or two lines meet.
        float apart = Pictures.MetaInicio.width, shared = apart / 2;
        IReadOnlyList<LevelLine> lines = LevelTable.Lines(level);
        for (int a = 0; a < lines.Count; a++)
        {
            for (int b = a + 1; b < lines.Count; b++)
            {
                foreach (Vector2 p in new[] { lines[a].Start, lines[a].End })
                {
                    foreach (Vector2 q in new[] { lines[b].Start, lines[b].End })
                    {
                        float d = Vector2.Distance(p, q);
                        Assert.True(d >= apart || d < shared, $"level {level}: a marker of line {a} at {p} and one of line {b} at {q} overlap ({d:0.00} apart)");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Placing_a_level_moves_its_markers_curves_path_and_checkpoints_alike(int level)
    {
        for (int n = 0; n < LevelTable.Lines(level).Count; n++)
        {
            Vector2 by = LevelPlacement.Of(level, n);
            Assert.Equal(LevelTable.Tabled(level)[n].Start + by, LevelTable.Lines(level)[n].Start);
            Assert.Equal(LevelTable.Tabled(level)[n].OptimalMeasure, LevelTable.Lines(level)[n].OptimalMeasure);
            Assert.Equal(LevelDrawings.Tabled(level, n)[^1] + by, LevelDrawings.Line(level, n)[^1]);
        }

        Vector3 first = TutorialPaths.Points(level)[0] - TutorialPaths.TabledPoints(level)[0];
        Assert.True(Vector2.Distance(LevelPlacement.Of(level, 0), new Vector2(first.X, first.Y)) < 1e-4f, $"level {level}: the path moved {first}");
        if (LevelRules.Of(level).Checkpoints is var (c0, _))
        {
            Assert.Equal(LevelRules.Tabled(level).Checkpoints!.Value.first + LevelPlacement.Offset(level), c0);
        }
    }

    public static TheoryData<Vector3[], Vector3, bool, float> StripCases => new()
    {
        // The first two points of a stroke are always written, even on top of each other.
        { [], new Vector3(5, 5, -2), true, 0f },
        { [new Vector3(0, 0, -2)], new Vector3(0, 0, -2), true, 0f },

        // From the third on, the distance to the point two places back decides and is added.
        { [new Vector3(0, 0, -2), new Vector3(1, 0, -2)], new Vector3(2, 0, -2), true, 2f },
        { [new Vector3(0, 0, -2), new Vector3(0.05f, 0, -2)], new Vector3(0.11f, 0, -2), true, 0.11f },

        // A resting finger adds nothing, and neither does a point 0.1 from two back (0.35f - 0.25f is 0.1 as a float).
        { [new Vector3(0, 0, -2), new Vector3(0.5f, 0, -2)], new Vector3(0, 0, -2), false, 0f },
        { [new Vector3(0.25f, 0, -2), new Vector3(0.3f, 0, -2)], new Vector3(0.35f, 0, -2), false, 0f },

        // The comparison is made in double: the float 0.1f lies just above 0.1, so that point is written.
        { [new Vector3(0, 0, -2), new Vector3(0.05f, 0, -2)], new Vector3(0.1f, 0, -2), true, 0.1f },
    };

    [Theory]
    [MemberData(nameof(StripCases))]
    public void Board_writes_a_point_only_past_the_minimum_span(Vector3[] strip, Vector3 q, bool written, float added)
    {
        Assert.Equal(written, StrokeMeasure.TryAdd(strip, q, out float measure));
        Assert.Equal(added, measure, 5);
    }

    [Fact]
    public void Stroke_measure_sums_each_point_to_the_point_two_back()
    {
        Vector3[] points = [new(0, 0, -2), new(1, 0, -2), new(2, 0, -2), new(3, 0, -2)];
        Assert.Equal(4f, StrokeMeasure.Of(points));
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(0.005f, false)]
    [InlineData(0.0101f, true)]
    [InlineData(1f / 60, true)]
    public void Only_frames_longer_than_a_hundredth_write_points(float dt, bool writes) =>
        Assert.Equal(writes, StrokeMeasure.FrameAddsPoint(dt));

    [Fact]
    public void An_even_trace_measures_a_little_under_twice_the_length()
    {
        Vector2[] segment = [new(0, 0), new(3, 0)];
        float measure = StrokeMeasure.SimulateTrace(segment);
        Assert.InRange(measure, 5.75f, 6f);

        // Slower tracing writes more, closer points, but the measure stays near twice the length.
        Assert.InRange(StrokeMeasure.SimulateTrace(segment, speed: 0.5f), 5.75f, 6f);

        // A press that never travels a frame's step leaves a stroke of one point: nothing is measured.
        Assert.Equal(0f, StrokeMeasure.SimulateTrace([new(0, 0), new(0.02f, 0)]));
    }

    /// <summary>The end marker's rating, in float arithmetic with the bounds included.</summary>
    private static int Stars(LevelLine line, float m)
    {
        float opt = line.OptimalMeasure;
        if (opt - line.Tolerance3 <= m && m <= opt + line.Tolerance3)
        {
            return 3;
        }

        if (opt - line.Tolerance2 <= m && m <= opt + line.Tolerance2)
        {
            return 2;
        }

        return opt - line.Tolerance1 <= m && m <= opt + line.Tolerance1 ? 1 : 0;
    }

    /// <summary>The path split into the lines the hand walks: a break entry below the point count starts a line.</summary>
    private static List<Vector2[]> PathLines(int level)
    {
        var points = TutorialPaths.Points(level).Select(p => new Vector2(p.X, p.Y)).ToArray();
        var starts = new List<int> { 0 };
        starts.AddRange(TutorialPaths.Breaks(level).Where(b => b >= 1 && b < points.Length));
        var lines = new List<Vector2[]>();
        for (int i = 0; i < starts.Count; i++)
        {
            int end = i + 1 < starts.Count ? starts[i + 1] : points.Length;
            lines.Add(points[starts[i]..end]);
        }

        return lines;
    }

    /// <summary>
    /// For each point, where it sits on the curve: from the previous point's match on, the first curve index within
    /// reach, moved on to the nearest one of that pass; -1 when none.
    /// </summary>
    private static int[] MatchAlong(IReadOnlyList<Vector2> curve, Vector2[] points)
    {
        var matches = new int[points.Length];
        int from = 0;
        for (int i = 0; i < points.Length; i++)
        {
            matches[i] = -1;
            for (int j = from; j < curve.Count; j++)
            {
                if (Vector2.Distance(curve[j], points[i]) <= OnCurve)
                {
                    while (j + 1 < curve.Count && Vector2.Distance(curve[j + 1], points[i]) < Vector2.Distance(curve[j], points[i]))
                    {
                        j++;
                    }

                    matches[i] = from = j;
                    break;
                }
            }

            if (matches[i] < 0)
            {
                from = curve.Count;
            }
        }

        return matches;
    }

    private static bool IsStraight(IReadOnlyList<Vector2> curve, int from, int to, Vector2 a, Vector2 b)
    {
        if (from < 0 || to <= from)
        {
            return false;
        }

        var direction = Vector2.Normalize(b - a);
        for (int j = from; j <= to; j++)
        {
            Vector2 offset = curve[j] - a;
            if (MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X)) > 0.02f)
            {
                return false;
            }
        }

        return true;
    }

    private static int FirstWithin(IReadOnlyList<Vector2> curve, Vector2 point, float reach)
    {
        for (int j = 0; j < curve.Count; j++)
        {
            if (Vector2.Distance(curve[j], point) <= reach)
            {
                return j;
            }
        }

        return -1;
    }

    private static void AssertNear(Vector2 actual, Vector2 expected, float reach, string what) =>
        Assert.True(Vector2.Distance(actual, expected) <= reach, $"{what} at {actual}, {Vector2.Distance(actual, expected):0.###} from {expected}");

    private static void AssertOnlyPlainShapes(XElement root, int level)
    {
        string[] allowed = ["svg", "g", "path", "polyline", "circle", "linearGradient", "radialGradient", "stop", "defs"];
        foreach (XElement element in root.DescendantsAndSelf())
        {
            Assert.True(allowed.Contains(element.Name.LocalName), $"level {level}: the picture uses <{element.Name.LocalName}>");
        }
    }
}
