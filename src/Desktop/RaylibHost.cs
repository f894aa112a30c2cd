using System.Diagnostics;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The game window: each frame feeds input, runs the engine (whose draw step renders into the back buffer,
/// so end-of-frame captures read the frame just drawn) and then shows it. The engine draws only the frames whose
/// look changed; an unchanged frame is neither drawn nor shown, the window keeps the last one. The host paces the
/// frames itself and, while it waits for the next one, reads the input as each event comes in, so that presses and
/// releases quicker than a frame reach the engine, in order.</summary>
public sealed class RaylibHost
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    /// <summary>A stall (a window drag, a slow disk) must not make the game jump ahead.</summary>
    public const float MaxFrameTime = 0.1f;
    public const int DefaultFramesPerSecond = 60;

    private readonly Engine engine;
    private readonly RaylibInput input = new();
    private readonly RaylibText text = new();
    private readonly Renderer renderer;
    private readonly InputWait inputWait;
    private readonly Action<PointerInput>? scriptedInput;
    private readonly RaylibAudio? audio;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrameAt;
    private TimeSpan? lastFrameAt;
    private bool fullscreenAsked;
    private bool drewThisFrame;
    private bool wasFocused = true;
    private bool wasMinimized;

    /// <param name="scriptedInput">Feeds the pointer instead of the mouse, for benchmarks and tests that play a
    /// scripted child in the real window.</param>
    /// <param name="pictures">A picture cache that already started on the first screen's pictures.</param>
    /// <param name="audio">The window's audio, which streams its sounds once a frame; none for silent runs.</param>
    public RaylibHost(Engine engine, int width = DefaultWidth, int height = DefaultHeight, Action<PointerInput>? scriptedInput = null,
        PictureCache? pictures = null, RaylibAudio? audio = null)
    {
        RaylibWindow.Open(width, height, visible: true);
        this.engine = engine;
        this.scriptedInput = scriptedInput;
        this.audio = audio;
        renderer = RaylibWindow.RendererFor(engine, pictures);
        inputWait = new InputWait();
        engine.Draw = _ =>
        {
            Raylib.BeginDrawing();
            renderer.Draw();
            drewThisFrame = true;
        };
    }

    public Renderer Renderer => renderer;

    /// <summary>Frames run, drawn or not.</summary>
    public long FramesRun { get; private set; }

    /// <summary>Frames drawn and shown: those whose look changed.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The pace of the frames; 0 runs them back to back (benchmarks measure the frame's own cost).</summary>
    public int FramesPerSecond { get; set; } = DefaultFramesPerSecond;

    /// <summary>What the last step cost, its wait for the frame's time left out (benchmarks time frames at the game's pace).</summary>
    public TimeSpan LastStepWork { get; private set; }

    /// <summary>When the first frame was on screen, from the process's start.</summary>
    public TimeSpan? FirstFrameAfterStart { get; private set; }

    /// <summary>Frames until the window is closed, or until <paramref name="maxFrames"/> have been shown.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        while (FramesRun < maxFrames && !Raylib.WindowShouldClose()) Step();
    }

    public void Step()
    {
        WaitForFrameTime();
        var workStart = clock.Elapsed;
        Raylib.PollInputEvents();
        ReadInput();
        // Borderless fullscreen keeps the desktop's resolution, so nothing flickers while it switches.
        if (fullscreenAsked) Raylib.ToggleBorderlessWindowed();
        fullscreenAsked = false;
        engine.Camera.pixelWidth = Raylib.GetScreenWidth();
        engine.Camera.pixelHeight = Raylib.GetScreenHeight();
        if (Uncovered() || renderer.PicturesArrived) engine.Display.MarkChanged();
        if (scriptedInput != null) scriptedInput(engine.Input);
        else input.FeedFrame(engine.Input);
        text.Feed(engine.Text);
        audio?.Update();

        var now = clock.Elapsed;
        var dt = lastFrameAt is { } last ? (float)(now - last).TotalSeconds : 1f / DefaultFramesPerSecond;
        lastFrameAt = now;
        drewThisFrame = false;
        engine.Frame(MathF.Min(dt, MaxFrameTime));
        FramesRun++;
        if (drewThisFrame)
        {
            // With no target FPS set, this shows the frame and reads input once, without waiting.
            Raylib.EndDrawing();
            ReadInput();
            FramesDrawn++;
            FirstFrameAfterStart ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
            WindowIdentity.AfterFrameShown();
        }
        LastStepWork = clock.Elapsed - workStart;
    }

    /// <summary>Whether the window came back into sight (focused again, restored from an icon), when the system may
    /// have lost what it showed; a resize reaches the engine through the camera's pixel size.</summary>
    private bool Uncovered()
    {
        var focused = Raylib.IsWindowFocused();
        var minimized = Raylib.IsWindowMinimized();
        var back = (focused && !wasFocused) || (wasMinimized && !minimized);
        (wasFocused, wasMinimized) = (focused, minimized);
        return back;
    }

    /// <summary>Waits until the next frame is due, reading the input as it comes. A frame that came late starts the
    /// count again instead of hurrying the next ones.</summary>
    private void WaitForFrameTime()
    {
        if (FramesPerSecond <= 0) return;
        TimeSpan left;
        while ((left = nextFrameAt - clock.Elapsed) > TimeSpan.Zero)
        {
            inputWait.Wait(left);
            Raylib.PollInputEvents();
            ReadInput();
        }
        var period = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        nextFrameAt = -left > period ? clock.Elapsed + period : nextFrameAt + period;
    }

    /// <summary>What the last read of input events saw: key presses and typed characters only last until the next
    /// read, so they are kept.</summary>
    private void ReadInput()
    {
        fullscreenAsked |= Raylib.IsKeyPressed(KeyboardKey.F11);
        text.Read();
        if (scriptedInput == null) input.Poll(engine.Input, MouseState.Read());
    }

    /// <summary>Waits until every picture the scene shows is uploaded at the size the window draws it, or the limit
    /// has passed, so the first frame a child sees is the whole screen and not pictures popping in one by one. Nothing
    /// is drawn meanwhile: the first frame drawn is the one shown.</summary>
    public void PrepareFirstFrame(TimeSpan limit)
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var watch = Stopwatch.StartNew();
        while (!renderer.Pictures.Complete(engine, width, height) && watch.Elapsed < limit) Thread.Sleep(2);
    }

    /// <summary>Unloads the textures and closes the window.</summary>
    public void Close()
    {
        engine.Draw = null;
        RaylibWindow.Close();
    }
}
