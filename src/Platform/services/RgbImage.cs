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
        var rowBytes = small.Width * 3;
        var sums = new int[rowBytes];
        ReadOnlySpan<byte> source = Pixels;
        for (var y = 0; y < small.Height; y++)
        {
            Array.Clear(sums);
            // Whole source rows one after the other: the picture is read in order, once.
            for (var dy = 0; dy < fy; dy++)
            {
                var row = source.Slice((y * fy + dy) * Width * 3, small.Width * fx * 3);
                for (int x = 0, i = 0; x < rowBytes; x += 3)
                {
                    for (var dx = 0; dx < fx; dx++, i += 3)
                    {
                        sums[x] += row[i];
                        sums[x + 1] += row[i + 1];
                        sums[x + 2] += row[i + 2];
                    }
                }
            }
            var target = small.Pixels.AsSpan(y * rowBytes, rowBytes);
            for (var k = 0; k < rowBytes; k++) target[k] = (byte)(sums[k] / area);
        }
        return small;
    }
}
