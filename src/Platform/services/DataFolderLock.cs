namespace Grelvin.Platform.Services;

/// <summary>One running game per data folder: a lock file in the folder, held open exclusively for the whole run.
/// The system drops the lock when the process ends, however it ends, so a crash never leaves the folder locked.
/// Two games on one folder would each keep their own copy of the progress and overwrite the other's.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "grelvin.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file, bool heldByAnother)
    {
        this.file = file;
        HeldByAnother = heldByAnother;
    }

    /// <summary>True when another running game holds the folder: this one must not use it.</summary>
    public bool HeldByAnother { get; }

    /// <summary>Takes the folder's lock. A folder that cannot be made or written gets no lock and is not refused: no
    /// game can write progress there, so none can overwrite another's.</summary>
    public static DataFolderLock Take(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Either another game holds it, or the folder cannot be written: a read-only open tells them apart,
            // since it is refused only while another game holds the file.
        }
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None), false);
        }
        catch (IOException) when (File.Exists(path))
        {
            return new DataFolderLock(null, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new DataFolderLock(null, false);
        }
    }

    public void Dispose() => file?.Dispose();
}
