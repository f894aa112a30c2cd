/*
 * Guards the activity data against edits that would leave an activity impossible to finish. Two
 * tests read only the static tables; the tray test also launches each listed activity in a
 * headless game and compares the items and zones found in the scene with the table.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;

namespace Grelvin.Tests.Activities;

/// <summary>The activity table and the activity templates agree with each other and can be completed.</summary>
public class ActivityContentLintTests
{
    [Fact]
    public void The_table_has_one_row_per_activity_with_its_index_delays_and_places()
    {
        var rows = ActivityTable.All;
        // Sequences are compared in order, so the rows must stand in ascending number, and a new
        // activity needs these expected lists updated.
        Assert.Equal(Enumerable.Range(1, 8), rows.Select(r => r.numero));
        Assert.All(rows, r => Assert.Equal(r.numero - 1, r.indice));
        Assert.Equal([3, 6], rows.Where(r => r.activoPanel).Select(r => r.numero));
        Assert.Equal([1, 2, 4], rows.Where(r => r.espera != null).Select(r => r.numero));
        Assert.Equal([1, 2, 4], rows.Where(r => r.mascara != null).Select(r => r.numero));
        Assert.Equal([6], rows.Where(r => r.fondoSinColisor).Select(r => r.numero));
        Assert.All(rows, r => Assert.InRange(r.esperaResultados, 0.1f, 2f));
    }

    /// <summary>
    /// Activity number and the number of items its tray must hold.
    /// </summary>
    public static TheoryData<int, int> Trays => new() { { 1, 11 }, { 2, 12 }, { 4, 9 } };

    [Theory]
    [MemberData(nameof(Trays))]
    public void Each_tray_fills_its_slots_in_order_and_its_kinds_fit_its_zones(int activity, int count)
    {
        var slots = ActivityTable.Slots(activity);
        Assert.Equal(count, slots.Count);
        // Equal to its own sorted copy means the slots are already ascending.
        Assert.Equal(slots.Order(), slots);

        using var run = new GameRun();
        // The items and zones are looked up in the scene, so the activity has to be launched
        // first.
        Hand.Launch(run, activity);
        var kinds = run.Engine.Scene.FindAll<compItemDrag>().Select(d => d.tipo).ToArray();
        Assert.Equal(count, kinds.Length);
        // No kind occurs twice, so a zone's number picks out a single item.
        Assert.Equal(kinds.Distinct().Count(), kinds.Length);
        var zones = run.Engine.Scene.FindAll<comprobarPiezza2>();
        Assert.All(zones, z => Assert.Contains(z.numero, kinds));
        Assert.All(zones, z => Assert.True(compItemDrag.EnRegion(z.Transform.Position), $"zone {z.numero} lies outside the play area"));
        // Outside activity 1 items and zones must pair off exactly: the 12 items of activity 2
        // need 12 zones. Activity 1 may have items that no zone takes.
        if (activity != 1) Assert.Equal(kinds.Order(), zones.Select(z => z.numero).Order());
        // Every item and zone is big enough for a small finger.
        Assert.All(run.Engine.Scene.FindAll<BoxCollider3D>().Where(b => b.SceneObject.tag == compItemDrag.Tag || b.SceneObject.name == "zona"),
            b => Assert.True(b.size.X >= 0.8f && b.size.Y >= 0.8f));
    }

    [Fact]
    public void Zones_of_the_same_activity_do_not_overlap()
    {
        // Zones are compared only within their own activity, since the two sets are separate
        // lists.
        foreach (var zones in new[] { ActivityTable.Zonas2, ActivityTable.Zonas4 })
        {
            for (var i = 0; i < zones.Count; i++)
            {
                // Starting at i + 1 takes each pair once and skips a zone against itself: three
                // zones give 0-1, 0-2 and 1-2. Centres exactly 1.6 apart still fail.
                for (var j = i + 1; j < zones.Count; j++)
                    Assert.True(Vector2.Distance(zones[i], zones[j]) > 1.6f, $"zones {i} and {j} are too close");
            }
        }
    }
}
