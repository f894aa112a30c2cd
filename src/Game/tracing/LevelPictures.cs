using System.Globalization;
using System.Numerics;
using System.Text;
using Grelvin.Game.Tracing.Levels;

namespace Grelvin.Game.Tracing;

/// <summary>
/// The level pictures as SVG text, drawn from the level curves: <c>trazo</c>, the soft guide track the
/// child traces over, and <c>trazo2</c>, the same drawing as a dark outline to colour in. Both cover
/// 12.6 x 8.8 world units around the drawing object's place (9.76, 5.67), at 100 pixels a unit.
/// </summary>
public static class LevelPictures
{
    /// <summary>
    /// Together with PixelsPerUnit this fixes how much world a page shows: 1260 / 100 = 12.6 units
    /// across. Changing one of them alone crops or widens the view instead of scaling the drawing.
    /// </summary>
    public const int Width = 1260;
    public const int Height = 880;

    private const float PixelsPerUnit = 100f;
    /// <summary>Width of the soft track the child traces over, world units.</summary>
    public const float TrackWidth = 0.55f;
    private const float HaloWidth = 0.75f;
    private const float OutlineWidth = 0.12f;
    private const float DetailWidth = 0.07f;
    private const string Ink = "#3b3340";

    /// <summary>
    /// With the page size this puts the left edge at x = 9.76 - 6.3 = 3.46 and the top edge at y =
    /// 5.67 + 4.4 = 10.07. Moving it shifts the page pictures, while a thumbnail keeps its framing
    /// because its view box passes through the same mapping.
    /// </summary>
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
        // Uses the same page and mapping as the tracing picture, so the outline falls on the
        // centre lines of the tracks when the two are laid over each other.
        AppendOutline(svg, level, OutlineWidth);
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>The colouring outline of <paramref name="level"/> cropped square around the drawing, for the level map.</summary>
    public static string ThumbnailSvg(int level)
    {
        // Gathers the points of curves and decorations alike, so that the crop keeps details lying
        // outside the traced lines. Min and Max below throw on an empty list, so a level needs at
        // least one point.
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
        // The longer extent decides the square, with 15% added plus a fixed 0.4 units so that
        // strokes near the edge are not cut. A drawing of 6 by 4 units gives 6 x 1.15 + 0.4 = 7.3.
        float side = (Math.Max(maxX - minX, maxY - minY) * 1.15f) + 0.4f;
        // Half a side is added to y, not subtracted, because world y points up and the view box
        // starts at its upper left corner. Svg then turns that corner into the pixels the paths
        // use.
        var topLeft = Svg(new Vector2(((minX + maxX) / 2) - (side / 2), ((minY + maxY) / 2) + (side / 2)));

        // A small sphere shows a big drawing shrunk, so its outline is thickened to stay readable.
        var svg = Open(256, 256, $"{F(topLeft.X)} {F(topLeft.Y)} {F(side * PixelsPerUnit)} {F(side * PixelsPerUnit)}");
        // The minimum holds up to a side of 4 units; beyond that the width grows with the crop. A
        // side of 7.3 gives 0.219 units, or about 7.7 of the 256 pixels, whatever the size of the
        // drawing.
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

    /// <summary>
    /// Takes the width in world units, because the thumbnail passes a thicker one than the page.
    /// The paths inherit their style from the group, so curves and decorations look like one
    /// drawing.
    /// </summary>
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

    /// <summary>
    /// Width and height set the displayed size and the view box sets which pixels of the page are
    /// shown. They agree for the pages, but a thumbnail fits its square crop into 256 by 256. The
    /// caller must append the closing svg tag.
    /// </summary>
    private static StringBuilder Open(int width, int height, string viewBox) =>
        new StringBuilder().Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"{viewBox}\">");

    /// <summary>
    /// Moves to the first point and draws straight lines to the others: (9.76, 5.67) and (10.76,
    /// 5.67) give "M630 440 L730 440". No closing command is written, so a closed shape must repeat
    /// its first point at the end. An empty list gives an empty string.
    /// </summary>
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

    /// <summary>
    /// For stroke widths only: it scales, without the shift and the flip that Svg applies to
    /// positions.
    /// </summary>
    private static string Px(float worldWidth) => F(worldWidth * PixelsPerUnit);

    /// <summary>
    /// The invariant culture keeps the decimal sign a point; a comma would break the SVG numbers.
    /// One decimal is a thousandth of a world unit, and a whole number loses its ".0".
    /// </summary>
    private static string F(float v) => Math.Round(v, 1).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>The level's closing pieces where they stand on the board.</summary>
    private static IEnumerable<Vector2[]> Closings(int level)
    {
        Vector2 by = LevelPlacement.Offset(level);
        return LevelIndex.Of(level).Closings.Select(chain => chain.Select(p => p + by).ToArray());
    }

    /// <summary>The decorations where they stand on the board, moved with the level's drawing.</summary>
    private static IEnumerable<Vector2[]> Decorations(int level)
    {
        Vector2 by = LevelPlacement.Offset(level);
        return TabledDecorations(level).Select(chain => chain.Select(p => p + by).ToArray());
    }

    /// <summary>The small drawings that make a level's lines read as a picture (eyes, stems, strings, rays), as
    /// tabled, before the level is placed on the board.</summary>
    public static IEnumerable<Vector2[]> TabledDecorations(int level) => LevelIndex.Of(level).Decorations;
}
