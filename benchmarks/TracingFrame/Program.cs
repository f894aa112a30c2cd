using System.Diagnostics;
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Platform;
using Raylib_cs;

// Headless frames per second of a tracing level while a stroke is being drawn: the longest line of the table,
// traced along its drawing at two units a second, again and again. Only the frames of the strokes are timed.
// Under a display, also the window's frame time at 1920x1080 while that stroke is drawn:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/TracingFrame
var (level, line) = Enumerable.Range(1, 48)
    .SelectMany(l => Enumerable.Range(0, LevelTable.Lines(l).Count).Select(n => (l, n)))
    .MaxBy(p => LevelTable.Lines(p.l)[p.n].OptimalMeasure);
var stroke = Walk(LevelDrawings.Line(level, line), 2f / 60f);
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
        host.PointerDown(stroke[0]);
        host.Step();
        foreach (var p in stroke)
        {
            host.PointerMoveTo(p);
            host.Step();
        }
        host.PointerUp();
        host.Step();
        timed.Stop();
        frames += stroke.Count + 2;
        host.RunFor(1.2f);
        host.Engine.Invoke(manager.reiniciar);
        control.panelR.Hide();
    }
    Console.WriteLine($"tracing level {level} line {line}: {stroke.Count} frames a stroke, " +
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
    var headless = new HeadlessHost(desktop);
    var engine = headless.Engine;
    engine.Services.Screen = new RaylibScreen();
    var control = GameBoot.Build(engine);
    var finger = new ScriptedPointer(engine);
    var window = new RaylibHost(engine, 1920, 1080, finger.Feed);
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
    var drawing = new List<double>();
    finger.Down(stroke[0]);
    window.Step();
    foreach (var p in stroke)
    {
        finger.MoveTo(p);
        drawing.Add(Timed(window.Step));
    }
    finger.Up();
    window.Step();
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

// Points along a polyline, one every `step` units of arc length.
static List<Vector2> Walk(IReadOnlyList<Vector2> curve, float step)
{
    var result = new List<Vector2> { curve[0] };
    var carried = 0f;
    for (var i = 1; i < curve.Count; i++)
    {
        var a = curve[i - 1];
        var length = Vector2.Distance(a, curve[i]);
        var at = step - carried;
        while (at <= length)
        {
            result.Add(Vector2.Lerp(a, curve[i], at / length));
            at += step;
        }
        carried = length - (at - step);
    }
    result.Add(curve[^1]);
    return result;
}
