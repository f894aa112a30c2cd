using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Grelvin.Platform;

namespace Grelvin.Tests;

public sealed class PhotoGalleryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-gallery-");

    public void Dispose() => folder.Delete(recursive: true);

    private static RgbImage Picture(int width, int height, byte seed)
    {
        var pixels = new byte[width * height * 3];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7 + seed);
        return new RgbImage(width, height, pixels);
    }

    [Fact]
    public void TwoPicturesUnderOneNameBothSurviveAndDecode()
    {
        var gallery = new FolderPhotoGallery(folder.FullName);
        var first = Picture(5, 3, 1);
        var second = Picture(2, 4, 99);

        Assert.Equal("granted", gallery.SaveImage(first, "Grelvin", "26031415_09_26.png"));
        gallery.WaitForPendingWrites();
        var firstPath = gallery.LastSavedPath!;
        Assert.Equal("granted", gallery.SaveImage(second, "Grelvin", "26031415_09_26.png"));
        gallery.WaitForPendingWrites();
        var secondPath = gallery.LastSavedPath!;

        Assert.Equal(Path.Combine(folder.FullName, "Grelvin", "26031415_09_26.png"), firstPath);
        Assert.NotEqual(firstPath, secondPath);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(folder.FullName, "Grelvin"), "*.png").Length);
        AssertDecodesTo(first, File.ReadAllBytes(firstPath));
        AssertDecodesTo(second, File.ReadAllBytes(secondPath));
    }

    [Fact]
    public void TheGalleryKeepsItsOwnCopySoThePictureCanBeReusedAtOnce()
    {
        var gallery = new FolderPhotoGallery(folder.FullName);
        var screen = Picture(64, 48, 3);
        var asCaptured = new RgbImage(screen.Width, screen.Height, (byte[])screen.Pixels.Clone());

        gallery.SaveImage(screen, "Grelvin", "a.png");
        Array.Clear(screen.Pixels);
        gallery.WaitForPendingWrites();

        AssertDecodesTo(asCaptured, File.ReadAllBytes(gallery.LastSavedPath!));
    }

    [Fact]
    public void ANameTakenByAFolderGetsTheNextSuffix()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Grelvin", "a.png"));
        var gallery = new FolderPhotoGallery(folder.FullName);

        Assert.Equal("granted", gallery.SaveImage(Picture(2, 2, 0), "Grelvin", "a.png"));
        gallery.WaitForPendingWrites();

        Assert.Equal(Path.Combine(folder.FullName, "Grelvin", "a (2).png"), gallery.LastSavedPath);
    }

    [Theory]
    [InlineData("under a file")]
    [InlineData("album is a file")]
    public void AFolderThatCannotBeWrittenGivesDenied(string how)
    {
        var blocker = Path.Combine(folder.FullName, "blocker");
        File.WriteAllText(blocker, "a regular file");
        var pictures = how == "under a file" ? Path.Combine(blocker, "Pictures") : folder.FullName;
        var album = how == "under a file" ? "Grelvin" : "blocker";

        var result = new FolderPhotoGallery(pictures).SaveImage(Picture(2, 2, 0), album, "a.png");

        Assert.Equal("denied", result);
        Assert.Equal("a regular file", File.ReadAllText(blocker));
    }

    /// <summary>Reads the file back as a PNG: signature, chunk CRCs, the header's size and format, and every pixel.</summary>
    private static void AssertDecodesTo(RgbImage expected, byte[] png)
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
            at += 12 + length;
        }
        Assert.Equal("IHDR", chunks[0].type);
        Assert.Equal("IEND", chunks[^1].type);
        var header = chunks[0].data;
        Assert.Equal(expected.Width, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(expected.Height, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        Assert.Equal(new byte[] { 8, 2, 0, 0, 0 }, header[8..]);

        using var compressed = new MemoryStream(chunks.Where(c => c.type == "IDAT").SelectMany(c => c.data).ToArray());
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();
        var row = expected.Width * 3;
        Assert.Equal(expected.Height * (row + 1), raw.Length);
        for (var y = 0; y < expected.Height; y++)
        {
            Assert.Equal(0, raw[y * (row + 1)]);
            Assert.Equal(expected.Pixels.AsSpan(y * row, row).ToArray(), raw.AsSpan(y * (row + 1) + 1, row).ToArray());
        }
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc ^ 0xFFFFFFFFu;
    }
}
