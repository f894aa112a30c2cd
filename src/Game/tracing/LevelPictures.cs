using System.Globalization;
using System.Numerics;
using System.Text;

namespace Grelvin.Game;

/// <summary>
/// The level pictures as SVG text, drawn from the level curves: <c>trazo</c>, the soft guide track the
/// child traces over, and <c>trazo2</c>, the same drawing as a dark outline to colour in. Both cover
/// 12.6 x 8.8 world units around the drawing object's place (9.76, 5.67), at 100 pixels a unit.
/// </summary>
public static class LevelPictures
{
    public const int Width = 1260;
    public const int Height = 880;

    private const float PixelsPerUnit = 100f;
    /// <summary>Width of the soft track the child traces over, world units.</summary>
    public const float TrackWidth = 0.55f;
    private const float HaloWidth = 0.75f;
    private const float OutlineWidth = 0.12f;
    private const float DetailWidth = 0.07f;
    private const string Ink = "#3b3340";

    private static readonly Vector2 Centre = new(9.76f, 5.67f);

    // One soft colour per block of six levels, with the darker tone of its dotted centre line.
    private static readonly (string Track, string Dots)[] BlockColours =
    [
        ("#9ad7f5", "#2f86c0"),
        ("#a4e4c0", "#23895a"),
        ("#ffe08c", "#c8941a"),
        ("#f9b8da", "#c2306f"),
        ("#cdbcf3", "#6b50b5"),
        ("#ffc8a0", "#d2600f"),
        ("#a2e8e3", "#14908f"),
        ("#f9acac", "#c23b32"),
    ];

    /// <summary>The tracing picture (<c>trazo</c>) of <paramref name="level"/>.</summary>
    public static string TracingSvg(int level)
    {
        (string track, string dots) = BlockColours[(level - 1) / 6];
        var svg = Open(Width, Height, $"0 0 {Width} {Height}");
        svg.Append(CultureInfo.InvariantCulture, $"<g fill=\"none\" stroke=\"{dots}\" stroke-opacity=\"0.55\" stroke-width=\"{Px(DetailWidth)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">");
        AppendDecorations(svg, level);
        svg.Append("</g>");
        svg.Append(CultureInfo.InvariantCulture, $"<g fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\">");
        for (int line = 0; line < LevelDrawings.LineCount(level); line++)
        {
            string d = PathData(LevelDrawings.Line(level, line));
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"{track}\" stroke-opacity=\"0.45\" stroke-width=\"{Px(HaloWidth)}\"/>");
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"{track}\" stroke-width=\"{Px(TrackWidth)}\"/>");
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"#ffffff\" stroke-opacity=\"0.35\" stroke-width=\"{Px(TrackWidth * 0.35f)}\"/>");
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"{dots}\" stroke-width=\"9\" stroke-dasharray=\"0.1 22\"/>");
        }

        // A closing piece looks like the track, without the dots that say where to trace.
        foreach (Vector2[] chain in Closings(level))
        {
            string d = PathData(chain);
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"{track}\" stroke-opacity=\"0.45\" stroke-width=\"{Px(HaloWidth)}\"/>");
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" stroke=\"{track}\" stroke-width=\"{Px(TrackWidth)}\"/>");
        }

        svg.Append("</g></svg>");
        return svg.ToString();
    }

    /// <summary>The colouring picture (<c>trazo2</c>) of <paramref name="level"/>.</summary>
    public static string ColouringSvg(int level)
    {
        var svg = Open(Width, Height, $"0 0 {Width} {Height}");
        AppendOutline(svg, level, OutlineWidth);
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>The colouring outline of <paramref name="level"/> cropped square around the drawing, for the level map.</summary>
    public static string ThumbnailSvg(int level)
    {
        var points = new List<Vector2>();
        for (int line = 0; line < LevelDrawings.LineCount(level); line++)
        {
            points.AddRange(LevelDrawings.Line(level, line));
        }

        foreach (Vector2[] chain in Decorations(level))
        {
            points.AddRange(chain);
        }

        float minX = points.Min(p => p.X), maxX = points.Max(p => p.X);
        float minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
        float side = (Math.Max(maxX - minX, maxY - minY) * 1.15f) + 0.4f;
        var topLeft = Svg(new Vector2(((minX + maxX) / 2) - (side / 2), ((minY + maxY) / 2) + (side / 2)));

        // A small sphere shows a big drawing shrunk, so its outline is thickened to stay readable.
        var svg = Open(256, 256, $"{F(topLeft.X)} {F(topLeft.Y)} {F(side * PixelsPerUnit)} {F(side * PixelsPerUnit)}");
        AppendOutline(svg, level, Math.Max(OutlineWidth, side * 0.03f));
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// Every stroke the page pictures (<c>trazo</c> and <c>trazo2</c>) of <paramref name="level"/> draw, with its
    /// drawn width in world units: what must stay on the page. A curve counts with its solid track; the faint halo
    /// around it may reach into the page's margin.
    /// </summary>
    public static IEnumerable<(IReadOnlyList<Vector2> Points, float Width)> Strokes(int level)
    {
        for (int line = 0; line < LevelDrawings.LineCount(level); line++)
        {
            yield return (LevelDrawings.Line(level, line), TrackWidth);
        }

        foreach (Vector2[] chain in Closings(level))
        {
            yield return (chain, TrackWidth);
        }

        foreach (Vector2[] chain in Decorations(level))
        {
            yield return (chain, Math.Max(DetailWidth, OutlineWidth));
        }
    }

    private static void AppendOutline(StringBuilder svg, int level, float width)
    {
        svg.Append(CultureInfo.InvariantCulture, $"<g fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{Px(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">");
        for (int line = 0; line < LevelDrawings.LineCount(level); line++)
        {
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{PathData(LevelDrawings.Line(level, line))}\"/>");
        }

        AppendDecorations(svg, level);
        svg.Append("</g>");
    }

    private static void AppendDecorations(StringBuilder svg, int level)
    {
        foreach (Vector2[] chain in Decorations(level).Concat(Closings(level)))
        {
            svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{PathData(chain)}\"/>");
        }
    }

    private static StringBuilder Open(int width, int height, string viewBox) =>
        new StringBuilder().Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"{viewBox}\">");

    private static string PathData(IReadOnlyList<Vector2> points)
    {
        var d = new StringBuilder();
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 p = Svg(points[i]);
            d.Append(i == 0 ? "M" : " L").Append(F(p.X)).Append(' ').Append(F(p.Y));
        }

        return d.ToString();
    }

    /// <summary>World to picture pixels: the picture is centred on <see cref="Centre"/> and y points down.</summary>
    private static Vector2 Svg(Vector2 world) =>
        new((world.X - Centre.X + (Width / PixelsPerUnit / 2)) * PixelsPerUnit, (Centre.Y + (Height / PixelsPerUnit / 2) - world.Y) * PixelsPerUnit);

    private static string Px(float worldWidth) => F(worldWidth * PixelsPerUnit);

    private static string F(float v) => Math.Round(v, 1).ToString("0.#", CultureInfo.InvariantCulture);

    // The untraced pieces that close a shape whose line leaves a gap between its markers, as tabled: level 17's sun
    // is round, not a "C".
    private static readonly Dictionary<int, float[]> ClosingKnots = new()
    {
        [17] = [11.42f, 4.63f, 11.549f, 5.196f, 11.56f, 5.78f],
    };

    /// <summary>The level's closing pieces where they stand on the board.</summary>
    private static IEnumerable<Vector2[]> Closings(int level)
    {
        Vector2 by = LevelPlacement.Offset(level);
        return ClosingKnots.TryGetValue(level, out float[]? knots) ? [Chain(true, knots).Select(p => p + by).ToArray()] : [];
    }

    /// <summary>The decorations where they stand on the board, moved with the level's drawing.</summary>
    private static IEnumerable<Vector2[]> Decorations(int level)
    {
        Vector2 by = LevelPlacement.Offset(level);
        return TabledDecorations(level).Select(chain => chain.Select(p => p + by).ToArray());
    }

    /// <summary>The small drawings that make a level's lines read as a picture (eyes, stems, strings, rays), as
    /// tabled, before the level is placed on the board.</summary>
    public static IEnumerable<Vector2[]> TabledDecorations(int level)
    {
        switch (level)
        {
            case 13:
                yield return Ring(8.0f, 6.9f, 0.45f);
                yield return Ring(11.6f, 6.9f, 0.45f);
                break;
            case 14:
                yield return Chain(false, 13.45f, 8.3f, 14.15f, 2.1f);
                yield return Chain(false, 14.05f, 8.3f, 14.75f, 2.1f);
                for (float y = 7.3f; y > 2.5f; y -= 1f)
                {
                    float x = 13.45f + (0.7f * (8.3f - y) / 6.2f);
                    yield return Chain(false, x, y, x + 0.6f, y);
                }

                yield return Chain(false, 6.2f, 2.15f, 14.9f, 2.15f);
                break;
            case 15:
                yield return Chain(true, 10.48f, 7.82f, 9.35f, 6.9f, 8.85f, 5.2f, 9.05f, 3.6f, 9.72f, 2.5f);
                yield return Star(12.4f, 7.4f, 0.55f);
                break;
            case 16:
                yield return Offset(LevelDrawings.Tabled(16, 0), 0.55f);
                yield return Offset(LevelDrawings.Tabled(16, 0), 1.1f);
                break;
            case 17:
                for (int angle = 30; angle <= 330; angle += 30)
                {
                    // The sun sits low on the page: the rays straight up and down are shorter to stay on it.
                    yield return Ray(8.75f, 5.54f, angle, 3.25f, angle % 180 == 90 ? 3.4f : 3.85f);
                }

                yield return Ring(7.95f, 6.2f, 0.28f);
                yield return Ring(9.55f, 6.2f, 0.28f);
                yield return Chain(true, 7.6f, 4.8f, 8.75f, 4.1f, 9.9f, 4.8f);
                break;
            case 18:
                yield return Chain(false, 10.1f, 7.9f, 10.3f, 8.9f);
                yield return Chain(true, 10.3f, 8.6f, 10.8f, 9.1f, 11.5f, 9.0f, 10.9f, 8.55f, 10.3f, 8.6f);
                break;
            case 19:
                yield return Ring(8.2f, 5.9f, 0.38f);
                yield return Ring(10.3f, 5.9f, 0.38f);
                yield return Chain(false, 9.0f, 4.95f, 9.5f, 4.95f, 9.25f, 4.65f, 9.0f, 4.95f);
                yield return Chain(true, 8.6f, 4.2f, 8.92f, 3.95f, 9.25f, 4.3f, 9.58f, 3.95f, 9.9f, 4.2f);
                yield return Chain(false, 6.7f, 4.9f, 8.2f, 4.55f);
                yield return Chain(false, 6.7f, 4.1f, 8.2f, 4.25f);
                yield return Chain(false, 10.3f, 4.55f, 11.8f, 4.9f);
                yield return Chain(false, 10.3f, 4.25f, 11.8f, 4.1f);
                break;
            case 20:
                yield return Ring(12.2f, 6.9f, 0.2f);
                yield return Chain(true, 11.5f, 7.75f, 11.2f, 6.7f, 11.5f, 5.55f);
                yield return Ring(13.8f, 8.1f, 0.15f);
                yield return Ring(14.2f, 8.8f, 0.22f);
                break;
            case 23:
                yield return Chain(false, 8.15f, 3.85f, 8.7f, 3.85f, 8.42f, 4.15f, 8.15f, 3.85f);
                yield return Chain(true, 8.42f, 3.85f, 8.2f, 3.35f, 8.55f, 2.8f, 8.35f, 2.2f);
                yield return Chain(true, 7.3f, 7.6f, 7.5f, 8.3f, 8.0f, 8.7f);
                break;
            case 24:
                yield return Chain(false, 5.56f, 7.63f, 8.471f, 8.356f);
                yield return Chain(false, 7.745f, 7.299f, 7.334f, 8.948f);
                break;
            case 25:
                yield return Ring(12.3f, 6.95f, 0.42f);
                yield return Ring(12.42f, 7.12f, 0.07f);
                yield return Chain(false, 12.72f, 6.95f, 13.05f, 7.0f, 13.2f, 7.15f);
                yield return Chain(false, 13.05f, 7.0f, 13.2f, 6.85f);
                break;
            case 26:
                yield return Chain(true, 9.5f, 6.3f, 9.7f, 6.42f, 9.9f, 6.3f);
                yield return Chain(true, 10.4f, 5.2f, 10.6f, 5.32f, 10.8f, 5.2f);
                break;
            case 27:
                yield return Offset(LevelDrawings.Tabled(27, 0), -0.5f);
                break;
            case 28:
                yield return Chain(true, 11.9f, 7.5f, 12.5f, 8.1f, 13.1f, 8.0f, 12.5f, 7.5f, 11.9f, 7.5f);
                break;
            case 29:
                for (int i = 0; i < 5; i++)
                {
                    yield return Drop(7.0f + (1.2f * i), i % 2 == 0 ? 4.6f : 4.2f, 0.22f);
                }

                break;
            case 30:
                yield return Ring(7.82f, 8.25f, 0.12f);
                yield return Chain(false, 6.76f, 8.15f, 6.1f, 7.85f, 6.76f, 7.55f);
                yield return Chain(true, 9.7f, 5.85f, 10.4f, 5.3f, 11.1f, 5.85f);
                break;
            case 31:
                yield return Chain(true, 8.2f, 3.75f, 9.8f, 3.5f, 11.6f, 3.55f, 12.5f, 3.9f, 12.7f, 4.8f, 12.3f, 5.4f, 11.8f, 5.1f, 11.2f, 4.2f);
                yield return Chain(false, 12.45f, 5.3f, 12.8f, 6.2f);
                yield return Chain(false, 12.15f, 5.35f, 12.1f, 6.25f);
                yield return Ring(12.8f, 6.32f, 0.12f);
                yield return Ring(12.1f, 6.37f, 0.12f);
                break;
            case 32:
                yield return Chain(false, 11.75f, 8.62f, 12.3f, 8.45f, 11.75f, 8.3f);
                yield return Ring(11.45f, 8.75f, 0.08f);
                yield return Chain(true, 9.89f, 3.96f, 11.0f, 3.75f, 12.3f, 4.35f, 11.9f, 3.3f, 10.6f, 2.85f, 9.4f, 3.05f, 9.0f, 3.6f, 9.89f, 3.96f);
                break;
            case 33:
                yield return Chain(true, 8.0f, 8.4f, 8.4f, 8.85f, 9.0f, 8.95f);
                break;
            case 34:
                yield return Chain(false, 9.8f, 7.6f, 9.8f, 2.65f);
                yield return Chain(false, 9.05f, 6.73f, 9.8f, 7.3f);
                yield return Chain(false, 8.3f, 2.67f, 9.8f, 2.67f);
                yield return Chain(false, 10.71f, 6.97f, 9.8f, 7.3f);
                yield return Chain(false, 10.68f, 4.72f, 9.8f, 4.72f);
                yield return Chain(false, 7.4f, 2.65f, 12.2f, 2.65f, 11.3f, 2.15f, 8.3f, 2.15f, 7.4f, 2.65f);
                yield return Chain(false, 9.8f, 7.6f, 10.4f, 7.85f, 9.8f, 8.1f);
                break;
            case 35:
                yield return Chain(true, 9.94f, 4.67f, 10.4f, 6.4f, 11.4f, 8.1f);
                yield return Chain(true, 12.79f, 6.66f, 12.4f, 7.5f, 11.4f, 8.1f);
                yield return Chain(true, 11.4f, 8.1f, 12.0f, 8.75f, 12.9f, 8.8f, 12.2f, 8.2f, 11.4f, 8.1f);
                break;
            case 36:
                yield return Ring(11.3f, 6.35f, 0.5f);
                break;
            case 37:
                yield return SnowCap(new Vector2(7.31f, 6.07f), new Vector2(6.1f, 4.43f), new Vector2(8.53f, 4.62f));
                yield return SnowCap(new Vector2(9.74f, 6.17f), new Vector2(8.53f, 4.62f), new Vector2(10.95f, 4.27f));
                yield return SnowCap(new Vector2(12.17f, 5.28f), new Vector2(10.95f, 4.27f), new Vector2(13.38f, 3.38f));
                yield return Ring(14.2f, 8.2f, 0.6f);
                break;
            case 39:
                yield return Oval(9.65f, 6.65f, 0.28f, 1.25f, -15f);
                yield return Chain(true, 9.95f, 7.9f, 10.0f, 8.5f, 9.7f, 8.95f);
                yield return Chain(true, 10.05f, 7.85f, 10.5f, 8.5f, 10.9f, 8.85f);
                yield return Ring(9.7f, 9.05f, 0.1f);
                yield return Ring(10.98f, 8.92f, 0.1f);
                break;
            case 40:
                yield return Oval(9.4f, 6.0f, 1.35f, 0.45f, 0f);
                yield return Ring(9.4f, 6.75f, 0.38f);
                yield return Chain(false, 9.25f, 6.5f, 9.4f, 6.2f, 9.55f, 6.5f);
                yield return Ring(9.25f, 6.88f, 0.05f);
                yield return Ring(9.55f, 6.88f, 0.05f);
                break;
            case 41:
                yield return Ring(9.4f, 7.2f, 0.22f);
                yield return Chain(false, 11.5f, 4.75f, 12.5f, 5.6f, 12.5f, 3.9f, 11.5f, 4.75f);
                yield return Ring(6.5f, 7.4f, 0.15f);
                yield return Ring(6.0f, 7.95f, 0.22f);
                break;
            case 42:
                yield return Chain(false, 10.75f, 6.1f, 10.75f, 2.34f);
                yield return Chain(false, 11.25f, 6.1f, 11.25f, 2.34f);
                yield return Ring(11.0f, 6.35f, 0.25f);
                break;
            case 43:
                yield return Ring(10.9f, 5.7f, 0.2f);
                yield return Ring(12.3f, 5.7f, 0.2f);
                yield return Ring(11.6f, 5.0f, 0.15f);
                yield return Chain(true, 11.25f, 4.6f, 11.6f, 4.4f, 11.95f, 4.6f);
                yield return Chain(false, 10.1f, 4.9f, 11.1f, 4.8f);
                yield return Chain(false, 12.1f, 4.8f, 13.1f, 4.9f);
                break;
            case 44:
                yield return Ring(11.4f, 4.05f, 0.45f);
                break;
            case 45:
                yield return Ring(6.94f, 4.71f, 0.35f);
                yield return Ring(11.79f, 4.67f, 0.55f);
                yield return Chain(false, 5.9f, 5.95f, 5.9f, 6.9f, 9.8f, 6.9f, 9.8f, 8.7f, 12.9f, 8.7f, 13.2f, 6.55f, 10.0f, 6.55f, 8.1f, 5.95f, 5.9f, 5.95f);
                yield return Chain(false, 10.3f, 7.1f, 10.3f, 8.3f, 12.5f, 8.3f, 12.7f, 7.1f, 10.3f, 7.1f);
                yield return Chain(false, 7.0f, 6.9f, 7.0f, 7.9f);
                break;
            case 46:
                yield return Ring(10.4f, 7.3f, 0.22f);
                yield return Ring(12.1f, 7.5f, 0.22f);
                yield return Ring(11.2f, 6.2f, 0.22f);
                yield return Ring(12.4f, 6.0f, 0.22f);
                yield return Ring(10.3f, 5.8f, 0.22f);
                yield return Chain(false, 9.0f, 2.45f, 13.8f, 2.45f);
                break;
            case 47:
                yield return Chain(false, 12.07f, 3.95f, 11.6f, 4.2f, 11.6f, 3.7f, 12.07f, 3.95f, 12.55f, 4.2f, 12.55f, 3.7f, 12.07f, 3.95f);
                break;
            case 48:
                yield return Ring(9.54f, 5.94f, 1.7f);
                yield return Chain(true, 8.75f, 4.35f, 8.6f, 3.2f, 8.7f, 2.2f);
                yield return Chain(true, 8.62f, 3.0f, 8.0f, 3.5f, 7.3f, 3.4f, 8.0f, 2.95f, 8.62f, 3.0f);
                break;
        }
    }

    private static Vector2[] Chain(bool smooth, params float[] knots) => LevelDrawings.Trace([(smooth, knots)]);

    private static Vector2[] Ring(float x, float y, float r) => Oval(x, y, r, r, 0f);

    private static Vector2[] Oval(float x, float y, float rx, float ry, float degrees)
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

    private static Vector2[] Ray(float x, float y, int degrees, float from, float to)
    {
        var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
        var centre = new Vector2(x, y);
        return [centre + (direction * from), centre + (direction * to)];
    }

    private static Vector2[] Star(float x, float y, float r)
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

    private static Vector2[] Drop(float x, float y, float size) =>
        Chain(true, x, y + (2.2f * size), x + size, y + (0.3f * size), x, y - size, x - size, y + (0.3f * size), x, y + (2.2f * size));

    /// <summary>The snow line across a mountain top: a little zigzag between its two slopes.</summary>
    private static Vector2[] SnowCap(Vector2 peak, Vector2 left, Vector2 right)
    {
        Vector2 a = peak + ((left - peak) * 0.4f), b = peak + ((right - peak) * 0.4f);
        Vector2 dip = new(0, -0.25f);
        return [a, Vector2.Lerp(a, b, 0.25f) + dip, Vector2.Lerp(a, b, 0.5f), Vector2.Lerp(a, b, 0.75f) + dip, b];
    }

    /// <summary>A copy of <paramref name="curve"/> moved sideways by <paramref name="distance"/>, to its left when positive.</summary>
    private static Vector2[] Offset(IReadOnlyList<Vector2> curve, float distance)
    {
        var points = new Vector2[curve.Count];
        for (int i = 0; i < curve.Count; i++)
        {
            Vector2 along = curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)];
            var left = Vector2.Normalize(new Vector2(-along.Y, along.X));
            points[i] = curve[i] + (left * distance);
        }

        return points;
    }
}
