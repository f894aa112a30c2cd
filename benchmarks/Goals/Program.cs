// Every goal of the performance work, each figure beside the empty Raylib window's from the same run, with the ratio
// and met or missed. Each measure runs in a process of its own (one window a process; start-up and memory are the
// process's): this program starts itself again with the measure's name. Run under Xvfb at 1920x1080, with the idle
// measures' seconds and the long session's minutes:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/Goals [-- seconds [minutes]]
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Grelvin.Benchmarks;
using Grelvin.Desktop;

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
var idleSeconds = args.Length > 0 ? args[0] : "30";
var playMinutes = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
const int StartRuns = 5;

// Every measure reads its pictures from one raster store, filled first, as a child's second start finds it.
var cache = Directory.CreateTempSubdirectory("grelvin-goals-cache-");
Environment.SetEnvironmentVariable(DesktopPaths.CacheOverride, cache.FullName);
try
{
    Child("warm");

    // 1. An untouched screen costs nothing.
    var empty = Child("empty-idle", idleSeconds);
    var screens = new Dictionary<string, Dictionary<string, double>>();
    foreach (var screen in new[] { "home", "map", "level", "colouring" })
    {
        screens[screen] = Child("idle", screen, idleSeconds);
        Goal($"CPU, {screen} untouched {idleSeconds} s (% of a core)", screens[screen]["cpu"], empty["cpu"], "<= 5 %", screens[screen]["cpu"] <= 5.0);
    }

    // 2. Cheap frames: each against the empty frame drawn in the same window, in turn with it.
    var game = Child("frames");
    foreach (var (key, name) in new[]
    {
        ("home", "home animating"), ("map", "level map"), ("rest", "tracing board at rest, not drawn"),
        ("rest-drawn", "tracing board drawn"), ("stroke", "longest stroke being drawn"),
        ("colouring-0", "colouring page, no strokes"), ("colouring-400", "colouring page, 400 strokes"),
        ("eraser", "eraser across 400 strokes"),
    })
    {
        Ratio($"{name}, median frame (ms)", game[key], game[key + "-empty"], 2.0,
            $"the still layer painted again in {game[key + "-paints"]:0} of {game[key + "-frames"]:0} frames, {game[key + "-direct"]:0} drawables drawn directly over it");
    }
    foreach (var (key, name) in new[] { ("stroke", "longest stroke being drawn"), ("eraser", "eraser across 400 strokes"), ("capture", "frames around a capture") })
    {
        var worst = game[key + "-worst"];
        var painted = game[key + "-worst-painted"];
        Goal($"{name}, worst frame (ms)", worst, game[key + "-empty"], "<= 16 ms", worst <= 16.0,
            why: $"by {worst - 16.0:F1} ms: " + (painted > 0 ? $"that frame painted {painted:P0} of the window into the still layer"
                : key == "capture" ? "the album's page is drawn whole into a texture of its own, with its own camera, and read back from the GPU in that frame"
                : "that frame painted nothing into the still layer"));
    }

    // 3. Start and memory: the game as it ships (published self-contained, its code compiled ahead) against an empty
    // window, turn about, after a start not counted.
    var published = Publish();
    var gameStarts = new List<Dictionary<string, double>>();
    var emptyStarts = new List<double>();
    try
    {
        GameStart(published.executable);
        for (var i = 0; i < StartRuns; i++)
        {
            gameStarts.Add(GameStart(published.executable));
            emptyStarts.Add(Child("empty-start")["first-frame"]);
        }
    }
    finally
    {
        published.folder.Delete(recursive: true);
    }
    var start = Measures.Median(gameStarts.Select(g => g["first-frame-ms"]).ToList());
    var emptyStart = Measures.Median(emptyStarts);
    string Step(string key) => $"{Measures.Median(gameStarts.Select(g => g[key]).ToList()):F0}";
    Ratio("start to the complete home screen (ms)", start, emptyStart, 1.3,
        $"the program begins at {Step("main-ms")} ms, its window is open at {Step("window-ms")} ms (the empty window shows at {emptyStart:F0} ms), " +
        $"the scene is built at {Step("scene-ms")} ms, the pictures are ready at {Step("pictures-ms")} ms");
    // Home's memory as the child's package runs it, and in the build the other rows measure, which says where it goes.
    var shipped = Measures.Median(gameStarts.Select(g => g["rss-mb"]).ToList());
    Ratio("resident memory on the home screen, as shipped (MB)", shipped, empty["rss"], 1.25,
        "see the development build's row below for where it goes");
    Ratio("resident memory on the home screen, development build (MB)", screens["home"]["rss"], empty["rss"], 1.25, Parts(screens["home"], empty, "the empty window"));
    foreach (var screen in new[] { "map", "level", "colouring" })
    {
        var above = screens[screen]["rss"] - screens["home"]["rss"];
        Goal($"resident memory, {screen} above home (MB)", above, empty["rss"], "<= +15 MB", above <= 15.0, ratio: screens[screen]["rss"] / empty["rss"],
            why: $"by {above - 15.0:F1} MB: {Parts(screens[screen], screens["home"], "home")}");
    }

    // 4. A long session: what piles up.
    var session = Child("play", (playMinutes * 60).ToString(CultureInfo.InvariantCulture));
    Ratio($"resident memory after {playMinutes:0.#} minutes of play (MB)", session["rss"], empty["rss"], 1.5, Parts(session, empty, "the empty window"));
}
finally
{
    cache.Delete(recursive: true);
}
return 0;

// A goal on the ratio to the empty window's figure; a miss says by how much and, given, why.
static void Ratio(string name, double figure, double emptyFigure, double limit, string? why = null) =>
    Goal(name, figure, emptyFigure, $"<= {limit}x", figure / emptyFigure <= limit,
        why: $"by {figure - limit * emptyFigure:F1} ({figure / emptyFigure - limit:F2}x over){(why == null ? "" : ": " + why)}");

// One row: the figure, the empty window's, their ratio, the goal and whether it is met; under a missed goal, by
// how much and why.
static void Goal(string name, double figure, double emptyFigure, string goal, bool met, double? ratio = null, string? why = null)
{
    var r = ratio ?? (emptyFigure > 0 ? figure / emptyFigure : double.NaN);
    Console.WriteLine($"{name,-58} {figure,8:F2}   empty {emptyFigure,8:F2}   ratio {r,6:F2}   goal {goal,-10} {(met ? "met" : "missed")}");
    if (!met && why != null) Console.WriteLine($"    missed {why}");
}

// Where a measure's resident memory goes beyond another's: picture textures, the rest of the memory the process
// made, and code and libraries mapped from files.
static string Parts(Dictionary<string, double> measure, Dictionary<string, double> baseline, string baselineName)
{
    var textures = measure["textures"] - baseline.GetValueOrDefault("textures");
    var made = measure["anonymous"] - baseline["anonymous"] - textures;
    var mapped = measure["rss"] - measure["anonymous"] - (baseline["rss"] - baseline["anonymous"]);
    // The largest textures held here and not in the baseline: what a screen costs, by picture.
    var largest = measure.Where(f => f.Key.StartsWith(Measures.TexturePrefix, StringComparison.Ordinal) && !baseline.ContainsKey(f.Key))
        .OrderByDescending(f => f.Value).Take(3).Select(f => $"{f.Key[Measures.TexturePrefix.Length..]} {f.Value:F1}");
    return $"over {baselineName}, picture textures {textures:+0.0;-0.0} MB ({measure["texture-count"]:F0} held; largest {string.Join(", ", largest)} MB), " +
        $"other memory made {made:+0.0;-0.0} MB (managed heap {measure["managed"]:F1} MB), code and libraries {mapped:+0.0;-0.0} MB";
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

// The game published as its packages ship it, into a folder of its own.
static (string executable, DirectoryInfo folder) Publish()
{
    var project = typeof(Measures).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GrelvinProject").Value!;
    var folder = Directory.CreateTempSubdirectory("grelvin-goals-publish-");
    var publish = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
    foreach (var a in new[] { "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "true", "-v", "quiet", "-nologo", "-o", folder.FullName })
        publish.ArgumentList.Add(a);
    using var process = Process.Start(publish)!;
    var output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    if (process.ExitCode != 0) throw new InvalidOperationException($"the game could not be published: {output}");
    return (Path.Combine(folder.FullName, "grelvin"), folder);
}

static Dictionary<string, double> GameStart(string executable)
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
                ["GRELVIN_DOCUMENTS_DIR"] = Path.Combine(folder.FullName, "documents"),
            },
        };
        return Figures(start);
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}

// The "name=value" lines a measure printed.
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

