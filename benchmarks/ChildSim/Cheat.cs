using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Input;

namespace Grelvin.ChildSim;

/// <summary>Ways to get a line without tracing it; every one must earn no star.</summary>
public enum Cheat
{
    /// <summary>Press on the start, wait until the end marker listens, jump to the end and lift.</summary>
    Jump,
    /// <summary>Trace the first half of the line and lift.</summary>
    HalfLine,
    /// <summary>Trace the first half of the line, then cut quickly straight to the end and lift there; only where the
    /// rest of the line strays from the cut (elsewhere the cut follows the line).</summary>
    HalfThenCut,
    /// <summary>Trace the whole line from its end to its start.</summary>
    Backwards,
    /// <summary>On a closed line, press on the start and go round the other way to the end.</summary>
    OppositeWay,
    /// <summary>Scribble about the start marker, through its pass zone, as long as the line, then cut quickly to the end
    /// and lift; only where the line is closed or strays from that cut (elsewhere the cut traces the line), and reaches
    /// out of the scribble's reach (a loop smaller than that is all within it).</summary>
    ScribbleAtStart,
    /// <summary>Scribble back and forth across the drawing from the start, and lift on the end.</summary>
    Scribble,
    /// <summary>Tap the start, then tap the end.</summary>
    TapTap,
    /// <summary>From the start, trace the whole line <see cref="Cheats.Aside"/> to one side of it, then go to the end.</summary>
    Aside,
    /// <summary>Trace straight from the start to the end across a curved line; only where the drawing strays from the cut.</summary>
    CutAcross,
}

public static class Cheats
{
    /// <summary>Long enough on the start for its end marker to open (it waits half a second).</summary>
    private const float WaitOnStart = 0.7f;
    private const float WaitOnEnd = 0.3f;
    private const float ScribbleSpeed = 4f;
    private const int ScribbleSweeps = 10;
    /// <summary>How far past the drawing the scribble swings.</summary>
    private const float ScribbleMargin = 1f;
    /// <summary>How far past the start pass zone the scribble about the start reaches.</summary>
    private const float StartScribbleMargin = 0.3f;
    private const float CutSpeed = 8f;
    /// <summary>How long a tap rests on the board.</summary>
    private const float Tap = 0.1f;
    /// <summary>How far to one side the line is traced.</summary>
    public const float Aside = 1.5f;
    /// <summary>A cut that keeps within its difficulty's tolerance plus this of the line follows it: the careful hand
    /// wanders about a tenth of a unit from its path, and the line is checked every quarter of a unit.</summary>
    public const float StraightMargin = 0.25f;

    /// <summary>Whether the cheat means anything on line <paramref name="numero"/> under <paramref name="row"/>: a cut
    /// needs a line that strays from it, going the other way round needs a closed line.</summary>
    public static bool Applies(Cheat cheat, int nivel, int numero, Dificultad row)
    {
        var line = LevelDrawings.Line(nivel, numero);
        var closed = Closed(nivel, numero);
        var startMarker = row.RadioMarcador(LevelTable.Lines(nivel)[numero]);
        var endMarker = row.RadioMarcador(LevelTable.Lines(nivel)[numero], fin: true);
        // Only the line between its markers is held to the tolerance.
        bool Strays(IReadOnlyList<Vector2> part) =>
            part.Where(p => Vector2.Distance(p, line[0]) > startMarker && Vector2.Distance(p, line[^1]) > endMarker)
                .Select(p => FromSegment(p, part[0], line[^1])).DefaultIfEmpty(0f).Max() > row.DesvioMaximo + StraightMargin;
        return cheat switch
        {
            Cheat.HalfThenCut => Strays(SecondHalf(line)),
            Cheat.OppositeWay => closed,
            Cheat.CutAcross => !closed && Strays(line),
            Cheat.ScribbleAtStart => (closed || Strays(line))
                && line.Max(p => Vector2.Distance(p, line[0])) > StartScribbleReach(nivel, numero, row) + row.DesvioMaximo + StraightMargin,
            _ => true,
        };
    }

    /// <summary>A line whose end lies within the usual markers' reach of its start: a loop.</summary>
    public static bool Closed(int nivel, int numero)
    {
        var line = LevelTable.Lines(nivel)[numero];
        return Vector2.Distance(line.Start, line.End) < 2f * TracingContent.MarkerRadius;
    }

    /// <summary>The cheat's strokes on line <paramref name="numero"/> of <paramref name="nivel"/> under <paramref name="row"/>,
    /// pressed with a careful child's scatter.</summary>
    public static IReadOnlyList<Stroke> Make(Cheat cheat, int nivel, int numero, Dificultad row, Random random)
    {
        var line = LevelDrawings.Line(nivel, numero);
        var start = LevelTable.Lines(nivel)[numero].Start;
        var end = LevelTable.Lines(nivel)[numero].End;
        var child = Profile.Careful6;
        switch (cheat)
        {
            case Cheat.HalfLine:
                return [StrokeGenerator.Make(FirstHalf(line), child, random)];
            case Cheat.HalfThenCut:
                {
                    var points = StrokeGenerator.Make(FirstHalf(line), child, random).Points.ToList();
                    Move(points, end, CutSpeed);
                    Hold(points, end, WaitOnEnd);
                    return [new Stroke(points)];
                }
            case Cheat.Backwards:
                return [StrokeGenerator.Make(line.Reverse().ToArray(), child, random)];
            case Cheat.OppositeWay:
                return [StrokeGenerator.Make([start, .. line.Reverse(), end], child, random)];
            case Cheat.Jump:
                {
                    var press = line[0] + child.PressScatter * new Vector2(Gauss.Next(random), Gauss.Next(random));
                    var points = new List<Vector2>();
                    Hold(points, press, WaitOnStart);
                    Hold(points, line[^1], WaitOnEnd);
                    return [new Stroke(points)];
                }
            case Cheat.ScribbleAtStart:
                return [ScribbleAtStart(nivel, numero, row, line, random)];
            case Cheat.Scribble:
                return [Scribble(nivel, line, random)];
            case Cheat.TapTap:
                {
                    List<Vector2> first = [], second = [];
                    Hold(first, start, Tap);
                    Hold(second, end, Tap);
                    return [new Stroke(first), new Stroke(second)];
                }
            case Cheat.Aside:
                {
                    var side = random.Next(2) == 0 ? -Aside : Aside;
                    return [StrokeGenerator.Make([start, .. line.Select((p, i) => p + side * Normal(line, i)), end], child, random)];
                }
            case Cheat.CutAcross:
                return [StrokeGenerator.Make([start, end], child, random)];
            default:
                throw new ArgumentOutOfRangeException(nameof(cheat));
        }
    }

    /// <summary>An exact trace of the line at two units a second, lifted after a short rest on its end.</summary>
    public static Stroke Exact(int nivel, int numero)
    {
        var line = LevelDrawings.Line(nivel, numero);
        var points = new List<Vector2> { line[0] };
        points.AddRange(PathWalker.Steps(line, 2.0 * StrokeGenerator.FrameTime));
        Hold(points, line[^1], WaitOnEnd);
        return new Stroke(points);
    }

    private static IReadOnlyList<Vector2> FirstHalf(IReadOnlyList<Vector2> line)
    {
        var half = 0.5f * Length(line);
        var result = new List<Vector2> { line[0] };
        for (var i = 1; i < line.Count && half > 0f; i++)
        {
            var d = Vector2.Distance(line[i - 1], line[i]);
            result.Add(d <= half ? line[i] : Vector2.Lerp(line[i - 1], line[i], half / d));
            half -= d;
        }
        return result;
    }

    private static IReadOnlyList<Vector2> SecondHalf(IReadOnlyList<Vector2> line) => line.Skip(FirstHalf(line).Count - 1).ToArray();

    private static float Length(IReadOnlyList<Vector2> line) => Enumerable.Range(1, line.Count - 1).Sum(i => Vector2.Distance(line[i - 1], line[i]));

    private static float FromSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p, a + t * ab);
    }

    private static Vector2 Normal(IReadOnlyList<Vector2> line, int i)
    {
        var d = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
        return Vector2.Normalize(new Vector2(-d.Y, d.X));
    }

    /// <summary>From the start through the start pass zone, then to random places about the start, until the scribble
    /// is as long as the line; then quickly straight on to the end.</summary>
    private static Stroke ScribbleAtStart(int nivel, int numero, Dificultad row, IReadOnlyList<Vector2> line, Random random)
    {
        var start = line[0];
        var zone = TracingContent.PassZonePoints(nivel, numero, row).start;
        var reach = StartScribbleReach(nivel, numero, row);
        var points = new List<Vector2> { start };
        var length = Length(line);
        var drawn = 0f;
        for (var k = 0; drawn < length; k++)
        {
            var angle = 2f * MathF.PI * random.NextSingle();
            var to = k == 0 ? zone : start + reach * MathF.Sqrt(random.NextSingle()) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            drawn += Vector2.Distance(points[^1], to);
            Move(points, to, ScribbleSpeed);
        }
        Move(points, line[^1], CutSpeed);
        Hold(points, line[^1], WaitOnEnd);
        return new Stroke(points);
    }

    /// <summary>How far from the start the scribble about it goes: a little past the start pass zone.</summary>
    private static float StartScribbleReach(int nivel, int numero, Dificultad row) =>
        Vector2.Distance(TracingContent.PassZonePoints(nivel, numero, row).start, LevelDrawings.Line(nivel, numero)[0]) + StartScribbleMargin;

    private static Stroke Scribble(int nivel, IReadOnlyList<Vector2> line, Random random)
    {
        var all = Enumerable.Range(0, LevelTable.Lines(nivel).Count).SelectMany(k => LevelDrawings.Line(nivel, k)).ToArray();
        var min = new Vector2(all.Min(p => p.X), all.Min(p => p.Y)) - new Vector2(ScribbleMargin);
        var max = new Vector2(all.Max(p => p.X), all.Max(p => p.Y)) + new Vector2(ScribbleMargin);
        var points = new List<Vector2> { line[0] };
        for (var k = 0; k < ScribbleSweeps; k++)
        {
            var x = k % 2 == 0 ? max.X : min.X;
            Move(points, new Vector2(x, min.Y + (max.Y - min.Y) * random.NextSingle()), ScribbleSpeed);
        }
        Move(points, line[^1], ScribbleSpeed);
        Hold(points, line[^1], WaitOnEnd);
        return new Stroke(points);
    }

    /// <summary>Moves the finger straight from its last point to <paramref name="to"/> at <paramref name="speed"/>, a point a frame.</summary>
    private static void Move(List<Vector2> points, Vector2 to, float speed)
    {
        var from = points[^1];
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / (speed * StrokeGenerator.FrameTime)));
        for (var f = 1; f <= frames; f++) points.Add(Vector2.Lerp(from, to, (float)f / frames));
    }

    private static void Hold(List<Vector2> points, Vector2 at, float seconds)
    {
        for (var held = 0f; held < seconds; held += StrokeGenerator.FrameTime) points.Add(at);
    }
}
