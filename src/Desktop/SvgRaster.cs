using SkiaSharp;
using Svg.Skia;

namespace Grelvin.Desktop;

/// <summary>Rasterizes SVG pictures with Svg.Skia into RGBA rasters, alpha premultiplied (so that filtering leaves no
/// dark fringes). Safe on a worker thread. Only a picture missing from the raster store comes here, so a start
/// with every picture stored never loads the SVG library.</summary>
internal static class SvgRaster
{
    public static unsafe Raster Rasterize(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("not a readable SVG picture");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("the SVG picture has no size");

        var raster = new Raster(width, height);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (IntPtr)raster.Pixels, width * 4);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        catch
        {
            raster.Dispose();
            throw;
        }
        return raster;
    }
}
