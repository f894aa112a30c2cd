// Start-up of the real game beside an empty Raylib window of the same size: wall time from process start to the
// complete home screen on screen, and resident memory after 120 frames. Each start is measured twice over: with the
// pictures' rasters kept from a first start that is not counted (as a child's every start but the first finds them),
// and with an empty raster folder (the first start, which draws every picture from its SVG). The starts take turns
// (game warm, game cold, empty window, again), so each figure meets the machine at the same moments; medians. Goals,
// for the warm start: first frame within 0.5 s, under 160 MB. Several executables (say two publishes of the game)
// take their turns side by side. Each executable is started with GRELVIN_BENCH_FRAMES=120, which makes the game print
// "first-frame-ms=…" and "rss-mb=…" and exit. Run under Xvfb (optionally with the executables' paths as arguments):
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/Startup [-- exe...]
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Raylib_cs;

const int Runs = 7;
const int Frames = 120;
const string EmptyArgument = "--empty-window";

if (args is [EmptyArgument])
{
    EmptyWindow();
    return 0;
}

var executables = args.Length > 0 ? args
    : [typeof(Program).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GrelvinExecutable").Value!];
if (executables.FirstOrDefault(e => !File.Exists(e)) is { } missing)
{
    Console.Error.WriteLine($"no game executable at {missing}");
    return 1;
}

var starts = executables.SelectMany(e => new[] { new Start(e, Warm: true), new Start(e, Warm: false) })
    .Append(new Start(Environment.ProcessPath!, Warm: false, EmptyArgument)).ToList();
var rasters = executables.ToDictionary(e => e, _ => Directory.CreateTempSubdirectory("grelvin-startup-rasters-"));
try
{
    // Run 0 is not counted: it fills each executable's kept rasters, and brings every file into the disk cache.
    for (var run = 0; run <= Runs; run++)
    {
        foreach (var start in starts)
        {
            var (firstFrame, resident) = Measure(start, start.Warm ? rasters[start.Executable].FullName : null);
            if (run == 0) continue;
            start.FirstFrames.Add(firstFrame);
            start.Resident.Add(resident);
        }
        if (run == 0) continue;
        Console.WriteLine($"run {run}: " + string.Join(", ", starts.Select(s => $"{s.Name} {s.FirstFrames[^1]:F0} ms {s.Resident[^1]:F0} MB")));
    }
}
finally
{
    foreach (var folder in rasters.Values) folder.Delete(recursive: true);
}

var empty = starts[^1];
Console.WriteLine($"medians of {Runs} runs:");
foreach (var start in starts)
{
    Console.WriteLine($"  {start.Name,-60} first frame {Median(start.FirstFrames),5:F0} ms ({Median(start.FirstFrames) / Median(empty.FirstFrames):F2}x)"
        + $"   resident {Median(start.Resident),4:F0} MB ({Median(start.Resident) / Median(empty.Resident):F2}x)");
}
foreach (var start in starts.Where(s => s.Warm))
{
    Console.WriteLine($"{start.Name}: first frame goal (500 ms) {(Median(start.FirstFrames) <= 500 ? "met" : "missed")}, "
        + $"memory goal (160 MB) {(Median(start.Resident) < 160 ? "met" : "missed")}");
}
return 0;

// One start in a fresh data folder; the raster folder given, or a fresh empty one.
static (double FirstFrame, double Resident) Measure(Start start, string? rasterFolder)
{
    var folder = Directory.CreateTempSubdirectory("grelvin-startup-");
    try
    {
        var info = new ProcessStartInfo(start.Executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["GRELVIN_BENCH_FRAMES"] = Frames.ToString(CultureInfo.InvariantCulture),
                ["GRELVIN_DATA_DIR"] = Path.Combine(folder.FullName, "data"),
                ["GRELVIN_PICTURES_DIR"] = Path.Combine(folder.FullName, "pictures"),
                ["GRELVIN_DOCUMENTS_DIR"] = Path.Combine(folder.FullName, "documents"),
                ["GRELVIN_CACHE_DIR"] = rasterFolder ?? Path.Combine(folder.FullName, "rasters"),
            },
        };
        if (start.Argument != null) info.ArgumentList.Add(start.Argument);
        using var game = Process.Start(info)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (Value(output, "first-frame-ms"), Value(output, "rss-mb"));
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}

// The empty window the game's figures are held against: the game's own size, cleared every frame, with the same
// figures printed after the same number of frames.
static void EmptyWindow()
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
    Raylib.InitWindow(1280, 720, "empty");
    Raylib.SetTargetFPS(60);
    var firstFrame = TimeSpan.Zero;
    for (var frame = 0; frame < Frames; frame++)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        if (frame == 0) firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
    }
    Console.WriteLine(FormattableString.Invariant($"first-frame-ms={firstFrame.TotalMilliseconds:F0}"));
    Console.WriteLine(FormattableString.Invariant($"rss-mb={Environment.WorkingSet / (1024.0 * 1024.0):F0}"));
    Raylib.CloseWindow();
}

static double Value(string output, string key)
{
    var line = output.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith(key + "=", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"the program printed no {key}: {output}");
    return double.Parse(line[(key.Length + 1)..], CultureInfo.InvariantCulture);
}

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

/// <summary>One kind of start taking its turn: an executable with its rasters kept or not, or the empty window.</summary>
internal sealed record Start(string Executable, bool Warm, string? Argument = null)
{
    public List<double> FirstFrames { get; } = [];
    public List<double> Resident { get; } = [];

    public string Name => Argument != null ? "empty window"
        : $"{Path.GetFullPath(Executable)} ({(Warm ? "rasters kept" : "no rasters")})";
}
