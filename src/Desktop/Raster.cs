using System.Runtime.InteropServices;

namespace Grelvin.Desktop;

/// <summary>A picture's pixels, RGBA rows from the top, alpha premultiplied, in memory of its own outside the managed
/// heap: it is handed straight to the GPU and freed right after, so a screen full of them is not kept waiting for a
/// collection.</summary>
internal sealed unsafe class Raster : IDisposable
{
    public Raster(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is no raster size");
        Width = width;
        Height = height;
        Pixels = (byte*)NativeMemory.AllocZeroed((nuint)ByteCount);
    }

    public int Width { get; }
    public int Height { get; }
    public int ByteCount => Width * Height * 4;
    public byte* Pixels { get; private set; }

    public Span<byte> Span => new(Pixels, ByteCount);

    /// <summary>Whether every pixel is fully opaque: such a picture hides whatever it covers.</summary>
    public bool IsOpaque()
    {
        var pixels = Span;
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255) return false;
        }
        return true;
    }

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }
}
