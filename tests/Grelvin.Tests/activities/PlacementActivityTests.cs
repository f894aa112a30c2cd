/*
 * Checks the activities played by dragging tray items: activity 1, where items may lie anywhere in
 * a meadow, and activities 2 and 4, where each item has its own zone. Hand launches the activity
 * and performs the drags, and the tests run the clock through the waits that follow a drop.
 * Activity 1 counts what lies in the meadow some time after each drop, while a zone takes or
 * rejects an item shortly after it lands. A full count opens the result panel and unlocks the next
 * block.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Content;
using Grelvin.Platform.Colliders;

namespace Grelvin.Tests.Activities;

/// <summary>Activities 1, 2 and 4 played by dragging items out of the tray.</summary>
public class PlacementActivityTests
{
    /// <summary>
    /// Spreads items over a grid of five columns, 2.2 apart, in rows 2.5 apart. Item 7 falls in
    /// column 2 of row 1, at (9.4, 6.5).
    /// </summary>
    private static Vector2 Meadow(int k) => new(5f + 2.2f * (k % 5), 4f + 2.5f * (k / 5));

    [Fact]
    public void Activity_1_passes_one_count_after_the_last_drop_when_all_eleven_lie_in_the_meadow()
    {
        using var run = new GameRun();
        Hand.Launch(run, 1, settle: 4f);
        for (var k = 0; k < 10; k++) Hand.DragItem(run, k, Meadow(k));
        // The earlier drops' counts come and go before the last item is in.
        run.Host.RunFor(3.5f);
        // Each of the ten drops has led to one count, and the latest found ten items, one short of
        // a pass.
        Assert.Equal((10, 10), (Hand.Ciclo(run).Conteos, Hand.Ciclo(run).Colocados));
        Hand.DragItem(run, 10, Meadow(10));
        Assert.Contains("Entra objeto", run.Log);
        run.Host.RunFor(3.9f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        // The count has already found all eleven while the panel is still hidden, so the pass
        // follows the count after a further delay.
        Assert.Equal(11, Hand.Ciclo(run).Colocados);
        Assert.Equal("Objetos colocados: 11", run.Log.Last(l => l.StartsWith("Objetos colocados: ", StringComparison.Ordinal)));
        run.Host.RunFor(0.2f);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.False(run.Pantallas.botonCerrar.activeSelf);
        Assert.True(run.Control.getActividad(0));
        Assert.Equal(1, run.Control.getBLoqueS());
    }

    [Fact]
    public void Activity_1_taking_an_item_out_within_the_wait_fails_that_count_and_the_next_drop_counts_again()
    {
        using var run = new GameRun();
        Hand.Launch(run, 1, settle: 4f);
        for (var k = 0; k < 11; k++) Hand.DragItem(run, k, Meadow(k));
        // Back to the tray before the count.
        Hand.DragItem(run, 3, new Vector2(17.5f, 6f));
        run.Host.RunFor(5f);
        // All eleven had been in the meadow, yet ten are found: the count reads what lies there
        // when the wait ends, not at the drop.
        Assert.Equal(10, Hand.Ciclo(run).Colocados);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.False(run.Control.getActividad(0));

        run.Host.RunFor(3f);
        Hand.DragItem(run, 3, Meadow(3));
        run.Host.RunFor(4.1f);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
    }

    public static TheoryData<int> ZoneActivities => [2, 4];

    /// <summary>
    /// An item, its zone's numero and its place in this list share one index, so zones[1] is where
    /// item 1 belongs.
    /// </summary>
    private static IReadOnlyList<Vector2> Zones(int activity) => activity == 2 ? ActivityTable.Zonas2 : ActivityTable.Zonas4;

    private static comprobarPiezza2 Zone(GameRun run, int numero) =>
        run.Engine.Scene.FindAll<comprobarPiezza2>().Single(z => z.numero == numero);

    [Theory]
    [MemberData(nameof(ZoneActivities))]
    public void A_fitting_item_snaps_into_its_zone_and_locks_there_and_the_zone_takes_no_other(int activity)
    {
        using var run = new GameRun();
        Hand.Launch(run, activity, settle: 4f);
        var zones = Zones(activity);
        // A little off the zone's centre: overlapping it is enough.
        Hand.DragItem(run, 1, zones[1] + new Vector2(0.4f, -0.3f));
        run.Host.RunFor(0.5f);
        var item = Hand.Item(run, 1);
        var zone = Zone(run, 1);
        Assert.True(zone.acierto);
        Assert.Equal(zone.Transform.Position, item.Transform.Position);
        Assert.Equal(zone.escala, item.Transform.localScale.X);
        // Without its Body2D the item can no longer be dragged, which the attempt below confirms.
        Assert.Null(item.GetComponent<Body2D>());
        Assert.Contains("levanta:   1", run.Log);
        Assert.Contains("play " + Sounds.ItemAcierto.id, run.Host.Audio.Events);

        // The locked item cannot be taken, and another kind dropped on the filled zone goes back.
        run.Host.Finger.Drag(zones[1], zones[1] + new Vector2(3f, 0f));
        Assert.Equal(zone.Transform.Position, item.Transform.Position);
        Hand.DragItem(run, 2, zones[1]);
        run.Host.RunFor(0.3f);
        // Only X is compared, and with a tolerance, because the returned item need not rest
        // exactly on the return point.
        Assert.Equal(compItemDrag.Regreso.X, Hand.Item(run, 2).Transform.Position.X, 0.3f);
        Assert.Equal(zone.Transform.Position, item.Transform.Position);
    }

    [Theory]
    [MemberData(nameof(ZoneActivities))]
    public void Another_kind_or_a_drop_off_its_zone_stays_for_a_tenth_of_a_second_then_goes_back(int activity)
    {
        using var run = new GameRun();
        Hand.Launch(run, activity, settle: 4f);
        var zones = Zones(activity);
        // Item 3 is tried first on zone 0, which belongs to item 0, and then on a spot away from
        // its own zone.
        foreach (var (to, wrongZone) in new[] { (zones[0], true), (new Vector2(9.7f, 5.2f), false) })
        {
            Hand.DragItem(run, 3, to);
            var item = Hand.Item(run, 3);
            // The flag is set by the drop itself, even when the item is about to be sent back, so
            // it does not mean that the item fits.
            Assert.True(item.GetRequired<compItemDrag>().colocado);
            run.Host.RunFor(0.05f);
            Assert.Equal(to, Hand.At(item));
            run.Host.RunFor(0.1f);
            Assert.Equal(compItemDrag.Regreso.X, item.Transform.Position.X, 0.4f);
            Assert.Contains("entra la subrutina", run.Log);
            Assert.False(Zone(run, 3).acierto);
            if (wrongZone) Assert.False(Zone(run, 0).acierto);
            // Lets the returned item settle before the next case drags it again.
            run.Host.RunFor(3f);
        }
    }

    /// <summary>
    /// The numbers are the activity, its count of zones and its index in the record: activity 2 has
    /// 12 zones and index 1, and passing it makes block 2 the next.
    /// </summary>
    [Theory]
    [InlineData(2, 12, 1)]
    [InlineData(4, 9, 3)]
    public void All_zones_filled_passes_the_activity_after_the_waits_and_opens_the_next_block(int activity, int count, int index)
    {
        using var run = new GameRun();
        Hand.Launch(run, activity, settle: 4f);
        var zones = Zones(activity);
        for (var k = 0; k < count; k++)
        {
            Hand.DragItem(run, k, zones[k]);
            // Gives the zone time to lock the item before the next drag begins.
            run.Host.RunFor(0.2f);
        }
        Assert.All(run.Engine.Scene.FindAll<comprobarPiezza2>(), z => Assert.True(z.acierto));
        run.Host.RunFor(1.25f);
        Assert.Equal(count, Hand.Ciclo(run).Colocados);
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.True(run.Control.getActividad(index));
        Assert.Equal(index + 1, run.Control.getBLoqueS());

        var screens = new Screens(run);
        screens.Tap("botonBloques");
        Assert.Equal(index + 1, screens.Carousel.numero);
        // The block opens without the alert, which shows that the pass really unlocked it and did
        // not just turn the carousel.
        screens.TapFrontBlock();
        Assert.False(run.Pantallas.alertaBloque.activeSelf);
        Assert.True(run.Pantallas.panelNivel.ActiveInHierarchy);
    }
}
