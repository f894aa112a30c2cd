namespace Grelvin.Platform.Services;

/// <summary>The drawn screen: its size in pixels, and reading it back (at the end of a frame, after drawing).</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    RgbImage ReadPixels();

    /// <summary>One page of an engine's world drawn on its own, off the screen, at the window's sharpness or at least
    /// <see cref="ScreenPage.LeastPixelsPerUnit"/>: nothing outside the page's objects, nothing cut by the window.</summary>
    RgbImage ReadPage(Engine engine, ScreenPage page);
}
