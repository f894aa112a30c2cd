using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Raylib_cs;
using Color = Grelvin.Platform.Display.Color;
using RlColor = Raylib_cs.Color;
using Transform = Grelvin.Platform.Scenes.Transform;

namespace Grelvin.Desktop;

/// <summary>Draws one frame of an engine: the letterbox, then every shown drawable of every live object, far to
/// near (larger z first; at equal z the object created later on top), clipped to the 16:9 view except the pictures
/// that fill the window (backgrounds, the fence, veils), those drawn whole past its edge (clouds, crayons) and the
/// buttons that keep to the window's corners, which reach on into the bars.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly RlColor Bars = Rgba.Hex("#E9E3F3");
    private static readonly RlColor Background = Rgba.Hex("#FFF9EE");
    private static readonly RlColor StandInFill = Rgba.Of(new Color(1f, 0.86f, 0.95f, 0.85f));
    private static readonly RlColor StandInBorder = Rgba.Hex("#E040B0");
    /// <summary>A button that cannot be tapped shows greyed and a little see-through.</summary>
    private static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f, 0.75f);

    /// <summary>Half a pixel of slack: a picture the size of the view may land a rounding short of its edge.</summary>
    private const float Slack = 0.5f;
    /// <summary>Drawn frames a picture must keep its look to join the still layer. Idle motion that steps a few times a
    /// second joins it between its steps: painting the layer anew at each step still costs less than drawing its
    /// pictures every frame.</summary>
    internal const int StillAfterFrames = 2;
    /// <summary>Drawn frames the layer stays kept without use (the window's worth of memory) before it is let go.</summary>
    private const int StillKeptFrames = 60;
    /// <summary>Fewer still pictures than this are drawn directly: copying the layer costs about one picture's worth.</summary>
    private const int MinStill = 2;

    private readonly Engine engine;
    private readonly DrawKit kit;
    private readonly StripLayers strips = new();
    private readonly StillLayer still = new();
    private readonly List<(IDrawable drawable, float depth, long creation, int order, DrawableLook look)> items = new();
    private readonly List<IDrawable> sorted = new();
    /// <summary>Beside <see cref="sorted"/>: each drawable's look and the frame since which it has had it.</summary>
    private readonly List<(DrawableLook look, long since)> looks = new();
    private readonly Dictionary<IDrawable, (DrawableLook look, long since, long frame)> lastLooks = new();
    private readonly List<IDrawable> gone = new();
    private readonly List<StillLayer.Member> stillRun = new();
    /// <summary>Beside <see cref="sorted"/>: whether the drawable is in the still layer this frame.</summary>
    private readonly List<bool> inLayer = new();
    /// <summary>The places of this frame's drawables that are drawn directly, so far.</summary>
    private readonly List<Rectangle> blockers = new();
    private readonly Dictionary<StripLayer, int> leaders = new();
    private long frame;
    private long stillUsed;

    internal Renderer(Engine engine, DrawKit kit, PictureCache? pictures = null)
    {
        this.engine = engine;
        this.kit = kit;
        Pictures = pictures ?? new PictureCache(engine.Pictures, engine.Services.Log);
    }

    public PictureCache Pictures { get; }

    /// <summary>Pictures finished rasterizing since the last frame drawn: the next frame must be drawn to show them.</summary>
    public bool PicturesArrived => Pictures.HasFinished;

    /// <summary>Strip layers alive after the last frame (benchmarks and tests look at it).</summary>
    public int StripLayerCount => strips.LayerCount;

    /// <summary>Whether frames use the still layer; off, every frame is drawn whole (tests compare the two).</summary>
    internal bool KeepsStill { get; set; } = true;

    /// <summary>Pictures the still layer held in the last frame (benchmarks and tests look at it).</summary>
    public int StillPictures => still.Count;

    /// <summary>Drawables the last frame drew directly, not from the still layer.</summary>
    public int DrawnDirectly { get; private set; }

    /// <summary>Times the still layer was painted, all or in part.</summary>
    public long StillPaints => still.Paints;

    /// <summary>The share of the window the still layer's last painting covered.</summary>
    public float StillLastPaintedShare => still.LastPaintedShare;

    /// <summary>Draws into the window's back buffer, between BeginDrawing and EndDrawing. Returns false when some
    /// picture was still being rasterized and was left out.</summary>
    public bool Draw() => DrawFrame(null);

    /// <summary>Draws into a render texture whose size the engine camera's pixel size already matches.</summary>
    internal bool DrawInto(RenderTexture2D target) => DrawFrame(target);

    /// <summary>Draws only the objects <paramref name="shows"/> picks into a render texture, as <see cref="DrawInto(RenderTexture2D)"/>.</summary>
    internal bool DrawInto(RenderTexture2D target, Func<SceneObject, bool> shows) => DrawFrame(target, shows);

    private bool DrawFrame(RenderTexture2D? target, Func<SceneObject, bool>? shows = null)
    {
        frame++;
        Pictures.BeginFrame(frame);
        var view = PixelView.Of(engine.Camera);
        Collect(shows);
        strips.Prepare(sorted, view, frame, kit.Dot);
        var first = FirstSeen(view, out var backdrop);
        // The picture cache keeps textures by screen, and a screen is known by the backdrop that hides what is behind.
        if (shows == null) Pictures.Backdrop(backdrop?.sprite!.id);
        // A page drawn on its own is drawn whole: the layer keeps the screen as the window shows it.
        var layered = shows == null && KeepsStill && PrepareStill(first, view);
        if (!layered) MarkAllDirect();
        DrawnDirectly = 0;
        for (var i = first; i < sorted.Count; i++)
        {
            if (!inLayer[i]) DrawnDirectly++;
        }

        if (target is { } t) Raylib.BeginTextureMode(t);
        var window = new Rectangle(0, 0, view.PixelWidth, view.PixelHeight);
        if (layered) still.Draw();
        else DrawBase(view, window);
        DrawRange(first, sorted.Count, view, window, fromLayer: false);
        // Everything reaches the buffer now, so a screen read right after sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        if (target != null) Raylib.EndTextureMode();
        return Pictures.PendingThisFrame == 0;
    }

    /// <summary>The window's fill and the bars around the view, inside <paramref name="clip"/>.</summary>
    private static void DrawBase(in PixelView view, Rectangle clip)
    {
        var (x, y, w, h) = ViewPixels(view);
        Scissor(clip, clip);
        // Clearing is nearly free; filling the whole view with a rectangle is not, in software GL.
        Raylib.ClearBackground(Background);
        Raylib.DrawRectangle(0, 0, x, view.PixelHeight, Bars);
        Raylib.DrawRectangle(x + w, 0, view.PixelWidth - x - w, view.PixelHeight, Bars);
        Raylib.DrawRectangle(0, 0, view.PixelWidth, y, Bars);
        Raylib.DrawRectangle(0, y + h, view.PixelWidth, view.PixelHeight - y - h, Bars);
        Raylib.EndScissorMode();
    }

    private static (int x, int y, int w, int h) ViewPixels(in PixelView view) => (
        (int)MathF.Round(view.ViewX), (int)MathF.Round(view.ViewY), (int)MathF.Round(view.ViewWidth), (int)MathF.Round(view.ViewHeight));

    /// <summary>Clips drawing to where the rectangle and the clip meet (whole pixels both).</summary>
    private static void Scissor(Rectangle area, Rectangle clip)
    {
        var x0 = (int)MathF.Max(area.X, clip.X);
        var y0 = (int)MathF.Max(area.Y, clip.Y);
        var x1 = (int)MathF.Min(area.X + area.Width, clip.X + clip.Width);
        var y1 = (int)MathF.Min(area.Y + area.Height, clip.Y + clip.Height);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Brings the still layer up to the drawables that have not changed for a while and that nothing drawn
    /// directly, and drawn before them, overlaps: those may be drawn first without changing a pixel. Returns whether
    /// the layer is used; too few still drawables are not worth one.</summary>
    private bool PrepareStill(int first, in PixelView view)
    {
        stillRun.Clear();
        blockers.Clear();
        inLayer.Clear();
        for (var i = 0; i < sorted.Count; i++)
        {
            var joins = false;
            if (i >= first)
            {
                var member = MemberOf(sorted[i], looks[i].look, view);
                joins = sorted[i] is LineStrip strip && strips.LayerOf(strip) is { } group && !strips.LeadsLayer(strip)
                    // A strip that a layer of strips draws goes where the strip leading that layer goes.
                    ? leaders.TryGetValue(group, out var lead) && inLayer[lead]
                    : frame - looks[i].since >= StillAfterFrames && !Overlaps(member.bounds);
                if (sorted[i] is LineStrip leader && strips.LeadsLayer(leader)) leaders[strips.LayerOf(leader)!] = i;
                if (joins) stillRun.Add(member);
                else blockers.Add(member.bounds);
            }
            inLayer.Add(joins);
        }
        leaders.Clear();
        if (stillRun.Count < MinStill)
        {
            if (frame - stillUsed > StillKeptFrames) still.Dispose();
            return false;
        }
        stillUsed = frame;
        var damage = still.Damage(stillRun, view);
        if (damage.Width > 0 && damage.Height > 0)
        {
            still.Begin(view, damage);
            DrawBase(view, damage);
            DrawRange(first, sorted.Count, view, damage, fromLayer: true);
            still.End(stillRun);
        }
        return true;
    }

    private void MarkAllDirect()
    {
        inLayer.Clear();
        for (var i = 0; i < sorted.Count; i++) inLayer.Add(false);
    }

    private bool Overlaps(Rectangle r)
    {
        foreach (var b in blockers)
        {
            if (r.X < b.X + b.Width && b.X < r.X + r.Width && r.Y < b.Y + b.Height && b.Y < r.Y + r.Height) return true;
        }
        return false;
    }

    /// <summary>A drawable as the still layer holds it: what it was drawn from and the pixels it may touch, with a
    /// margin for the filtering at its edges. A picture that fills the window and text count as the whole window.</summary>
    private StillLayer.Member MemberOf(IDrawable drawable, DrawableLook look, in PixelView view)
    {
        const float Margin = 2f;
        var window = new Rectangle(0, 0, view.PixelWidth, view.PixelHeight);
        switch (drawable)
        {
            case LineStrip strip:
                // A strip leading a layer of strips draws the whole layer.
                var b = strips.LeadsLayer(strip) ? strips.LayerOf(strip)!.Area : strips.BoundsOf(strip);
                return new(look, new StillLayer.DrawnFrom(strips.DrawnFrom(strip), 0, 0), new Rectangle(b.X - Margin, b.Y - Margin, b.Width + 2 * Margin, b.Height + 2 * Margin));
            case SpriteDisplay { fillsWindow: true } s:
                return new(look, TextureOf(s.Transform, s.sprite!, view), window);
            case SpriteDisplay s:
                return new(look, TextureOf(s.Transform, s.sprite!, view), Reach(s.Transform, s.sprite!, view, Margin));
            case UiButton u:
                return new(look, TextureOf(u.Transform, u.image!, view), Reach(u.Transform, u.image!, view, Margin));
            default:
                return new(look, default, window);
        }
    }

    /// <summary>The pixels a picture covers, turned or not, and a margin.</summary>
    private static Rectangle Reach(Transform transform, Sprite sprite, in PixelView view, float margin)
    {
        if (Placed(transform, sprite, view) is not { } dest) return default;
        var (halfW, halfH) = (dest.Width / 2f, dest.Height / 2f);
        if (transform.RotationZ != 0f) halfW = halfH = MathF.Sqrt(halfW * halfW + halfH * halfH);
        return new Rectangle(dest.X - halfW - margin, dest.Y - halfH - margin, 2f * (halfW + margin), 2f * (halfH + margin));
    }

    /// <summary>The texture a picture is drawn from now (a stand-in's own mark), so a layer that holds the picture
    /// sees it arrive or change.</summary>
    private StillLayer.DrawnFrom TextureOf(Transform transform, Sprite sprite, in PixelView view)
    {
        if (Placed(transform, sprite, view) is not { } dest) return default;
        return Pictures.Get(sprite.id, dest.Width, dest.Height, out var texture) == PictureCache.State.StandIn
            ? new StillLayer.DrawnFrom(uint.MaxValue, 0, 0)
            : new StillLayer.DrawnFrom(texture.Id, texture.Width, texture.Height);
    }

    /// <summary>Draws the sorted drawables from <paramref name="from"/> up to <paramref name="to"/>, clipped to the view
    /// but for those that reach past it.</summary>
    private void DrawRange(int from, int to, in PixelView view, Rectangle clip, bool fromLayer)
    {
        var (x, y, w, h) = ViewPixels(view);
        var viewArea = new Rectangle(x, y, w, h);
        Scissor(viewArea, clip);
        for (var i = from; i < to; i++)
        {
            if (inLayer[i] != fromLayer) continue;
            var drawable = sorted[i];
            // What keeps to the window's corners may stand in the bars.
            var inBars = drawable is Component { Transform.KeepsToWindow: true };
            if (inBars) Scissor(clip, clip);
            switch (drawable)
            {
                case SpriteDisplay { fillsWindow: true } s:
                    // Out to the window's edges, past the view's clip.
                    Scissor(clip, clip);
                    DrawPicture(s.Transform, s.sprite!, s.color, view, toWindowEdges: true);
                    Scissor(viewArea, clip);
                    break;
                case SpriteDisplay { overBars: true } s:
                    Scissor(clip, clip);
                    DrawPicture(s.Transform, s.sprite!, s.color, view);
                    Scissor(viewArea, clip);
                    break;
                case SpriteDisplay s:
                    DrawPicture(s.Transform, s.sprite!, s.color, view);
                    break;
                case UiButton b:
                    DrawPicture(b.Transform, b.image!, b.interactable ? b.color : Times(b.color, Dimmed), view);
                    break;
                case TextLabel l:
                    DrawText(l, view);
                    break;
                case LineStrip strip:
                    Raylib.BeginBlendMode(BlendMode.Alpha);
                    strips.Draw(strip, kit.Dot);
                    break;
            }
            if (inBars) Scissor(viewArea, clip);
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }

    private void Collect(Func<SceneObject, bool>? shows)
    {
        items.Clear();
        foreach (var o in engine.Scene.Objects)
        {
            if (!o.IsAlive || (shows != null && !shows(o))) continue;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable d && d.Shown) items.Add((d, d.Depth, o.CreationIndex, i, DrawableLook.Of(d, o)));
            }
        }
        items.Sort((a, b) =>
            a.depth != b.depth ? b.depth.CompareTo(a.depth)
            : a.creation != b.creation ? a.creation.CompareTo(b.creation)
            : a.order.CompareTo(b.order));
        sorted.Clear();
        looks.Clear();
        foreach (var item in items)
        {
            sorted.Add(item.drawable);
            looks.Add((item.look, Since(item.drawable, item.look)));
        }
        if (shows != null) return;
        foreach (var (drawable, seen) in lastLooks)
        {
            if (seen.frame != frame) gone.Add(drawable);
        }
        foreach (var drawable in gone) lastLooks.Remove(drawable);
        gone.Clear();
    }

    /// <summary>The frame since which the drawable has looked as it does now.</summary>
    private long Since(IDrawable drawable, DrawableLook look)
    {
        if (lastLooks.TryGetValue(drawable, out var seen) && seen.look == look)
        {
            lastLooks[drawable] = (look, seen.since, frame);
            return seen.since;
        }
        lastLooks[drawable] = (look, frame, frame);
        return frame;
    }

    /// <summary>Where drawing starts: at the nearest opaque picture that fills the window unturned and unfaded, as
    /// everything behind it is hidden (a screen's background over the game's); at the farthest when none does.</summary>
    private int FirstSeen(in PixelView view, out SpriteDisplay? backdrop)
    {
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i] is SpriteDisplay { fillsWindow: true } s && HidesWindow(s, view))
            {
                backdrop = s;
                return i;
            }
        }
        backdrop = null;
        return 0;
    }

    private bool HidesWindow(SpriteDisplay s, in PixelView view)
    {
        var transform = s.Transform;
        var sprite = s.sprite!;
        if (s.color.a < 1f || transform.RotationZ != 0f || !Pictures.IsOpaque(sprite.id)) return false;
        var scale = transform.LossyScale;
        var width = sprite.width * scale.X * view.Scale;
        var height = sprite.height * scale.Y * view.Scale;
        if (width <= 0f || height <= 0f) return false;
        // Reaching every edge of the view, it is drawn on out to the window's edges.
        var centre = view.ToPixel(transform.Position);
        return centre.X - width / 2f <= view.ViewX + Slack && centre.X + width / 2f >= view.ViewX + view.ViewWidth - Slack
            && centre.Y - height / 2f <= view.ViewY + Slack && centre.Y + height / 2f >= view.ViewY + view.ViewHeight - Slack;
    }

    /// <summary>Where a picture lands in pixels, centred on its position; none when too small to see.</summary>
    private static Rectangle? Placed(Transform transform, Sprite sprite, in PixelView view)
    {
        var scale = transform.LossyScale;
        var width = sprite.width * scale.X * view.Scale;
        var height = sprite.height * scale.Y * view.Scale;
        if (MathF.Abs(width) < 0.5f || MathF.Abs(height) < 0.5f) return null;
        var centre = view.ToPixel(transform.Position);
        return new Rectangle(centre.X, centre.Y, MathF.Abs(width), MathF.Abs(height));
    }

    private void DrawPicture(Transform transform, Sprite sprite, Color tint, in PixelView view, bool toWindowEdges = false)
    {
        if (Placed(transform, sprite, view) is not { } dest) return;
        var scale = transform.LossyScale;
        var (width, height) = (sprite.width * scale.X, sprite.height * scale.Y);
        var origin = new Vector2(dest.Width / 2f, dest.Height / 2f);

        switch (Pictures.Get(sprite.id, dest.Width, dest.Height, out var texture))
        {
            case PictureCache.State.Ready:
                // A negative scale flips the picture; Raylib flips with a negative source size.
                var source = new Rectangle(0, 0, texture.Width * MathF.Sign(width), texture.Height * MathF.Sign(height));
                if (toWindowEdges && width > 0f && height > 0f && transform.RotationZ == 0f)
                {
                    (source, dest) = ToWindowEdges(source, dest, view);
                    origin = Vector2.Zero;
                }
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.DrawTexturePro(texture, source, dest, origin, -transform.RotationZ, Rgba.Premultiplied(tint));
                break;
            case PictureCache.State.StandIn:
                Raylib.BeginBlendMode(BlendMode.Alpha);
                var box = new Rectangle(dest.X - origin.X, dest.Y - origin.Y, dest.Width, dest.Height);
                Raylib.DrawRectangleRec(box, StandInFill);
                Raylib.DrawRectangleLinesEx(box, MathF.Max(2f, MathF.Min(box.Width, box.Height) * 0.06f), StandInBorder);
                break;
        }
    }

    /// <summary>A picture centred at dest, grown on each side where it reaches the view's edge out to the window's
    /// edge, with the source grown past the texture in step (its wrap mode fills the rest). Returns a top-left dest.</summary>
    private static (Rectangle source, Rectangle dest) ToWindowEdges(Rectangle source, Rectangle dest, in PixelView view)
    {
        var left = dest.X - dest.Width / 2f;
        var top = dest.Y - dest.Height / 2f;
        var right = left + dest.Width;
        var bottom = top + dest.Height;
        var texelsX = source.Width / dest.Width;
        var texelsY = source.Height / dest.Height;
        var newLeft = left <= view.ViewX + Slack ? MathF.Min(left, 0f) : left;
        var newTop = top <= view.ViewY + Slack ? MathF.Min(top, 0f) : top;
        var newRight = right >= view.ViewX + view.ViewWidth - Slack ? MathF.Max(right, view.PixelWidth) : right;
        var newBottom = bottom >= view.ViewY + view.ViewHeight - Slack ? MathF.Max(bottom, view.PixelHeight) : bottom;
        return (
            new Rectangle((newLeft - left) * texelsX, (newTop - top) * texelsY, (newRight - newLeft) * texelsX, (newBottom - newTop) * texelsY),
            new Rectangle(newLeft, newTop, newRight - newLeft, newBottom - newTop));
    }

    private void DrawText(TextLabel label, in PixelView view)
    {
        var transform = label.Transform;
        var size = label.size * MathF.Abs(transform.LossyScale.Y) * view.Scale;
        if (size < 1f) return;
        var font = kit.Font(engine.Services.Log).Font;
        Raylib.SetTextLineSpacing((int)MathF.Round(size * 0.2f));
        var extent = Raylib.MeasureTextEx(font, label.text, size, 0f);
        var widest = label.maxWidth * MathF.Abs(transform.LossyScale.X) * view.Scale;
        if (widest > 0f && extent.X > widest)
        {
            size *= widest / extent.X;
            extent = Raylib.MeasureTextEx(font, label.text, size, 0f);
        }
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Raylib.DrawTextPro(font, label.text, view.ToPixel(transform.Position), extent / 2f, -transform.RotationZ, size, 0f, Rgba.Of(label.color));
    }

    private static Color Times(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    public void Dispose()
    {
        still.Dispose();
        Pictures.Dispose();
        strips.Dispose();
    }
}
