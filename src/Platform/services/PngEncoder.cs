/*
 * Builds a whole PNG in memory: the signature, then an IHDR chunk, one IDAT chunk and an empty
 * IEND. Encode prepares each chunk's data, and WriteChunk frames it with a length and a checksum
 * taken from a table built once.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Grelvin.Platform.Services;

/// <summary>Writes an RGB picture as a PNG file (8-bit truecolour, no filter).</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static byte[] Encode(RgbImage image)
    {
        using var output = new MemoryStream();
        output.Write(Signature);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // Bit depth 8 and colour type 2 mean RGB; the last three bytes stay zero for deflate, the
        // standard filter method and no interlacing.
        header[8] = 8;
        header[9] = 2;
        WriteChunk(output, "IHDR", header);

        using (var raw = new MemoryStream())
        {
            // Disposing the compressor writes its final bytes, so this block must end before raw
            // is read; leaveOpen keeps raw usable afterwards.
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            {
                var row = image.Width * 3;
                for (var y = 0; y < image.Height; y++)
                {
                    // Each row starts with filter type 0, so a row 2 pixels wide takes 1 + 6
                    // bytes.
                    z.WriteByte(0);
                    z.Write(image.Pixels, y * row, row);
                }
            }
            WriteChunk(output, "IDAT", raw.ToArray());
        }
        WriteChunk(output, "IEND", Array.Empty<byte>());
        return output.ToArray();
    }

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>
    /// Works on the running value without the outer inversions, which lets WriteChunk chain the
    /// type and the data.
    /// </summary>
    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        output.Write(number);
    }
}
