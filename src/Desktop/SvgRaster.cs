using SkiaSharp;
using Svg.Skia;

namespace Grelvin.Desktop;

/// <summary>Rasterizes SVG pictures with Svg.Skia into RGBA bitmaps, rows from the top, alpha premultiplied (so that
/// filtering leaves no dark fringes). Safe on a worker thread; the caller uploads and then disposes the bitmap.</summary>
internal static class SvgRaster
{
    public static SKBitmap Rasterize(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("not a readable SVG picture");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("the SVG picture has no size");

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        return bitmap;
    }
}
