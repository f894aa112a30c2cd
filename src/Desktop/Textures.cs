using Raylib_cs;

namespace Grelvin.Desktop;

internal static class Textures
{
    /// <summary>Uploads RGBA pixels as a smoothly filtered texture. Mipmaps are for textures drawn at many sizes (the
    /// dot, the font); pictures are rasterized at the size they are drawn at and skip them to save memory.</summary>
    public static unsafe Texture2D Upload(void* rgba, int width, int height, bool mipmaps)
    {
        var image = new Image { Data = rgba, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        if (mipmaps) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Filtering at an edge must not blend in the opposite edge (repeat wrap drew the fence's dark bottom as a
        // hairline along its top). Drawn past its edges, a picture mirrors sideways and holds its top and bottom rows.
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_MIRROR_REPEAT);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }
}
