using System.Numerics;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>The short forms the level files are written in: a line, a hand path, the pieces of a drawing and the
/// small shapes of the decorations, all in world units.</summary>
public static class LevelSketch
{
    /// <summary>A line from its start marker to its end marker, with its optimal measure and its 3-, 2- and 1-star
    /// half-bands.</summary>
    public static LevelLine L(
        float startX, float startY, float endX, float endY, float optimal, float tolerance3, float tolerance2, float tolerance1, bool small = false) =>
        new(new Vector2(startX, startY), new Vector2(endX, endY), optimal, tolerance3, tolerance2, tolerance1, small);

    /// <summary>A hand path from its break entries and its points as x, y pairs, at the markers' depth.</summary>
    public static HandPath P(int[] breaks, params float[] xy)
    {
        var points = new Vector3[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new Vector3(xy[2 * i], xy[(2 * i) + 1], TutorialPaths.Depth);
        }

        return new HandPath(breaks, points);
    }

    /// <summary>A smooth piece of a drawing.</summary>
    public static Piece S(params float[] knots) => new(true, knots);

    /// <summary>A straight piece of a drawing.</summary>
    public static Piece Z(params float[] knots) => new(false, knots);

    /// <summary>A drawn chain through <paramref name="knots"/>, smooth or straight.</summary>
    public static Vector2[] Chain(bool smooth, params float[] knots) => LevelDrawings.Trace([new Piece(smooth, knots)]);

    public static Vector2[] Ring(float x, float y, float r) => Oval(x, y, r, r, 0f);

    public static Vector2[] Oval(float x, float y, float rx, float ry, float degrees)
    {
        const int Steps = 48;
        float turn = degrees * MathF.PI / 180f;
        var points = new Vector2[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        {
            float a = 2 * MathF.PI * i / Steps;
            var p = new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a));
            points[i] = new Vector2(x + (p.X * MathF.Cos(turn)) - (p.Y * MathF.Sin(turn)), y + (p.X * MathF.Sin(turn)) + (p.Y * MathF.Cos(turn)));
        }

        return points;
    }

    /// <summary>A ray of a sun at (<paramref name="x"/>, <paramref name="y"/>), from one distance to another.</summary>
    public static Vector2[] Ray(float x, float y, int degrees, float from, float to)
    {
        var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
        var centre = new Vector2(x, y);
        return [centre + (direction * from), centre + (direction * to)];
    }

    public static Vector2[] Star(float x, float y, float r)
    {
        var points = new Vector2[11];
        for (int i = 0; i <= 10; i++)
        {
            float a = (MathF.PI / 2) + (MathF.PI * i / 5);
            float radius = i % 2 == 0 ? r : r * 0.45f;
            points[i] = new Vector2(x + (radius * MathF.Cos(a)), y + (radius * MathF.Sin(a)));
        }

        return points;
    }

    public static Vector2[] Drop(float x, float y, float size) =>
        Chain(true, x, y + (2.2f * size), x + size, y + (0.3f * size), x, y - size, x - size, y + (0.3f * size), x, y + (2.2f * size));

    /// <summary>The snow line across a mountain top: a little zigzag between its two slopes.</summary>
    public static Vector2[] SnowCap(Vector2 peak, Vector2 left, Vector2 right)
    {
        Vector2 a = peak + ((left - peak) * 0.4f), b = peak + ((right - peak) * 0.4f);
        Vector2 dip = new(0, -0.25f);
        return [a, Vector2.Lerp(a, b, 0.25f) + dip, Vector2.Lerp(a, b, 0.5f), Vector2.Lerp(a, b, 0.75f) + dip, b];
    }

    /// <summary>A copy of the line drawn from <paramref name="pieces"/>, moved sideways by <paramref name="distance"/>,
    /// to its left when positive.</summary>
    public static Vector2[] Beside(Piece[] pieces, float distance)
    {
        Vector2[] curve = LevelDrawings.Trace(pieces);
        var points = new Vector2[curve.Length];
        for (int i = 0; i < curve.Length; i++)
        {
            Vector2 along = curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)];
            var left = Vector2.Normalize(new Vector2(-along.Y, along.X));
            points[i] = curve[i] + (left * distance);
        }

        return points;
    }
}
