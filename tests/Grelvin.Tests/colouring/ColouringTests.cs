/*
 * Checks the colouring board that opens after a level is passed: crayons, strokes, eraser,
 * backgrounds and the way on to the next level or activity. The Colouring helper plays the level,
 * taps the colour button and hands back the run with its IluminarDibujo2 board, and the tests then
 * drag or tap through the host. Strokes are read from board.lineas, oldest first, and their points
 * are relative to the stroke's own position. Choosing a crayon sets board.color, which decides
 * what the next drag does, so the crayon is tapped before the drag.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Colouring;

public class ColouringTests
{
    /// <summary>Plays a level to a starred result and taps the colour button.</summary>
    private static (GameRun run, IluminarDibujo2 board) Colouring(int level)
    {
        // The run is handed to the caller, who must dispose of it; that is why the tests bind it
        // again with a using declaration.
        var run = new GameRun();
        // Marks the levels before this one as passed, so level 8 starts with 7 behind it.
        run.Progreso.guardado.nivelesSuperados = level - 1;
        var child = new Child(run);
        child.Open(level);
        child.PlayLevel(level);
        new Screens(run).Tap("Pintar");
        var board = child.Manager.piza2.GetRequired<IluminarDibujo2>();
        run.Host.Finger.LookAt(board.SceneObject);
        return (run, board);
    }

    /// <summary>
    /// The order of listaC is the crayon's number: 0 to 8 are colours, from red at 0, and 9 is the
    /// eraser.
    /// </summary>
    private static SceneObject[] Crayons(GameRun run) =>
        run.Pantallas.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC.Select(c => c!).ToArray();

    private static void Drag(GameRun run, params Vector2[] points) => run.Host.Finger.DragThrough(points);

    [Fact]
    public void The_colour_button_opens_the_board_with_ten_crayons_and_red_raised()
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        Assert.False(run.Pantallas.panelR.ActiveInHierarchy);
        Assert.True(run.Pantallas.panelDibujo.ActiveInHierarchy);
        Assert.False(run.Find("cerca").ActiveInHierarchy);
        Assert.True(board.SceneObject.ActiveInHierarchy);
        Assert.False(new Child(run).Manager.piza1.ActiveInHierarchy);
        Assert.Contains("Numero de FOndo: 0", run.Log);
        var crayons = Crayons(run);
        Assert.Equal(10, crayons.Length);
        // The nine colours stand one unit apart from x = 4.5 to 12.5, and the eraser stands to
        // their left at 3.5.
        for (var i = 0; i < 9; i++) Assert.Equal(4.5f + i, crayons[i].Transform.Position.X, 4);
        Assert.Equal(3.5f, crayons[9].Transform.Position.X, 4);
        // The chosen crayon stands at 1.0 and the others at 0.5; red is chosen when the board
        // opens.
        Assert.Equal(1.0f, crayons[0].Transform.Position.Y, 4);
        Assert.Equal(0.5f, crayons[1].Transform.Position.Y, 4);
        Assert.Equal(Pictures.Borrador, crayons[9].GetRequired<SpriteDisplay>().sprite);
    }

    [Fact]
    public void Strokes_follow_the_finger_in_the_colour_chosen_and_skip_points_too_close()
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        var a = new Vector2(6f, 6f);
        Drag(run, a, a + new Vector2(0.01f, 0f), a + new Vector2(0.05f, 0f), a + new Vector2(0.11f, 0f), a + new Vector2(0.5f, 0f));
        var first = board.lineas.Single();
        Assert.Equal(new Color(1f, 0f, 0f), first.startColor);
        // The stroke's object is placed at the first touch, so the x values below begin at 0 and
        // not at 6.
        Assert.Equal(new Vector3(6f, 6f, 0f), first.Transform.Position);
        // The first two points always; then only points more than 0.1 from the point two places back.
        var xs = first.Points.ToArray().Select(p => MathF.Round(p.X, 3)).ToArray();
        // 0.05 is dropped because it lies only 0.05 from the point at 0, two places back. 0.11
        // lies 0.11 from that same point and stays, and 0.5 is measured from 0.01.
        Assert.Equal(new[] { 0f, 0.01f, 0.11f, 0.5f }, xs);
        Assert.All(first.Points.ToArray(), p => Assert.Equal(-1.5f, p.Z));

        run.Host.Tap(Crayons(run)[4]);
        Drag(run, new Vector2(8f, 4f), new Vector2(9f, 4f));
        Assert.Equal(2, board.lineas.Count);
        Assert.Equal(new Color(0.427f, 0.807f, 0.96f), board.lineas[1].startColor);
        Assert.Equal(2, board.nLineas);
    }

    /// <summary>Points every 0.15 along the corners given, as a finger moving across the screen.</summary>
    private static Vector2[] Walk(params Vector2[] corners)
    {
        // The first corner is put in here and the inner loop starts at k = 1, so no corner is
        // added twice where two legs meet.
        var points = new List<Vector2> { corners[0] };
        for (var i = 1; i < corners.Length; i++)
        {
            // Rounding up keeps steps at or under 0.15: a leg of 1.0 gives 6.67, so 7 steps of
            // about 0.143.
            var steps = (int)MathF.Ceiling(Vector2.Distance(corners[i - 1], corners[i]) / 0.15f);
            for (var k = 1; k <= steps; k++) points.Add(Vector2.Lerp(corners[i - 1], corners[i], k / (float)steps));
        }
        return points.ToArray();
    }

    /// <summary>A drag over the frame and back, and how many strokes it leaves: one more each time it comes back.</summary>
    public static TheoryData<string, Vector2[], int> StrokesOffThePage => new()
    {
        { "up over the frame into the sky and back", [new(9f, 6f), new(9f, 10.8f), new(2.5f, 10.8f), new(2.5f, 5f), new(9f, 5f)], 2 },
        { "down through the crayon row off the screen", [new(6f, 6f), new(6f, 0.4f), new(6f, -0.5f), new(8f, -0.5f), new(8f, 4f)], 2 },
        { "begun under the frame's band, then onto the page", [new(15.95f, 9.95f), new(15.95f, 6f), new(12f, 6f)], 1 },
        { "right across the frame's corner", [new(13f, 8f), new(16.6f, 10.8f), new(13f, 8.5f)], 2 },
    };

    /// <summary>
    /// Three things are checked for the strokes left: their number, that their points stay inside
    /// the frame, and that no long segment bridges the stretch where the finger was off the page.
    /// </summary>
    [Theory]
    [MemberData(nameof(StrokesOffThePage))]
    public void Crayon_strokes_dragged_off_the_page_keep_inside_the_frame_and_break_where_they_leave(string what, Vector2[] corners, int strokes)
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        var frame = new Child(run).Manager.contor!.Transform.Position;
        // The farthest paint may reach from the frame's centre: half the page less 0.46 and 0.2,
        // so 6.6 - 0.66 = 5.94 across and 4.7 - 0.66 = 4.04 up or down.
        var inner = new Vector2(13.2f / 2 - 0.46f - 0.2f, 9.4f / 2 - 0.46f - 0.2f);
        Drag(run, Walk(corners));
        Assert.Equal(strokes, board.lineas.Count);
        // Declared outside the loop because the last assertion needs the points of the last stroke
        // after the loop has ended.
        var points = new Vector2[0];
        foreach (var stroke in board.lineas)
        {
            var origin = stroke.Transform.Position;
            points = stroke.Points.ToArray().Select(p => new Vector2(origin.X + p.X, origin.Y + p.Y)).ToArray();
            Assert.True(points.Length > 5, $"{what}: the part on the page was painted");
            for (var i = 0; i < points.Length; i++)
            {
                var p = points[i];
                // The 1e-4 allows for single-precision rounding in points that lie exactly on the
                // limit.
                Assert.True(MathF.Abs(p.X - frame.X) <= inner.X + 1e-4f && MathF.Abs(p.Y - frame.Y) <= inner.Y + 1e-4f, $"{what}: paint at {p} reaches the frame");
                // The finger's walk moves a short step a frame: a long segment is a line drawn where it never was.
                if (i > 0) Assert.True(Vector2.Distance(points[i - 1], p) < 0.5f, $"{what}: a straight line joins {points[i - 1]} and {p}");
            }
        }
        // Paint must resume where the finger is. A stroke that stayed behind at the edge would
        // pass the checks above but end far from the last corner.
        Assert.True(Vector2.Distance(points[^1], corners[^1]) < 0.2f, $"{what}: the stroke ends where the finger came back to, not at {points[^1]}");
    }

    [Fact]
    public void The_eraser_draws_nothing_and_removes_the_older_of_two_crossing_strokes_first()
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        // The two strokes cross at (6, 6), one across and one upright, so an eraser near the
        // crossing reaches both and the order of removal can be seen.
        Drag(run, new Vector2(5f, 6f), new Vector2(6f, 6f), new Vector2(7f, 6f));
        Drag(run, new Vector2(6f, 5f), new Vector2(6f, 6f), new Vector2(6f, 7f));
        var older = board.lineas[0];
        var newer = board.lineas[1];
        run.Host.Tap(Crayons(run)[9]);
        var count = board.nLineas;

        Assert.Equal(9, board.color);
        // This point lies 0.25 from both strokes, so distance does not decide which goes first.
        // After two frames the older is gone and the newer still stands; the third frame takes the
        // newer.
        run.Host.PointerDown(new Vector2(6.25f, 6.25f));
        run.Host.Step();
        run.Host.Step();
        Assert.False(older.SceneObject.Exists);
        Assert.True(newer.SceneObject.Exists);
        run.Host.Step();
        Assert.False(newer.SceneObject.Exists);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Empty(board.lineas);
        // Erasing empties lineas but does not lower nLineas, which therefore cannot be used as the
        // number of strokes on the board.
        Assert.Equal(count, board.nLineas);
        Assert.Equal(0, run.Engine.Scene.Objects.Count(o => o.name == "lineaCrayon"));
        Assert.Contains("ENTRA Borrado", run.Log);
    }

    /// <summary>A quick zig-zag: one point a frame, its points far apart.</summary>
    private static readonly Vector2[] ZigZag = [new(5f, 6f), new(7f, 8f), new(9f, 6f), new(11f, 8f), new(13f, 6f)];

    /// <summary>
    /// The eraser has to test the segments between points. A test of the stored points alone would
    /// miss this stroke, whose points are about 2.8 apart.
    /// </summary>
    [Fact]
    public void A_quick_zig_zag_rubbed_across_its_middle_segment_is_erased()
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        Drag(run, ZigZag);
        var stroke = board.lineas.Single();
        // If the stroke filled in extra points along its way, the rubbing could hit one of them
        // and the test would no longer prove anything about segments.
        Assert.True(stroke.positionCount <= ZigZag.Length + 1, "the quick stroke keeps its points far apart");
        run.Host.Tap(Crayons(run)[IluminarDibujo2.Borrador]);

        // Across the segment from (7, 8) to (9, 6), between its points, well clear of both.
        Drag(run, new Vector2(7.4f, 6.4f), new Vector2(7.8f, 6.8f), new Vector2(8.2f, 7.2f), new Vector2(8.6f, 7.6f));

        // The rubbing crosses the segment at its middle, (8, 7), about 1.41 from either end. The
        // dragged points themselves lie to both sides of it, the nearest about 0.28 away.
        Assert.False(stroke.SceneObject.Exists);
        Assert.Empty(board.lineas);
    }

    /// <summary>The eraser held still beside the middle of that segment, this far from the stroke's middle line.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.7f, false)]
    public void The_eraser_takes_a_stroke_within_its_reach_of_the_stroke_as_drawn(float off, bool erased)
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        Drag(run, ZigZag);
        var stroke = board.lineas.Single();
        run.Host.Tap(Crayons(run)[IluminarDibujo2.Borrador]);

        // The segment runs down to the right, so (1, 1) made unit length points straight away from
        // it. With off = 0.45 the eraser stands at about (8.32, 7.32) and erases; at 0.7, about
        // (8.49, 7.49), it does not, so the reach ends somewhere between.
        var at = new Vector2(8f, 7f) + off * Vector2.Normalize(new Vector2(1f, 1f));
        run.Host.PointerDown(at);
        // Held still for several frames, so the result depends on distance alone and not on the
        // eraser's movement.
        run.Host.RunFor(0.1f);
        run.Host.PointerUp();
        run.Host.Step();

        Assert.Equal(!erased, stroke.SceneObject.Exists);
    }

    [Fact]
    public void Tapping_a_crayon_raises_it_and_lowers_the_previous_one_over_half_a_second()
    {
        var (run, board) = Colouring(1);
        using var _ = run;
        var crayons = Crayons(run);
        run.Host.PointerDown(HeadlessHost.CentreOf(crayons[2]));
        run.Host.Step();
        // The colour changes on the press, before the finger lifts and before the crayon has
        // finished rising.
        Assert.Equal(2, board.color);
        run.Host.PointerUp();
        run.Host.RunFor(0.6f);
        Assert.Equal(1.0f, crayons[2].Transform.Position.Y, 1);
        Assert.Equal(0.5f, crayons[0].Transform.Position.Y, 1);

        // Tapping the crayon already chosen must leave it raised and active, not switch it off.
        run.Host.Tap(crayons[2]);
        run.Host.RunFor(0.6f);
        Assert.Equal(1.0f, crayons[2].Transform.Position.Y, 1);
        Assert.True(crayons[2].GetRequired<colores>().activado);
    }

    public static TheoryData<int> SpecialLevels => new() { 37, 42 };

    /// <summary>
    /// These levels hide the usual drawing and show an extra picture in its place, at its own x for
    /// the level, and the traced strokes are gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecialLevels))]
    public void The_winter_levels_colour_their_own_picture_on_their_own_background(int level)
    {
        var (run, board) = Colouring(level);
        using var _ = run;
        var manager = new Child(run).Manager;
        Assert.Equal(Pictures.FondoInvierno(level), board.SceneObject.GetRequired<SpriteDisplay>().sprite);
        Assert.False(manager.dibujo.GetRequired<SpriteDisplay>().visible);
        var extra = manager.dibujo2!;
        Assert.Equal(Pictures.TrazoExtra(level), extra.GetRequired<SpriteDisplay>().sprite);
        Assert.Equal(-3f, extra.Transform.Position.Z);
        Assert.Equal(level == 37 ? 13.225f : 13.213f, extra.Transform.Position.X, 3);
        run.Host.Step();
        Assert.Equal(0, run.Engine.Scene.Objects.Count(o => o.name == "lineaPizarron"));
    }

    [Fact]
    public void Other_levels_keep_the_traced_strokes_under_the_colouring()
    {
        var (run, board) = Colouring(8);
        using var _ = run;
        run.Host.Step();
        Assert.Equal(Pictures.FondoColor(1), board.SceneObject.GetRequired<SpriteDisplay>().sprite);
        // Unlike the winter levels, this one keeps the lines the child traced, and the level's
        // second picture is shown with them.
        Assert.Equal(2, run.Engine.Scene.Objects.Count(o => o.name == "lineaPizarron"));
        Assert.Equal(Pictures.Trazo2(8), new Child(run).Manager.dibujo2!.GetRequired<SpriteDisplay>().sprite);
    }

    /// <summary>
    /// Level 2 is inside a block, so the next button leads straight to level 3 with the same kind
    /// of manager, the tracing board shown again and the colouring board hidden.
    /// </summary>
    [Fact]
    public void Next_from_colouring_inside_a_block_moves_on_and_clears_the_board()
    {
        var (run, board) = Colouring(2);
        using var _ = run;
        Drag(run, new Vector2(6f, 6f), new Vector2(7f, 6f));
        new Screens(run).Tap("botonAvanzar");
        Assert.All(Crayons(run), crayon => Assert.False(crayon.Exists));
        Assert.Equal(3, run.Control.nivel);
        var manager = new Child(run).Manager;
        Assert.Equal(3, manager.nivel);
        Assert.False(board.SceneObject.ActiveInHierarchy);
        Assert.True(manager.piza1.ActiveInHierarchy);
        Assert.False(run.Pantallas.panelDibujo.ActiveInHierarchy);
        Assert.True(run.Find("cerca").ActiveInHierarchy);
        // Both the crayon strokes and the traced lines must be gone, or they would lie over the
        // next level.
        Assert.Equal(0, run.Engine.Scene.Objects.Count(o => o.name is "lineaCrayon" or "trazoT"));
    }

    /// <summary>
    /// Level 6 ends a block, so the same button removes the level and the colouring board and
    /// starts the first activity instead of level 7.
    /// </summary>
    [Fact]
    public void Next_from_colouring_after_the_sixth_level_launches_the_activity()
    {
        var (run, _) = Colouring(6);
        using var __ = run;
        new Screens(run).Tap("botonAvanzar");
        run.Host.Step();
        Assert.Empty(run.Engine.Scene.FindAll<ManagerLineas>());
        Assert.Empty(run.Engine.Scene.FindAll<IluminarDibujo2>());
        Assert.Single(run.Engine.Scene.FindAll<ManagerMini1>());
        Assert.True(run.Pantallas.botonCerrar.ActiveInHierarchy);
        Assert.True(run.Find("cerca").ActiveInHierarchy);
        Assert.False(run.Pantallas.panelDibujo.ActiveInHierarchy);
    }

    /// <summary>
    /// Taps about 0.12 s apart come well inside the half-second move, so crayons are sent up or
    /// down again while still moving. A move that started from the current height and added a fixed
    /// distance would end at the wrong place.
    /// </summary>
    [Fact]
    public void Quick_taps_on_the_crayons_leave_each_exactly_at_its_rest_or_raised_height()
    {
        var (run, _) = Colouring(1);
        using var _r = run;
        var crayons = Crayons(run);
        foreach (var k in new[] { 2, 3, 2, 5, 3, 2, 6 })
        {
            run.Host.Tap(crayons[k]);
            run.Host.RunFor(0.12f);
        }
        run.Host.RunFor(1f);
        for (var i = 0; i < 9; i++)
        {
            var raised = crayons[i].GetRequired<colores>().activado;
            // The tolerance here is far tighter than the one decimal used for a single tap, so
            // small errors left by interrupted moves would show.
            Assert.Equal(raised ? 1.0f : 0.5f, crayons[i].Transform.Position.Y, 1e-5f);
        }
        // The last crayon tapped is 6, so it must be the active one however the earlier moves
        // overlapped.
        Assert.True(crayons[6].GetRequired<colores>().activado);
    }
}
