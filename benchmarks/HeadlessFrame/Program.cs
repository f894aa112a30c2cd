using System.Diagnostics;
using Grelvin.Benchmarks;
using Grelvin.Platform;

// Frames per second of the headless engine with 2,000 live objects carrying behaviours, 300 colliders and 100 running
// timed tasks ("busy"), and with the same objects idle. The goal is 2,000 frames per second on one core.
const double Goal = 2000;

if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
{
    // One core (the first we may use): the engine runs on one thread, and the collector must not borrow other
    // cores to look faster.
    var process = Process.GetCurrentProcess();
    var allowed = (long)process.ProcessorAffinity;
    process.ProcessorAffinity = (nint)(allowed & -allowed);
}

var missed = false;
foreach (var busy in new[] { false, true })
{
    var folder = Directory.CreateTempSubdirectory("grelvin-bench-");
    try
    {
        using var host = new HeadlessHost(folder.FullName);
        var scene = new BenchScene(host, busy);
        var result = scene.Measure(warmUpFrames: 2000, seconds: 3.0);
        var fps = result.frames / result.seconds;
        missed |= fps < Goal;
        Console.WriteLine($"{(busy ? "busy" : "idle"),-5} {fps,9:N0} frames/s  {1e6 / fps,7:N1} µs/frame  " +
                          $"{result.bytesPerFrame,9:N0} bytes allocated/frame  ({result.frames:N0} frames in {result.seconds:0.00} s; " +
                          $"{scene.TaskWakeUps:N0} task wake-ups)");
    }
    finally
    {
        folder.Delete(recursive: true);
    }
}
Console.WriteLine(missed ? $"goal of {Goal:N0} frames/s missed" : $"goal of {Goal:N0} frames/s met");

// Steady-state allocation on the game's own busiest screens; the goal is none.
foreach (var (screen, bytes) in GameScreens.Measure())
{
    Console.WriteLine($"{screen,-22} {bytes,8:N0} bytes allocated/frame");
}
return missed ? 1 : 0;
