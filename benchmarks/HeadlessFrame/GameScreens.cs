using Grelvin.Game;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;

namespace Grelvin.Benchmarks;

/// <summary>Bytes allocated per frame on the game's busiest screens once they have settled: the home screen,
/// activity 2 (twelve items resting on the tray, twelve zones) and a tracing level with a finger held on the board.
/// The goal is none.</summary>
public static class GameScreens
{
    private const int Frames = 1200;

    public static IEnumerable<(string screen, double bytesPerFrame)> Measure()
    {
        yield return ("home screen", Run((host, control) => { }));
        yield return ("activity 2 at rest", Run((host, control) =>
        {
            host.Engine.Invoke(() => control.IniciarJuegos(2, 0));
            host.RunFor(8f);
        }));
        yield return ("tracing, finger held", Run((host, control) =>
        {
            host.Engine.Invoke(() => control.IniciarJuegos(0, 19));
            host.RunFor(40f);
            host.PointerDown(LevelTable.Lines(19)[0].Start);
            host.Step();
        }));
    }

    private static double Run(Action<HeadlessHost, ControlGlobal> setUp)
    {
        var folder = Directory.CreateTempSubdirectory("grelvin-bench-");
        try
        {
            using var host = new HeadlessHost(folder.FullName);
            var control = GameBoot.Build(host.Engine);
            // Past the home screen's idle motion, so every screen is measured settled.
            host.RunFor(20f);
            setUp(host, control);
            for (var i = 0; i < 300; i++) host.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Frames; i++) host.Step();
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
