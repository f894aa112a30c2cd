/*
 * Turns PNG bytes back into an RgbImage and fails the test on any layout other than the one
 * PngEncoder writes. Decode splits the file into chunks, checks each checksum, inflates the joined
 * IDAT data and strips the filter byte from each row. The checksum is computed here bit by bit, so
 * it does not depend on the encoder's table.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Grelvin.Platform.Services;

namespace Grelvin.Tests;

/// <summary>Reads back the game's own PNG files (8-bit RGB, no filter), checking signature, chunk CRCs and header.</summary>
public static class PngFile
{
    public static RgbImage Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = new List<(string type, byte[] data)>();
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png[(at + 8)..(at + 8 + length)];
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32(png.AsSpan(at + 4, 4 + length)), crc);
            chunks.Add((type, data));
            // Length, type and CRC take 4 bytes each besides the data: a 13-byte IHDR at 8 leads
            // to the next chunk at 33.
            at += 12 + length;
        }
        Assert.Equal("IHDR", chunks[0].type);
        Assert.Equal("IEND", chunks[^1].type);
        var header = chunks[0].data;
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // Depth 8, colour type 2 and no interlacing; the row arithmetic below holds only for
        // these.
        Assert.Equal(new byte[] { 8, 2, 0, 0, 0 }, header[8..]);

        // IDAT chunks carry one zlib stream between them, so they are joined before inflating.
        using var compressed = new MemoryStream(chunks.Where(c => c.type == "IDAT").SelectMany(c => c.data).ToArray());
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();
        var row = width * 3;
        // One filter byte per row: 2 by 3 pixels must inflate to 3 * (6 + 1) = 21 bytes.
        Assert.Equal(height * (row + 1), raw.Length);
        var pixels = new byte[height * row];
        for (var y = 0; y < height; y++)
        {
            Assert.Equal(0, raw[y * (row + 1)]);
            raw.AsSpan(y * (row + 1) + 1, row).CopyTo(pixels.AsSpan(y * row));
        }
        return new RgbImage(width, height, pixels);
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
