namespace Grelvin.Platform;

public sealed class MemoryDebugLog : IDebugLog
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public void Write(string message) => lines.Add(message);
}
