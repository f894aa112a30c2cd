namespace Grelvin.Platform.Services;

/// <summary>The debug log in memory, for tests. Safe to write from a background task (the gallery's writer).</summary>
public sealed class MemoryDebugLog : IDebugLog
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return lines.ToArray();
        }
    }

    public void Write(string message)
    {
        lock (lines) lines.Add(message);
    }
}
