using System.Runtime.InteropServices;
using Grelvin.Platform.Display;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The far part of a frame that stopped changing (the letterbox, a screen's background, the fixed pictures
/// and the finished strokes over it, up to the first thing that moves): drawn once into a texture the size of the
/// window and copied into each frame, blending off, so the frame's pixels are the ones drawing it all would give. It
/// holds each member's look, how it was drawn (its texture) and the pixels it can touch. When members change, leave
/// or join, only the place they cover is painted again, with everything the layer holds there, in order: outside
/// it every pixel has the same members over it as before, so it stays as it was.</summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>One picture, text or strip: its look, a mark of what it was drawn from, and the pixels it may touch.</summary>
    public readonly record struct Member(DrawableLook look, DrawnFrom drawnFrom, Rectangle bounds);

    /// <summary>A texture and its size: GL hands a freed texture's name to the next one made, so a picture rasterized
    /// again at another size may keep its name, never its size.</summary>
    public readonly record struct DrawnFrom(uint texture, int width, int height);

    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private readonly List<Member> members = new();
    private readonly Dictionary<(DrawableLook, DrawnFrom), int> held = new();
    private readonly List<bool> kept = new();
    private RenderTexture2D target;
    private PixelView view;

    public int Count => members.Count;

    /// <summary>Times the layer was painted, all or in part.</summary>
    public long Paints { get; private set; }

    /// <summary>The pixels painted the last time, as a share of the window.</summary>
    public float LastPaintedShare { get; private set; }

    /// <summary>Where the layer must be painted again to hold <paramref name="wanted"/>, in whole pixels of the window;
    /// empty when it holds them already.</summary>
    public Rectangle Damage(List<Member> wanted, in PixelView currentView)
    {
        var window = new Rectangle(0, 0, currentView.PixelWidth, currentView.PixelHeight);
        if (target.Id == 0 || currentView != view) return window;
        held.Clear();
        kept.Clear();
        for (var i = 0; i < members.Count; i++)
        {
            held[(members[i].look, members[i].drawnFrom)] = i;
            kept.Add(false);
        }
        var damage = default(Rectangle);
        var last = -1;
        foreach (var w in wanted)
        {
            // Kept members must keep their order among themselves, or the pixels where they overlap would change.
            if (held.TryGetValue((w.look, w.drawnFrom), out var j) && j > last)
            {
                kept[j] = true;
                last = j;
            }
            else
            {
                damage = Union(damage, w.bounds);
            }
        }
        for (var i = 0; i < members.Count; i++)
        {
            if (!kept[i]) damage = Union(damage, members[i].bounds);
        }
        return Whole(damage, window);
    }

    /// <summary>Binds the texture (made at the view's size when it has none) and clips painting to the damage.</summary>
    public void Begin(in PixelView currentView, Rectangle damage)
    {
        if (target.Id == 0 || currentView.PixelWidth != target.Texture.Width || currentView.PixelHeight != target.Texture.Height)
        {
            Dispose();
            target = ColourTarget.Load(currentView.PixelWidth, currentView.PixelHeight);
        }
        view = currentView;
        Paints++;
        LastPaintedShare = damage.Width * damage.Height / (currentView.PixelWidth * (float)currentView.PixelHeight);
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends painting; the layer now holds <paramref name="now"/>.</summary>
    public void End(List<Member> now)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();
        members.Clear();
        members.AddRange(now);
    }

    /// <summary>Copies the layer over the whole target, as it is: it is opaque, and a copy keeps every pixel. A
    /// framebuffer blit copies without running the drawing pipeline, and both store their rows from the bottom.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        var into = Rlgl.GetActiveFramebuffer();
        var (w, h) = (target.Texture.Width, target.Texture.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, into);
        glBlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(Framebuffer, into);
    }

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        if (a.Width <= 0 || a.Height <= 0) return b;
        if (b.Width <= 0 || b.Height <= 0) return a;
        var x0 = MathF.Min(a.X, b.X);
        var y0 = MathF.Min(a.Y, b.Y);
        return new Rectangle(x0, y0, MathF.Max(a.X + a.Width, b.X + b.Width) - x0, MathF.Max(a.Y + a.Height, b.Y + b.Height) - y0);
    }

    /// <summary>The rectangle grown to whole pixels and cut to the window.</summary>
    private static Rectangle Whole(Rectangle r, Rectangle window)
    {
        if (r.Width <= 0 || r.Height <= 0) return default;
        var x0 = MathF.Max(MathF.Floor(r.X), 0f);
        var y0 = MathF.Max(MathF.Floor(r.Y), 0f);
        var x1 = MathF.Min(MathF.Ceiling(r.X + r.Width), window.Width);
        var y1 = MathF.Min(MathF.Ceiling(r.Y + r.Height), window.Height);
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : default;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        members.Clear();
    }

    [DllImport("libGL.so.1")]
    private static extern void glBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, int filter);
}
