/*
 * Plays activity 8 to its end and checks when the celebration appears, how it is laid out and how
 * it closes. FinishTheGame prepares the save, plays and hands back the one Celebracion in the
 * scene; the tests then run the clock or tap. Both ways of closing, a tap or the time running out,
 * end in AssertBackOnTheMap. The last two tests cover the cases where the plain result panel must
 * stay instead: activity 8 already passed before, or another activity still to pass.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>The end of the whole game: finishing activity 8 with every activity passed.</summary>
public class CelebrationTests
{
    /// <summary>Opens activity 8 with all seven before it passed and the levels' stars varied, and plays it.</summary>
    private static Celebracion FinishTheGame(GameRun run)
    {
        OpenActivity.FromMap(run, 8);
        // Stars run 0, 1, 2, 3 and round again, so level 1 has none, level 4 has three and level 5
        // none: every count a level can show here gets drawn.
        for (var n = 0; n < SAVE.Niveles; n++) run.Progreso.guardado.estrellasPorNivel[n] = n % 4;
        Finish.Activity8(run);
        return Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
    }

    private static void AssertBackOnTheMap(GameRun run)
    {
        // One frame passes before the scene is searched, so that the closing has been carried out.
        run.Host.Step();
        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
        Assert.Empty(run.Engine.Scene.FindAll<Confeti>());
        Assert.Null(run.Engine.Scene.Find("Celebracion"));
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini8>());
        var tree = Assert.Single(run.Engine.Scene.FindAll<ManagerNiveles>());
        Assert.Equal(7, tree.bloque);
        Assert.True(run.Pantallas.panelNivel.ActiveInHierarchy);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
    }

    [Fact]
    public void It_shows_over_the_result_with_every_drawing_its_stars_and_the_tune()
    {
        using var run = new GameRun();
        var party = FinishTheGame(run);

        Assert.True(party.SceneObject.IsAlive);
        Assert.Equal(CelebracionContent.Lugar, party.Transform.Position);
        // A smaller Z is nearer the viewer, so this puts the party in front of the result panel,
        // which stays active beneath it.
        Assert.True(party.Transform.Position.Z < run.Pantallas.panelR2.Transform.Position.Z);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.Contains("play fiesta", run.Host.Audio.Events);
        for (var nivel = 1; nivel <= SAVE.Niveles; nivel++)
        {
            var thumbnail = run.Find($"miniatura{nivel}");
            Assert.Equal(Pictures.Miniatura(nivel).id, thumbnail.GetRequired<SpriteDisplay>().sprite!.id);
            // The disc's children are its stars, and just the visible ones count. Levels start at
            // 1 and the save at 0, hence nivel - 1: level 7 was given 6 % 4 = 2 stars.
            var shown = run.Find($"disco{nivel}").Transform.Children.Count(t => t.SceneObject.GetRequired<SpriteDisplay>().visible);
            Assert.Equal((nivel - 1) % 4, shown);
        }
        Assert.NotEmpty(run.Engine.Scene.FindAll<Confeti>());
    }

    [Fact]
    public void A_tap_after_two_seconds_closes_it_back_to_the_last_block_and_an_earlier_tap_does_not()
    {
        using var run = new GameRun();
        FinishTheGame(run);

        // An early tap, right on the result panel's map button under the party: neither reacts.
        run.Host.Tap(run.Find("botonMapa"));
        run.Host.RunFor(Celebracion.ToqueMinimo - 0.2f);
        Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
        Assert.Single(run.Engine.Scene.FindAll<ManagerMini8>());
        Assert.Empty(run.Engine.Scene.FindAll<ManagerNiveles>());
        // The two waits add up to 0.1 s past ToqueMinimo, so this second tap falls just after the
        // limit.
        run.Host.RunFor(0.3f);
        run.Host.Tap(new System.Numerics.Vector2(9.7f, 5.5f));

        AssertBackOnTheMap(run);
    }

    [Fact]
    public void Untouched_it_closes_by_itself_after_eight_seconds()
    {
        using var run = new GameRun();
        FinishTheGame(run);

        run.Host.RunFor(Celebracion.Duracion - 0.2f);
        Assert.Single(run.Engine.Scene.FindAll<Celebracion>());
        // Together the waits reach 0.1 s past Duracion, with no tap in between.
        run.Host.RunFor(0.3f);

        AssertBackOnTheMap(run);
    }

    /// <summary>A box of a picture in world units: centre and size.</summary>
    private static (Vector2 min, Vector2 max) Box(SceneObject o)
    {
        // The sprite's size is taken as world units without the transform's scale, so the box fits
        // objects drawn at scale 1.
        var sprite = o.GetRequired<SpriteDisplay>().sprite!;
        var at = new Vector2(o.Transform.Position.X, o.Transform.Position.Y);
        var half = new Vector2(sprite.width, sprite.height) / 2;
        return (at - half, at + half);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: spans 0 to 2 and 2 to
    /// 4 along X give false.
    /// </summary>
    private static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;

    [Fact]
    public void Each_drawing_sits_inside_its_ring_its_stars_centred_under_it_and_nothing_overlaps()
    {
        using var run = new GameRun();
        var party = FinishTheGame(run);
        var centre = new Vector2(CelebracionContent.Lugar.X, CelebracionContent.Lugar.Y);
        var (roomMin, roomMax) = CelebracionContent.Rejilla;
        var medallions = new List<(Vector2 min, Vector2 max)>();
        for (var nivel = 1; nivel <= SAVE.Niveles; nivel++)
        {
            var ring = run.Find($"disco{nivel}");
            var drawing = Box(run.Find($"miniatura{nivel}"));
            var (min, max) = Box(ring);
            var at = (min + max) / 2;
            // The thumbnail's drawing fills at most 1/1.15 of its square; its corners stay inside the ring's opening.
            var reach = (drawing.max - drawing.min).X / 1.15f / MathF.Sqrt(2f);
            // Half the diagonal of a square of side s is s / √2, the distance from its centre to a
            // corner. A thumbnail 2.3 wide has a drawing of side 2 and a reach of about 1.41,
            // which must fit in the ring's half width times Abertura.
            Assert.True(Vector2.Distance((drawing.min + drawing.max) / 2, at) < 0.01f && reach <= CelebracionContent.Abertura * (max - min).X / 2,
                $"level {nivel}: the drawing crosses its ring");
            var stars = ring.Transform.Children.Select(t => t.SceneObject).Where(s => s.GetRequired<SpriteDisplay>().visible).Select(Box).ToList();
            // A level without stars has nothing to centre, and Average would throw on an empty
            // list.
            if (stars.Count > 0)
            {
                Assert.Equal(at.X, stars.Average(s => (s.min.X + s.max.X) / 2), 3);
                // A star may rise at most 0.25 above the ring's lower edge.
                Assert.All(stars, s => Assert.True(s.max.Y <= min.Y + 0.25f, $"level {nivel}: a star sits on its ring"));
            }
            // A medallion and its stars: one column's room.
            var whole = (Vector2.Min(min, stars.Select(s => s.min).DefaultIfEmpty(min).Aggregate(Vector2.Min)), max);
            // Rejilla's corners are offsets from the party's centre, so the centre is added before
            // comparing. With no stars, whole is the ring's own box.
            Assert.True(whole.Item1.X >= centre.X + roomMin.X && whole.Item2.X <= centre.X + roomMax.X
                && whole.Item1.Y >= centre.Y + roomMin.Y && whole.Item2.Y <= centre.Y + roomMax.Y, $"level {nivel}: off the grid's room");
            // Comparing with the medallions gathered so far covers each pair once.
            Assert.DoesNotContain(medallions, m => Overlap(m, whole));
            medallions.Add(whole);
        }
        // The cup and the cricket stand above the grid's room.
        foreach (var name in new[] { "trofeo", "grillo" })
        {
            var o = run.Find(name);
            var size = o.GetRequired<SpriteDisplay>().sprite!;
            // Unlike Box, this applies the vertical scale: the lower edge is the centre less half
            // the scaled height.
            Assert.True(o.Transform.Position.Y - (size.height * o.Transform.localScale.Y / 2) >= centre.Y + roomMax.Y, $"{name} reaches into the grid");
        }
        Assert.True(party.SceneObject.IsAlive);
    }

    [Fact]
    public void Finishing_activity_8_again_after_the_game_was_celebrated_shows_its_result_card_with_retry()
    {
        using var run = new GameRun();
        // Opened again with every activity passed: the game was celebrated the first time.
        run.Progreso.guardado.actividadNSuperada[7] = true;
        OpenActivity.FromMap(run, 8);
        Finish.Activity8(run);
        // A second is run so that a celebration arriving late would still be caught.
        run.Host.RunFor(1f);

        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        run.Host.Tap(run.Find("botonReintentarActividad"));
        run.Host.Step();
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.Single(run.Engine.Scene.FindAll<ManagerMini8>());
    }

    [Fact]
    public void It_does_not_show_while_any_activity_is_still_to_pass()
    {
        using var run = new GameRun();
        OpenActivity.FromMap(run, 8);
        // Cleared after opening, since opening from the map leaves the earlier activities passed;
        // index 5 is activity 6.
        run.Progreso.guardado.actividadNSuperada[5] = false;
        Finish.Activity8(run);
        run.Host.RunFor(1f);

        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
    }
}
