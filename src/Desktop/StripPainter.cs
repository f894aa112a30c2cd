using System.Numerics;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Paints a strip shape with the kit's soft disc texture, in quads only (one batch, no draw-mode switches).
/// A segment is a quad across the disc's middle, so its sides fade like the disc's edge. Gentle turns are mitered;
/// sharp turns get a round join over the wedge the turn leaves open, and the ends get round caps, their outer
/// corners outside the circle so the texture draws the round edge. Neighbouring quads share corners and put none on
/// another's edge, so no seam shows. Only the wedge is filled, which keeps software GL's fill cost low.</summary>
internal static class StripPainter
{
    /// <summary>Turns gentler than this (in cosine, about 20°) are mitered: the two segments meet on shared corners,
    /// which differ from a round join by under 2 % of the width.</summary>
    private const float MiterCosine = 0.94f;

    // Painting happens on the window's thread only; the buffers grow to the longest strip.
    private static Vector2[] points = new Vector2[64];
    private static Color[] colours = new Color[64];

    public static void Paint(StripShape shape, Texture2D dot, Vector2 offset)
    {
        if (shape.Count == 0 || shape.Width <= 0f) return;
        var r = shape.Width / 2f;
        var n = Distinct(shape, offset);
        Rlgl.SetTexture(dot.Id);
        if (n == 1)
        {
            Disc(points[0], colours[0], r);
            Rlgl.SetTexture(0);
            return;
        }

        var d = Vector2.Normalize(points[1] - points[0]);
        Cap(points[0], -d, colours[0], r);
        var start = Normal(d) * r;
        for (var i = 1; i < n; i++)
        {
            var p = points[i];
            if (i == n - 1)
            {
                Segment(points[i - 1], p, start, Normal(d) * r, d, colours[i - 1], colours[i], r);
                break;
            }
            var d2 = Vector2.Normalize(points[i + 1] - p);
            var cosine = Vector2.Dot(d, d2);
            if (cosine > MiterCosine)
            {
                // Both segments end on the same corners, so no crack opens between them.
                var miter = Normal(Vector2.Normalize(d + d2)) * (r / MathF.Sqrt((1f + cosine) / 2f));
                Segment(points[i - 1], p, start, miter, d, colours[i - 1], colours[i], r);
                start = miter;
            }
            else
            {
                Segment(points[i - 1], p, start, Normal(d) * r, d, colours[i - 1], colours[i], r);
                Join(p, d, d2, colours[i], r);
                start = Normal(d2) * r;
            }
            d = d2;
        }
        Cap(points[n - 1], d, colours[n - 1], r);
        Rlgl.SetTexture(0);
    }

    /// <summary>Copies the shape's points, less any that repeat the one before, shifted by the offset; returns how many.</summary>
    private static int Distinct(StripShape shape, Vector2 offset)
    {
        if (points.Length < shape.Count)
        {
            points = new Vector2[shape.Count];
            colours = new Color[shape.Count];
        }
        var n = 0;
        for (var i = 0; i < shape.Count; i++)
        {
            var p = shape.Pixels[i] - offset;
            if (n > 0 && Vector2.DistanceSquared(p, points[n - 1]) < 1e-6f) continue;
            points[n] = p;
            colours[n] = shape.Colors[i];
            n++;
        }
        return n;
    }

    /// <summary>A segment between corners given as offsets of one side (the other side mirrors them). Its texture runs
    /// straight across it, so the sides fade at half the width even where the corners are mitered.</summary>
    private static void Segment(Vector2 a, Vector2 b, Vector2 startCorner, Vector2 endCorner, Vector2 d, Color ca, Color cb, float r)
    {
        var across = Normal(d) * r;
        Begin();
        Vertex(a - startCorner, -across, ca, r);
        Vertex(a + startCorner, across, ca, r);
        Vertex(b + endCorner, across, cb, r);
        Vertex(b - endCorner, -across, cb, r);
        Rlgl.End();
    }

    /// <summary>Half a disc past an end of the strip, drawn as the square cap on the segment's own end corners.</summary>
    private static void Cap(Vector2 p, Vector2 outward, Color c, float r)
    {
        var m = Normal(outward) * r;
        var tip = outward * r;
        Quad(p, -m, m, m + tip, tip - m, c, r);
    }

    /// <summary>Fills the wedge a turn from <paramref name="d1"/> to <paramref name="d2"/> opens on its outer side.
    /// The fan starts at the first segment's inner end corner, so it meets that segment edge to edge.</summary>
    private static void Join(Vector2 p, Vector2 d1, Vector2 d2, Color c, float r)
    {
        var side = Vector2.Dot(Normal(d1), d2) > 0f ? -1f : 1f;
        var a = Normal(d1) * (side * r);
        var b = Normal(d2) * (side * r);
        var outer = d1 - d2;
        var bisector = outer.LengthSquared() > 1e-8f ? Vector2.Normalize(outer) : d1;
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(d1, d2), -1f, 1f));
        // Corners where the circle's tangents at the ends of each arc meet keep the polygon outside the circle.
        if (turn <= MathF.PI / 2f)
        {
            Quad(p, -a, a, bisector * (r / MathF.Cos(turn / 2f)), b, c, r);
            return;
        }
        // Wider turns in two halves, so no corner reaches further than a square's.
        var q = bisector * r;
        var reach = r / MathF.Cos(turn / 4f);
        Quad(p, -a, a, Vector2.Normalize(a + q) * reach, q, c, r);
        Quad(p, -a, q, Vector2.Normalize(q + b) * reach, b, c, r);
    }

    /// <summary>A strip of one point (or all on one spot): a round dot.</summary>
    private static void Disc(Vector2 p, Color c, float r) =>
        Quad(p, new Vector2(-r, -r), new Vector2(-r, r), new Vector2(r, r), new Vector2(r, -r), c, r);

    /// <summary>A quad of one colour whose corners are given as offsets from a point of the strip.</summary>
    private static void Quad(Vector2 p, Vector2 v0, Vector2 v1, Vector2 v2, Vector2 v3, Color c, float r)
    {
        // Raylib culls back faces: keep the corners turning the way its quads do.
        var e1 = v1 - v0;
        var e2 = v2 - v0;
        if (e1.X * e2.Y - e1.Y * e2.X > 0f) (v1, v3) = (v3, v1);
        Begin();
        Vertex(p + v0, v0, c, r);
        Vertex(p + v1, v1, c, r);
        Vertex(p + v2, v2, c, r);
        Vertex(p + v3, v3, c, r);
        Rlgl.End();
    }

    private static Vector2 Normal(Vector2 d) => new(-d.Y, d.X);

    private static void Begin()
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>A vertex at <paramref name="p"/>, textured by its offset from the centre line or point: the disc is
    /// round, so any offset of length r lands on its edge.</summary>
    private static void Vertex(Vector2 p, Vector2 fromCentre, Color c, float r)
    {
        var t = fromCentre * (DrawKit.DiscRadius / r);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0.5f + t.X, 0.5f + t.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
