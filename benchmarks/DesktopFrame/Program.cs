// Frame time of the desktop renderer with 20,000 line-strip segments (100 strips of 200 points) at 1920x1080,
// against an empty frame in the same run. Finished strips should come from their cached layer; the goal is under
// 8 ms a frame. Run under Xvfb:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/DesktopFrame
using System.Diagnostics;
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Sound;
using Raylib_cs;
using Color = Grelvin.Platform.Display.Color;

const int Strips = 100;
const int PointsPerStrip = 200;
const int Frames = 300;

var folder = Directory.CreateTempSubdirectory("grelvin-bench-");
var log = new MemoryDebugLog();
var engine = new Engine(new EngineServices
{
    Store = new FileKeyValueStore(folder.FullName, log),
    Gallery = new FolderPhotoGallery(folder.FullName),
    Log = log,
    Random = new GameRandom(7),
    Audio = new RecordingAudio(),
    Screen = new RaylibScreen(),
    Now = () => DateTime.Now,
});
var host = new RaylibHost(engine, 1920, 1080);
// Frames back to back: the 60 fps cap would hide the cost.
host.FramesPerSecond = 0;
Console.WriteLine($"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {Strips} strips of {PointsPerStrip} points");

var empty = Measure("empty frame", Frames);

var random = new Random(3);
var lines = new List<LineStrip>();
for (var s = 0; s < Strips; s++)
{
    var line = new LineStrip { width = 0.3f };
    line.SetColors(RandomColour(random), RandomColour(random));
    line.positionCount = PointsPerStrip;
    var p = new Vector3(random.NextSingle() * 19f, random.NextSingle() * 11f, 0f);
    var heading = random.NextSingle() * MathF.Tau;
    for (var i = 0; i < PointsPerStrip; i++)
    {
        heading += (random.NextSingle() - 0.5f) * 0.6f;
        p += new Vector3(MathF.Cos(heading), MathF.Sin(heading), 0f) * 0.12f;
        p = new Vector3(Math.Clamp(p.X, 0f, 19.4f), Math.Clamp(p.Y, 0f, 11f), 0f);
        line.SetPosition(i, p);
    }
    var o = new SceneObject($"strip{s}");
    o.AddComponent(line);
    engine.Scene.Add(o);
    lines.Add(line);
}

var cached = Measure("20,000 segments, finished (cached)", Frames);
Console.WriteLine($"strip layers: {host.Renderer.StripLayerCount}");
// Every strip touched every frame: nothing can be cached, all is painted anew (for comparison only).
var direct = Measure("20,000 segments, all changing", Frames / 3, () =>
{
    foreach (var line in lines) line.SetPosition(0, line.GetPosition(0));
});

Console.WriteLine($"cached minus empty: {cached - empty:F2} ms; changing minus empty: {direct - empty:F2} ms");
Console.WriteLine(cached < 8.0 ? "goal met: cached frame under 8 ms" : "goal missed: cached frame not under 8 ms");
host.Close();
folder.Delete(recursive: true);

double Measure(string name, int frames, Action? beforeEach = null)
{
    for (var i = 0; i < 20; i++)
    {
        beforeEach?.Invoke();
        host.Step();
    }
    var times = new double[frames];
    for (var i = 0; i < frames; i++)
    {
        beforeEach?.Invoke();
        var start = Stopwatch.GetTimestamp();
        host.Step();
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    var median = times[frames / 2];
    Console.WriteLine($"{name}: median {median:F2} ms, mean {times.Average():F2} ms, 95th percentile {times[frames * 95 / 100]:F2} ms");
    return median;
}

static Color RandomColour(Random random) => new(random.NextSingle(), random.NextSingle(), random.NextSingle());
