namespace Grelvin.Tests.Desktop;

/// <summary>A table of cases that open the Raylib window; skipped where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!DisplayFactAttribute.HasDisplay) Skip = "needs a display: run under xvfb-run -a";
    }
}
