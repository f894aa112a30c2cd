using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The process's one Raylib window (Raylib allows no second), opened on first need and shared by the game
/// host, snapshots and tests. Each engine drawn here gets its own renderer, so its pictures and log stay its own.
/// An OpenGL context belongs to the thread that made it: the game draws on its main thread, and work from elsewhere
/// (snapshots from tests, which xunit runs on many threads) goes through <see cref="Run{T}"/> to one window thread.</summary>
internal static class RaylibWindow
{
    private static readonly ConditionalWeakTable<Engine, Renderer> renderers = new();
    private static readonly BlockingCollection<Action> work = new();
    private static readonly object gate = new();
    private static Thread? owner;
    private static Thread? windowThread;
    private static DrawKit? kit;

    public static bool IsOpen => owner != null;

    /// <summary>Opens the window unless it is open already; a hidden window is shown when a visible one is asked for.</summary>
    public static void Open(int width, int height, bool visible)
    {
        if (IsOpen)
        {
            CheckThread();
            if (visible && Raylib.IsWindowHidden()) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vertical sync and no target FPS: the host paces the frames itself, reading input while it waits, and a
        // swap that blocked until the screen's refresh would leave taps in that wait unread.
        var flags = ConfigFlags.ResizableWindow;
        if (!visible) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        WindowIdentity.BeforeOpen();
        Raylib.InitWindow(width, height, WindowIdentity.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The game window could not be opened (is there a display?)");
        // A child must not quit by accident: only closing the window ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Shrunk to nothing, the view would lose its pictures; this still fits any screen.
        Raylib.SetWindowMinSize(320, 180);
        if (visible) FitToMonitor(width, height);
        owner = Thread.CurrentThread;
    }

    /// <summary>The monitor is only known once the window exists: the window then shrinks to fit it, and is centred.
    /// Raylib gives the monitor's whole size, not the part the desktop's panels leave, so a tenth is left for them.</summary>
    private static void FitToMonitor(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (monitorWidth, monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        var corner = Raylib.GetMonitorPosition(monitor);
        var (w, h, left, top) = WindowFit.On((int)corner.X, (int)corner.Y, monitorWidth, monitorHeight, width, height);
        if (w != width || h != height) Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(left, top);
    }

    /// <summary>Runs window work on the window's thread: here when this is it, else on a thread kept for the window
    /// (started now if no window is open yet), waiting for the result.</summary>
    public static T Run<T>(Func<T> job)
    {
        lock (gate)
        {
            if (owner == null && windowThread == null)
            {
                windowThread = new Thread(() => { foreach (var next in work.GetConsumingEnumerable()) next(); })
                {
                    IsBackground = true,
                    Name = "Grelvin window",
                };
                windowThread.Start();
            }
        }
        var here = Thread.CurrentThread;
        if (here == owner || (owner == null && here == windowThread)) return job();
        if (owner != null && owner != windowThread)
            throw new InvalidOperationException("The window belongs to the game's main thread; draw from there");

        var result = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try
            {
                result.SetResult(job());
            }
            catch (Exception e)
            {
                result.SetException(e);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    public static void Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    public static Renderer RendererFor(Engine engine, PictureCache? pictures = null)
    {
        if (!IsOpen) throw new InvalidOperationException("Open the window before drawing");
        CheckThread();
        kit ??= new DrawKit();
        return renderers.GetValue(engine, e => new Renderer(e, kit, pictures));
    }

    /// <summary>Unloads every texture, then closes the window.</summary>
    public static void Close()
    {
        if (!IsOpen) return;
        CheckThread();
        foreach (var (_, renderer) in renderers) renderer.Dispose();
        renderers.Clear();
        kit?.Dispose();
        kit = null;
        Raylib.CloseWindow();
        owner = null;
    }

    private static void CheckThread()
    {
        if (Thread.CurrentThread != owner) throw new InvalidOperationException("Window work must run on the window's thread");
    }
}
