namespace Grelvin.Platform.Services;

/// <summary>The debug log in a file. When it passes its size bound it moves to "debug.log.1" and starts again,
/// so at most two files are ever kept. When the file cannot be made or opened (a folder that cannot be created, a
/// read-only disk, another game holding it), the lines go to the standard error stream instead.</summary>
public sealed class FileDebugLog : IDebugLog, IDisposable
{
    private readonly long maxBytes;
    private readonly TextWriter fallback;
    private readonly object gate = new();
    private StreamWriter? writer;
    private bool onFallback;

    /// <param name="fallback">Where lines go when the file cannot be written; the standard error stream unless a
    /// test hands in its own.</param>
    public FileDebugLog(string path, long maxBytes = 1 << 20, TextWriter? fallback = null)
    {
        FilePath = path;
        this.maxBytes = maxBytes;
        this.fallback = fallback ?? Console.Error;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            onFallback = true;
            this.fallback.WriteLine($"Log folder cannot be made ({e.GetType().Name}), logging here");
        }
    }

    public string FilePath { get; }

    public void Write(string message)
    {
        lock (gate) WriteLine(message);
    }

    private void WriteLine(string message)
    {
        if (onFallback)
        {
            fallback.WriteLine(message);
            return;
        }
        try
        {
            writer ??= Open();
            writer.WriteLine(message);
            writer.Flush();
            if (writer.BaseStream.Length > maxBytes) Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not stop the game; the line goes to the fallback, and so do the rest.
            writer?.Dispose();
            writer = null;
            onFallback = true;
            fallback.WriteLine($"Log file not written ({e.GetType().Name}), logging here");
            fallback.WriteLine(message);
        }
    }

    private StreamWriter Open() => new(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read));

    private void Rotate()
    {
        writer?.Dispose();
        writer = null;
        File.Move(FilePath, FilePath + ".1", overwrite: true);
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
