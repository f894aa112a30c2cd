using System.Numerics;
using Grelvin.ChildSim;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Input;

namespace Grelvin.Tests.Tracing;

/// <summary>A stroke earns stars only where it followed its line: every cheat, played by pointer on a level's last line
/// after the earlier lines were traced exactly, earns that line no star in either difficulty, while a careful child's
/// trace still earns stars.</summary>
public class FollowLineTests
{
    /// <summary>Straight (2), curved (27 with two lines, 31), closed (46; 35 with two small loops) and checkpointed (33).</summary>
    private static readonly int[] Levels = [2, 27, 31, 46, 35, 33];

    public static TheoryData<Cheat, int> CheatsOnLevels()
    {
        var data = new TheoryData<Cheat, int>();
        foreach (var cheat in Enum.GetValues<Cheat>())
        {
            foreach (var nivel in Levels.Where(n => Difficulty.All.Any(d => Cheats.Applies(cheat, n, LastLine(n), d.Row)))) data.Add(cheat, nivel);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(CheatsOnLevels))]
    public void A_cheat_earns_its_line_no_star(Cheat cheat, int nivel)
    {
        var numero = LastLine(nivel);
        foreach (var difficulty in Difficulty.All.Where(d => Cheats.Applies(cheat, nivel, numero, d.Row)))
        {
            for (var seed = 1; seed <= 2; seed++)
            {
                var cheated = SimulatedChild.Play(nivel, SimulatedChild.Cheating(cheat, numero, difficulty.Row), seed, difficulty);
                Assert.True(cheated.LineStars[numero] <= 0, $"{difficulty.Name}, seed {seed}: {cheated.LineStars[numero]} stars");
                Assert.All(cheated.LineStars.Take(numero), stars => Assert.True(stars >= 1, "an exactly traced line earned no star"));
            }
        }
    }

    /// <summary>Level 22's waves stray from a straight cut little more than a young hand wobbles, so the benchmark does
    /// not count the cut among its cheats there; the follow test still refuses it.</summary>
    [Fact]
    public void A_straight_cut_across_the_waves_of_level_22_earns_no_star()
    {
        foreach (var difficulty in Difficulty.All)
        {
            for (var seed = 1; seed <= 3; seed++)
            {
                var cut = SimulatedChild.Play(22, SimulatedChild.Cheating(Cheat.CutAcross, 0, difficulty.Row), seed, difficulty);
                Assert.True(cut.LineStars[0] <= 0, $"{difficulty.Name}, seed {seed}: {cut.LineStars[0]} stars");
            }
        }
    }

    [Fact]
    public void A_careful_child_earns_stars_on_every_line_of_these_levels()
    {
        foreach (var difficulty in Difficulty.All)
        {
            foreach (var nivel in Levels)
            {
                var careful = SimulatedChild.Play(nivel, SimulatedChild.Tracing(Profile.Careful6), 1, difficulty);
                Assert.True(careful.LineStars.All(stars => stars >= 1), $"{difficulty.Name}, level {nivel}: {string.Join(" ", careful.LineStars)}");
            }
        }
    }

    /// <summary>No level asks for what its own drawing does not give: every line traced exactly follows itself in both
    /// rows, and the same trace the other way round does not.</summary>
    [Fact]
    public void Every_line_traced_exactly_follows_it_and_backwards_does_not()
    {
        foreach (var row in Dificultad.Todas)
        {
            for (var nivel = 1; nivel <= LevelTable.Count; nivel++)
            {
                for (var numero = 0; numero < LevelTable.Lines(nivel).Count; numero++)
                {
                    var line = LevelTable.Lines(nivel)[numero];
                    var curve = LevelDrawings.Line(nivel, numero);
                    var trace = PathWalker.Steps(curve, 2.0 / 60).Prepend(curve[0]).ToList();
                    var where = $"{row.Nombre}, level {nivel} line {numero}";
                    Assert.True(StrokeFollow.Check(trace, curve, row.DesvioMaximo, row.RadioMarcador(line), row.RadioMarcador(line, fin: true)).Siguio, where);
                    var back = trace.AsEnumerable().Reverse().ToList();
                    Assert.False(StrokeFollow.Check(back, curve, row.DesvioMaximo, row.RadioMarcador(line), row.RadioMarcador(line, fin: true)).Siguio, where + " backwards");
                }
            }
        }
    }

    /// <summary>A level laid elsewhere on the board (its markers moved farther than the tolerance) holds a stroke to its
    /// line where the markers now put it, so a trace there earns stars.</summary>
    [Fact]
    public void A_level_moved_on_the_board_rates_a_trace_of_its_line_where_it_now_lies()
    {
        const int nivel = 27;
        var shift = new Vector2(1.2f, -0.8f);
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(nivel);
        child.WaitForHand();
        foreach (var marker in child.Manager.puntosIniciales.Concat(child.Manager.puntosFinales)) marker.Transform.Position += new Vector3(shift, 0f);
        for (var numero = 0; numero < LevelTable.Lines(nivel).Count; numero++)
        {
            child.Trace(LevelDrawings.Line(nivel, numero).Select(p => p + shift).ToList());
            run.Host.RunFor(0.5f);
        }
        run.Host.RunFor(1.1f);

        Assert.All(child.Manager.puntosFinales.Select(o => o.GetRequired<evaluaLinea2>()), fin => Assert.True(fin.intento.estrellas >= 1, $"line {fin.numero}: {fin.intento.seguimiento}"));
    }

    private static int LastLine(int nivel) => LevelTable.Lines(nivel).Count - 1;
}
