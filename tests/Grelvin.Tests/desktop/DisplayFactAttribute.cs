namespace Grelvin.Tests.Desktop;

/// <summary>A test that opens the Raylib window: skipped, not failed, where there is no display. CI runs the tests
/// under xvfb-run, so there they run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay) Skip = "needs a display: run under xvfb-run -a";
    }

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
