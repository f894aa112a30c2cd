using System.Numerics;
using Grelvin.Game.Activities;

namespace Grelvin.Tests.Activities;

/// <summary>Plays an activity to its result panel as a child would.</summary>
internal static partial class Finish
{
    /// <summary>Plays activity k, launched a frame ago, to its result panel.</summary>
    public static void Activity(GameRun run, int k)
    {
        switch (k)
        {
            case 1: Activity1(run); break;
            case 2: Activity2(run); break;
            case 3: Activity3(run); break;
            case 4: Activity4(run); break;
            case 5: Activity5(run); break;
            case 6: Activity6(run); break;
            case 7: Activity7(run); break;
            case 8: Activity8(run); break;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "activities are numbered 1 to 8");
        }
    }

    /// <summary>Every item dragged into the meadow, each to its own spot.</summary>
    public static void Activity1(GameRun run)
    {
        run.Host.RunFor(4f);
        for (var k = 0; k < 11; k++) Hand.DragItem(run, k, new Vector2(5f + 2.2f * (k % 5), 4f + 2.5f * (k / 5)));
        WaitForPanel(run);
    }

    /// <summary>Every item dragged onto the zone of its kind.</summary>
    public static void Activity2(GameRun run) => ToZones(run, 12, ActivityTable.Zonas2);

    public static void Activity4(GameRun run) => ToZones(run, 9, ActivityTable.Zonas4);

    private static void ToZones(GameRun run, int count, IReadOnlyList<Vector2> zones)
    {
        run.Host.RunFor(4f);
        for (var k = 0; k < count; k++)
        {
            Hand.DragItem(run, k, zones[k]);
            run.Host.RunFor(0.2f);
        }
        WaitForPanel(run);
    }

    public static void WaitForPanel(GameRun run, float timeout = 10f)
    {
        for (var t = 0f; !run.Pantallas.panelR2.ActiveInHierarchy && t < timeout; t += 1f / 60) run.Host.Step();
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy, "the result panel never came");
    }
}
