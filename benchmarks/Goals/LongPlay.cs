using System.Diagnostics;
using Grelvin.Desktop;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Input;

namespace Grelvin.Benchmarks;

/// <summary>A long session played by a scripted finger at the game's pace, round and round: home, the blocks, the
/// first block's level map, one of its first three levels traced line by line, its result and a second try, back to
/// the map and home. Prints the resident memory at the end: what piles up over a session shows here.</summary>
internal static class LongPlay
{
    public const int Levels = 3;

    public static void Run(TimeSpan length)
    {
        using var play = new Play(framesPerSecond: RaylibHost.DefaultFramesPerSecond);
        var clock = Stopwatch.StartNew();
        var rounds = 0;
        while (clock.Elapsed < length)
        {
            Round(play, level: 1 + rounds % Levels);
            rounds++;
        }
        Console.WriteLine(FormattableString.Invariant($"rounds={rounds}"));
        Console.WriteLine(FormattableString.Invariant($"rss={Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0):F3}"));
        Measures.PrintMemoryParts(play.Window.Renderer.Pictures);
    }

    /// <summary>One round, on one of the first <see cref="Levels"/> levels.</summary>
    public static void Round(Play play, int level)
    {
        var scene = play.Engine.Scene;
        play.Tap(scene.Find("botonInicio")!);
        play.Frames(90);
        var carousel = scene.FindAll<compSlider>().Single();
        play.Tap(carousel.slides[carousel.numero]);
        play.Frames(90);
        play.Tap(scene.FindAll<esferaNivel>().Single(s => s.nivel == level).SceneObject);
        var manager = play.Control.controlM0!.GetRequired<ManagerLineas>();
        while (manager.manoActiva) play.Window.Step();
        for (var line = 0; line < LevelTable.Lines(level).Count; line++)
        {
            var path = PathWalker.Steps(LevelDrawings.Line(level, line), 2.0 / ScriptedFinger.FramesPerSecond).ToList();
            play.Finger.Down(path[0]);
            play.Frames(1);
            foreach (var p in path)
            {
                play.Finger.MoveTo(p);
                play.Frames(1);
            }
            play.Finger.Up();
            play.Frames(30);
            if (!play.Control.botonAtras.ActiveInHierarchy) break;
        }
        // Finished, the level shows its result: the child tries it again, then goes back to the map.
        if (!play.Control.botonAtras.ActiveInHierarchy)
        {
            play.Frames(240);
            play.Tap(scene.Find("Reiniciar")!);
            play.Frames(60);
        }
        play.Tap(play.Control.botonAtras);
        play.Frames(60);
        if (scene.Find("botonCasaNiveles") is { ActiveInHierarchy: true } home) play.Tap(home);
        play.Frames(90);
    }
}
