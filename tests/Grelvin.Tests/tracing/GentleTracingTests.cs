using System.Numerics;
using Grelvin.ChildSim;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;

namespace Grelvin.Tests.Tracing;

/// <summary>The gentle difficulty: strokes a young child draws that standard refuses earn a star, and every cheat
/// still earns none.</summary>
public class GentleTracingTests
{
    public enum Stroke
    {
        /// <summary>Wanders 0.3 either side of the line, a wave every 1.2: a long stroke for the standard bands.</summary>
        Wobbly,
        /// <summary>At 6 units a second, lifting at once: past the end zone's place before the end marker opens.</summary>
        Quick,
        /// <summary>Runs on 0.9 past the end and lifts there, outside the usual end marker.</summary>
        Overshoot,
    }

    private const float WobbleAmplitude = 0.3f;
    private const float WobbleWave = 1.2f;
    private const float RunOn = 0.9f;

    [Theory]
    [InlineData(1, Stroke.Wobbly)]
    [InlineData(22, Stroke.Wobbly)]
    [InlineData(7, Stroke.Quick)]
    [InlineData(10, Stroke.Quick)]
    [InlineData(6, Stroke.Overshoot)]
    [InlineData(36, Stroke.Overshoot)]
    public void A_young_child_s_stroke_that_standard_refuses_earns_a_star_in_gentle(int nivel, Stroke stroke)
    {
        Assert.Equal(0, Play(nivel, stroke, gentle: false));
        Assert.InRange(Play(nivel, stroke, gentle: true), 1, 3);
    }

    /// <summary>Stars of one attempt at a level, every line traced the same way by pointer.</summary>
    private static int Play(int nivel, Stroke stroke, bool gentle)
    {
        using var run = new GameRun();
        if (gentle) run.Control.progreso.elegirDificultad(run.Control.progreso.perfiles.actual, Dificultad.Gentle);
        var child = new Child(run);
        child.Open(nivel);
        child.WaitForHand();
        for (var numero = 0; numero < LevelTable.Lines(nivel).Count && !child.CueShown; numero++)
        {
            var curve = LevelDrawings.Line(nivel, numero);
            switch (stroke)
            {
                case Stroke.Wobbly: child.Trace(Wobble(curve), speed: 1.5f); break;
                case Stroke.Quick: child.Trace(curve, speed: 6f); break;
                case Stroke.Overshoot: child.Trace([.. curve, curve[^1] + RunOn * Vector2.Normalize(curve[^1] - curve[^2])]); break;
            }
            run.Host.RunFor(0.5f);
        }
        run.Host.RunFor(1.1f + ManagerLineas.SegundosPista);
        Assert.True(run.Control.panelR.ActiveInHierarchy, "the level showed no result");
        return run.Control.getEstrellasN(nivel - 1);
    }

    /// <summary>The curve walked evenly with a sideways wave, starting on its start.</summary>
    private static List<Vector2> Wobble(IReadOnlyList<Vector2> curve)
    {
        var points = new List<Vector2>();
        var along = 0f;
        for (var i = 0; i < curve.Count; i++)
        {
            if (i > 0) along += Vector2.Distance(curve[i - 1], curve[i]);
            points.Add(curve[i] + WobbleAmplitude * MathF.Sin(2f * MathF.PI * along / WobbleWave) * Normal(curve, i));
        }
        return points;
    }

    private static Vector2 Normal(IReadOnlyList<Vector2> curve, int i)
    {
        var d = curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)];
        return Vector2.Normalize(new Vector2(-d.Y, d.X));
    }

    /// <summary>Each cheat on levels where gentle's wider markers, zones and bands could let it through: short lines
    /// with one zone place (11, 48), closed loops (44 to 46, where standard lets a backwards stroke through), long
    /// lines with wide bands (22). A careful child earns a star on the same level, so the level is not simply
    /// refusing everything.</summary>
    [Theory]
    [InlineData(Cheat.Jump, 1)]
    [InlineData(Cheat.Jump, 11)]
    [InlineData(Cheat.Jump, 48)]
    [InlineData(Cheat.HalfLine, 11)]
    [InlineData(Cheat.HalfLine, 12)]
    [InlineData(Cheat.HalfLine, 48)]
    [InlineData(Cheat.Backwards, 44)]
    [InlineData(Cheat.Backwards, 45)]
    [InlineData(Cheat.Backwards, 46)]
    [InlineData(Cheat.Backwards, 48)]
    [InlineData(Cheat.Scribble, 1)]
    [InlineData(Cheat.Scribble, 22)]
    public void Gentle_still_refuses_every_cheat(Cheat cheat, int nivel)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            var cheated = SimulatedChild.Play(nivel, SimulatedChild.Cheating(cheat, 0, Dificultad.Gentle), seed, Difficulty.Gentle);
            Assert.True(cheated.LineStars[0] <= 0, $"seed {seed}: {cheated.LineStars[0]} stars on the cheated line");
        }
        var careful = SimulatedChild.Play(nivel, SimulatedChild.Tracing(Profile.Careful6), 1, Difficulty.Gentle);
        Assert.True(careful.Stars >= 1, $"the careful child failed: {careful.Cause}");
    }

    /// <summary>A line traced from its end toward its start on a closed loop: the end zone is laid only once the
    /// start zone is passed, and the stroke has long gone by its place.</summary>
    [Fact]
    public void A_loop_traced_backwards_in_gentle_ends_on_the_missed_end_zone()
    {
        using var run = new GameRun();
        run.Control.progreso.elegirDificultad(run.Control.progreso.perfiles.actual, Dificultad.Gentle);
        var child = new Child(run);
        child.Open(46);
        child.WaitForHand();
        child.Trace(LevelDrawings.Line(46, 0).Reverse().ToArray());
        run.Host.RunFor(1.1f);

        Assert.Equal(0, run.Control.getEstrellasN(45));
        Assert.Equal(Pista.ZonaFin, child.Manager.intentoDe(0)!.porQue!.Pista);
    }

    /// <summary>The wider gentle markers and zones (a zone at least a fingertip, 0.75, across), and the usual ones in
    /// standard; the last line of each level.</summary>
    [Theory]
    [InlineData(6, false, 0.5f, 0.3f)]
    [InlineData(6, true, 1.1f, 0.375f)]
    [InlineData(1, false, 0.75f, 0.3f)]
    [InlineData(1, true, 1.1f, 0.375f)]
    [InlineData(46, true, 0.75f, 0.375f)]
    public void Gentle_markers_and_zones_are_a_fingertip_wide(int nivel, bool gentle, float marker, float leastZone)
    {
        using var run = new GameRun();
        if (gentle) run.Control.progreso.elegirDificultad(run.Control.progreso.perfiles.actual, Dificultad.Gentle);
        var child = new Child(run);
        child.Open(nivel);
        child.WaitForHand();
        var numero = LevelTable.Lines(nivel).Count - 1;
        var inicio = child.Manager.puntosIniciales.Single(o => o.GetRequired<evaluaLinea1>().numero == numero);
        Assert.Equal(marker, inicio.GetRequired<CircleCollider2D>().WorldRadius, 3);

        // The start zone is laid as a stroke reaches the start.
        for (var k = 0; k < numero; k++)
        {
            child.TraceLine(nivel, k);
            run.Host.RunFor(0.5f);
        }
        var curve = LevelDrawings.Line(nivel, numero);
        child.Trace(curve.Take(3).ToArray(), lift: false);
        var zona = run.Engine.Scene.FindAll<pasaPartida>().Last();
        var radius = zona.SceneObject.GetRequired<CircleCollider2D>().WorldRadius;
        if (gentle) Assert.InRange(radius, leastZone, 0.75f);
        else Assert.Equal(leastZone, radius, 3);
    }
}
