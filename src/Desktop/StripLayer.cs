using System.Numerics;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>A run of strips that stopped changing, painted once into a render texture the size of their bounds
/// and then drawn as one quad per frame. The texture holds premultiplied colour, so it blends like the strips would.</summary>
internal sealed class StripLayer : IDisposable
{
    private static uint made;
    private readonly List<(StripShape shape, int stamp)> members = new();
    private RenderTexture2D target;

    /// <summary>The pixel area the texture covers; empty when the run lies outside the view.</summary>
    public Rectangle Area { get; private set; }
    public bool Claimed;

    /// <summary>Tells layers apart (never 0; painting happens on the window's thread only).</summary>
    public uint Serial { get; } = ++made;

    public int MemberCount => members.Count;

    /// <summary>True when the shape is the layer's first strip still shown: strips before it that were erased (not
    /// seen this frame, though every strip before the shape was) do not count.</summary>
    public bool StartsWith(StripShape shape, long frame)
    {
        foreach (var (member, _) in members)
        {
            if (member == shape) return true;
            if (member.LastSeen == frame) return false;
        }
        return false;
    }

    public bool Holds(StripShape shape)
    {
        foreach (var (member, _) in members)
        {
            if (member == shape) return true;
        }
        return false;
    }

    /// <summary>Drops what the layer holds: its next update paints it anew.</summary>
    public void Forget() => members.Clear();

    /// <summary>True when this layer already holds the first strips of the run, unchanged.</summary>
    public bool IsPrefixOf(List<StripShape> run)
    {
        if (members.Count > run.Count) return false;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].shape != run[i] || members[i].stamp != run[i].Stamp) return false;
        }
        return true;
    }

    /// <summary>True when the strips this layer holds, less some that left the run (erased), are the run's first
    /// strips, all unchanged: only the places the others covered need painting again (an unchanged strip still
    /// covers the bounds it was painted in).</summary>
    public bool LosesOnly(List<StripShape> run)
    {
        var kept = 0;
        foreach (var (shape, stamp) in members)
        {
            if (stamp != shape.Stamp) return false;
            if (!run.Contains(shape)) continue;
            if (kept >= run.Count || run[kept] != shape) return false;
            kept++;
        }
        return kept > 0 && kept < members.Count;
    }

    /// <summary>Brings the texture up to the run: paints again only where strips that left it lay, then only the new
    /// strips when they fit, else paints it all anew.</summary>
    public void Update(List<StripShape> run, Rectangle view, Texture2D dot)
    {
        if (target.Id != 0 && LosesOnly(run)) Repaint(run, dot);
        var added = run.Skip(members.Count).ToList();
        if (added.Count == 0 && target.Id != 0) return;
        var needed = Clip(Union(added), view);
        if (members.Count > 0 && target.Id != 0 && Contains(Area, needed))
        {
            Paint(added, dot, clear: false);
        }
        else
        {
            members.Clear();
            added = run.ToList();
            Resize(Clip(Union(run), view));
            if (target.Id != 0) Paint(added, dot, clear: true);
        }
        foreach (var shape in added) members.Add((shape, shape.Stamp));
    }

    public void Draw()
    {
        if (target.Id == 0) return;
        // Render textures are stored bottom-up: a negative height reads them the right way round.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, Area.Width, -Area.Height), new Vector2(Area.X, Area.Y), Color.White);
    }

    /// <summary>Clears the places of the strips that left and paints the kept strips there again, in order and cut
    /// to those places: the same pixels a full repaint gives, at the cost of the strips that touch them.</summary>
    private void Repaint(List<StripShape> run, Texture2D dot)
    {
        var gone = members.Where(m => !run.Contains(m.shape)).Select(m => m.shape).ToList();
        members.RemoveAll(m => !run.Contains(m.shape));
        var local = Clip(Union(gone), Area);
        if (local.Width <= 0 || local.Height <= 0) return;
        // The scissor works in the texture's own pixels; the texture is stored bottom-up.
        var (x, y, w, h) = ((int)(local.X - Area.X), (int)(local.Y - Area.Y), (int)local.Width, (int)local.Height);
        var touching = members.Select(m => m.shape).Where(shape => Overlaps(shape.Bounds, local)).ToList();
        Raylib.BeginTextureMode(target);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, (int)Area.Height - y - h, w, h);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var offset = new Vector2(Area.X, Area.Y);
        foreach (var shape in touching) StripPainter.Paint(shape, dot, offset);
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    private static bool Overlaps(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private void Resize(Rectangle area)
    {
        if (target.Id != 0 && (int)area.Width == target.Texture.Width && (int)area.Height == target.Texture.Height)
        {
            Area = area;
            return;
        }
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        Area = area;
        if (area.Width >= 1 && area.Height >= 1) target = ColourTarget.Load((int)area.Width, (int)area.Height);
    }

    private void Paint(List<StripShape> shapes, Texture2D dot, bool clear)
    {
        Raylib.BeginTextureMode(target);
        if (clear) Raylib.ClearBackground(Color.Blank);
        // Colour is blended as usual; coverage adds up, so the texture ends premultiplied.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var offset = new Vector2(Area.X, Area.Y);
        foreach (var shape in shapes) StripPainter.Paint(shape, dot, offset);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private static Rectangle Union(List<StripShape> shapes)
    {
        if (shapes.Count == 0) return default;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var s in shapes)
        {
            min = Vector2.Min(min, new Vector2(s.Bounds.X, s.Bounds.Y));
            max = Vector2.Max(max, new Vector2(s.Bounds.X + s.Bounds.Width, s.Bounds.Y + s.Bounds.Height));
        }
        return new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Whole pixels inside the view; nothing outside it is ever shown.</summary>
    private static Rectangle Clip(Rectangle r, Rectangle view)
    {
        var x0 = MathF.Floor(MathF.Max(r.X, view.X));
        var y0 = MathF.Floor(MathF.Max(r.Y, view.Y));
        var x1 = MathF.Ceiling(MathF.Min(r.X + r.Width, view.X + view.Width));
        var y1 = MathF.Ceiling(MathF.Min(r.Y + r.Height, view.Y + view.Height));
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : default;
    }

    private static bool Contains(Rectangle outer, Rectangle inner) =>
        inner.Width <= 0 || inner.Height <= 0 ||
        (inner.X >= outer.X && inner.Y >= outer.Y &&
         inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height);

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
