/*
 * Renders a PNG contact sheet for judging by eye how the simulated children's strokes sit on the
 * levels' guide lines. Save lays out the grid and hands each cell its rectangle and its own seed;
 * DrawPanel then scales one level into that rectangle and draws guide, markers and generated
 * stroke line by line. No state is held between calls: the panels share just the canvas, and the
 * seed decides the random numbers each one draws.
 */
using System.Numerics;
using Grelvin.ChildSim;
using Grelvin.Game.Content;
using Grelvin.Game.Tracing;
using SkiaSharp;

namespace Grelvin.Benchmarks;

/// <summary>A sheet of simulated strokes over their guide lines: one row per child, one panel per level.</summary>
internal static class StrokePicture
{
    private const int Panel = 420;
    /// <summary>
    /// Pixels of caption strip above each panel, which make a row 420 + 28 = 448 pixels high.
    /// </summary>
    private const int Label = 28;
    /// <summary>World units shown around a level's drawing.</summary>
    private const float Margin = 1f;

    /// <summary>
    /// Replaces the file if it exists. The caption font is loaded from the program's own folder, so
    /// it has to be deployed there.
    /// </summary>
    public static void Save(string file, IReadOnlyList<int> levels, IReadOnlyList<Profile> children, int seed)
    {
        var info = new SKImageInfo(levels.Count * Panel, children.Count * (Panel + Label));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var text = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Andika-Bold.ttf"));
        using var font = new SKFont(typeface, 20);
        for (var row = 0; row < children.Count; row++)
        {
            for (var column = 0; column < levels.Count; column++)
            {
                var top = row * (Panel + Label);
                canvas.DrawText($"{children[row].Name}, level {levels[column]}", column * Panel + 8, top + 21, SKTextAlign.Left, font, text);
                // Seeds stay distinct while there are fewer than 7919 columns: from 2026, row 1,
                // column 2 gets 2026 + 7919 + 2 = 9947.
                DrawPanel(canvas, new SKRect(column * Panel, top + Label, (column + 1) * Panel, top + Label + Panel),
                    levels[column], children[row], seed + 7919 * row + column);
            }
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void DrawPanel(SKCanvas canvas, SKRect area, int nivel, Profile child, int seed)
    {
        var lines = Enumerable.Range(0, LevelTable.Lines(nivel).Count).Select(k => LevelDrawings.Line(nivel, k)).ToArray();
        var all = lines.SelectMany(l => l).ToArray();
        var min = new Vector2(all.Min(p => p.X), all.Min(p => p.Y)) - new Vector2(Margin);
        var max = new Vector2(all.Max(p => p.X), all.Max(p => p.Y)) + new Vector2(Margin);
        // The tighter axis sets the scale, so the whole drawing fits undistorted: 10 by 6 units in
        // 420 pixels gives min(42, 70) = 42 pixels a unit. The margin keeps both divisors above
        // zero, even for a perfectly straight line.
        var scale = Math.Min(area.Width / (max.X - min.X), area.Height / (max.Y - min.Y));
        // World Y grows upwards and canvas Y downwards, hence the subtraction from the bottom
        // edge.
        SKPoint Map(Vector2 p) => new(area.Left + (p.X - min.X) * scale, area.Bottom - (p.Y - min.Y) * scale);

        using var border = new SKPaint { Color = SKColors.LightGray, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        canvas.DrawRect(area, border);
        // The guide as wide as the game's stroke strip (0.3 units), the child's path as a thin line with its frames as dots.
        using var guide = Pen(new SKColor(200, 200, 215), 0.3f * scale);
        using var marker = new SKPaint { Color = new SKColor(120, 200, 120, 90), IsAntialias = true };
        using var endMarker = new SKPaint { Color = new SKColor(230, 120, 120, 90), IsAntialias = true };
        using var path = Pen(new SKColor(30, 80, 200), 2f);
        using var dot = new SKPaint { Color = new SKColor(30, 80, 200), IsAntialias = true };
        // One generator serves the level's lines in turn, so reordering them changes the later
        // strokes.
        var random = new Random(seed);
        for (var k = 0; k < lines.Length; k++)
        {
            var line = LevelTable.Lines(nivel)[k];
            var radius = (line.Small ? 0.5f : TracingContent.MarkerRadius) * scale;
            canvas.DrawCircle(Map(line.Start), radius, marker);
            canvas.DrawCircle(Map(line.End), radius, endMarker);
            canvas.DrawPoints(SKPointMode.Polygon, lines[k].Select(Map).ToArray(), guide);
            var stroke = StrokeGenerator.Make(lines[k], child, random);
            var points = stroke.Points.Select(Map).ToArray();
            canvas.DrawPoints(SKPointMode.Polygon, points, path);
            foreach (var p in points) canvas.DrawCircle(p, 2f, dot);
        }
    }

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
