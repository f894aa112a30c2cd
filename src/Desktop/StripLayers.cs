using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Keeps line strips cheap to draw. Strips that have not changed for a few frames and follow each other in
/// drawing order are gathered into runs; a run with many points is drawn from a <see cref="StripLayer"/>. The
/// stroke being drawn and small strips are painted directly each frame.</summary>
internal sealed class StripLayers : IDisposable
{
    public const int StableAfterFrames = 3;
    public const int MinPointsToCache = 512;

    private readonly Dictionary<LineStrip, StripShape> shapes = new();
    private readonly List<StripLayer> layers = new();
    private readonly List<StripShape> run = new();
    private PixelView view;
    private int viewStamp;

    /// <summary>Measures this frame's strips and brings the layers up to date. Call before the frame's target is
    /// bound: layers paint into render textures of their own.</summary>
    public void Prepare(IReadOnlyList<IDrawable> drawables, in PixelView currentView, long frame, Texture2D dot)
    {
        if (currentView != view)
        {
            view = currentView;
            viewStamp++;
            foreach (var layer in layers) layer.Dispose();
            layers.Clear();
        }
        foreach (var layer in layers) layer.Claimed = false;

        var viewArea = new Rectangle(view.ViewX, view.ViewY, view.ViewWidth, view.ViewHeight);
        run.Clear();
        foreach (var drawable in drawables)
        {
            if (drawable is not LineStrip strip)
            {
                Close(viewArea, dot);
                continue;
            }
            var shape = ShapeOf(strip);
            shape.Update(strip, view, viewStamp);
            shape.LastSeen = frame;
            shape.Layer = null;
            shape.LeadsLayer = false;
            if (shape.StableFrames < StableAfterFrames) Close(viewArea, dot);
            else run.Add(shape);
        }
        Close(viewArea, dot);

        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Claimed) continue;
            layers[i].Dispose();
            layers.RemoveAt(i);
        }
        foreach (var (strip, shape) in shapes.ToList())
        {
            if (shape.LastSeen != frame) shapes.Remove(strip);
        }
    }

    /// <summary>Draws a strip as planned: directly, or its whole layer when it leads one.</summary>
    public void Draw(LineStrip strip, Texture2D dot)
    {
        var shape = shapes[strip];
        if (shape.Layer == null) StripPainter.Paint(shape, dot, default);
        else if (shape.LeadsLayer) shape.Layer.Draw();
    }

    public int LayerCount => layers.Count;

    private StripShape ShapeOf(LineStrip strip)
    {
        if (!shapes.TryGetValue(strip, out var shape))
        {
            shape = new StripShape();
            shapes[strip] = shape;
        }
        return shape;
    }

    /// <summary>Ends the current run of unchanged strips and gives it a layer if it is worth one.</summary>
    private void Close(Rectangle viewArea, Texture2D dot)
    {
        if (run.Count == 0) return;
        var points = 0;
        foreach (var shape in run) points += shape.Count;
        if (points >= MinPointsToCache)
        {
            var layer = layers.Where(l => !l.Claimed && l.IsPrefixOf(run)).MaxBy(l => l.MemberCount);
            if (layer == null)
            {
                layer = new StripLayer();
                layers.Add(layer);
            }
            layer.Claimed = true;
            layer.Update(run, viewArea, dot);
            foreach (var shape in run) shape.Layer = layer;
            run[0].LeadsLayer = true;
        }
        run.Clear();
    }

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
        layers.Clear();
        shapes.Clear();
    }
}
