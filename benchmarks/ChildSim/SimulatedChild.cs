using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.ChildSim;

/// <summary>Makes the stroke a child draws on line <paramref name="numero"/> of <paramref name="nivel"/>.</summary>
public delegate Stroke StrokeMaker(int nivel, int numero, Random random);

/// <summary>How one attempt at a level ended: its stars, why it earned none, and the strokes drawn.</summary>
public sealed record AttemptResult(int Stars, Cause? Cause, IReadOnlyList<Stroke> Strokes);

/// <summary>
/// Plays one attempt at a level on a game of its own, by pointer only, as a child does: opens the level from the
/// map, watches the hand, traces each line in turn with a pause between lines, and waits for the result.
/// </summary>
public static class SimulatedChild
{
    /// <summary>The hand moves to the next line's start between strokes.</summary>
    private static readonly Range BetweenLines = (0.3f, 0.8f);
    private const float Timeout = 60f;
    /// <summary>The game flushes its record to disk on every save; in memory that costs nothing, so attempts run side by side.</summary>
    private static readonly string DataRoot = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    public static StrokeMaker Tracing(Profile child) => (nivel, numero, random) => StrokeGenerator.Make(LevelDrawings.Line(nivel, numero), child, random);

    public static StrokeMaker Cheating(Cheat cheat) => (nivel, numero, random) => Cheats.Make(cheat, nivel, numero, random);

    public static AttemptResult Play(int nivel, StrokeMaker strokes, int seed, Difficulty difficulty)
    {
        var dir = Directory.CreateDirectory(Path.Combine(DataRoot, "grelvin-child-" + Guid.NewGuid().ToString("N"))).FullName;
        try
        {
            using var host = new HeadlessHost(dir, seed);
            var control = GameBoot.Build(host.Engine);
            difficulty.Choose(control);
            Open(host, control, nivel);
            var manager = control.controlM0!.GetRequired<ManagerLineas>();
            var board = manager.piza1.GetRequired<PizarronComp>();
            RunUntil(host, () => !manager.manoActiva, "the tutorial hand never finished");

            var random = new Random(seed);
            var drawn = new List<Stroke>();
            for (var numero = 0; numero < LevelTable.Lines(nivel).Count; numero++)
            {
                var stroke = strokes(nivel, numero, random);
                drawn.Add(stroke);
                Trace(host, stroke);
                // A stroke its line did not rate ends the attempt at the fail check.
                if (manager.lineasUsadas > manager.getAnotaciones()) break;
                host.RunFor(BetweenLines.Draw(random));
            }
            RunUntil(host, () => control.panelR.ActiveInHierarchy, "the level showed no result");

            var stars = control.getEstrellasN(nivel - 1);
            return new AttemptResult(stars, stars > 0 ? null : Why(manager, board), drawn);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>An unrated stroke's cause is the one its cue shows; a rated line without stars failed its band.</summary>
    private static Cause Why(ManagerLineas manager, PizarronComp board)
    {
        if (manager.lineasUsadas > manager.getAnotaciones() && board.porQue is { } porQue) return Causes.Of(porQue.Pista);
        var failed = manager.puntosFinales.Select(o => o.GetRequired<evaluaLinea2>())
            .Where(e => e.Calificada && e.Estrellas == 0).OrderBy(e => e.numero).First();
        return failed.DistanciaRecorrida > manager.getDistaciaO(failed.numero) ? Cause.TooLong : Cause.TooShort;
    }

    /// <summary>Opens a level with the screens as its sphere on the level map leaves them.</summary>
    private static void Open(HeadlessHost host, ControlGlobal control, int nivel)
    {
        control.panelInicio.Hide();
        control.Titulo.visible = false;
        control.Figura.visible = false;
        host.Engine.Invoke(() => control.IniciarJuegos(0, nivel));
        control.botonAtras.Show();
        host.Step();
    }

    private static void Trace(HeadlessHost host, Stroke stroke)
    {
        host.PointerDown(stroke.Points[0]);
        host.Step();
        for (var i = 1; i < stroke.Points.Count; i++)
        {
            host.PointerMoveTo(stroke.Points[i]);
            host.Step();
        }
        host.PointerUp();
        host.Step();
    }

    private static void RunUntil(HeadlessHost host, Func<bool> done, string failure)
    {
        for (var t = 0f; !done(); t += HeadlessHost.FrameTime)
        {
            if (t > Timeout) throw new InvalidOperationException(failure);
            host.Step();
        }
    }
}
