namespace Grelvin.Platform;

/// <summary>The debug log: plain text lines, no levels.</summary>
public interface IDebugLog
{
    void Write(string message);
}
