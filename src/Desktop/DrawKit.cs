using Grelvin.Platform.Services;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>What every renderer in the process shares: the font and the soft round dot that line strips are
/// painted with (a textured quad is far cheaper than a drawn circle in software GL).</summary>
internal sealed class DrawKit : IDisposable
{
    private const int DotSize = 128;
    /// <summary>The disc's radius as a fraction of the texture's side. The margin around it stays transparent at
    /// every mipmap level, and corners up to √2 radii from the centre still fall inside the texture.</summary>
    public const float DiscRadius = 0.34f;

    private GameFont? font;

    public DrawKit() => Dot = MakeDot();

    /// <summary>White, with a centred disc of alpha whose edge fades over about two texels.</summary>
    public Texture2D Dot { get; }

    /// <summary>Loaded on first use, so a window without text starts sooner.</summary>
    public GameFont Font(IDebugLog log) => font ??= GameFont.Load(GameFont.DefaultPath, log);

    private static unsafe Texture2D MakeDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        var centre = DotSize / 2f;
        var radius = DotSize * DiscRadius;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var dx = x + 0.5f - centre;
                var dy = y + 0.5f - centre;
                var alpha = Math.Clamp((radius - MathF.Sqrt(dx * dx + dy * dy)) / 2f + 0.5f, 0f, 1f);
                var i = (y * DotSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        fixed (byte* data = pixels) return Textures.Upload(data, DotSize, DotSize, mipmaps: true);
    }

    public void Dispose()
    {
        font?.Dispose();
        Raylib.UnloadTexture(Dot);
    }
}
