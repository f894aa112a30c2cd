/*
 * Drives the draggable items with a simulated finger and checks where they end up, how large they
 * are and what is heard or logged. Most tests start from Board, which launches activity 1, lets
 * the tray settle and picks the item of kind 4. They then press, move and release, stepping frames
 * in between because the items react as frames run. The last test leaves the items to move in the
 * tray for a minute at several frame rates and checks their spacing.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Content;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>Draggable items on activity 1's board: taking, following, dropping, returning, pinching.</summary>
public class ItemTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it; the tests do so through _r, as a
    /// deconstructed variable cannot itself be declared with using.
    /// </summary>
    private static (GameRun run, SceneObject item, compItemDrag drag) Board()
    {
        var run = new GameRun();
        Hand.Launch(run, 1, settle: 4f);
        var item = Hand.Item(run, 4);
        return (run, item, item.GetRequired<compItemDrag>());
    }

    [Fact]
    public void A_tap_in_the_tray_sends_the_item_to_the_return_point_from_where_it_slides_back()
    {
        var (run, item, _) = Board();
        using var _r = run;
        var rest = Hand.At(item);
        run.Host.Tap(item);
        Assert.Equal(compItemDrag.Regreso, item.Transform.Position);
        Assert.Contains("Entra este lugar", run.Log);
        Assert.Contains("play " + Sounds.ItemRegresa.id, run.Host.Audio.Events);
        run.Host.RunFor(6f);
        // After six seconds the item must be back at the tray's height and well along it, not
        // still at the return point.
        Assert.Equal(ActivityTable.SlotY, item.Transform.Position.Y, 0.1f);
        Assert.True(item.Transform.Position.X < 15f, "it never slid back along the tray");
        _ = rest;
    }

    [Fact]
    public void A_move_of_more_than_a_take_distance_takes_the_item_and_less_does_not()
    {
        var (run, item, drag) = Board();
        using var _r = run;
        var from = Hand.At(item);
        run.Host.PointerDown(from);
        run.Host.Step();
        run.Host.PointerMoveTo(from + new Vector2(0f, 0.05f));
        run.Host.Step();
        run.Host.PointerMoveTo(from + new Vector2(0f, 0.2f));
        run.Host.Step();
        Assert.False(drag.Tomado);
        // The item is taken somewhere between 0.2 and 0.3 from the press point. This last move is
        // just 0.1, shorter than the 0.15 before it that did not take the item, so distance counts
        // from the press and not from frame to frame.
        run.Host.PointerMoveTo(from + new Vector2(0f, 0.3f));
        run.Host.Step();
        Assert.True(drag.Tomado);
        Assert.Equal(compItemDrag.ZTomado, item.Transform.Position.Z);
        Assert.True(item.GetRequired<BoxCollider3D>().isTrigger);
        run.Host.PointerMoveTo(from + new Vector2(0f, 0.5f));
        run.Host.Step();
        Assert.Equal(from.Y + 0.5f, item.Transform.Position.Y, 1e-3f);
    }

    /// <summary>
    /// The region spans 3.66 to 15.59 in X and 2.27 to 10.29 in Y. Each border is tried exactly on
    /// it and 0.001 beyond it.
    /// </summary>
    [Theory]
    [InlineData(3.66f, 5f, true)]
    [InlineData(15.59f, 5f, true)]
    [InlineData(8f, 2.27f, true)]
    [InlineData(8f, 10.29f, true)]
    [InlineData(3.659f, 5f, false)]
    [InlineData(15.591f, 5f, false)]
    [InlineData(8f, 2.269f, false)]
    [InlineData(8f, 10.291f, false)]
    public void The_placement_region_includes_its_borders(float x, float y, bool inside) =>
        Assert.Equal(inside, compItemDrag.EnRegion(new Vector3(x, y, -3f)));

    /// <summary>
    /// The first two cases land 0.0005 inside the left and upper borders; the last two fall right
    /// of the region and below it.
    /// </summary>
    [Theory]
    [InlineData(3.6605f, 6f, true)]
    [InlineData(9f, 10.2895f, true)]
    [InlineData(8f, 6f, true)]
    [InlineData(17.5f, 6f, false)]
    [InlineData(9f, 1.8f, false)]
    public void A_release_inside_the_play_area_places_the_item_and_outside_sends_it_back(float x, float y, bool placed)
    {
        var (run, item, drag) = Board();
        using var _r = run;
        run.Host.Finger.Drag(Hand.At(item), new Vector2(x, y));
        Assert.Equal(placed, drag.colocado);
        if (placed)
        {
            Assert.Equal(x, item.Transform.Position.X, 1e-3f);
            Assert.Contains("play " + Sounds.ItemColocado.id, run.Host.Audio.Events);
            // A placed item must stay where it was dropped while time goes on.
            run.Host.RunFor(2f);
            Assert.Equal(new Vector2(x, y), Hand.At(item), new Vector2Comparer(1e-3f));
        }
        else
        {
            Assert.Equal(compItemDrag.Regreso.X, item.Transform.Position.X, 0.05f);
            Assert.Contains("play " + Sounds.ItemRegresa.id, run.Host.Audio.Events);
        }
    }

    [Fact]
    public void A_pointer_that_leaves_the_held_item_is_followed_and_outside_the_view_the_item_goes_back()
    {
        var (run, item, drag) = Board();
        using var _r = run;
        var from = Hand.At(item);
        run.Host.Finger.Drag(from, from + new Vector2(0f, 1f), lift: false);
        Assert.True(drag.Tomado);
        // A jump far beyond the item in one frame, as a quick finger does.
        run.Host.PointerMoveTo(new Vector2(12f, 8f));
        run.Host.Step();
        Assert.True(drag.Siguiendo);
        Assert.Equal(new Vector2(12f, 8f), Hand.At(item), new Vector2Comparer(1e-3f));
        run.Host.PointerMoveTo(new Vector2(10f, 7f));
        run.Host.Step();
        Assert.Equal(new Vector2(10f, 7f), Hand.At(item), new Vector2Comparer(1e-3f));

        // Off the view no collider lies under the finger: the item goes home.
        run.Host.PointerMoveTo(new Vector2(25f, 7f));
        run.Host.Step();
        Assert.Contains(" entra colocarSlider 00", run.Log);
        Assert.False(drag.Tomado);
        // Lifting the finger after the item has gone home must not place it.
        run.Host.PointerUp();
        run.Host.Step();
        Assert.False(drag.colocado);
    }

    [Fact]
    public void A_pinch_resizes_in_steps_within_limits_still_fingers_change_nothing_and_the_tray_restores_the_size()
    {
        var (run, item, _) = Board();
        using var _r = run;
        var from = Hand.At(item);
        // The first finger stays down at (9, 6), so the second one at (11, 6) starts the pinch
        // with a gap of 2.
        run.Host.Finger.Drag(from, new Vector2(9f, 6f), lift: false);
        var start = item.Transform.localScale.X;
        run.Host.TouchDown(1, new Vector2(11f, 6f));
        run.Host.Step();
        var gap = 2f;
        // Moves just the second finger, changing the gap by the given amount each frame.
        void Spread(float by, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                gap += by;
                run.Host.TouchMoveTo(1, new Vector2(9f + gap, 6f));
                run.Host.Step();
            }
        }
        var before = item.Transform.localScale.X;
        Spread(0.1f, 4);
        // Each frame in which the gap changes counts as one step of PasoPellizco, whatever the
        // size of the change: four frames of 0.1 add four steps, and three frames of -0.01 below
        // take three away, leaving one.
        Assert.Equal(before + 4 * compItemDrag.PasoPellizco, item.Transform.localScale.X, 1e-4f);
        Assert.Equal(item.Transform.localScale.X, item.Transform.localScale.Y, 1e-6f);
        Spread(0f, 10);
        Assert.Equal(before + 4 * compItemDrag.PasoPellizco, item.Transform.localScale.X, 1e-4f);
        Spread(-0.01f, 3);
        Assert.Equal(before + compItemDrag.PasoPellizco, item.Transform.localScale.X, 1e-4f);
        // Far more frames than the limit needs, in small moves: the gap grows from 2.37 to 6.37,
        // then shrinks to 5.57, while the scale stops at its largest and smallest. Both limits are
        // multiples of the starting scale.
        Spread(0.01f, 400);
        Assert.Equal(start * compItemDrag.EscalaMaxima, item.Transform.localScale.X, 1e-4f);
        Spread(-0.001f, 800);
        Assert.Equal(start * compItemDrag.EscalaMinima, item.Transform.localScale.X, 1e-4f);

        run.Host.TouchUp(1);
        // X 18 lies outside the placement region, so the release sends the item back, and its
        // starting size must return exactly.
        run.Host.PointerMoveTo(new Vector2(18f, 6f));
        run.Host.Step();
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Equal(start, item.Transform.localScale.X);
        Assert.Equal(compItemDrag.Regreso, item.Transform.Position);
    }

    [Theory]
    [InlineData(2, 30)]
    [InlineData(2, 60)]
    [InlineData(2, 144)]
    [InlineData(2, 240)]
    [InlineData(1, 60)]
    [InlineData(4, 60)]
    public void Items_in_the_tray_never_overlap_and_never_leave_it(int activity, int fps)
    {
        using var run = new GameRun();
        Hand.Launch(run, activity);
        var items = Hand.Items(run);
        var dt = 1f / fps;
        var frame = 0;
        var lastReturn = 0f;
        for (var t = 0f; t < 60f; t += dt, frame++)
        {
            // Now and then a child taps an item, which sends it back in at the return point over the others; the
            // next physics step parts them.
            if (frame % (fps * 5) == fps * 2)
            {
                var item = items[frame / (fps * 5) % items.Count];
                run.Host.PointerDown(Hand.At(item));
                run.Host.Step(dt);
                run.Host.PointerUp();
                run.Host.Step(dt);
                lastReturn = t;
            }
            run.Host.Step(dt);
            // The first two seconds are not checked, as the items are still coming in.
            if (t < 2f) continue;
            var row = items.OrderBy(i => i.Transform.Position.X).ToArray();
            for (var i = 0; i < row.Length; i++)
            {
                var p = row[i].Transform.Position;
                Assert.InRange(p.Y, 0.95f, 1.1f);
                Assert.InRange(p.X, 4.2f, 19.6f);
                if (i == 0) continue;
                // The distance between centres less half of both widths: centres 2 apart with
                // widths 1.5 and 1.7 leave 0.4, and a negative gap is an overlap. The row is
                // sorted by X, so comparing neighbours is enough.
                var gap = p.X - row[i - 1].Transform.Position.X - (Width(row[i]) + Width(row[i - 1])) / 2f;
                // Right after an item comes back in, the row may give way by a hair for a few frames.
                var tolerance = t - lastReturn < 0.25f ? 0.02f : 1e-3f;
                Assert.True(gap > -tolerance, $"{row[i - 1].name} and {row[i].name} overlap by {-gap} at {t:0.00} s");
            }
        }
    }

    /// <summary>
    /// The collider's width in world units, with the scale of the item and its parents applied.
    /// </summary>
    private static float Width(SceneObject item) => item.GetRequired<BoxCollider3D>().size.X * item.Transform.LossyScale.X;

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
