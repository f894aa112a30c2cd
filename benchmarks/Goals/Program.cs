// Every goal of the performance work, each figure beside the empty Raylib window's from the same run, with the ratio
// and met or missed. Each measure runs in a process of its own (one window a process; start-up and memory are the
// process's): this program starts itself again with the measure's name. Run under Xvfb at 1920x1080:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/Goals [-- seconds]
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Grelvin.Benchmarks;
using Grelvin.Desktop;

// The child's side of Child: "--idle map 30" becomes Measures.Run("idle", ["map", "30"]). A plain
// number such as "30" lacks the dashes and falls through to the parent's run.
if (args.Length > 0 && args[0].StartsWith("--", StringComparison.Ordinal))
{
    Measures.Run(args[0][2..], args.Skip(1).ToArray());
    return 0;
}
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("needs a display: run under xvfb-run -a -s \"-screen 0 1920x1080x24\"");
    return 1;
}
// Kept as text, since it is passed on unchanged and parsed in the child by Measures.
var idleSeconds = args.Length > 0 ? args[0] : "30";
const int StartRuns = 5;

// 1. An untouched screen costs nothing.
var empty = Child("empty-idle", idleSeconds);
Console.WriteLine($"empty window, untouched {idleSeconds} s: {empty["cpu"]:F1} % of a core, resident {empty["rss"]:F0} MB");
var screens = new Dictionary<string, Dictionary<string, double>>();
foreach (var screen in new[] { "home", "map", "level", "colouring" })
{
    // Kept for the memory goals further down, which reuse the same runs' resident figures.
    screens[screen] = Child("idle", screen, idleSeconds);
    // Judged on the percentage itself, because a multiple of the empty window's small figure would
    // say little about an idle screen.
    Goal($"CPU, {screen} untouched {idleSeconds} s (% of a core)", screens[screen]["cpu"], empty["cpu"], limit: 5.0, absolute: true);
}

// 2. Cheap frames when something moves.
var frame = Child("empty-frame")["frame"];
var game = Child("frames");
Console.WriteLine($"empty frame at 1920x1080: {frame:F2} ms");
// Without absolute the limit is a multiple of the empty frame: at 2.5 ms empty, a limit of 2
// allows 5 ms.
Goal("tracing board at rest, median frame (ms)", game["rest"], frame, limit: 2.0);
Goal("tracing board at rest, drawn anyway, median frame (ms)", game["rest-drawn"], frame, limit: 2.0);
Goal("longest stroke being drawn, median frame (ms)", game["stroke"], frame, limit: 3.0);
Goal("longest stroke being drawn, worst frame (ms)", game["stroke-worst"], frame, limit: 33.0, absolute: true);
Goal("eraser across 400 strokes, median frame (ms)", game["eraser"], frame, limit: 3.0);
Goal("eraser across 400 strokes, worst frame (ms)", game["eraser-worst"], frame, limit: 33.0, absolute: true);
Goal("frame around a capture (ms)", game["capture"], frame, limit: 33.0, absolute: true);

// 3. Start and memory: the game's own executable against an empty window, turn about.
var executable = typeof(Measures).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GrelvinExecutable").Value!;
var gameStarts = new List<double>();
var emptyStarts = new List<double>();
// Alternating the two spreads a passing slowdown of the machine over both lists. The median of
// five is the third smallest, so a single slow start does not decide it.
for (var i = 0; i < StartRuns; i++)
{
    gameStarts.Add(GameStart(executable));
    emptyStarts.Add(Child("empty-start")["first-frame"]);
}
Goal("start to the complete home screen (ms)", Measures.Median(gameStarts), Measures.Median(emptyStarts), limit: 1.5);
Goal("resident memory on the home screen (MB)", screens["home"]["rss"], empty["rss"], limit: 1.3);
foreach (var screen in new[] { "map", "level", "colouring" })
{
    // A difference in megabytes against the home screen, not a ratio to the empty window, so it is
    // printed here and not through Goal.
    var above = screens[screen]["rss"] - screens["home"]["rss"];
    Console.WriteLine($"{"resident memory, " + screen + " above home (MB)",-58} {above,8:F1}   goal <= 40 MB   {(above <= 40 ? "met" : "missed")}");
}
// Missed goals appear in the printed table alone; the exit code is 0 either way.
return 0;

// Prints one row and judges it. A figure of 6 against an empty 2.5 has a ratio of 2.4, which meets
// a limit of 3; with absolute the 6 itself is compared, and the ratio is shown for information. An
// empty figure of zero gives NaN, which fails every comparison, so a relative goal then counts as
// missed.
static void Goal(string name, double figure, double emptyFigure, double limit, bool absolute = false)
{
    var ratio = emptyFigure > 0 ? figure / emptyFigure : double.NaN;
    var met = absolute ? figure <= limit : ratio <= limit;
    var goal = absolute ? $"goal <= {limit}" : $"goal <= {limit}x";
    Console.WriteLine($"{name,-58} {figure,8:F2}   empty {emptyFigure,8:F2}   ratio {ratio,6:F2}   {goal,-12} {(met ? "met" : "missed")}");
}

static Dictionary<string, double> Child(params string[] measure)
{
    // Starts this same executable again. Redirecting output requires UseShellExecute to be off,
    // and errors are not redirected, so a child's messages still reach the console.
    var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true };
    // The dashes are what the top of the program recognises as a child's run.
    start.ArgumentList.Add("--" + measure[0]);
    foreach (var a in measure.Skip(1)) start.ArgumentList.Add(a);
    return Figures(start);
}

// Each start gets a fresh folder for its data and pictures, so nothing saved by one run carries
// over to the next. The folder is removed even when the game fails to report its figure.
static double GameStart(string executable)
{
    var folder = Directory.CreateTempSubdirectory("grelvin-goals-");
    try
    {
        var start = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            Environment =
            {
                [Grelvin.Desktop.Program.BenchFramesVariable] = "120",
                ["GRELVIN_DATA_DIR"] = Path.Combine(folder.FullName, "data"),
                ["GRELVIN_PICTURES_DIR"] = Path.Combine(folder.FullName, "pictures"),
            },
        };
        return Figures(start)["first-frame-ms"];
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}

/// <summary>The "name=value" lines a measure printed.</summary>
static Dictionary<string, double> Figures(ProcessStartInfo start)
{
    using var process = Process.Start(start)!;
    // Output is read to its end before the wait. The other way round, a child that filled the pipe
    // would block on writing while this process waited for it to exit.
    var output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    var figures = new Dictionary<string, double>();
    foreach (var line in output.Split('\n'))
    {
        // "cpu=1.250" gives an entry, while log lines without exactly one equals sign or a number
        // after it are passed over. Trim also removes a carriage return, and a repeated name keeps
        // its last value.
        var parts = line.Trim().Split('=');
        if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
    }
    // Without any figure the child has most likely failed, so its command and output go into the
    // error instead of a missing key turning up later.
    if (figures.Count == 0) throw new InvalidOperationException($"{start.FileName} {string.Join(' ', start.ArgumentList)} printed nothing: {output}");
    return figures;
}

