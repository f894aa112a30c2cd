using System.Numerics;
using Grelvin.Game;

namespace Grelvin.ChildSim;

/// <summary>Ways to get a line without tracing it; every one must earn no star.</summary>
public enum Cheat
{
    /// <summary>Press on the start, wait until the end marker listens, jump to the end and lift.</summary>
    Jump,
    /// <summary>Trace the first half of the line and lift.</summary>
    HalfLine,
    /// <summary>Trace the whole line from its end to its start.</summary>
    Backwards,
    /// <summary>Scribble back and forth across the drawing from the start, and lift on the end.</summary>
    Scribble,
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

    /// <summary>The cheat's stroke on line <paramref name="numero"/> of <paramref name="nivel"/>, pressed with a careful child's scatter.</summary>
    public static Stroke Make(Cheat cheat, int nivel, int numero, Random random)
    {
        var line = LevelDrawings.Line(nivel, numero);
        var child = Profile.Careful6;
        switch (cheat)
        {
            case Cheat.HalfLine:
                return StrokeGenerator.Make(FirstHalf(line), child, random);
            case Cheat.Backwards:
                return StrokeGenerator.Make(line.Reverse().ToArray(), child, random);
            case Cheat.Jump:
                {
                    var press = line[0] + child.PressScatter * new Vector2(Gauss.Next(random), Gauss.Next(random));
                    var points = new List<Vector2>();
                    Hold(points, press, WaitOnStart);
                    Hold(points, line[^1], WaitOnEnd);
                    return new Stroke(points);
                }
            case Cheat.Scribble:
                return Scribble(nivel, line, random);
            default:
                throw new ArgumentOutOfRangeException(nameof(cheat));
        }
    }

    private static IReadOnlyList<Vector2> FirstHalf(IReadOnlyList<Vector2> line)
    {
        var half = 0.5f * Enumerable.Range(1, line.Count - 1).Sum(i => Vector2.Distance(line[i - 1], line[i]));
        var result = new List<Vector2> { line[0] };
        for (var i = 1; i < line.Count && half > 0f; i++)
        {
            var d = Vector2.Distance(line[i - 1], line[i]);
            result.Add(d <= half ? line[i] : Vector2.Lerp(line[i - 1], line[i], half / d));
            half -= d;
        }
        return result;
    }

    private static Stroke Scribble(int nivel, IReadOnlyList<Vector2> line, Random random)
    {
        var all = Enumerable.Range(0, LevelTable.Lines(nivel).Count).SelectMany(k => LevelDrawings.Line(nivel, k)).ToArray();
        var min = new Vector2(all.Min(p => p.X), all.Min(p => p.Y)) - new Vector2(ScribbleMargin);
        var max = new Vector2(all.Max(p => p.X), all.Max(p => p.Y)) + new Vector2(ScribbleMargin);
        var corners = new List<Vector2> { line[0] };
        for (var k = 0; k < ScribbleSweeps; k++)
        {
            var x = k % 2 == 0 ? max.X : min.X;
            corners.Add(new Vector2(x, min.Y + (max.Y - min.Y) * random.NextSingle()));
        }
        corners.Add(line[^1]);

        var points = new List<Vector2> { corners[0] };
        var step = ScribbleSpeed * StrokeGenerator.FrameTime;
        for (var i = 1; i < corners.Count; i++)
        {
            var length = Vector2.Distance(corners[i - 1], corners[i]);
            var frames = Math.Max(1, (int)MathF.Ceiling(length / step));
            for (var f = 1; f <= frames; f++) points.Add(Vector2.Lerp(corners[i - 1], corners[i], (float)f / frames));
        }
        Hold(points, line[^1], WaitOnEnd);
        return new Stroke(points);
    }

    private static void Hold(List<Vector2> points, Vector2 at, float seconds)
    {
        for (var held = 0f; held < seconds; held += StrokeGenerator.FrameTime) points.Add(at);
    }
}
