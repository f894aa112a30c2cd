namespace Grelvin.Platform;

/// <summary>The debug log in a file. When it passes its size bound it moves to "debug.log.1" and starts again,
/// so at most two files are ever kept.</summary>
public sealed class FileDebugLog : IDebugLog, IDisposable
{
    private readonly long maxBytes;
    private StreamWriter? writer;

    public FileDebugLog(string path, long maxBytes = 1 << 20)
    {
        FilePath = path;
        this.maxBytes = maxBytes;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    public string FilePath { get; }

    public void Write(string message)
    {
        lock (gate) WriteLine(message);
    }

    private readonly object gate = new();

    private void WriteLine(string message)
    {
        try
        {
            writer ??= Open();
            writer.WriteLine(message);
            writer.Flush();
            if (writer.BaseStream.Length > maxBytes) Rotate();
        }
        catch (IOException)
        {
            // A log that cannot be written must not stop the game.
        }
        catch (UnauthorizedAccessException)
        {
            // Same as above: the log is a diagnostic only.
        }
    }

    private StreamWriter Open() => new(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read));

    private void Rotate()
    {
        writer?.Dispose();
        writer = null;
        File.Move(FilePath, FilePath + ".1", overwrite: true);
    }

    public void Dispose() => writer?.Dispose();
}
