namespace Grelvin.Platform.Services;

/// <summary>The debug log: plain text lines, no levels.</summary>
public interface IDebugLog
{
    void Write(string message);
}
