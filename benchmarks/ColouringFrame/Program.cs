// The colouring screen with 400 crayon strokes of 150 points each, then the eraser dragged across them.
// Headless: frames per second of the engine. Desktop (under Xvfb, 1920x1080): frame time of the window's frames
// while the eraser is dragged, against the 16.7 ms of a 60 fps frame; finished strokes come from the renderer's
// cached layers. A capture from the colouring screen: the longest frame around it (goal: none over 33 ms).
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project benchmarks/ColouringFrame
using System.Diagnostics;
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Colouring;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Input;

const int Strokes = 400;
const int PointsPerStroke = 150;

var headless = Directory.CreateTempSubdirectory("grelvin-bench-").FullName;
try
{
    using var host = new HeadlessHost(headless);
    var control = GameBoot.Build(host.Engine);
    var board = OpenColouring(control, () => host.Step());
    Draw(host.Finger);
    Console.WriteLine($"headless: {board.lineas.Count} strokes of {board.lineas[0].positionCount} points");
    var watch = Stopwatch.StartNew();
    var frames = Erase(host.Finger, board);
    watch.Stop();
    Console.WriteLine($"headless: eraser across them, {frames / watch.Elapsed.TotalSeconds:F0} frames per second ({board.lineas.Count} strokes left)");
}
finally
{
    Directory.Delete(headless, recursive: true);
}

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.WriteLine("desktop: no display (run under xvfb-run for the window figures)");
    return;
}

var desktop = Directory.CreateTempSubdirectory("grelvin-bench-").FullName;
try
{
    var headlessServices = new HeadlessHost(desktop, screen: new RaylibScreen());
    var engine = headlessServices.Engine;
    var gallery = headlessServices.Gallery;
    var control = GameBoot.Build(engine);
    var times = new List<double>();
    RaylibHost? window = null;
    void Step()
    {
        var t = Stopwatch.GetTimestamp();
        window!.Step();
        times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
    }
    var pointer = new ScriptedFinger(engine, Step);
    window = new RaylibHost(engine, 1920, 1080, pointer.Feed);
    window.FramesPerSecond = 0;
    var board = OpenColouring(control, Step);
    // The strokes are laid down by the headless host's frames, without drawing (that alone would take minutes in
    // software GL); the window draws again for the measured part.
    var draw = engine.Draw;
    engine.Draw = null;
    Draw(headlessServices.Finger);
    engine.Draw = draw;
    pointer.Frames(30);
    times.Clear();
    Erase(pointer, board);
    times.Sort();
    Console.WriteLine($"desktop 1920x1080: eraser across {Strokes} strokes: median {times[times.Count / 2]:F2} ms, " +
        $"95th {times[(int)(times.Count * 0.95)]:F2} ms, worst {times[^1]:F2} ms a frame");

    times.Clear();
    var captura = control.panelDibujo.GetRequired<panelDibujo>().captura;
    pointer.Tap(captura);
    pointer.Frames(59);
    gallery.WaitForPendingWrites();
    Console.WriteLine($"desktop capture: longest frame around it {times.Max():F2} ms; saved {gallery.LastSavedPath}");
    window.Close();
}
finally
{
    Directory.Delete(desktop, recursive: true);
}

// Plays level 1 to its result and opens the colouring board, as a child would.
static IluminarDibujo2 OpenColouring(ControlGlobal control, Action step)
{
    control.panelInicio.Hide();
    control.Engine.Invoke(() => control.IniciarJuegos(0, 1));
    var manager = control.controlM0!.GetRequired<ManagerLineas>();
    while (manager.manoActiva) step();
    manager.piza1.GetRequired<PizarronComp>().habilitado = false;
    control.Engine.Invoke(manager.Iluminar);
    control.panelDibujo.Show();
    step();
    return manager.piza2.GetRequired<IluminarDibujo2>();
}

// 400 wavy strokes of 150 points, each point more than 0.1 from the one two places back.
static void Draw(ScriptedFinger finger)
{
    var random = new Random(11);
    for (var s = 0; s < Strokes; s++)
    {
        var start = new Vector2(4.2f + random.NextSingle() * 2.5f, 2.2f + random.NextSingle() * 6f);
        finger.DragThrough(Enumerable.Range(0, PointsPerStroke).Select(i => start + new Vector2(i * 0.06f, MathF.Sin(i * 0.3f) * 0.3f)).ToArray());
    }
}

// Picks the eraser and drags it across the board in rows until the strokes are gone (or 900 frames).
static int Erase(ScriptedFinger finger, IluminarDibujo2 board)
{
    finger.Tap(board.control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC[9]!);
    var frames = 0;
    finger.Down(new Vector2(4f, 2f));
    finger.Frames(1);
    for (var row = 0; row < 15 && board.lineas.Count > 0 && frames < 900; row++)
    {
        for (var i = 0; i <= 60 && frames < 900; i++)
        {
            finger.MoveTo(new Vector2(4f + (row % 2 == 0 ? i : 60 - i) * 0.16f, 2f + row * 0.45f));
            finger.Frames(1);
            frames++;
        }
    }
    finger.Up();
    finger.Frames(1);
    return frames;
}
