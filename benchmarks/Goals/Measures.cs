using System.Diagnostics;
using System.Globalization;
using Grelvin.Desktop;
using Raylib_cs;

namespace Grelvin.Benchmarks;

/// <summary>The measures, each run in a process of its own; each prints "name=value" lines.</summary>
internal static class Measures
{
    private const int Width = 1920;
    private const int Height = 1080;
    /// <summary>Time a screen is given to settle (its pictures, its entrance) before it is measured.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    public static void Run(string measure, string[] args)
    {
        switch (measure)
        {
            case "empty-idle": EmptyIdle(Seconds(args[0])); break;
            case "empty-start": EmptyStart(); break;
            case "idle": Idle(args[0], Seconds(args[1])); break;
            case "frames": GameFrames.Run(); break;
            case "play": LongPlay.Run(Seconds(args[0])); break;
            case "warm": Warm(); break;
            default: throw new ArgumentException($"no measure {measure}");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" as a half whatever the machine's locale.
    /// </summary>
    private static TimeSpan Seconds(string text) => TimeSpan.FromSeconds(double.Parse(text, CultureInfo.InvariantCulture));

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:F3}"));

    private static double ResidentMb() => Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);

    /// <summary>Starts the name of a figure that is one picture texture's megabytes.</summary>
    public const string TexturePrefix = "texture:";

    /// <summary>Where resident memory goes: picture textures (each one, and all), the managed heap, and the process's anonymous pages
    /// (the rest is code and libraries mapped from files).</summary>
    public static void PrintMemoryParts(PictureCache? pictures)
    {
        if (pictures != null)
        {
            var held = pictures.HeldTextures();
            Print("textures", held.Sum(t => t.bytes) / (1024.0 * 1024.0));
            Print("texture-count", held.Count);
            foreach (var (id, bytes) in held) Print(TexturePrefix + id, bytes / (1024.0 * 1024.0));
        }
        Print("managed", GC.GetTotalMemory(false) / (1024.0 * 1024.0));
        foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts is ["Anonymous:", var kb, "kB"]) Print("anonymous", double.Parse(kb, CultureInfo.InvariantCulture) / 1024);
        }
    }

    /// <summary>An empty Raylib window at 60 frames a second, as a program that redraws every frame would be.</summary>
    private static void EmptyIdle(TimeSpan seconds)
    {
        OpenEmpty();
        Raylib.SetTargetFPS(60);
        Loop(Settle, EmptyFrameStep);
        var cpu = CpuPercent(() => Loop(seconds, EmptyFrameStep), seconds);
        Print("cpu", cpu);
        Print("rss", ResidentMb());
        PrintMemoryParts(null);
        Raylib.CloseWindow();
    }

    private static void EmptyStart()
    {
        OpenEmpty();
        EmptyFrameStep();
        // Counted from the start of the process, so loading the runtime and opening the window are
        // included. Both times are local, as the subtraction needs.
        Print("first-frame", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        Raylib.CloseWindow();
    }

    private static void OpenEmpty()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "empty");
    }

    public static void EmptyFrameStep()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.RayWhite);
        Raylib.EndDrawing();
    }

    /// <summary>The game in its window at its own pace, taken to a screen by a scripted finger and left untouched.</summary>
    private static void Idle(string screen, TimeSpan seconds)
    {
        var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond);
        switch (screen)
        {
            case "home": break;
            case "map": play.ToMap(); break;
            case "level": play.ToLevel(1); break;
            case "colouring": play.ToColouring(); break;
            default: throw new ArgumentException($"no screen {screen}");
        }
        Loop(Settle, play.Window.Step);
        var drawnBefore = play.Window.FramesDrawn;
        var cpu = CpuPercent(() => Loop(seconds, play.Window.Step), seconds);
        Print("cpu", cpu);
        Print("rss", ResidentMb());
        Print("drawn", play.Window.FramesDrawn - drawnBefore);
        PrintMemoryParts(play.Window.Renderer.Pictures);
        play.Dispose();
    }

    /// <summary>Visits every measured screen once, so the raster store holds their pictures before anything is measured.</summary>
    private static void Warm()
    {
        foreach (var visit in new Action<Play>[] { _ => { }, p => p.ToMap(), p => p.ToLevel(1), p => p.ToColouring() })
        {
            using var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond);
            visit(play);
            // Longer than a measure settles: some pictures first show a few seconds in.
            Loop(Settle * 3, play.Window.Step);
        }
        // And every level the long session plays, with its result.
        using (var session = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond))
        {
            for (var level = 1; level <= LongPlay.Levels; level++) LongPlay.Round(session, level);
        }
        Print("warm", 1);
    }

    /// <summary>
    /// Processor time of all the process's threads over wall time, as a percentage of one core: 0.6
    /// s used in 30 s gives 2, and several busy threads can pass 100.
    /// </summary>
    public static double CpuPercent(Action run, TimeSpan seconds)
    {
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        run();
        // Process caches what it has read; without the refresh the second reading could repeat the
        // first.
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / clock.Elapsed.TotalSeconds * 100.0;
    }

    /// <summary>
    /// The clock is checked before each step, so the last step can run past the length. CpuPercent
    /// therefore divides by the time that really passed.
    /// </summary>
    public static void Loop(TimeSpan length, Action step)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < length) step();
    }

    public static double Timed(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. An even count takes the upper of the
    /// middle two: of 240 values, the one at index 120. An empty list throws.
    /// </summary>
    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
