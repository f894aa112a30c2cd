/*
 * Plays single levels with a scripted finger and checks how strokes are measured, rated or failed,
 * and what follows in stars, panel, sounds, record and clean-up. The board gathers the points of a
 * stroke and sums its measure, the markers decide whether the attempt counts, and
 * evaluaLinea2.Calificar turns the measure into stars. The manager combines the ratings of the
 * lines and brings up the result panel after a wait. Tests that draw open the level first and
 * usually call WaitForHand before touching the board. Game time moves only when a test steps the
 * host, so waits can be placed just before and just after a deadline.
 */
using System.Numerics;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Tracing;

public class TracingLevelTests
{
    /// <summary>
    /// Start and end lie 7.259 − 2.64 = 4.619 units apart in the coordinates given to Placed, which
    /// converts them to the positions the pointer uses.
    /// </summary>
    private static readonly Vector2 Level1Start = Child.Placed(1, 8.79f, 7.259f);
    private static readonly Vector2 Level1End = Child.Placed(1, 8.79f, 2.64f);

    /// <summary>
    /// Counts the stars by the sprite they display, so it checks what the child sees, apart from
    /// the number kept in the record.
    /// </summary>
    private static int FilledStars(ControlGlobal c) => c.panelR.GetRequired<panelResult>().getEstrellas()
        .Count(s => s.GetRequired<SpriteDisplay>().sprite == Pictures.EstrellaLlena);

    private static bool Tappable(SceneObject button) => button.GetRequired<UiButton>().interactable;

    /// <summary>
    /// Stars depend on the distance from the optimum 9.2 in either direction: up to 0.3 gives 3, up
    /// to 1 gives 2, up to 3 gives 1, beyond that 0. So 10.1 is 0.9 off and gives 2, and 12.3 is
    /// 3.1 off and gives 0. The sums in the last four cases sit on the limits, which belong to the
    /// better band.
    /// </summary>
    [Theory]
    [InlineData(9.4f, 3)]
    [InlineData(10.1f, 2)]
    [InlineData(12.0f, 1)]
    [InlineData(12.3f, 0)]
    [InlineData(9.2f + 0.3f, 3)]
    [InlineData(9.2f - 0.3f, 3)]
    [InlineData(9.2f + 1f, 2)]
    [InlineData(9.2f - 3f, 1)]
    public void Level_1_bands(float measure, int stars)
    {
        Assert.Equal(stars, evaluaLinea2.Calificar(measure, 9.2f, new[] { 0.3f, 1f, 3f }));
    }

    [Fact]
    public void Level_1_traced_from_start_to_end_is_rated_from_its_measured_stroke()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(new[] { Level1Start, Level1End });
        var intento = child.Manager.intentoDe(0)!;
        Assert.True(intento.calificada);
        var measure = intento.distaciaRecorrida;
        // The attempt must carry the very number the board summed, with no tolerance.
        Assert.Equal(child.Board.getDistaciaActual(), measure);
        // The measure counts most of the stroke twice, so a line of about 4.62 units comes out
        // near 9.2, not near 4.6.
        Assert.InRange(measure, 8.5f, 9.3f);
        Assert.Equal(evaluaLinea2.Calificar(measure, 9.2f, new[] { 0.3f, 1f, 3f }), intento.estrellas);
        run.Host.RunFor(1.05f);
        var c = run.Control;
        Assert.True(c.panelR.ActiveInHierarchy);
        Assert.False(c.botonAtras.ActiveInHierarchy);
        // One expected rating is compared with the stars on the panel and with the record, where
        // level 1 has index 0.
        var expected = evaluaLinea2.Calificar(measure, 9.2f, new[] { 0.3f, 1f, 3f });
        Assert.Equal(expected, FilledStars(c));
        Assert.Equal(expected, c.getEstrellasN(0));
        Assert.Equal(1, c.getNivelesS());
    }

    [Fact]
    public void Level_3_two_lines_rated_3_and_2_give_2_stars_a_second_after_the_last()
    {
        using var run = new GameRun();
        var c = run.Control;
        var child = new Child(run);
        child.Open(3);
        child.WaitForHand();
        child.Trace(new[] { Child.Placed(3, 6.59f, 6.827f), Child.Placed(3, 6.59f, 2.6f) });
        run.Host.RunFor(0.5f);
        // Past the end and back: a longer stroke, rated 2.
        child.Trace(new[] { Child.Placed(3, 10.93f, 6.827f), Child.Placed(3, 10.93f, 2.3f), Child.Placed(3, 10.93f, 2.6f) });
        Assert.InRange(child.Manager.intentoDe(1)!.distaciaRecorrida, 8.8f, 9.5f);
        // Both waits count from the end of the second stroke: no panel after 0.9 s, the panel
        // after 1.05 s. The half second after the first line must not have started the countdown.
        run.Host.RunFor(0.9f);
        Assert.False(c.panelR.ActiveInHierarchy);
        run.Host.RunFor(0.15f);
        Assert.True(c.panelR.ActiveInHierarchy);
        Assert.Equal(2, FilledStars(c));
        var panel = c.panelR.GetRequired<panelResult>();
        Assert.True(Tappable(panel.Pintar));
        Assert.True(Tappable(panel.Siguiente));
        // Level 3 was played on an empty record, and the count goes up by one; it is not set to
        // the level's number.
        Assert.Equal(1, c.getNivelesS());
        Assert.Equal(2, c.getEstrellasN(2));
        Assert.False(child.Board.habilitado);
    }

    [Fact]
    public void A_replay_with_a_better_rating_raises_only_the_stars()
    {
        using var run = new GameRun();
        var c = run.Control;
        // Five levels passed and a single star on level 1, so a better replay has something to
        // raise and a count it must leave at 5.
        c.guardado.nivelesSuperados = 5;
        c.guardado.estrellasPorNivel[0] = 1;
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(new[] { Level1Start, Level1End });
        run.Host.RunFor(1.05f);
        Assert.Equal(5, c.getNivelesS());
        Assert.Equal(3, c.getEstrellasN(0));
    }

    /// <summary>
    /// Each row is a name, a path and a speed in units a second. At 25 units a second the 4.6 units
    /// of "too quick" take under 0.2 s, well inside the half second for which the end marker stays
    /// shut.
    /// </summary>
    public static TheoryData<string, Vector2[], float> FailedStrokes => new()
    {
        // Lifted away from the end marker.
        { "lifted short", new[] { Level1Start, Child.Placed(1, 8.79f, 4.2f) }, 2f },
        // Reaches the end before the end marker opens half a second after the start.
        { "too quick", new[] { Level1Start, Level1End }, 25f },
        // Jumps over the end pass zone straight onto the end marker.
        { "jump", new[] { Level1Start, Child.Placed(1, 8.79f, 4.4f) }, 2f },
    };

    [Theory]
    [MemberData(nameof(FailedStrokes))]
    public void A_stroke_that_is_not_rated_shows_no_stars_after_the_fail_check(string why, Vector2[] path, float speed)
    {
        using var run = new GameRun();
        var c = run.Control;
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        // The path to 4.4 takes about 1.4 s at 2 units a second, so the end marker has had time to
        // open. One single move then carries the finger to the end, leaving no point in the pass
        // zone, and the skipped zone is what keeps the stroke from being rated.
        if (why == "jump")
        {
            child.Trace(path, speed, lift: false);
            run.Host.PointerMoveTo(Level1End);
            run.Host.Step();
            run.Host.RunFor(0.6f);
            run.Host.PointerUp();
            run.Host.Step();
        }
        else
        {
            child.Trace(path, speed);
        }
        // The cue must be absent at 0.25 s and present at 0.35 s. The panel follows only after the
        // cue has had its SegundosPista.
        run.Host.RunFor(0.25f);
        Assert.False(child.CueShown);
        run.Host.RunFor(0.1f);
        Assert.True(child.CueShown, why);
        Assert.False(c.panelR.ActiveInHierarchy);
        run.Host.RunFor(ManagerLineas.SegundosPista);
        Assert.True(c.panelR.ActiveInHierarchy, why);
        Assert.Equal(0, FilledStars(c));
        // Without a star the colouring button stays locked, and neither the level count nor the
        // stars in the record move.
        Assert.False(Tappable(c.panelR.GetRequired<panelResult>().Pintar));
        Assert.Equal(0, c.getNivelesS());
        Assert.Equal(0, c.getEstrellasN(0));
    }

    [Theory]
    [InlineData(true, "play estrella")]
    [InlineData(false, "play error")]
    public void The_result_sounds_like_it_looks(bool reachEnd, string sound)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(new[] { Level1Start, reachEnd ? Level1End : Child.Placed(1, 8.79f, 4.5f) });
        // Long enough for either outcome: a rated stroke waits about a second for the panel, while
        // a failed one goes through the fail check and the cue first.
        run.Host.RunFor(1.1f + ManagerLineas.SegundosPista);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
        // Contains compares whole events, so a "play estrella_1" from the star animation does not
        // satisfy "play estrella".
        Assert.Contains(sound, run.Host.Audio.Events);
        Assert.Equal(reachEnd, run.Host.Audio.Events.Contains("play nivel_terminado"));
    }

    [Fact]
    public void Level_42_waits_a_whole_second_before_failing()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(42);
        child.WaitForHand();
        var start = LevelTable.Lines(42)[0].Start;
        // The stroke leaves the start to the left and is lifted there. The cue must be missing
        // after 0.9 s and shown after 1.05 s, where level 1 shows it within 0.35 s.
        child.Trace(new[] { start, start + new Vector2(-2f, 0f) });
        run.Host.RunFor(0.9f);
        Assert.False(child.CueShown);
        run.Host.RunFor(0.15f);
        Assert.True(child.CueShown);
    }

    [Fact]
    public void Level_19_crossing_checkpoint_1_before_checkpoint_0_is_not_rated()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(19);
        child.WaitForHand();
        var curve = LevelDrawings.Line(19, 0);
        var (_, second) = LevelRules.Of(19).Checkpoints!.Value;
        // The finger leaves the curve after an eighth of its points, visits the second checkpoint
        // and comes back to go on. With 80 points that is 10, the detour, then the other 70. No
        // point of the drawing is left out, so the order is what spoils the stroke.
        var leave = curve.Count / 8;
        var path = curve.Take(leave).Append(second).Concat(curve.Skip(leave)).ToArray();
        child.Trace(path);
        run.Host.RunFor(0.35f + ManagerLineas.SegundosPista);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
        var intento = child.Manager.intentoDe(0)!;
        Assert.True(intento.malOrden);
        Assert.False(intento.calificada);
    }

    [Fact]
    public void The_measure_sums_the_distances_to_the_point_two_places_back()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        var p = new Vector2(6f, 5f);
        run.Host.PointerDown(p);
        run.Host.Step();
        // The finger visits x = 6, 7, 8 and 9. Measured to the point two places back this gives (8
        // − 6) + (9 − 7) = 4, where the plain length would be 3.
        for (var i = 0; i <= 3; i++)
        {
            run.Host.PointerMoveTo(p + new Vector2(i, 0f));
            run.Host.Step();
        }
        Assert.Equal(4f, child.Board.getDistaciaActual(), 4);
        var strip = child.Board.lineas[0]!.GetRequired<LineStrip>();
        // Points are stored relative to the stroke's object, which stands where the finger went
        // down. The first point is therefore the object's own origin, at depth −2.
        Assert.Equal(new Vector3(0f, 0f, -2f), strip.GetPosition(0));
        Assert.Equal(new Vector3(6f, 5f, 0f), strip.Transform.Position);
        Assert.Equal(4, strip.positionCount);
    }

    [Fact]
    public void A_resting_finger_adds_no_point_and_a_third_stroke_on_a_two_line_level_begins_nothing()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(3);
        child.WaitForHand();
        var line0 = LevelDrawings.Line(3, 0);
        run.Host.PointerDown(line0[0]);
        run.Host.RunFor(1f);
        // A whole second of rest leaves the strip at two positions; were a point added each frame
        // there would be dozens.
        Assert.Equal(2, child.Board.lineas[0]!.GetRequired<LineStrip>().positionCount);
        child.Trace(line0);
        child.TraceLine(3, 1);
        // Strokes are counted as scene objects before and after the extra one, so a stroke that
        // began and was then discarded by the manager's count would still show up here.
        var strokes = run.Engine.Scene.Objects.Count(o => o.name == "lineaPizarron");
        child.Trace(new[] { new Vector2(13f, 5f), new Vector2(13f, 4.5f) });
        Assert.Equal(strokes, run.Engine.Scene.Objects.Count(o => o.name == "lineaPizarron"));
        Assert.Equal(2, child.Manager.lineasUsadas);
    }

    /// <summary>
    /// Names of the scene objects that make up an attempt. They must match the scene's names
    /// exactly, because a count of zero also holds for a name no object bears; a renamed part has
    /// to be renamed here.
    /// </summary>
    private static readonly string[] AttemptParts = { "metaInicio", "metaFin", "puntoPartida2", "pasaFin2", "puntoEva", "lineaPizarron" };

    private static int Count(GameRun run, string name) => run.Engine.Scene.Objects.Count(o => o.name == name);

    [Fact]
    public void Restart_change_of_level_and_close_leave_nothing_of_the_old_attempt()
    {
        using var run = new GameRun();
        var c = run.Control;
        var child = new Child(run);
        child.Open(4);
        child.WaitForHand();
        child.TraceLine(4, 0);
        run.Host.RunFor(0.5f);
        Assert.True(c.panelR.ActiveInHierarchy || child.Manager.lineasUsadas == 1);

        run.Do(() => child.Manager.reiniciar());
        run.Host.Step();
        child.WaitForHand();
        // The traced line and the parts that appear during a stroke are gone. Two start markers
        // for the two lines of level 4 show that the new set replaced the old one and did not join
        // it.
        Assert.Equal(0, Count(run, "lineaPizarron"));
        Assert.Equal(0, Count(run, "puntoPartida2") + Count(run, "pasaFin2"));
        Assert.Equal(2, Count(run, "metaInicio"));

        run.Do(() => child.Manager.cambiarNivel(5, false));
        run.Host.Step();
        // Level 5 has three lines; markers left over from level 4 would make it five.
        Assert.Equal(3, Count(run, "metaInicio"));
        Assert.Equal(3, Count(run, "metaFin"));
        Assert.Equal(3, child.Manager.lineasPermitidas);
        Assert.True(child.Manager.dibujo.GetRequired<SpriteDisplay>().visible);

        run.Do(() => child.Manager.cerrarMini(false));
        run.Host.Step();
        foreach (var part in AttemptParts) Assert.Equal(0, Count(run, part));
        Assert.Empty(run.Engine.Scene.FindAll<ManagerLineas>());
        Assert.Empty(run.Engine.Scene.FindAll<ManoTuto1>());
        Assert.Empty(run.Engine.Scene.FindAll<PizarronComp>());
        Assert.Empty(run.Engine.Scene.FindAll<IluminarDibujo2>());
    }

    [Fact]
    public void A_line_rated_once_is_not_rated_again_by_a_late_wake_up_of_its_end_marker()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(42);
        child.WaitForHand();
        // The loop comes back through its start marker just before its end, and the finger rests on the end.
        child.TraceLine(42, 0);
        run.Host.RunFor(0.9f);
        Assert.Equal(1, child.Manager.getAnotaciones());
        child.TraceLine(42, 1);
        run.Host.RunFor(0.2f);
        // Every rating counts one more: a second one of line 0 would leave three.
        Assert.Equal(2, child.Manager.getAnotaciones());
        Assert.True(child.Manager.intentoDe(1)!.calificada);
    }

    /// <summary>The debug lines a rated stroke leaves, word for word, in the order they come.</summary>
    [Fact]
    public void A_rated_stroke_leaves_its_debug_lines()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(new[] { Level1Start, Level1End });
        var measure = child.Manager.intentoDe(0)!.distaciaRecorrida;
        string[] prefixes = ["ENTRO FINAL 1", "Distacia: ", "INICIO: ", "FIN: ", "distacia optima: "];
        // The prefixes keep other log output out, but the comparison is of the whole sequence: a
        // line that is repeated, missing or out of order fails. The last line shows the optimum
        // and the three tolerances that rate level 1.
        Assert.Equal(
            ["ENTRO FINAL 1", "Distacia: " + Fmt.F(measure), "INICIO: True", "FIN: True", "distacia optima: 9.2  0.3  1  3"],
            run.Log.Where(l => prefixes.Any(p => l.StartsWith(p, StringComparison.Ordinal))));
    }

    /// <summary>The finger reaches the end marker in the very frame it lifts, so the end marker hears of it only after
    /// the board has closed the stroke, or it rests there a while first: the same stroke, the same rating.</summary>
    [Fact]
    public void The_rating_does_not_depend_on_whether_the_end_saw_the_finger_before_the_release()
    {
        (bool rated, int stars, float measure) Play(int framesOnTheEnd)
        {
            using var run = new GameRun();
            var child = new Child(run);
            child.Open(1);
            child.WaitForHand();
            var radius = child.Manager.puntosFinales[0].GetRequired<CircleCollider2D>().WorldRadius;
            var up = Vector2.Normalize(Level1Start - Level1End);
            // The stroke stops 0.02 units outside the edge of the end marker with the finger still
            // down; the later move ends 0.02 inside. Reading the marker's radius keeps this true
            // if its size changes.
            child.Trace(new[] { Level1Start, Level1End + up * (radius + 0.02f) }, lift: false);
            // At rest the stroke takes no more points, so the short step onto the marker adds none either.
            run.Host.RunFor(0.05f);
            run.Host.PointerMoveTo(Level1End + up * (radius - 0.02f));
            // With 0 frames the move and the release reach the game in the same step; with 1 or 10
            // the marker sees the finger before it lifts.
            for (var i = 0; i < framesOnTheEnd; i++) run.Host.Step();
            run.Host.PointerUp();
            run.Host.Step();
            var intento = child.Manager.intentoDe(0)!;
            return (intento.calificada, intento.estrellas, intento.distaciaRecorrida);
        }

        // The first result must be a real rating, or three equal failures would satisfy the
        // comparisons below. The tuples are compared whole, measure included.
        var lifted = Play(framesOnTheEnd: 0);
        Assert.True(lifted.rated && lifted.stars >= 1, $"{lifted}");
        Assert.Equal(lifted, Play(framesOnTheEnd: 1));
        Assert.Equal(lifted, Play(framesOnTheEnd: 10));
    }

    [Fact]
    public void Back_during_the_wait_for_the_panel_keeps_the_rating_reached()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        child.Trace(new[] { Level1Start, Level1End });
        // After 0.3 s the line is rated but the panel is still to come, which takes about a
        // second.
        run.Host.RunFor(0.3f);
        new Screens(run).Tap("botonAtras");
        run.Host.RunFor(1.5f);
        Assert.Equal(1, run.Control.getNivelesS());
        Assert.True(run.Control.getEstrellasN(0) >= 1);
        // The progress must have reached the stored save too, not just the record in memory.
        Assert.Contains("\"nivelesSuperados\":1", run.StoredSave);
    }

    [Fact]
    public void A_stroke_dragged_off_the_view_keeps_only_its_points_on_the_view()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        // The last two points lie at x = 30, beyond the right edge of the view, so the finger
        // leaves it and goes on moving outside.
        child.Trace(new[] { Level1Start, Child.Placed(1, 8.79f, 5f), new Vector2(30f, 5f), new Vector2(30f, -4f) }, speed: 6f);
        var strip = child.Board.lineas[0]!;
        var line = strip.GetRequired<LineStrip>();
        // Makes sure there is a stroke to examine, since the loop would pass over an empty strip
        // without checking anything.
        Assert.True(line.positionCount > 3);
        for (var i = 0; i < line.positionCount; i++)
        {
            var p = strip.Transform.TransformPoint(line.GetPosition(i));
            Assert.InRange(p.X, -0.1f, 19.5f);
            Assert.InRange(p.Y, -0.1f, 11.1f);
            // The origin lies inside both ranges above, so a point put there in place of one off
            // the view needs a check of its own.
            Assert.False(MathF.Abs(p.X) < 0.05f && MathF.Abs(p.Y) < 0.05f, $"point {i} went to the origin");
        }
    }

    [Fact]
    public void The_hands_waypoints_go_when_the_level_is_left_during_the_walk()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(13);
        run.Host.RunFor(2f);
        // The hand is still walking after 2 s and its waypoints exist; without this check the
        // empty list after leaving would prove nothing.
        Assert.NotEmpty(run.Engine.Scene.FindAll<avanzarCoord>());
        new Screens(run).Tap("botonAtras");
        Assert.Empty(run.Engine.Scene.FindAll<avanzarCoord>());
    }

    [Theory]
    [InlineData(5, new[] { 3, 3, 2 }, 2)]
    [InlineData(3, new[] { 2, 1 }, 1)]
    [InlineData(3, new[] { 1, 0 }, 0)]
    public void The_level_rating_is_the_mean_of_its_lines_rounded_down(int level, int[] lines, int stars)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(level);
        // Ratings are handed straight to the manager, one for each line, so no stroke is drawn.
        // The mean loses its fraction: 3, 3, 2 is 8 / 3 and gives 2; 2, 1 gives 1; 1, 0 gives 0.
        foreach (var line in lines) child.Manager.marcarPunto(line);
        run.Host.RunFor(1.1f);
        Assert.Equal(stars, run.Control.getEstrellasN(level - 1));
        Assert.Equal(stars, FilledStars(run.Control));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(10, false)]
    public void On_levels_11_and_12_the_end_marker_listens_a_hundredth_of_a_second_after_the_start(int level, bool quick)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(level);
        child.WaitForHand();
        var line = LevelTable.Lines(level)[0];
        var end = child.Manager.puntosFinales[0].GetRequired<CircleCollider2D>();
        run.Host.PointerDown(line.Start + new Vector2(0.9f, 0f));
        run.Host.Step();
        run.Host.PointerMoveTo(line.Start);
        // A tenth of a second is past the hundredth of levels 11 and 12 but short of the usual
        // half second, so level 10 is still shut. At 0.6 s the marker listens on all three.
        run.Host.RunFor(0.1f);
        Assert.Equal(quick, end.enabled);
        run.Host.RunFor(0.5f);
        Assert.True(end.enabled);
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(44, true)]
    public void On_level_45_the_start_marker_switches_itself_off_once_entered(int level, bool stillOn)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(level);
        child.WaitForHand();
        var start = child.Manager.puntosIniciales[0];
        run.Host.PointerDown(LevelTable.Lines(level)[0].Start + new Vector2(0.9f, 0.9f));
        run.Host.Step();
        run.Host.PointerMoveTo(LevelTable.Lines(level)[0].Start);
        // Gives the entry time to take effect. Level 44 makes the same movement and must keep its
        // collider on, so the switching off on level 45 is not something the movement causes
        // everywhere.
        run.Host.RunFor(0.1f);
        Assert.Equal(stillOn, start.GetRequired<CircleCollider2D>().enabled);
    }
}
