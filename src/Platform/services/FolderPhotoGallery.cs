namespace Grelvin.Platform;

/// <summary>Pictures as PNG files in an album folder under the Pictures folder. An existing picture is never
/// overwritten: a second picture with the same name gets " (2)", " (3)", … before its extension.</summary>
public sealed class FolderPhotoGallery : IPhotoGallery
{
    public const string Granted = "granted";
    public const string Denied = "denied";

    public FolderPhotoGallery(string picturesDirectory) => PicturesDirectory = picturesDirectory;

    public string PicturesDirectory { get; }

    /// <summary>Where the last picture went, for the log and tests.</summary>
    public string? LastSavedPath { get; private set; }

    public string SaveImage(RgbImage image, string album, string fileName)
    {
        var png = PngEncoder.Encode(image);
        try
        {
            var folder = Path.Combine(PicturesDirectory, SafeName(album));
            Directory.CreateDirectory(folder);
            var name = SafeName(fileName);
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
                    return Granted;
                }
                catch (IOException) when (File.Exists(path))
                {
                    // Taken: try the next suffix.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Denied;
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
