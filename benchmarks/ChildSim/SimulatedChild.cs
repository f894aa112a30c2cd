using Grelvin.Game;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;

namespace Grelvin.ChildSim;

/// <summary>Makes the strokes a child draws on line <paramref name="numero"/> of <paramref name="nivel"/>: one, for a child who traces.</summary>
public delegate IReadOnlyList<Stroke> StrokeMaker(int nivel, int numero, Random random);

/// <summary>How one attempt at a level ended: its stars, why it earned none, the strokes drawn, and each line's
/// rating and rated measure in line order (-1 and 0 where the line was not rated).</summary>
public sealed record AttemptResult(int Stars, Cause? Cause, IReadOnlyList<Stroke> Strokes, IReadOnlyList<int> LineStars, IReadOnlyList<float> LineMeasures);

/// <summary>
/// Plays one attempt at a level on a game of its own, by pointer only, as a child does: opens the level from the
/// map, watches the hand, traces each line in turn with a pause between lines, and waits for the result.
/// </summary>
public static class SimulatedChild
{
    /// <summary>The hand moves to the next line's start between strokes.</summary>
    private static readonly Range BetweenLines = (0.3f, 0.8f);
    /// <summary>Between two strokes on one line: shorter than the fail check's wait.</summary>
    private const float BetweenStrokes = 0.15f;
    private const float Timeout = 60f;
    /// <summary>The game flushes its record to disk on every save; in memory that costs nothing, so attempts run side by side.</summary>
    private static readonly string DataRoot = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    public static StrokeMaker Tracing(Profile child) => (nivel, numero, random) => [StrokeGenerator.Make(LevelDrawings.Line(nivel, numero), child, random)];

    /// <summary>The cheat on line <paramref name="cheated"/> under <paramref name="row"/>, the other lines traced exactly.</summary>
    public static StrokeMaker Cheating(Cheat cheat, int cheated, Dificultad row) =>
        (nivel, numero, random) => numero == cheated ? Cheats.Make(cheat, nivel, numero, row, random) : [Cheats.Exact(nivel, numero)];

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
            RunUntil(host, () => !manager.manoActiva, "the tutorial hand never finished");

            var random = new Random(seed);
            var drawn = new List<Stroke>();
            for (var numero = 0; numero < LevelTable.Lines(nivel).Count; numero++)
            {
                var line = strokes(nivel, numero, random);
                var used = manager.lineasUsadas;
                for (var k = 0; k < line.Count; k++)
                {
                    if (k > 0) host.RunFor(BetweenStrokes);
                    drawn.Add(line[k]);
                    Trace(host, line[k]);
                }
                // Touches too short to be strokes leave the level waiting for one.
                if (manager.lineasUsadas == used) return new AttemptResult(0, Cause.NoStroke, drawn, LineStars(manager, nivel), LineMeasures(manager, nivel));
                // A stroke its line did not rate ends the attempt at the fail check.
                if (manager.lineasUsadas > manager.getAnotaciones()) break;
                host.RunFor(BetweenLines.Draw(random));
            }
            RunUntil(host, () => control.panelR.ActiveInHierarchy, "the level showed no result");

            var stars = control.getEstrellasN(nivel - 1);
            return new AttemptResult(stars, stars > 0 ? null : Why(manager), drawn, LineStars(manager, nivel), LineMeasures(manager, nivel));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static int[] LineStars(ManagerLineas manager, int nivel) => PerLine(manager, nivel, -1, e => e.estrellas);

    private static float[] LineMeasures(ManagerLineas manager, int nivel) => PerLine(manager, nivel, 0f, e => e.distaciaRecorrida);

    private static T[] PerLine<T>(ManagerLineas manager, int nivel, T unrated, Func<IntentoLinea, T> read)
    {
        var values = new T[LevelTable.Lines(nivel).Count];
        for (var numero = 0; numero < values.Length; numero++)
        {
            values[numero] = manager.intentoDe(numero) is { calificada: true } intento ? read(intento) : unrated;
        }
        return values;
    }

    /// <summary>An unrated stroke's cause is the one its cue shows; a rated line without stars failed its band.</summary>
    private static Cause Why(ManagerLineas manager)
    {
        if (manager.lineasUsadas > manager.getAnotaciones() && manager.intentoDebido?.porQue is { } porQue) return Causes.Of(porQue.Pista);
        var numero = Enumerable.Range(0, manager.lineasPermitidas).First(n => manager.intentoDe(n) is { calificada: true, estrellas: 0 });
        var failed = manager.intentoDe(numero)!;
        if (failed.seguimiento is { Siguio: false } seguimiento) return seguimiento.Reves ? Cause.WrongWay : Cause.LeftTheLine;
        return failed.distaciaRecorrida > manager.getDistaciaO(numero) ? Cause.TooLong : Cause.TooShort;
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
