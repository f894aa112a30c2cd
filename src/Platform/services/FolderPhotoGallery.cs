namespace Grelvin.Platform.Services;

/// <summary>Pictures as PNG files in an album folder under the Pictures folder. Encoding and writing go on in the
/// background, one picture after the other, so the game never stalls; the answer comes when the picture is on disk
/// ("granted") or is known not to be kept ("denied"). A picture is written to a hidden temporary file and then given
/// its name, so a full disk or a kill never leaves a torn or empty picture. An existing picture is never
/// overwritten: a second picture with the same name gets " (2)", " (3)", … before its extension.</summary>
public sealed class FolderPhotoGallery : IPhotoGallery
{
    public const string Granted = "granted";
    public const string Denied = "denied";
    /// <summary>Past this many pictures of one name the album is taken as unwritable rather than searched on.</summary>
    public const int MaxSuffix = 10_000;
    public const string TempPrefix = ".grelvin-";
    public const string TempSuffix = ".part";
    /// <summary>A temporary file this old was left by a crash; a younger one may be another game's write in progress.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

    private readonly IDebugLog? log;
    private readonly Func<string, Stream> createFile;
    private readonly object gate = new();
    private readonly HashSet<string> swept = new();
    private Task pending = Task.CompletedTask;

    /// <param name="createFile">Creates a new file for writing; tests hand in files that fail as a full disk does.</param>
    public FolderPhotoGallery(string picturesDirectory, IDebugLog? log = null, Func<string, Stream>? createFile = null)
    {
        PicturesDirectory = picturesDirectory;
        this.log = log;
        this.createFile = createFile ?? (path => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None));
    }

    public string PicturesDirectory { get; }

    /// <summary>Where the last picture went, once written.</summary>
    public string? LastSavedPath { get; private set; }

    public Task<string> SaveImage(RgbImage image, string album, string fileName)
    {
        var folder = AlbumFolder(album);
        var name = SafeName(fileName);
        // Our own copy: the caller may reuse or drop its picture as soon as this returns.
        var copy = image.Copy();
        lock (gate)
        {
            var saving = pending.ContinueWith(_ => Write(copy, folder, name), TaskScheduler.Default);
            pending = saving;
            return saving;
        }
    }

    /// <summary>Blocks until every picture handed over so far is written or given up (tests).</summary>
    public void WaitForPendingWrites()
    {
        Task current;
        lock (gate) current = pending;
        current.Wait();
    }

    /// <summary>Waits at most <paramref name="limit"/> (the host at exit); false when a write is still going on.</summary>
    public bool WaitForPendingWrites(TimeSpan limit)
    {
        Task current;
        lock (gate) current = pending;
        return current.Wait(limit);
    }

    private string Write(RgbImage image, string folder, string name)
    {
        string? temp = null;
        try
        {
            Directory.CreateDirectory(folder);
            SweepStaleTemps(folder);
            var png = PngEncoder.Encode(image);
            temp = Path.Combine(folder, TempPrefix + Guid.NewGuid().ToString("N") + TempSuffix);
            using (var file = createFile(temp))
            {
                file.Write(png);
                file.Flush();
                if (file is FileStream onDisk) onDisk.Flush(flushToDisk: true);
            }
            var path = Publish(temp, folder, name);
            temp = null;
            LastSavedPath = path;
            return Granted;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (temp != null) TryDelete(temp);
            log?.Write($"Picture {name} not kept ({e.GetType().Name}): {e.Message}");
            return Denied;
        }
    }

    /// <summary>Gives the written file its name. Only a name already taken moves on to the next suffix; any other
    /// failure ends the picture.</summary>
    private static string Publish(string temp, string folder, string name)
    {
        var stem = Path.GetFileNameWithoutExtension(name);
        var extension = Path.GetExtension(name);
        for (var n = 1; n <= MaxSuffix; n++)
        {
            var path = Path.Combine(folder, n == 1 ? name : $"{stem} ({n}){extension}");
            if (Path.Exists(path)) continue;
            try
            {
                File.Move(temp, path, overwrite: false);
                return path;
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Taken meanwhile (another game writing into the same album): try the next suffix.
            }
        }
        throw new IOException($"{MaxSuffix} pictures named {name} already");
    }

    /// <summary>Once per album and run: temporary files left by a crash or a kill.</summary>
    private void SweepStaleTemps(string folder)
    {
        if (!swept.Add(folder)) return;
        foreach (var temp in Directory.EnumerateFiles(folder, TempPrefix + "*" + TempSuffix))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) > StaleAfter) TryDelete(temp);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Swept at the next run.
        }
    }

    /// <summary>An album may hold albums ("Grelvin/Ana"): each part is a plain name, so no album leads out of the
    /// Pictures folder.</summary>
    public string AlbumFolder(string album) =>
        Path.Combine([PicturesDirectory, .. album.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries).Select(SafeName)]);

    /// <summary>Album and file names are plain names: no folders, no way out of the album.</summary>
    private static string SafeName(string name)
    {
        var plain = Path.GetFileName(name.Replace('\\', '/'));
        foreach (var c in Path.GetInvalidFileNameChars()) plain = plain.Replace(c, '_');
        return plain is "" or "." or ".." ? "_" : plain;
    }
}
