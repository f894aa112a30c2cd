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

    /// <summary>Reads the file back as a PNG and compares every pixel.</summary>
    private static void AssertDecodesTo(RgbImage expected, byte[] png)
    {
        var decoded = PngFile.Decode(png);
        Assert.Equal((expected.Width, expected.Height), (decoded.Width, decoded.Height));
        Assert.Equal(expected.Pixels, decoded.Pixels);
    }

}
