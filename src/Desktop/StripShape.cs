using System.Numerics;
using Grelvin.Platform.Display;
using Rectangle = Raylib_cs.Rectangle;
using RlColor = Raylib_cs.Color;

namespace Grelvin.Desktop;

/// <summary>A line strip in pixels: its points, their colours, its width and bounds, worked out again only when the
/// strip, its object's pose or the view changed. Counts the frames it has stayed the same.</summary>
internal sealed class StripShape
{
    private int version = -1;
    private (Vector3 position, Vector3 scale, float rotation) pose;
    private int viewStamp = -1;

    public Vector2[] Pixels = Array.Empty<Vector2>();
    public RlColor[] Colors = Array.Empty<RlColor>();
    public int Count;
    public float Width;
    public Rectangle Bounds;

    /// <summary>Grows whenever the pixels change; a layer remembers it to know its copy is still right.</summary>
    public int Stamp { get; private set; }
    public int StableFrames { get; private set; }
    public long LastSeen;

    /// <summary>This frame's plan: the layer that draws it (null: drawn directly), and whether it is the layer's first strip.</summary>
    public StripLayer? Layer;
    public bool LeadsLayer;

    public void Update(LineStrip strip, in PixelView view, int currentViewStamp)
    {
        var t = strip.Transform;
        var nowPose = (t.Position, t.LossyScale, t.RotationZ);
        if (strip.Version == version && nowPose == pose && currentViewStamp == viewStamp)
        {
            StableFrames++;
            return;
        }
        version = strip.Version;
        pose = nowPose;
        viewStamp = currentViewStamp;
        StableFrames = 0;
        Stamp++;
        Measure(strip, view);
    }

    private void Measure(LineStrip strip, in PixelView view)
    {
        var points = strip.Points;
        Count = points.Length;
        if (Pixels.Length < Count)
        {
            Pixels = new Vector2[Count];
            Colors = new RlColor[Count];
        }

        var world = new Vector3[Count];
        var length = 0f;
        for (var i = 0; i < Count; i++)
        {
            world[i] = strip.Transform.TransformPoint(points[i]);
            Pixels[i] = view.ToPixel(world[i]);
            if (i > 0) length += Vector3.Distance(world[i - 1], world[i]);
        }

        // The colour runs from start to end along the strip's length (by point index when it has none).
        var along = 0f;
        for (var i = 0; i < Count; i++)
        {
            if (i > 0) along += Vector3.Distance(world[i - 1], world[i]);
            var f = length > 0f ? along / length : Count > 1 ? i / (Count - 1f) : 0f;
            Colors[i] = Rgba.Of(Color.Lerp(strip.startColor, strip.endColor, f));
        }

        Width = MathF.Max(0f, strip.width * view.Scale);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < Count; i++)
        {
            min = Vector2.Min(min, Pixels[i]);
            max = Vector2.Max(max, Pixels[i]);
        }
        var pad = Width / 2f + 2f;
        Bounds = Count == 0 ? default : new Rectangle(min.X - pad, min.Y - pad, max.X - min.X + 2f * pad, max.Y - min.Y + 2f * pad);
    }
}
