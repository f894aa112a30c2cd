using System.Diagnostics;
using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The game window: each frame feeds input, runs the engine (whose draw step renders into the back buffer,
/// so end-of-frame captures read the frame just drawn) and then shows it.</summary>
public sealed class RaylibHost
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    /// <summary>A stall (a window drag, a slow disk) must not make the game jump ahead.</summary>
    public const float MaxFrameTime = 0.1f;

    private readonly Engine engine;
    private readonly RaylibInput input = new();
    private readonly Renderer renderer;
    private readonly Action<PointerInput>? scriptedInput;

    /// <param name="scriptedInput">Feeds the pointer instead of the mouse, for benchmarks and tests that play a
    /// scripted child in the real window.</param>
    /// <param name="pictures">A picture cache that already started on the first screen's pictures.</param>
    public RaylibHost(Engine engine, int width = DefaultWidth, int height = DefaultHeight, Action<PointerInput>? scriptedInput = null,
        PictureCache? pictures = null)
    {
        RaylibWindow.Open(width, height, visible: true);
        this.engine = engine;
        this.scriptedInput = scriptedInput;
        renderer = RaylibWindow.RendererFor(engine, pictures);
        engine.Draw = _ => renderer.Draw();
    }

    public Renderer Renderer => renderer;

    public long FramesShown { get; private set; }

    /// <summary>When the first frame was on screen, from the process's start.</summary>
    public TimeSpan? FirstFrameAfterStart { get; private set; }

    /// <summary>Frames until the window is closed, or until <paramref name="maxFrames"/> have been shown.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        while (FramesShown < maxFrames && !Raylib.WindowShouldClose()) Step();
    }

    public void Step()
    {
        // Borderless fullscreen keeps the desktop's resolution, so nothing flickers while it switches.
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        engine.Camera.pixelWidth = Raylib.GetScreenWidth();
        engine.Camera.pixelHeight = Raylib.GetScreenHeight();
        if (scriptedInput != null) scriptedInput(engine.Input);
        else input.Feed(engine.Input, MouseState.Read());
        RaylibText.Feed(engine.Text);
        (engine.Services.Audio as RaylibAudio)?.Update();

        Raylib.BeginDrawing();
        engine.Frame(MathF.Min(Raylib.GetFrameTime(), MaxFrameTime));
        Raylib.EndDrawing();

        FramesShown++;
        FirstFrameAfterStart ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    /// <summary>Draws the scene unseen until every picture it shows is ready, or the limit has passed, so the first
    /// frame a child sees is the whole screen and not pictures popping in one by one.</summary>
    public void PrepareFirstFrame(TimeSpan limit)
    {
        engine.Camera.pixelWidth = Raylib.GetScreenWidth();
        engine.Camera.pixelHeight = Raylib.GetScreenHeight();
        var target = Raylib.LoadRenderTexture(engine.Camera.pixelWidth, engine.Camera.pixelHeight);
        var watch = Stopwatch.StartNew();
        while (!renderer.DrawInto(target) && watch.Elapsed < limit) Thread.Sleep(2);
        Raylib.UnloadRenderTexture(target);
    }

    /// <summary>Unloads the textures and closes the window.</summary>
    public void Close()
    {
        engine.Draw = null;
        RaylibWindow.Close();
    }
}
