namespace Grelvin.Platform.Services;

/// <summary>A 24-bit RGB picture, rows from the top. Its pixels may still be being made on a worker (a screen read
/// back at the end of a frame); reading them then waits until they are done.</summary>
public sealed class RgbImage
{
    private readonly Func<byte[]>? make;
    private readonly Task<byte[]>? making;
    private byte[]? pixels;

    public RgbImage(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * 3];
        if (this.pixels.Length != width * height * 3) throw new ArgumentException("pixel buffer size does not match");
    }

    private RgbImage(int width, int height, Func<byte[]> make)
    {
        Width = width;
        Height = height;
        this.make = make;
        making = Task.Run(make);
    }

    /// <summary>A picture whose pixels <paramref name="make"/> makes on a worker, from a source nobody else changes:
    /// it is run again for each <see cref="Copy"/> taken before the pixels are done.</summary>
    public static RgbImage Later(int width, int height, Func<byte[]> make) => new(width, height, make);

    public int Width { get; }
    public int Height { get; }

    public byte[] Pixels
    {
        get
        {
            if (pixels == null)
            {
                var made = making!.GetAwaiter().GetResult();
                if (made.Length != Width * Height * 3) throw new InvalidOperationException("made pixel buffer size does not match");
                pixels = made;
            }
            return pixels;
        }
    }

    /// <summary>A copy of its own. Of a picture still being made, the copy is made the same way, so taking it costs
    /// the caller nothing.</summary>
    public RgbImage Copy() =>
        pixels == null && make != null ? new RgbImage(Width, Height, make) : new RgbImage(Width, Height, (byte[])Pixels.Clone());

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
