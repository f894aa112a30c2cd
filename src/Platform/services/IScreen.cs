namespace Grelvin.Platform;

/// <summary>The drawn screen: its size in pixels, and reading it back (at the end of a frame, after drawing).</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    RgbImage ReadPixels();
}
