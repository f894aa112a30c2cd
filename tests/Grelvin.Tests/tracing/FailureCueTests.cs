using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Tracing;

/// <summary>The cues that show a child why a stroke earned no stars, read from the line's own checks.</summary>
public class FailureCueTests
{
    private static readonly string[] CueNames = ["pistaInicio", "pistaReves", "pistaRapido", "pistaLevanto", "pistaFin", "pistaZona", "pistaSalto", "barraTrazo"];

    /// <summary>
    /// Rounds down, so a line of 9 points gives its first 4.
    /// </summary>
    private static List<Vector2> Half(IReadOnlyList<Vector2> line) => line.Take(line.Count / 2).ToList();

    /// <summary>A straight cut from the start pass zone to the end pass zone: every marker and zone is met, but the stroke
    /// leaves the curve between them.</summary>
    private static List<Vector2> Chord(int nivel)
    {
        var line = LevelTable.Lines(nivel)[0];
        var (a, b) = TracingContent.PassZonePoints(nivel, 0);
        return [line.Start, a, b, line.End];
    }

    /// <summary>Along the line in a zigzag half a unit either side, a turn every 0.2: it follows the line, but is long.</summary>
    private static List<Vector2> Zigzag(IReadOnlyList<Vector2> line)
    {
        var along = Vector2.Normalize(line[^1] - line[0]);
        var side = new Vector2(-along.Y, along.X);
        var length = Vector2.Distance(line[0], line[^1]);
        var points = new List<Vector2> { line[0] };
        for (var k = 1; k * 0.2f < length; k++) points.Add(line[0] + along * (k * 0.2f) + side * (k % 2 == 0 ? 0.5f : -0.5f));
        points.Add(line[^1]);
        return points;
    }

    /// <summary>From the start, round the outside of the start pass zone, then down to the end.</summary>
    private static List<Vector2> AroundTheStartZone(int nivel)
    {
        var line = LevelTable.Lines(nivel)[0];
        var (_, b) = TracingContent.PassZonePoints(nivel, 0);
        return [line.Start, line.Start + new Vector2(-1.6f, 0f), b + new Vector2(-1.6f, 0f), b, line.End];
    }

    public static TheoryData<string, int, Pista?, string> Strokes => new()
    {
        { "lifted early", 1, Pista.Levanto, "pistaLevanto" },
        { "off the path", 1, Pista.ZonaInicio, "pistaZona" },
        { "reversed", 19, Pista.Reves, "pistaReves" },
        { "too quick", 1, Pista.Rapido, "pistaRapido" },
        { "not from the start", 1, Pista.Inicio, "pistaInicio" },
        { "too long", 1, null, "barraTrazo" },
        { "cut across", 16, Pista.Salto, "pistaSalto" },
        { "round the wrong way", 46, Pista.Sentido, "pistaReves" },
    };

    private static void Stroke(Child child, string kind, int nivel)
    {
        var line = LevelDrawings.Line(nivel, 0);
        switch (kind)
        {
            case "lifted early": child.Trace(Half(line)); break;
            case "off the path": child.Trace(AroundTheStartZone(nivel)); break;
            case "reversed": child.Trace(line.Reverse().ToList()); break;
            case "too quick": child.Trace(line, speed: 12f); break;
            case "not from the start": child.Trace(line.Skip(line.Count / 3).ToList()); break;
            case "too long": child.Trace(Zigzag(line)); break;
            case "cut across": child.Trace(Chord(nivel)); break;
            case "round the wrong way": child.Trace([LevelTable.Lines(nivel)[0].Start, .. line.Reverse(), LevelTable.Lines(nivel)[0].End]); break;
        }
    }

    [Theory]
    [MemberData(nameof(Strokes))]
    public void Each_failed_stroke_shows_the_cue_of_the_check_that_stopped_it(string kind, int nivel, Pista? pista, string cue)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(nivel);
        child.WaitForHand();
        Stroke(child, kind, nivel);
        // The cue shows first on the board, with the stroke and the guide, and no card over them: at the fail check for
        // a line left unrated, when the result is due for a line rated 0.
        var hasta = pista is null or Pista.Salto or Pista.Sentido ? 1.3f : 0.6f;
        run.Host.RunFor(hasta);
        Assert.False(run.Control.panelR.ActiveInHierarchy, kind);
        var pistas = child.Manager.SceneObject.GetRequired<pistasTrazo>();
        Assert.Equal(pista, pistas.ultima);
        var shown = CueNames.Where(n => run.Engine.Scene.Find(n) is { IsAlive: true }).ToList();
        Assert.Contains(cue, shown);
        Assert.True(child.Manager.dibujo.GetRequired<SpriteDisplay>().visible);
        Assert.True(child.Board.lineas[0]!.ActiveInHierarchy);
        Assert.False(child.Board.habilitado);

        run.Host.RunFor(ManagerLineas.SegundosPista);
        Assert.True(run.Control.panelR.ActiveInHierarchy, kind);
        Assert.All(run.Control.panelR.GetRequired<panelResult>().getEstrellas(),
            s => Assert.Equal(Pictures.EstrellaVacia, s.GetRequired<SpriteDisplay>().sprite));
        // Stroke and cue stay under the card, never across it; a failure's, over the veil beside the card.
        var card = run.Control.panelR.Transform.Position.Z;
        var top = pista != null ? run.Find("veloResultado").Transform.Position.Z : 0f;
        Assert.InRange(child.Board.lineas[0]!.GetRequired<LineStrip>().Depth, card + 0.01f, top - 0.01f);
        Assert.InRange(run.Find(cue).Transform.Position.Z, card + 0.01f, top - 0.01f);
        // A failure's cue stays in sight beside the card.
        var tarjeta = run.Control.panelR.GetRequired<panelResult>().Tarjeta.Transform.Position;
        if (pista != null) Assert.True(MathF.Abs(run.Find(cue).Transform.Position.X - tarjeta.X) > panelResult.MedioAncho, $"{kind}: the card covers the cue");

        // Retrying clears the cue with the strokes.
        run.Host.Tap(run.Control.panelR.GetRequired<panelResult>().Reiniciar);
        run.Host.Step();
        Assert.DoesNotContain(CueNames, n => run.Engine.Scene.Find(n) is { IsAlive: true });
    }

    [Fact]
    public void The_lift_cue_sits_where_the_finger_lifted_and_the_end_star_pulses()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        var half = Half(LevelDrawings.Line(1, 0));
        child.Trace(half);
        run.Host.RunFor(1f);
        var lift = run.Find("pistaLevanto").Transform.Position;
        // The last point of the half line is where the finger lifted; the cue may be at most 0.1
        // away.
        Assert.InRange(Vector2.Distance(new Vector2(lift.X, lift.Y), half[^1]), 0f, 0.1f);
        var end = run.Find("pistaFin");
        Assert.InRange(Vector2.Distance(LevelTable.Lines(1)[0].End, new Vector2(end.Transform.Position.X, end.Transform.Position.Y)), 0f, 0.01f);
        var before = end.Transform.localScale.X;
        run.Host.RunFor(0.2f);
        // A pulsing star changes its scale over time, so two readings 0.2 seconds apart must
        // differ.
        Assert.NotEqual(before, end.Transform.localScale.X);
    }

    [Fact]
    public void A_stroke_that_earns_stars_shows_no_cue()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.PlayLevel(1);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
        Assert.Null(child.Manager.SceneObject.GetRequired<pistasTrazo>().ultima);
        Assert.DoesNotContain(CueNames, n => run.Engine.Scene.Find(n) != null);
        Assert.True(child.Board.lineas[0]!.GetRequired<LineStrip>().Depth > run.Control.panelR.Transform.Position.Z);
        Assert.Equal(run.Control.panelR.Transform.Position.X, run.Control.panelR.GetRequired<panelResult>().Tarjeta.Transform.Position.X);
    }

    [Fact]
    public void A_retry_that_earns_stars_puts_the_card_back_in_the_middle()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(Half(LevelDrawings.Line(1, 0)));
        run.Host.RunFor(0.4f + ManagerLineas.SegundosPista);
        var panel = run.Control.panelR.GetRequired<panelResult>();
        Assert.NotEqual(run.Control.panelR.Transform.Position.X, panel.Tarjeta.Transform.Position.X);

        run.Host.Tap(panel.Reiniciar);
        child.PlayLevel(1);
        Assert.True(run.Control.getEstrellasN(0) >= 1);
        Assert.Equal(run.Control.panelR.Transform.Position.X, panel.Tarjeta.Transform.Position.X);
    }
}
