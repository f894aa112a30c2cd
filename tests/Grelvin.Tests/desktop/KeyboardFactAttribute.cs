using System.Runtime.InteropServices;

namespace Grelvin.Tests.Desktop;

/// <summary>A window test that presses keys through the X test extension: skipped, not failed, where there is no
/// display or no libXtst to press them with. CI installs it and runs the tests under xvfb-run.</summary>
public sealed class KeyboardFactAttribute : FactAttribute
{
    public KeyboardFactAttribute()
    {
        if (!DisplayFactAttribute.HasDisplay) Skip = "needs a display: run under xvfb-run -a";
        else if (!NativeLibrary.TryLoad("libXtst.so.6", out _)) Skip = "needs libXtst (the X test extension) to press keys";
    }
}
