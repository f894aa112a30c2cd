using System.Diagnostics;
using System.Numerics;
using Grelvin.Game;
using Grelvin.Platform;

// Headless frames per second of a tracing level while a stroke is being drawn: the longest line of the table,
// traced along its drawing at two units a second, again and again. Only the frames of the strokes are timed.
var dir = Directory.CreateTempSubdirectory("grelvin-bench-").FullName;
try
{
    using var host = new HeadlessHost(dir);
    var control = GameBoot.Build(host.Engine);
    var (level, line) = Enumerable.Range(1, 48)
        .SelectMany(l => Enumerable.Range(0, LevelTable.Lines(l).Count).Select(n => (l, n)))
        .MaxBy(p => LevelTable.Lines(p.l)[p.n].OptimalMeasure);
    control.panelInicio.Hide();
    host.Engine.Invoke(() => control.IniciarJuegos(0, level));
    var manager = control.controlM0!.GetRequired<ManagerLineas>();

    var stroke = Walk(LevelDrawings.Line(level, line), 2f / 60f);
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
