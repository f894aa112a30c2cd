using Grelvin.Platform.Services;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The game's one typeface, loaded large and mipmapped so that big and middling letters both stay smooth.
/// A missing or broken font file falls back to Raylib's built-in font.</summary>
internal sealed class GameFont : IDisposable
{
    public const int LoadSize = 96;
    public static readonly string DefaultPath = Path.Combine(AppContext.BaseDirectory, "fonts", "Andika-Bold.ttf");

    private readonly bool owned;

    private GameFont(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
    }

    public Font Font { get; }

    public static GameFont Load(string path, IDebugLog log)
    {
        if (!File.Exists(path))
        {
            log.Write($"Font not found at {path}; using the built-in font");
            return new GameFont(Raylib.GetFontDefault(), owned: false);
        }
        var font = Raylib.LoadFontEx(path, LoadSize, Codepoints, Codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0)
        {
            log.Write($"Font at {path} could not be loaded; using the built-in font");
            return new GameFont(Raylib.GetFontDefault(), owned: false);
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new GameFont(font, owned: true);
    }

    /// <summary>Printable ASCII and Latin-1: the letters and signs of Spanish (á, ñ, ¿, ¡, ü, …).</summary>
    internal static readonly int[] Codepoints =
        Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
