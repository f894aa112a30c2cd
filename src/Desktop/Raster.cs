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

    /// <summary>Every pixel is fully opaque, so the picture hides whatever it covers; known once
    /// <see cref="FindOpacity"/> has looked (on the worker that made the raster).</summary>
    public bool Opaque { get; private set; }

    public Raster FindOpacity()
    {
        var pixels = Span;
        var i = 3;
        while (i < pixels.Length && pixels[i] == 255) i += 4;
        Opaque = i >= pixels.Length;
        return this;
    }

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }
}
