using Grelvin.Game.Content;
using Grelvin.Platform.Display;
using SkiaSharp;

namespace Grelvin.Desktop;

/// <summary>The game's icon: its green friend from the home screen on a round-cornered sky tile, made from the
/// game's own picture so the window, the menu and the packages always show the same face.</summary>
public static class GameIcon
{
    /// <summary>The icon as an SVG picture, 256 units square.</summary>
    public static string Svg()
    {
        var book = new PictureBook();
        Pictures.Register(book);
        var figura = book.Svg(Pictures.Figura.id) ?? throw new InvalidOperationException("the game's picture is missing");
        // The picture's own root element becomes a nested one, placed and scaled inside the tile.
        var start = figura.IndexOf("<svg", StringComparison.Ordinal);
        var close = figura.IndexOf('>', start);
        var inner = figura[(close + 1)..figura.LastIndexOf("</svg>", StringComparison.Ordinal)];
        return """
            <?xml version="1.0" encoding="UTF-8"?>
            <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">
              <rect x="8" y="8" width="240" height="240" rx="56" fill="#8ED8F8" stroke="#3b2a4a" stroke-width="8"/>
              <ellipse cx="128" cy="226" rx="78" ry="12" fill="#63C94E"/>
              <svg x="40" y="26" width="176" height="202" viewBox="0 0 400 460">
            """ + inner + """
              </svg>
            </svg>
            """;
    }

    /// <summary>The icon's pixels at the given side, alpha premultiplied; read back from the raster store when it was
    /// drawn before, so the window's icon does not load the SVG library.</summary>
    internal static Raster Raster(int size, RasterStore? store)
    {
        var svg = Svg();
        return store?.LoadOrDraw("icono_ventana", svg, size, size) ?? SvgRaster.Rasterize(svg, size, size);
    }

    /// <summary>The icon as a PNG of the given side in pixels.</summary>
    public static unsafe byte[] Png(int size)
    {
        using var raster = SvgRaster.Rasterize(Svg(), size, size);
        using var pixmap = new SKPixmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), (IntPtr)raster.Pixels);
        using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException("the icon could not be encoded");
        return data.ToArray();
    }
}
