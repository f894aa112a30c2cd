/*
 * Checks the tap-colouring kit, mainly in activity 3 and once also in activity 6. Painting
 * launches an activity and turns picks and paints into pointer taps, while the tests compare
 * sprites, colours, sounds and the counts from Hand.Ciclo. Picking a pot sets the current paint
 * and moves the brush; tapping a region applies that paint and runs an evaluation, which counts
 * the painted regions. When none is left unpainted, the last one sparkles and the result panel
 * comes a second later. From then on evaluations stop until the activity is restarted.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>The tap-colouring kit as activity 3 uses it: pots, brush, paintable regions, the result panel rule.</summary>
public class PaintingTests
{
    /// <summary>
    /// The index in this array is the paint number, which is also the pot's number and the number
    /// in its sound name.
    /// </summary>
    private static readonly Color[] Paints = KitPintura.Colores();

    private static SpriteDisplay Look(SceneObject region) => region.GetRequired<SpriteDisplay>();

    /// <summary>
    /// Counts how often the drawing was evaluated, not how many regions are painted; Colocados
    /// holds the latter.
    /// </summary>
    private static int Evaluations(GameRun run) => Hand.Ciclo(run).Conteos;

    [Fact]
    public void Paint_table_holds_the_seven_paints()
    {
        // The values are compared exactly and in order, because pots refer to paints by position.
        // Alpha is checked on its own below.
        Assert.Equal(
            [(0.635f, 0.878f, 0.407f), (0.92f, 0.48f, 0.003f), (0.435f, 0.831f, 0.87f), (1f, 0f, 0f),
             (1f, 235f / 255f, 4f / 255f), (0.937f, 0.427f, 0.698f), (0.403f, 0.282f, 0.133f)],
            Paints.Select(c => (c.r, c.g, c.b)));
        Assert.All(Paints, c => Assert.Equal(1f, c.a));
    }

    [Fact]
    public void Each_pot_picks_its_paint_moves_the_brush_over_it_and_plays_its_note()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        var brush = run.Engine.Scene.FindAll<Brocha>().Single();
        Assert.Equal(Paints[0], brush.gotaSR!.color);
        // The brush starts over pot 0, 0.773 to the right of the pot and 1.263 above it.
        Assert.Equal(new Vector3(5.773f, 2.343f, -5f), brush.Transform.Position);
        var pots = Painting.Pots(run);
        Assert.Equal(KitPintura.Botes, pots.Length);
        for (var i = 0; i < pots.Length; i++)
        {
            Assert.Equal(new Vector3(5f + 1.5f * i, 1.08f, -1.1f), pots[i].Transform.Position);
            Assert.Equal($"bote_pintura_{i}", pots[i].SceneObject.GetRequired<SpriteDisplay>().sprite!.id);
        }
        // The order moves the brush both right and left and ends on pot 2, which the last part of
        // the test picks again.
        foreach (var i in new[] { 4, 0, 6, 2 })
        {
            Painting.PickPot(run, i);
            Assert.Equal(i, Painting.Mini3(run).nPintura);
            Assert.Equal("n:  " + i, run.Log[^1]);
            Assert.Equal(Paints[i], brush.gotaSR.color);
            var at = brush.Transform.Position;
            // Only X follows the pot, in steps of 1.5: pot 4 puts the brush at 5.773 + 6 = 11.773.
            // Four decimals are compared because the sum is in floats.
            Assert.Equal(5.773f + 1.5f * i, at.X, 4);
            Assert.Equal((2.343f, -5f), (at.Y, at.Z));
            Assert.Equal($"play pintura_{i}", run.Host.Audio.Events[^1]);
        }
        var before = brush.Transform.Position;
        var plays = run.Host.Audio.Events.Count(e => e == "play pintura_2");
        // Picking the current pot again leaves the brush where it is but still plays the note.
        Painting.PickPot(run, 2);
        Assert.Equal(before, brush.Transform.Position);
        Assert.Equal(plays + 1, run.Host.Audio.Events.Count(e => e == "play pintura_2"));
    }

    [Fact]
    public void A_region_takes_paint_zero_before_any_pot_and_a_repaint_takes_the_new_paint_and_evaluates_again()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        var region = Painting.Regions(run)[0];
        var trazo = Painting.Trazo(region);
        Assert.Equal(Color.White, Look(region).color);
        Assert.False(trazo.pintado);

        Painting.Paint(run, region);
        Assert.True(trazo.pintado);
        Assert.Equal(Paints[0], Look(region).color);
        Assert.Same(trazo.trazos[0], Look(region).sprite);
        // The pair is evaluations run and regions found painted. After the repaint below it reads
        // (2, 1): a second evaluation ran, but the region is still one region.
        Assert.Equal((1, 1), (Evaluations(run), Hand.Ciclo(run).Colocados));
        Assert.Equal("play pincelada", run.Host.Audio.Events[^1]);

        Painting.PickPot(run, 5);
        Painting.Paint(run, region);
        Assert.Equal(Paints[5], Look(region).color);
        Assert.Equal((2, 1), (Evaluations(run), Hand.Ciclo(run).Colocados));
        // The new paint must reach the tapped region alone, so the others keep the white they
        // started with.
        Assert.All(Painting.Regions(run).Skip(1), r => Assert.Equal(Color.White, Look(r).color));
    }

    [Fact]
    public void A_tap_between_regions_paints_nothing()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        var regions = Painting.Regions(run);
        var area = Painting.Mini3(run).area!;
        // The gap is searched for at run time, so the test does not depend on fixed coordinates
        // within the drawing.
        var gap = GapIn(run, regions);
        run.Host.Tap(gap);
        Assert.All(regions, r => Assert.False(Painting.Trazo(r).pintado));
        Assert.Equal(0, Evaluations(run));
        Assert.True(area.Exists);
    }

    /// <summary>A point inside the drawing's bounds that no region's outline covers.</summary>
    private static Vector2 GapIn(GameRun run, IReadOnlyList<SceneObject> regions)
    {
        var colliders = regions.Select(r => r.GetRequired<PolygonCollider2D>()).ToList();
        // Outline points are relative to their region, so the region's centre is added before the
        // common bounds are taken.
        var corners = regions.SelectMany(r => r.GetRequired<PolygonCollider2D>().points.Select(p => HeadlessHost.CentreOf(r) + p)).ToList();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        const int n = 60;
        // Both loops leave out 0 and n, so points on the border of the bounds are not tried; i =
        // 30 of 60 is the middle.
        for (var i = 1; i < n; i++)
        {
            for (var j = 1; j < n; j++)
            {
                var p = new Vector2(float.Lerp(min.X, max.X, i / (float)n), float.Lerp(min.Y, max.Y, j / (float)n));
                // Two conditions must hold: no outline contains the point, and the pointer would
                // not reach a paintable region there. Hitting nothing, or an object without
                // iluminarTrazo, both satisfy the second.
                if (!colliders.Any(c => c.Contains(p)) && run.Engine.Physics.PointerTarget(new Vector3(p, 0f))?.GetComponent<iluminarTrazo>() == null) return p;
            }
        }
        throw new InvalidOperationException("the drawing's regions leave no gap inside its bounds");
    }

    /// <summary>
    /// The second number is the activity's index in the saved record, one less than its number.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    public void The_last_unpainted_region_sparkles_and_passes_the_activity_one_second_later(int k, int indice)
    {
        using var run = new GameRun();
        Painting.Launch(run, k);
        // Activity 6 has no regions until its spin has chosen a drawing, so the regions must be
        // read after this call.
        if (k == 6) Painting.SpinToDrawing(run);
        var regions = Painting.Regions(run);
        foreach (var r in regions.Take(regions.Count - 1)) Painting.Paint(run, r);
        Assert.Empty(run.Engine.Scene.FindAll<Destello>());
        Painting.Paint(run, regions[^1]);
        // Each region was painted exactly once, so evaluations and painted regions are both equal
        // to the number of regions.
        Assert.Equal((regions.Count, regions.Count), (Evaluations(run), Hand.Ciclo(run).Colocados));
        var sparkle = Assert.Single(run.Engine.Scene.FindAll<Destello>());
        Assert.Same(regions[^1].Transform, sparkle.Transform.Parent);
        Assert.Contains("play brillo", run.Host.Audio.Events);

        // The tap took two frames; the result comes 1 s after the press.
        run.Host.RunFor(1f - 3 * HeadlessHost.FrameTime);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.False(run.Progreso.guardado.actividadNSuperada[indice]);
        Assert.Empty(run.Engine.Scene.FindAll<Destello>());
        run.Host.RunFor(2 * HeadlessHost.FrameTime);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.True(run.Control.activoPanel);
        Assert.False(run.Pantallas.botonCerrar.activeSelf);
        Assert.True(run.Progreso.guardado.actividadNSuperada[indice]);
        // Reads the save back from storage, so the pass must have been written and not merely set
        // in memory.
        Assert.True(SaveReader.TryRead(run.StoredSave!, out var stored, out _) && stored.actividadNSuperada[indice]);
    }

    [Fact]
    public void While_the_result_panel_is_shown_a_tap_marks_a_region_but_changes_no_colour_and_runs_no_evaluation()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        // Painted before the activity is finished, this region shows the normal result: the first
        // picture in the chosen paint and the second picture on the child display.
        var fixture = TwoPictureRegion(run, new Vector2(17.6f, 9.6f));
        Painting.PickPot(run, 1);
        run.Host.Tap(fixture.SceneObject);
        Assert.Equal((fixture.trazos[0], Paints[1]), (Look(fixture.SceneObject).sprite, Look(fixture.SceneObject).color));
        Assert.Same(fixture.trazos[1], fixture.hijoSP!.sprite);

        Finish.Activity3(run);
        var evaluations = Evaluations(run);
        // A fresh, unpainted region is needed for the case under the panel, since the fixture is
        // already painted.
        var late = TwoPictureRegion(run, new Vector2(17.6f, 9.6f));
        var region = Painting.Regions(run)[0];
        var look = (Look(region).sprite, Look(region).color);
        // The panel's veil keeps the pointer off the drawing, so these presses come as a stray one would.
        run.Do(() => Painting.Trazo(region).OnPointerPressed());
        run.Do(() => late.OnPointerPressed());
        run.Host.RunFor(2f);
        Assert.Equal(look, (Look(region).sprite, Look(region).color));
        // Under the panel the press still sets pintado and gives the child its second picture; the
        // white main display shows that the paint was held back.
        Assert.True(late.pintado);
        Assert.Equal((PictureA, Color.White), (Look(late.SceneObject).sprite, Look(late.SceneObject).color));
        Assert.Same(late.trazos[1], late.hijoSP!.sprite);
        Assert.Equal(evaluations, Evaluations(run));

        // The capture hides the panel for a moment: a region tapped then takes the paint, still with no evaluation.
        run.Host.Tap(run.Find("botonCapturaActividad"));
        // The check reads activeSelf, the panel's own switch, which the capture turns off and the
        // wait below sees turned on again.
        Assert.False(run.Pantallas.panelR2.activeSelf);
        Painting.PickPot(run, 3);
        Painting.Paint(run, region);
        Assert.Equal(Paints[3], Look(region).color);
        run.Host.RunFor(2f);
        Assert.True(run.Pantallas.panelR2.activeSelf);
        Assert.Equal(evaluations, Evaluations(run));
    }

    private static readonly Sprite PictureA = new("prueba_a", 1.2f, 1.2f);
    private static readonly Sprite PictureB = new("prueba_b", 1.2f, 1.2f);

    /// <summary>A region with a second display that takes the second picture when painted, outside the drawing and
    /// in front of everything but the panels, linked to the running activity.</summary>
    private static iluminarTrazo TwoPictureRegion(GameRun run, Vector2 at)
    {
        // The region has a BoxCollider2D, so it is tapped through its SceneObject; Painting.Paint
        // would look for a PolygonCollider2D outline. The child starts without a sprite, which
        // makes the second picture visible as a change.
        var template = new Template("prueba", () =>
        {
            var region = Ui.Picture("prueba", PictureA, Vector3.Zero);
            region.AddComponent(new BoxCollider2D(new Vector2(1.2f, 1.2f)));
            var child = region.AddChild(Ui.Picture("hijo", null!, new Vector3(0f, 0f, -0.01f)));
            region.AddComponent(new iluminarTrazo { trazos = [PictureA, PictureB], hijoSP = child.GetRequired<SpriteDisplay>() });
            return region;
        });
        // Filled in by the lambda, so run.Do must have executed it before the return.
        iluminarTrazo trazo = null!;
        run.Do(() => trazo = run.Engine.Scene.Clone(template, new Vector3(at, -5.5f)).GetRequired<iluminarTrazo>());
        return trazo;
    }

    [Fact]
    public void A_restart_brings_a_fresh_drawing_and_keeps_the_pots_the_brush_and_the_paint()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        Painting.PickPot(run, 4);
        Finish.Activity3(run);
        var old = Painting.Mini3(run).area!;
        var pots = Painting.Pots(run);
        var brush = run.Engine.Scene.FindAll<Brocha>().Single();

        run.Host.Tap(run.Find("botonReintentarActividad"));
        Assert.Contains("REINICIA", run.Log);
        Assert.False(old.Exists);
        Assert.False(run.Pantallas.panelR2.activeSelf);
        Assert.False(run.Control.activoPanel);
        Assert.True(run.Pantallas.botonCerrar.activeSelf);
        // The same pot objects must survive, not equal new ones, while the drawing held in old is
        // gone.
        Assert.Equal(pots, Painting.Pots(run));
        Assert.Same(brush, run.Engine.Scene.FindAll<Brocha>().Single());
        Assert.Equal(5.773f + 1.5f * 4, brush.Transform.Position.X, 4);
        var regions = Painting.Regions(run);
        Assert.All(regions, r => Assert.False(Painting.Trazo(r).pintado));
        Assert.All(regions, r => Assert.Equal(Color.White, Look(r).color));

        // Taken after the restart, so the test asks for one more evaluation without assuming what
        // the counter holds. Colocados must be 1, since the paints of the old drawing no longer
        // count.
        var evaluations = Evaluations(run);
        Painting.Paint(run, regions[0]);
        Assert.Equal(Paints[4], Look(regions[0]).color);
        Assert.Equal((evaluations + 1, 1), (Evaluations(run), Hand.Ciclo(run).Colocados));
    }

    [Fact]
    public void Leaving_destroys_the_drawing_the_strip_the_brush_and_the_pots()
    {
        using var run = new GameRun();
        Painting.Launch(run, 3);
        // One region is painted first, so the activity is left halfway and with an evaluation
        // behind it.
        Painting.Paint(run, Painting.Regions(run)[0]);
        run.Host.Tap(run.Pantallas.botonCerrar);
        // Gives the scene a further frame to finish the removal before it is searched.
        run.Host.Step();
        var scene = run.Engine.Scene;
        Assert.Empty(scene.FindAll<ManagerMini3>());
        Assert.Empty(scene.FindAll<areaMini3>());
        Assert.Empty(scene.FindAll<iluminarTrazo>());
        Assert.Empty(scene.FindAll<SelecPintura>());
        Assert.Empty(scene.FindAll<Brocha>());
        Assert.Null(scene.Find("AreaItem"));
        Assert.Single(scene.FindAll<ManagerNiveles>());
    }
}
