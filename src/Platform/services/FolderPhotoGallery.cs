namespace Grelvin.Platform;

/// <summary>Pictures as PNG files in an album folder under the Pictures folder. The answer comes at once: "granted"
/// when the album can be written, "denied" when not; encoding and writing then go on in the background so the game
/// never stalls. An existing picture is never overwritten: a second picture with the same name gets " (2)", " (3)", …
/// before its extension.</summary>
public sealed class FolderPhotoGallery : IPhotoGallery
{
    public const string Granted = "granted";
    public const string Denied = "denied";

    private readonly IDebugLog? log;
    private readonly object gate = new();
    private Task pending = Task.CompletedTask;

    public FolderPhotoGallery(string picturesDirectory, IDebugLog? log = null)
    {
        PicturesDirectory = picturesDirectory;
        this.log = log;
    }

    public string PicturesDirectory { get; }

    /// <summary>Where the last picture went, once written.</summary>
    public string? LastSavedPath { get; private set; }

    public string SaveImage(RgbImage image, string album, string fileName)
    {
        var folder = Path.Combine(PicturesDirectory, SafeName(album));
        if (!CanWrite(folder)) return Denied;
        var name = SafeName(fileName);
        // Our own copy: the caller may reuse or drop its picture as soon as this returns.
        var copy = new RgbImage(image.Width, image.Height, (byte[])image.Pixels.Clone());
        lock (gate)
        {
            pending = pending.ContinueWith(_ => Write(copy, folder, name), TaskScheduler.Default);
        }
        return Granted;
    }

    /// <summary>Blocks until every picture handed over so far is on disk (tests, and the host at exit).</summary>
    public void WaitForPendingWrites()
    {
        Task current;
        lock (gate) current = pending;
        current.Wait();
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (new FileStream(Path.Combine(folder, ".grelvin-write-test"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Write(RgbImage image, string folder, string name)
    {
        try
        {
            var png = PngEncoder.Encode(image);
            var stem = Path.GetFileNameWithoutExtension(name);
            var extension = Path.GetExtension(name);
            for (var n = 1; ; n++)
            {
                var path = Path.Combine(folder, n == 1 ? name : $"{stem} ({n}){extension}");
                try
                {
                    using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                    file.Write(png);
                    file.Flush(flushToDisk: true);
                    LastSavedPath = path;
                    return;
                }
                catch (IOException) when (Path.Exists(path))
                {
                    // Taken: try the next suffix.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write($"Picture {name} could not be written: {e.Message}");
        }
    }

    /// <summary>Album and file names are plain names: no folders, no way out of the album.</summary>
    private static string SafeName(string name)
    {
        var plain = Path.GetFileName(name.Replace('\\', '/'));
        foreach (var c in Path.GetInvalidFileNameChars()) plain = plain.Replace(c, '_');
        return plain is "" or "." or ".." ? "_" : plain;
    }
}
