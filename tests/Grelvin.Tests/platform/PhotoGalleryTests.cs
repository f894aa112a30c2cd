/*
 * Checks that pictures are saved to an album folder as complete PNG files, or not at all.
 * SaveImage returns a task that answers "granted" or "denied" once the background write has ended,
 * and WaitForPendingWrites lets a test block for that without awaiting. Some tests replace the
 * file the gallery creates with one that runs full or holds its write until released, while others
 * use real blocked paths or a real small disk. Results are read back from disk and decoded, so
 * names, leftovers and pixels are all checked.
 */
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Platform;

public sealed class PhotoGalleryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-gallery-");

    public void Dispose() => folder.Delete(recursive: true);

    private static RgbImage Picture(int width, int height, byte seed)
    {
        var pixels = new byte[width * height * 3];
        // The cast wraps at 256, so with seed 99 byte 23 becomes 161 + 99 - 256 = 4. Different
        // seeds give pictures that can be told apart.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7 + seed);
        return new RgbImage(width, height, pixels);
    }

    [Fact]
    public async Task Two_pictures_under_one_name_both_survive_and_decode()
    {
        var gallery = new FolderPhotoGallery(folder.FullName);
        var first = Picture(5, 3, 1);
        var second = Picture(2, 4, 99);

        Assert.Equal("granted", await gallery.SaveImage(first, "Grelvin", "26031415_09_26.png"));
        gallery.WaitForPendingWrites();
        // Read before the second save, which replaces it with its own path.
        var firstPath = gallery.LastSavedPath!;
        Assert.Equal("granted", await gallery.SaveImage(second, "Grelvin", "26031415_09_26.png"));
        gallery.WaitForPendingWrites();
        var secondPath = gallery.LastSavedPath!;

        Assert.Equal(Path.Combine(folder.FullName, "Grelvin", "26031415_09_26.png"), firstPath);
        Assert.NotEqual(firstPath, secondPath);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(folder.FullName, "Grelvin"), "*.png").Length);
        AssertDecodesTo(first, File.ReadAllBytes(firstPath));
        AssertDecodesTo(second, File.ReadAllBytes(secondPath));
    }

    [Fact]
    public void The_gallery_keeps_its_own_copy_so_the_picture_can_be_reused_at_once()
    {
        var gallery = new FolderPhotoGallery(folder.FullName);
        var screen = Picture(64, 48, 3);
        // The expected pixels need their own array, because the one handed to the gallery is
        // cleared below.
        var asCaptured = new RgbImage(screen.Width, screen.Height, (byte[])screen.Pixels.Clone());

        gallery.SaveImage(screen, "Grelvin", "a.png");
        // Runs without waiting for the write, so a gallery that only kept a reference could save
        // black pixels.
        Array.Clear(screen.Pixels);
        gallery.WaitForPendingWrites();

        AssertDecodesTo(asCaptured, File.ReadAllBytes(gallery.LastSavedPath!));
    }

    [Fact]
    public async Task A_name_taken_by_a_folder_gets_the_next_suffix()
    {
        // A folder under the wanted name would escape a check that looks for files alone.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Grelvin", "a.png"));
        var gallery = new FolderPhotoGallery(folder.FullName);

        Assert.Equal("granted", await gallery.SaveImage(Picture(2, 2, 0), "Grelvin", "a.png"));
        gallery.WaitForPendingWrites();

        Assert.Equal(Path.Combine(folder.FullName, "Grelvin", "a (2).png"), gallery.LastSavedPath);
    }

    /// <summary>
    /// The two cases block different levels: the pictures folder can't be made beneath a file, or
    /// the album's own name belongs to one.
    /// </summary>
    [Theory]
    [InlineData("under a file")]
    [InlineData("album is a file")]
    public async Task A_folder_that_cannot_be_written_gives_denied(string how)
    {
        var blocker = Path.Combine(folder.FullName, "blocker");
        File.WriteAllText(blocker, "a regular file");
        var pictures = how == "under a file" ? Path.Combine(blocker, "Pictures") : folder.FullName;
        var album = how == "under a file" ? "Grelvin" : "blocker";

        var result = await new FolderPhotoGallery(pictures).SaveImage(Picture(2, 2, 0), album, "a.png");

        Assert.Equal("denied", result);
        // The blocking file must not be deleted or overwritten to make room.
        Assert.Equal("a regular file", File.ReadAllText(blocker));
    }

    private string AlbumFolder => Path.Combine(folder.FullName, "Grelvin");

    /// <summary>A picture that does not compress: noise.</summary>
    private static RgbImage Noise(int width, int height)
    {
        var pixels = new byte[width * height * 3];
        // Noise keeps the PNG about as large as its raw data, 120,000 bytes for 200 by 200 pixels,
        // so it can't shrink enough to fit the small disk. The fixed seed repeats the same picture
        // in each run.
        new Random(5).NextBytes(pixels);
        return new RgbImage(width, height, pixels);
    }

    /// <summary>The answer, or a failure instead of a hang when it never comes.</summary>
    private static async Task<string> Answer(Task<string> saving) => await saving.WaitAsync(TimeSpan.FromSeconds(20));

    [Fact]
    public async Task A_full_disk_stops_the_picture_removes_its_file_logs_once_and_answers_denied()
    {
        var log = new MemoryDebugLog();
        var full = true;
        var gallery = new FolderPhotoGallery(folder.FullName, log,
            path => full ? new FullDiskFile(path, room: 100) : new FileStream(path, FileMode.CreateNew));

        Assert.Equal("denied", await Answer(gallery.SaveImage(Picture(40, 40, 1), "Grelvin", "a.png")));

        // Looks at all entries and not just PNG files, so a leftover temporary file would fail it
        // too.
        Assert.Empty(Directory.GetFileSystemEntries(AlbumFolder));
        Assert.Contains("No space left on device", Assert.Single(log.Lines));
        full = false;
        Assert.Equal("granted", await Answer(gallery.SaveImage(Picture(2, 2, 1), "Grelvin", "a.png")));
        // The failed save must not have used up the name, or this picture would have got a suffix.
        Assert.Equal(Path.Combine(AlbumFolder, "a.png"), Assert.Single(Directory.GetFileSystemEntries(AlbumFolder)));
    }

    [TinyDiskFact]
    public async Task OnARealFullDiskThePictureIsDeniedAndLeavesNothingBehind()
    {
        using var disk = new TinyDisk(64);
        var log = new MemoryDebugLog();
        var gallery = new FolderPhotoGallery(disk.Path, log);

        Assert.Equal("denied", await Answer(gallery.SaveImage(Noise(200, 200), "Grelvin", "a.png")));

        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(disk.Path, "Grelvin")));
        Assert.Contains("No space left on device", Assert.Single(log.Lines));
        // Nothing is freed by the test in between: the small picture fits because the failed one
        // gave back its space.
        Assert.Equal("granted", await Answer(gallery.SaveImage(Picture(8, 8, 1), "Grelvin", "a.png")));
        AssertDecodesTo(Picture(8, 8, 1), File.ReadAllBytes(Path.Combine(disk.Path, "Grelvin", "a.png")));
    }

    [Fact]
    public async Task The_answer_comes_only_once_the_picture_is_on_disk()
    {
        using var release = new ManualResetEventSlim();
        var gallery = new FolderPhotoGallery(folder.FullName, createFile: path => new HeldFile(path, release));

        var saving = gallery.SaveImage(Picture(4, 4, 2), "Grelvin", "a.png");
        // Gives the background write time to reach the held file, so that an answer given too
        // early would show.
        await Task.Delay(100);

        Assert.False(saving.IsCompleted);
        // The album may not exist yet at this point, and listing a missing folder would throw.
        Assert.Empty(Directory.Exists(AlbumFolder) ? Directory.GetFiles(AlbumFolder, "*.png") : []);
        release.Set();
        Assert.Equal("granted", await Answer(saving));
        AssertDecodesTo(Picture(4, 4, 2), File.ReadAllBytes(Path.Combine(AlbumFolder, "a.png")));
    }

    [Fact]
    public void Waiting_at_exit_gives_up_on_a_write_that_does_not_end()
    {
        using var release = new ManualResetEventSlim();
        var gallery = new FolderPhotoGallery(folder.FullName, createFile: path => new HeldFile(path, release));
        gallery.SaveImage(Picture(4, 4, 2), "Grelvin", "a.png");

        // False means the time ran out with a write still pending; the call returns instead of
        // blocking the exit.
        Assert.False(gallery.WaitForPendingWrites(TimeSpan.FromMilliseconds(200)));

        // The write has to end before the test does, since the event and the folder are both
        // disposed afterwards.
        release.Set();
        Assert.True(gallery.WaitForPendingWrites(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public async Task A_stale_temporary_file_is_swept_and_a_fresh_one_of_another_game_is_left()
    {
        Directory.CreateDirectory(AlbumFolder);
        var stale = Path.Combine(AlbumFolder, FolderPhotoGallery.TempPrefix + "killed" + FolderPhotoGallery.TempSuffix);
        var fresh = Path.Combine(AlbumFolder, FolderPhotoGallery.TempPrefix + "writing" + FolderPhotoGallery.TempSuffix);
        File.WriteAllText(stale, "half a picture");
        // Only age tells the two files apart. The backdated one counts as abandoned, while the one
        // just written may belong to a game still saving.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow - TimeSpan.FromHours(2));
        File.WriteAllText(fresh, "another game's picture on its way");

        // The sweep is a side effect of saving, so a picture has to be saved before the files are
        // checked.
        Assert.Equal("granted", await Answer(new FolderPhotoGallery(folder.FullName).SaveImage(Picture(2, 2, 0), "Grelvin", "a.png")));

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh));
    }

    /// <summary>Reads the file back as a PNG and compares every pixel.</summary>
    private static void AssertDecodesTo(RgbImage expected, byte[] png)
    {
        var decoded = PngFile.Decode(png);
        Assert.Equal((expected.Width, expected.Height), (decoded.Width, decoded.Height));
        // PNG compression is lossless, so the pixels must be equal and not merely close.
        Assert.Equal(expected.Pixels, decoded.Pixels);
    }

}
