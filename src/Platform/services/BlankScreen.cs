namespace Grelvin.Platform;

/// <summary>The screen of a host that draws nothing: a black picture of a fixed size.</summary>
public sealed class BlankScreen(int width, int height) : IScreen
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public RgbImage ReadPixels() => new(Width, Height);
}
