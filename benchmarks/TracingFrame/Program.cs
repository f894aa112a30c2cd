using System.Diagnostics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Input;

// Headless frames per second of a tracing level while a stroke is being drawn: the longest line of the table,
// traced along its drawing at two units a second, again and again. Only the frames of the strokes are timed.
// Under a display, also the window's frame time at 1920x1080 while that stroke is drawn:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/TracingFrame
var (level, line) = Enumerable.Range(1, 48)
    .SelectMany(l => Enumerable.Range(0, LevelTable.Lines(l).Count).Select(n => (l, n)))
    .MaxBy(p => LevelTable.Lines(p.l)[p.n].OptimalMeasure);
var curve = LevelDrawings.Line(level, line);
// The press, one frame a move, the release.
var strokeFrames = PathWalker.Steps(curve, 2.0 / ScriptedFinger.FramesPerSecond).Count() + 2;
var dir = Directory.CreateTempSubdirectory("grelvin-bench-").FullName;
try
{
    using var host = new HeadlessHost(dir);
    var control = GameBoot.Build(host.Engine);
    control.panelInicio.Hide();
    host.Engine.Invoke(() => control.IniciarJuegos(0, level));
    var manager = control.controlM0!.GetRequired<ManagerLineas>();

    var frames = 0;
    var timed = new Stopwatch();
    while (timed.Elapsed < TimeSpan.FromSeconds(3))
    {
        while (manager.manoActiva) host.Step();
        timed.Start();
        host.Finger.Trace(curve);
        timed.Stop();
        frames += strokeFrames;
        host.RunFor(1.2f);
        host.Engine.Invoke(manager.reiniciar);
        control.panelR.Hide();
    }
    Console.WriteLine($"tracing level {level} line {line}: {strokeFrames} frames a stroke, " +
        $"{frames / timed.Elapsed.TotalSeconds:F0} frames per second headless while drawing");
}
finally
{
    Directory.Delete(dir, recursive: true);
}

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.WriteLine("desktop: no display (run under xvfb-run for the window figures)");
    return;
}

var desktop = Directory.CreateTempSubdirectory("grelvin-bench-").FullName;
try
{
    var engine = new HeadlessHost(desktop, screen: new RaylibScreen()).Engine;
    var control = GameBoot.Build(engine);
    var drawing = new List<double>();
    RaylibHost? window = null;
    var finger = new ScriptedFinger(engine, () => drawing.Add(Timed(window!.Step)));
    window = new RaylibHost(engine, 1920, 1080, finger.Feed);
    window.FramesPerSecond = 0;
    control.panelInicio.Hide();
    control.Titulo.visible = false;
    control.Figura.visible = false;
    engine.Invoke(() => control.IniciarJuegos(0, level));
    var manager = control.controlM0!.GetRequired<ManagerLineas>();
    while (manager.manoActiva) window.Step();
    for (var i = 0; i < 60; i++) window.Step();
    var empty = new List<double>();
    for (var i = 0; i < 120; i++) empty.Add(Timed(window.Step));
    finger.Trace(curve);
    empty.Sort();
    drawing.Sort();
    Console.WriteLine($"desktop 1920x1080, level {level}: board at rest median {empty[empty.Count / 2]:F2} ms; while drawing its " +
        $"longest stroke median {drawing[drawing.Count / 2]:F2} ms, 95th {drawing[(int)(drawing.Count * 0.95)]:F2} ms, worst {drawing[^1]:F2} ms a frame");
    window.Close();
}
finally
{
    Directory.Delete(desktop, recursive: true);
}

static double Timed(Action step)
{
    var start = Stopwatch.GetTimestamp();
    step();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

