using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Platform;
using static Grelvin.Benchmarks.Measures;

namespace Grelvin.Benchmarks;

/// <summary>Frame times of the game's heaviest screens, frames back to back: the tracing board at rest and while its
/// longest stroke is drawn, the eraser across 400 strokes, and the frames around a capture. The game runs at its own
/// pace (its timings and entrances are in seconds) and each frame's work is timed, its wait left out.</summary>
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
            play.ToLevel(level);
            play.Frames(60);
            var rest = new List<double>();
            for (var i = 0; i < 120; i++) rest.Add(Work(play.Window));
            Print("rest", Median(rest));
            // The same still board drawn every frame, as it was before frames that change nothing were skipped.
            var drawn = new List<double>();
            for (var i = 0; i < 120; i++)
            {
                play.Engine.Display.MarkChanged();
                drawn.Add(Work(play.Window));
            }
            Print("rest-drawn", Median(drawn));

            var stroke = PathWalker.Steps(LevelDrawings.Line(level, line), 2.0 / ScriptedFinger.FramesPerSecond).ToList();
            var times = new List<double>();
            play.Finger.Down(stroke[0]);
            play.Window.Step();
            foreach (var p in stroke)
            {
                play.Finger.MoveTo(p);
                times.Add(Work(play.Window));
            }
            play.Finger.Up();
            Print("stroke", Median(times));
            Print("stroke-worst", times.Max());
        }
        // One window a process, but it can be closed and opened again.
        using (var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond))
        {
            var board = play.ToColouring();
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

            var times = new List<double>();
            var eraser = play.Control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC[9]!;
            play.Tap(eraser);
            finger.Down(new Vector2(4f, 2f));
            play.Window.Step();
            for (var row = 0; row < 15 && board.lineas.Count > 0 && times.Count < 900; row++)
            {
                for (var i = 0; i <= 60 && times.Count < 900; i++)
                {
                    finger.MoveTo(new Vector2(4f + (row % 2 == 0 ? i : 60 - i) * 0.16f, 2f + row * 0.45f));
                    times.Add(Work(play.Window));
                }
            }
            finger.Up();
            Print("eraser", Median(times));
            Print("eraser-worst", times.Max());

            times.Clear();
            // The capture itself, as the camera button starts it.
            play.Engine.Invoke(play.Control.CapturarDibujo);
            for (var i = 0; i < 60; i++) times.Add(Work(play.Window));
            play.Gallery.WaitForPendingWrites();
            Print("capture", times.Max());
            Print("pictures-saved", play.Gallery.LastSavedPath == null ? 0 : 1);
        }
    }

    private static double Work(RaylibHost window)
    {
        window.Step();
        return window.LastStepWork.TotalMilliseconds;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:F3}"));
}
