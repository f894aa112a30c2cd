using System.Numerics;
using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The far part of a frame that stopped changing (the letterbox, a screen's background and the fixed pictures
/// over it, up to the first thing that moves): drawn once into a texture the size of the window and copied into
/// each frame, blending off, so the frame's pixels are the ones drawing it all would give. It holds each picture's
/// look and the texture it was drawn from: a look that changed, or a texture that arrived or was drawn again at
/// another size, paints it anew; more still pictures on top are painted over what it holds.</summary>
internal sealed class StillLayer : IDisposable
{
    private readonly List<(DrawableLook look, uint texture)> members = new();
    private RenderTexture2D target;
    private PixelView view;

    /// <summary>How many of the frame's first pictures the layer holds as they are now.</summary>
    public int Holds(IReadOnlyList<(DrawableLook look, uint texture)> wanted, in PixelView currentView)
    {
        if (target.Id == 0 || currentView != view) return 0;
        var n = 0;
        while (n < members.Count && n < wanted.Count && members[n] == wanted[n]) n++;
        return n;
    }

    public int Count => members.Count;

    /// <summary>Binds the texture for painting: anew (cleared, and at the view's size) unless <paramref name="keep"/>
    /// pictures it holds stay, under those painted now.</summary>
    public void Begin(in PixelView currentView, int keep)
    {
        if (target.Id == 0 || currentView.PixelWidth != target.Texture.Width || currentView.PixelHeight != target.Texture.Height)
        {
            Dispose();
            target = ColourTarget.Load(currentView.PixelWidth, currentView.PixelHeight);
            keep = 0;
        }
        view = currentView;
        members.RemoveRange(keep, members.Count - keep);
        Raylib.BeginTextureMode(target);
    }

    public void End(IReadOnlyList<(DrawableLook look, uint texture)> wanted, int count)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();
        for (var i = members.Count; i < count; i++) members.Add(wanted[i]);
    }

    /// <summary>Copies the layer over the whole target, as it is: it is opaque, and copying keeps every pixel.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative height reads them the right way round.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        members.Clear();
    }
}
