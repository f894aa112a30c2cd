// Start-up of the real game: wall time from process start to the first frame on screen, and resident memory after
// 120 frames, with the pictures' rasters kept from a first start that is not counted (as a child's every start but
// the first finds them). Goals: first frame within 0.5 s, under 160 MB. It starts the grelvin executable with
// GRELVIN_BENCH_FRAMES=120, which makes the game print "first-frame-ms=…" and "rss-mb=…" and exit.
// Run under Xvfb (optionally with the executable's path as the argument):
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/Startup
using System.Diagnostics;
using System.Reflection;

const int Runs = 5;

var executable = args.Length > 0 ? args[0]
    : typeof(Program).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GrelvinExecutable").Value!;
if (!File.Exists(executable))
{
    Console.Error.WriteLine($"no game executable at {executable}");
    return 1;
}

var firstFrames = new List<double>();
var launchToExit = new List<double>();
var memory = new List<double>();
var rasters = Directory.CreateTempSubdirectory("grelvin-startup-rasters-");
for (var run = -1; run < Runs; run++)
{
    var folder = Directory.CreateTempSubdirectory("grelvin-startup-");
    try
    {
        var start = new ProcessStartInfo(executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["GRELVIN_BENCH_FRAMES"] = "120",
                ["GRELVIN_DATA_DIR"] = Path.Combine(folder.FullName, "data"),
                ["GRELVIN_PICTURES_DIR"] = Path.Combine(folder.FullName, "pictures"),
                ["GRELVIN_DOCUMENTS_DIR"] = Path.Combine(folder.FullName, "documents"),
                ["GRELVIN_CACHE_DIR"] = rasters.FullName,
            },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        if (run < 0) continue;
        launchToExit.Add(clock.Elapsed.TotalMilliseconds);
        firstFrames.Add(Value(output, "first-frame-ms"));
        memory.Add(Value(output, "rss-mb"));
        Console.WriteLine($"run {run + 1}: first frame {firstFrames[^1]:F0} ms, resident {memory[^1]:F0} MB, 120 frames and exit {launchToExit[^1]:F0} ms");
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}

rasters.Delete(recursive: true);

var firstFrame = Median(firstFrames);
var resident = Median(memory);
Console.WriteLine($"median: first frame {firstFrame:F0} ms (goal 500), resident after 120 frames {resident:F0} MB (goal 160)");
Console.WriteLine($"first frame goal {(firstFrame <= 500 ? "met" : "missed")}, memory goal {(resident < 160 ? "met" : "missed")}");
return 0;

static double Value(string output, string key)
{
    var line = output.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith(key + "=", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"the game printed no {key}: {output}");
    return double.Parse(line[(key.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture);
}

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
