using System.Buffers.Binary;

namespace Grelvin.Packaging;

/// <summary>The icon in the two containers other systems want, each holding PNG pictures: a Windows .ico (embedded
/// in Grelvin.exe) and a macOS .icns (in the app bundle).</summary>
public static class IconContainers
{
    public static readonly int[] IcoSizes = [16, 32, 48, 256];

    /// <summary>The .icns types that hold a PNG of a size.</summary>
    public static readonly (string Type, int Size)[] IcnsTypes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Ico(Func<int, byte[]> png)
    {
        var images = IcoSizes.Select(png).ToArray();
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            // A side of 256 is written as 0.
            var side = (byte)(IcoSizes[i] % 256);
            w.Write(side);
            w.Write(side);
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        w.Flush();
        return file.ToArray();
    }

    public static byte[] Icns(Func<int, byte[]> png)
    {
        var entries = IcnsTypes.Select(t => (t.Type, Png: png(t.Size))).ToArray();
        var total = 8 + entries.Sum(e => 8 + e.Png.Length);
        var file = new byte[total];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), total);
        var at = 8;
        foreach (var (type, image) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + image.Length);
            image.CopyTo(file, at + 8);
            at += 8 + image.Length;
        }
        return file;
    }
}
