using Grelvin.Platform.Input;

namespace Grelvin.Platform.Services;

/// <summary>The screen of a host that draws nothing: a black picture of a fixed size.</summary>
public sealed class BlankScreen(int width, int height) : IScreen
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public RgbImage ReadPixels() => new(Width, Height);

    public RgbImage ReadPage(Engine engine, ScreenPage page)
    {
        var (w, h) = page.Pixels(MathF.Max(ScreenPage.LeastPixelsPerUnit, MathF.Min(Height, Width / Camera.Aspect) / (2f * engine.Camera.halfHeight)));
        return new RgbImage(w, h);
    }
}
