using System.Numerics;

namespace Grelvin.ChildSim;

/// <summary>
/// A guide line resampled at an even spacing, with a smoothed heading and bend at every sample, so the hand can
/// follow it by arc length and slow down where it turns.
/// </summary>
internal sealed class GuidePath
{
    private const float Spacing = 0.02f;
    /// <summary>Half the stretch of line over which a bend is felt: a child slows before a corner, not on it.</summary>
    private const float BendReach = 0.15f;

    private readonly Vector2[] points;
    private readonly Vector2[] normals;
    private readonly float[] bends;

    public GuidePath(IReadOnlyList<Vector2> line)
    {
        points = Resample(line);
        var n = points.Length;
        var reach = Math.Max(1, (int)MathF.Round(BendReach / Spacing));
        var headings = new float[n];
        for (var i = 0; i < n; i++)
        {
            var d = points[Math.Min(n - 1, i + 1)] - points[Math.Max(0, i - 1)];
            headings[i] = MathF.Atan2(d.Y, d.X);
            if (i > 0) headings[i] = headings[i - 1] + Wrap(headings[i] - headings[i - 1]);
        }
        normals = new Vector2[n];
        bends = new float[n];
        for (var i = 0; i < n; i++)
        {
            var a = Math.Max(0, i - reach);
            var b = Math.Min(n - 1, i + reach);
            var along = points[b] - points[a];
            var t = along.LengthSquared() > 1e-8f ? Vector2.Normalize(along) : new Vector2(MathF.Cos(headings[i]), MathF.Sin(headings[i]));
            normals[i] = new Vector2(-t.Y, t.X);
            bends[i] = b > a ? MathF.Abs(headings[b] - headings[a]) / ((b - a) * Spacing) : 0f;
        }
    }

    public float Length => (points.Length - 1) * Spacing;

    public Vector2 PointAt(float s) => Sample(points, s);

    public Vector2 NormalAt(float s) => points.Length > 1 ? Vector2.Normalize(Sample(normals, s)) : Vector2.UnitY;

    /// <summary>Curvature (radians per unit) about arc length <paramref name="s"/>.</summary>
    public float BendAt(float s) => bends[Index(s)];

    /// <summary>The guide run on straight past its end by <paramref name="extra"/> units, as a finger overshooting does.</summary>
    public static IReadOnlyList<Vector2> Extended(IReadOnlyList<Vector2> line, float extra)
    {
        if (extra <= 0f || line.Count < 2) return line;
        var end = line[^1];
        var back = line[^1];
        for (var i = line.Count - 2; i >= 0 && Vector2.Distance(back, end) < BendReach; i--) back = line[i];
        var direction = end - back;
        if (direction.LengthSquared() < 1e-8f) return line;
        return [.. line, end + Vector2.Normalize(direction) * extra];
    }

    private int Index(float s) => Math.Clamp((int)MathF.Round(s / Spacing), 0, points.Length - 1);

    private static Vector2 Sample(Vector2[] values, float s)
    {
        var x = Math.Clamp(s / Spacing, 0f, values.Length - 1);
        var i = Math.Min((int)x, values.Length - 2);
        if (i < 0) return values[0];
        return Vector2.Lerp(values[i], values[i + 1], x - i);
    }

    private static float Wrap(float angle)
    {
        while (angle > MathF.PI) angle -= 2f * MathF.PI;
        while (angle < -MathF.PI) angle += 2f * MathF.PI;
        return angle;
    }

    private static Vector2[] Resample(IReadOnlyList<Vector2> line)
    {
        var result = new List<Vector2> { line[0] };
        var carried = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var a = line[i - 1];
            var length = Vector2.Distance(a, line[i]);
            var at = Spacing - carried;
            while (at <= length)
            {
                result.Add(Vector2.Lerp(a, line[i], at / length));
                at += Spacing;
            }
            carried = length - (at - Spacing);
        }
        if (result.Count == 1 || Vector2.Distance(result[^1], line[^1]) > Spacing * 0.5f) result.Add(line[^1]);
        return [.. result];
    }
}
