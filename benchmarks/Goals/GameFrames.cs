using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Input;
using static Grelvin.Benchmarks.Measures;

namespace Grelvin.Benchmarks;

/// <summary>Frame times of the game's screens: home and the map drawn every frame, the tracing board at rest and while
/// its longest stroke is drawn, the colouring page drawn with no strokes and with 400, the eraser across them, and the
/// frames around a capture. The game runs at its own pace (its timings and entrances are in seconds) and each frame's
/// work is timed, its wait left out. Each game frame is followed by an empty frame drawn in the same window, whose
/// median is printed beside it ("name-empty"), so the two meet the same machine at the same moment. What explains a
/// frame's cost is printed too: how often the still layer was painted again and how much of the window that took,
/// and how many drawables were drawn directly over it.</summary>
internal static class GameFrames
{
    private const int Strokes = 400;
    private const int PointsPerStroke = 150;

    public static void Run()
    {
        var (level, line) = Enumerable.Range(1, 48)
            .SelectMany(l => Enumerable.Range(0, LevelTable.Lines(l).Count).Select(n => (l, n)))
            .MaxBy(p => LevelTable.Lines(p.l)[p.n].OptimalMeasure);
        using (var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond))
        {
            // Home while its cricket greets the child and its clouds drift, then the map, each drawn every frame.
            Paired(play, "home", 120, () => play.Engine.Display.MarkChanged());
            play.ToMap();
            Paired(play, "map", 120, () => play.Engine.Display.MarkChanged());
        }
        using (var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond))
        {
            play.ToLevel(level);
            play.Frames(60);
            Paired(play, "rest", 120, () => { });
            // The same still board drawn every frame, as it was before frames that change nothing were skipped.
            Paired(play, "rest-drawn", 120, () => play.Engine.Display.MarkChanged());

            var stroke = PathWalker.Steps(LevelDrawings.Line(level, line), 2.0 / ScriptedFinger.FramesPerSecond).ToList();
            play.Finger.Down(stroke[0]);
            play.Window.Step();
            var next = 0;
            Paired(play, "stroke", stroke.Count, () => play.Finger.MoveTo(stroke[next++]), worst: true);
            play.Finger.Up();
        }
        // One window a process, but it can be closed and opened again.
        using (var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond))
        {
            var board = play.ToColouring();
            play.Frames(30);
            Paired(play, "colouring-0", 120, () => play.Engine.Display.MarkChanged());
            var finger = play.Finger;
            // The strokes are laid down quickly: frames of a sixtieth of a second, run back to back and not drawn.
            var draw = play.Engine.Draw;
            play.Engine.Draw = null;
            void Quick()
            {
                finger.Feed(play.Engine.Input);
                play.Engine.Frame(1f / 60f);
            }
            var random = new Random(11);
            for (var s = 0; s < Strokes; s++)
            {
                var start = new Vector2(4.2f + random.NextSingle() * 2.5f, 2.2f + random.NextSingle() * 6f);
                finger.Down(start);
                Quick();
                for (var i = 0; i < PointsPerStroke; i++)
                {
                    finger.MoveTo(start + new Vector2(i * 0.06f, MathF.Sin(i * 0.3f) * 0.3f));
                    Quick();
                }
                finger.Up();
                Quick();
            }
            play.Engine.Draw = draw;
            play.Engine.Display.MarkChanged();
            play.Frames(30);
            Paired(play, "colouring-400", 120, () => play.Engine.Display.MarkChanged());

            var eraser = play.Control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC[9]!;
            play.Tap(eraser);
            finger.Down(new Vector2(4f, 2f));
            play.Window.Step();
            // Rows back and forth across the page, 61 points a row, until the strokes are gone.
            var path = Enumerable.Range(0, 15)
                .SelectMany(row => Enumerable.Range(0, 61).Select(i => new Vector2(4f + (row % 2 == 0 ? i : 60 - i) * 0.16f, 2f + row * 0.45f)))
                .ToList();
            var step = 0;
            Paired(play, "eraser", path.Count, () => finger.MoveTo(path[step++]), worst: true, until: () => board.lineas.Count == 0);
            finger.Up();

            // The capture itself, as the camera button starts it.
            play.Engine.Invoke(play.Control.CapturarDibujo);
            Paired(play, "capture", 60, () => { }, worst: true);
            play.Gallery.WaitForPendingWrites();
            Print("pictures-saved", play.Gallery.LastSavedPath == null ? 0 : 1);
        }
    }

    /// <summary>Up to <paramref name="count"/> game frames, each after its input, each followed by an empty frame in the
    /// same window; prints both medians, what the still layer did, and the game's worst frame when asked.</summary>
    private static void Paired(Play play, string name, int count, Action before, bool worst = false, Func<bool>? until = null)
    {
        var renderer = play.Window.Renderer;
        var game = new List<double>();
        var empty = new List<double>();
        var painted = new List<double>();
        var direct = new List<double>();
        for (var i = 0; i < count && !(until?.Invoke() ?? false); i++)
        {
            before();
            var paints = renderer.StillPaints;
            game.Add(Work(play.Window));
            painted.Add(renderer.StillPaints > paints ? renderer.StillLastPaintedShare : 0);
            direct.Add(renderer.DrawnDirectly);
            empty.Add(Timed(EmptyFrameStep));
        }
        Print(name, Median(game));
        Print(name + "-empty", Median(empty));
        Print(name + "-frames", game.Count);
        Print(name + "-paints", painted.Count(p => p > 0));
        Print(name + "-direct", Median(direct));
        if (!worst) return;
        var slowest = game.IndexOf(game.Max());
        Print(name + "-worst", game[slowest]);
        Print(name + "-worst-painted", painted[slowest]);
    }

    private static double Work(RaylibHost window)
    {
        window.Step();
        return window.LastStepWork.TotalMilliseconds;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:F3}"));
}
