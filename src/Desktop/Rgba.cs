using Grelvin.Platform.Display;
using RlColor = Raylib_cs.Color;

namespace Grelvin.Desktop;

/// <summary>Engine colours (0 to 1) as Raylib's bytes.</summary>
internal static class Rgba
{
    public static RlColor Of(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>For textures that hold premultiplied pixels (the rasterized pictures and the strip layers).</summary>
    public static RlColor Premultiplied(Color c) => new(Byte(c.r * c.a), Byte(c.g * c.a), Byte(c.b * c.a), Byte(c.a));

    public static RlColor Hex(string hex) => Of(Color.Hex(hex));

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
