using Grelvin.Platform.Display;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Keeps line strips cheap to draw. Strips that have not changed for a few frames and follow each other in
/// drawing order are gathered into runs; a run with many points is drawn from <see cref="StripLayer"/>s of a bounded
/// size, so removing one strip (the eraser) repaints only its own layer. The stroke being drawn and small strips are
/// painted directly each frame.</summary>
internal sealed class StripLayers : IDisposable
{
    public const int StableAfterFrames = 3;
    public const int MinPointsToCache = 512;
    public const int MaxPointsPerLayer = 10000;

    private readonly Dictionary<LineStrip, StripShape> shapes = new();
    private readonly List<StripLayer> layers = new();
    private readonly List<StripShape> run = new();
    private PixelView view;
    private int viewStamp;
    private long frame;

    /// <summary>Measures this frame's strips and brings the layers up to date. Call before the frame's target is
    /// bound: layers paint into render textures of their own.</summary>
    public void Prepare(IReadOnlyList<IDrawable> drawables, in PixelView currentView, long frame, Texture2D dot)
    {
        this.frame = frame;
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

    /// <summary>The pixels a strip may touch this frame.</summary>
    public Rectangle BoundsOf(LineStrip strip) => shapes[strip].Bounds;

    /// <summary>The layer the strip is drawn from this frame, if any.</summary>
    public StripLayer? LayerOf(LineStrip strip) => shapes[strip].Layer;

    /// <summary>Whether the strip draws its whole layer this frame.</summary>
    public bool LeadsLayer(LineStrip strip) => shapes[strip].LeadsLayer;

    /// <summary>A mark of how the strip is drawn this frame: directly (0), or from a layer, leading it or not. A strip
    /// that moves into a layer or out of one changes its mark, as its pixels may change by a rounding.</summary>
    public uint DrawnFrom(LineStrip strip)
    {
        var shape = shapes[strip];
        return shape.Layer == null ? 0u : (shape.Layer.Serial << 1) | (shape.LeadsLayer ? 1u : 0u);
    }

    private StripShape ShapeOf(LineStrip strip)
    {
        if (!shapes.TryGetValue(strip, out var shape))
        {
            shape = new StripShape();
            shapes[strip] = shape;
        }
        return shape;
    }

    /// <summary>Ends the current run of unchanged strips and draws it from layers where that is worth it.</summary>
    private void Close(Rectangle viewArea, Texture2D dot)
    {
        var start = 0;
        while (start < run.Count)
        {
            var owner = layers.FirstOrDefault(l => !l.Claimed && l.StartsWith(run[start], frame));
            var end = ChunkEnd(start, owner);
            Cache(run.GetRange(start, end - start), owner, viewArea, dot);
            start = end;
        }
        run.Clear();
    }

    /// <summary>A chunk keeps to the layer it starts with, grows by new strips up to the size bound, and stops before
    /// a strip that starts another layer, so the layers of the strips after an erased one stay as they are.</summary>
    private int ChunkEnd(int start, StripLayer? owner)
    {
        var points = 0;
        var end = start;
        while (end < run.Count)
        {
            var shape = run[end];
            if (end > start && layers.Any(l => l != owner && !l.Claimed && l.StartsWith(shape, frame))) break;
            if (points >= MaxPointsPerLayer && (owner == null || !owner.Holds(shape))) break;
            points += shape.Count;
            end++;
        }
        return end;
    }

    private void Cache(List<StripShape> chunk, StripLayer? owner, Rectangle viewArea, Texture2D dot)
    {
        var points = 0;
        foreach (var shape in chunk) points += shape.Count;
        if (points < MinPointsToCache) return;
        var layer = owner;
        if (layer == null)
        {
            layer = new StripLayer();
            layers.Add(layer);
        }
        else if (!layer.IsPrefixOf(chunk) && !layer.LosesOnly(chunk))
        {
            layer.Forget();
        }
        layer.Claimed = true;
        layer.Update(chunk, viewArea, dot);
        foreach (var shape in chunk) shape.Layer = layer;
        chunk[0].LeadsLayer = true;
    }

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
        layers.Clear();
        shapes.Clear();
    }
}
