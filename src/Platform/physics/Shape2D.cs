using System.Numerics;

namespace Grelvin.Platform.Colliders;

/// <summary>A world-space circle or polygon, with the overlap and contact tests the physics step needs.</summary>
internal readonly struct Shape2D
{
    private Shape2D(Vector2 center, float radius, Vector2[]? vertices)
    {
        Center = center;
        Radius = radius;
        Vertices = vertices;
    }

    public Vector2 Center { get; }
    public float Radius { get; }
    public Vector2[]? Vertices { get; }
    public bool IsCircle => Vertices == null;

    public static Shape2D Circle(Vector2 center, float radius) => new(center, radius, null);

    public static Shape2D Polygon(Vector2[] vertices)
    {
        var c = Vector2.Zero;
        foreach (var v in vertices) c += v;
        // The centre is the mean of the corners, used to orient the contact normal; the length
        // check avoids dividing by zero.
        return new(vertices.Length > 0 ? c / vertices.Length : c, 0f, vertices);
    }

    public bool Contains(Vector2 p)
    {
        if (Vertices == null) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        var inside = false;
        for (int i = 0, j = Vertices.Length - 1; i < Vertices.Length; j = i++)
        {
            var a = Vertices[i];
            var b = Vertices[j];
            // Counts edges crossed to the right of p; an odd count means inside. For a square from
            // (0, 0) to (2, 2) and p (1, 1), only the edge at x = 2 flips it. Comparing the two
            // ends first also keeps level edges away from the division.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        // Crossings treat border points unevenly, so OnEdge lets them all in, as the circle's <=
        // does.
        return inside || OnEdge(p);
    }

    private bool OnEdge(Vector2 p)
    {
        for (int i = 0, j = Vertices!.Length - 1; i < Vertices.Length; j = i++)
        {
            if (DistanceToSegment(p, Vertices[j], Vertices[i]) < 1e-5f) return true;
        }
        return false;
    }

    public (Vector2 min, Vector2 max) Bounds()
    {
        if (Vertices == null) return (Center - new Vector2(Radius), Center + new Vector2(Radius));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in Vertices)
        {
            min = Vector2.Min(min, v);
            max = Vector2.Max(max, v);
        }
        return (min, max);
    }

    /// <summary>Separating-axis test. On overlap, <paramref name="normal"/> points from this shape to the other and
    /// <paramref name="depth"/> is how far the other must move along it to separate.</summary>
    public bool Overlaps(in Shape2D other, out Vector2 normal, out float depth)
    {
        normal = Vector2.Zero;
        depth = 0f;
        if (IsCircle && other.IsCircle)
        {
            var d = other.Center - Center;
            var dist = d.Length();
            var r = Radius + other.Radius;
            // Touching circles count as overlapping with depth 0: triggers accept that, but the
            // solver skips it.
            if (dist > r) return false;
            // Coincident centres give no direction, so +x stands in and the division by zero is
            // avoided.
            normal = dist > 1e-6f ? d / dist : Vector2.UnitX;
            depth = r - dist;
            return true;
        }
        if (IsCircle)
        {
            // The code below needs this shape to be the polygon, so the roles swap and the normal
            // is turned back afterwards.
            var hit = other.Overlaps(this, out normal, out depth);
            normal = -normal;
            return hit;
        }

        // Starts at the maximum so the first axis tested replaces it. After a false return, normal
        // and depth may hold leftovers.
        depth = float.MaxValue;
        // Separating axes: this polygon's edge normals, then the other's (or, for a circle, the line from its centre
        // to the nearest corner). Written as loops so a physics step allocates nothing.
        if (!TestEdges(Vertices!, other, ref normal, ref depth)) return false;
        if (other.IsCircle)
        {
            // A null axis means the circle's centre sits on a corner, so no gap is possible and
            // the test is skipped.
            if (Closest(Vertices!, other.Center) is { } axis && !TestAxis(axis, other, ref normal, ref depth)) return false;
        }
        else if (!TestEdges(other.Vertices!, other, ref normal, ref depth))
        {
            return false;
        }
        // An axis is stored with either sign; Physics pushes the body along -normal, so it must
        // point towards the other shape.
        if (Vector2.Dot(other.Center - Center, normal) < 0f) normal = -normal;
        return true;
    }

    private bool TestEdges(Vector2[] vertices, in Shape2D other, ref Vector2 normal, ref float depth)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var edge = vertices[(i + 1) % vertices.Length] - vertices[i];
            // Repeated corners make an edge with no direction, which would normalize to NaN.
            if (edge.LengthSquared() < 1e-12f) continue;
            // The axis needs unit length for the projected overlap to be a world distance.
            if (!TestAxis(Vector2.Normalize(new Vector2(-edge.Y, edge.X)), other, ref normal, ref depth)) return false;
        }
        return true;
    }

    private bool TestAxis(Vector2 axis, in Shape2D other, ref Vector2 normal, ref float depth)
    {
        var (minA, maxA) = Project(axis);
        var (minB, maxB) = other.Project(axis);
        if (maxA < minB || maxB < minA) return false;
        // Ranges 0 to 2 and 1.5 to 4 overlap by 0.5. On a tie the earlier axis stays.
        var overlap = MathF.Min(maxA, maxB) - MathF.Max(minA, minB);
        if (overlap < depth)
        {
            depth = overlap;
            normal = axis;
        }
        return true;
    }

    /// <summary>The axis from the corner nearest to a point towards it, or null when the point is on the corner.</summary>
    private static Vector2? Closest(Vector2[] vertices, Vector2 point)
    {
        var closest = vertices[0];
        foreach (var v in vertices)
        {
            if (Vector2.DistanceSquared(v, point) < Vector2.DistanceSquared(closest, point)) closest = v;
        }
        var d = point - closest;
        return d.LengthSquared() > 1e-12f ? Vector2.Normalize(d) : null;
    }

    private (float min, float max) Project(Vector2 axis)
    {
        if (Vertices == null)
        {
            var c = Vector2.Dot(Center, axis);
            return (c - Radius, c + Radius);
        }
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var v in Vertices)
        {
            var p = Vector2.Dot(v, axis);
            min = MathF.Min(min, p);
            max = MathF.Max(max, p);
        }
        return (min, max);
    }

    /// <summary>How far a point lies from the segment between two others (from the point itself when they meet).</summary>
    internal static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + t * ab);
    }
}
