using Raylib_cs;

namespace Grelvin.Desktop;

internal static class Textures
{
    /// <summary>Uploads RGBA pixels as a smoothly filtered texture. Mipmaps are for textures drawn at many sizes (the
    /// dot, a captured picture flying); pictures are rasterized at the size they are drawn at and skip them to save
    /// memory.</summary>
    public static unsafe Texture2D Upload(void* rgba, int width, int height, bool mipmaps)
    {
        Texture2D texture;
        if (mipmaps)
        {
            // Made here rather than by the GPU: software GL compiles its shaders for that on first use, a tenth of a
            // second on the frame that needs it.
            var chain = MipChain(new ReadOnlySpan<byte>(rgba, width * height * 4), width, height, out var levels);
            fixed (byte* data = chain)
            {
                texture = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 });
            }
        }
        else
        {
            texture = Raylib.LoadTextureFromImage(new Image { Data = rgba, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
        Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Filtering at an edge must not blend in the opposite edge (repeat wrap drew the fence's dark bottom as a
        // hairline along its top). Drawn past its edges, a picture mirrors sideways and holds its top and bottom rows.
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_MIRROR_REPEAT);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>The picture and its halvings down to one texel, one after another as Raylib uploads them, each texel
    /// the rounded mean of the 2x2 block above it (an odd edge repeats its last row or column).</summary>
    internal static byte[] MipChain(ReadOnlySpan<byte> rgba, int width, int height, out int levels)
    {
        levels = 1;
        long total = (long)width * height * 4;
        for (var (w, h) = (width, height); w > 1 || h > 1; levels++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            total += (long)w * h * 4;
        }
        var chain = new byte[total];
        rgba.CopyTo(chain);
        var source = 0;
        var (sw, sh) = (width, height);
        for (var level = 1; level < levels; level++)
        {
            var target = source + sw * sh * 4;
            var (tw, th) = (Math.Max(1, sw / 2), Math.Max(1, sh / 2));
            for (var y = 0; y < th; y++)
            {
                var y0 = Math.Min(2 * y, sh - 1) * sw;
                var y1 = Math.Min(2 * y + 1, sh - 1) * sw;
                for (var x = 0; x < tw; x++)
                {
                    var x0 = Math.Min(2 * x, sw - 1);
                    var x1 = Math.Min(2 * x + 1, sw - 1);
                    for (var c = 0; c < 4; c++)
                    {
                        var sum = chain[source + (y0 + x0) * 4 + c] + chain[source + (y0 + x1) * 4 + c]
                            + chain[source + (y1 + x0) * 4 + c] + chain[source + (y1 + x1) * 4 + c];
                        chain[target + (y * tw + x) * 4 + c] = (byte)((sum + 2) / 4);
                    }
                }
            }
            source = target;
            (sw, sh) = (tw, th);
        }
        return chain;
    }
}
