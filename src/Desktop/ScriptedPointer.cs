using Grelvin.Platform;
using Grelvin.Platform.Input;

namespace Grelvin.Desktop;

/// <summary>The real window played from a script (tests and benchmarks): the engine layer's
/// <see cref="ScriptedFinger"/>, fed to the window in place of the mouse and stepping the window's frames, so a
/// script written for the headless host plays here unchanged.</summary>
public sealed class ScriptedPointer
{
    public ScriptedPointer(Engine engine, int width = RaylibHost.DefaultWidth, int height = RaylibHost.DefaultHeight, PictureCache? pictures = null)
    {
        Finger = new ScriptedFinger(engine, StepWindow);
        Window = new RaylibHost(engine, width, height, Finger.Feed, pictures);
    }

    public ScriptedFinger Finger { get; }
    public RaylibHost Window { get; }

    private void StepWindow() => Window.Step();
}
