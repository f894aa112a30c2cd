namespace Grelvin.Platform;

/// <summary>A 24-bit RGB picture, rows from the top.</summary>
public sealed class RgbImage
{
    public RgbImage(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 3];
        if (Pixels.Length != width * height * 3) throw new ArgumentException("pixel buffer size does not match");
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public (byte r, byte g, byte b) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 3;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2]);
        }
    }

    /// <summary>A smaller copy: each pixel the average of a square of <paramref name="factor"/> pixels on a side
    /// (edge pixels left over are dropped).</summary>
    public RgbImage Shrunk(int factor)
    {
        if (factor < 1) throw new ArgumentOutOfRangeException(nameof(factor), factor, "at least 1");
        var small = new RgbImage(Math.Max(1, Width / factor), Math.Max(1, Height / factor));
        var (fx, fy) = (Math.Min(factor, Width), Math.Min(factor, Height));
        var area = fx * fy;
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                int r = 0, g = 0, b = 0;
                for (var dy = 0; dy < fy; dy++)
                {
                    var i = ((y * fy + dy) * Width + x * fx) * 3;
                    for (var dx = 0; dx < fx; dx++, i += 3)
                    {
                        r += Pixels[i];
                        g += Pixels[i + 1];
                        b += Pixels[i + 2];
                    }
                }
                var j = (y * small.Width + x) * 3;
                small.Pixels[j] = (byte)(r / area);
                small.Pixels[j + 1] = (byte)(g / area);
                small.Pixels[j + 2] = (byte)(b / area);
            }
        }
        return small;
    }
}
