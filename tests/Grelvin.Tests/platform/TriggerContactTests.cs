/*
 * Checks that trigger hooks reach both objects of a pair as one enter, a stay per frame, and one
 * exit. The 2D test lets a body's velocity carry it through the zone and keeps the frame number of
 * each line; the 3D test sets positions by hand, one per step.
 */
using System.Numerics;
using Grelvin.Platform.Colliders;

namespace Grelvin.Tests.Platform;

public class TriggerContactTests
{
    [Fact]
    public void A_moving_body_enters_stays_in_and_leaves_a_trigger_2D()
    {
        using var stage = new Stage();
        // Two units a second: the ball's edge reaches the zone (x 2.5 to 3.5) at 1.125 s and leaves it at 1.875 s.
        stage.Add("ball", new Vector3(0f, 5f, 0f), new CircleCollider2D(0.25f), new Body2D { velocity = new Vector2(2f, 0f) });
        stage.Add("zone", new Vector3(3f, 5f, 0f), new BoxCollider2D(Vector2.One) { isTrigger = true });
        var frames = new List<(int frame, string line)>();

        for (var frame = 1; frame <= 180; frame++)
        {
            stage.Host.Step();
            // Drawing journals a line each frame too; the filter keeps just the 2D hooks.
            frames.AddRange(stage.Take().Where(l => l.Contains("2D")).Select(l => (frame, l)));
        }

        foreach (var (self, other) in new[] { ("ball", "zone"), ("zone", "ball") })
        {
            var seen = frames.Where(f => f.line.StartsWith(self + " ")).ToList();
            Assert.Equal($"{self} enter2D {other}", seen[0].line);
            Assert.Equal($"{self} exit2D {other}", seen[^1].line);
            Assert.All(seen.Skip(1).SkipLast(1), f => Assert.Equal($"{self} stay2D {other}", f.line));
            // The numbers fit sixty frames a second: 1.125 s is frame 67.5, so contact is first
            // seen in 68, and 1.875 s is 112.5, so its end is seen in 113.
            Assert.Equal(68, seen[0].frame);
            Assert.Equal(113, seen[^1].frame);
            // With 113 - 68 + 1 = 46 lines, no frame lacks a hook or has two.
            Assert.Equal(seen[^1].frame - seen[0].frame + 1, seen.Count);
        }
    }

    [Fact]
    public void Boxes_enter_and_leave_a_3D_trigger()
    {
        using var stage = new Stage();
        var (item, _) = stage.Add("item", new Vector3(0f, 0f, 0f), new BoxCollider3D(Vector3.One));
        stage.Add("slot", new Vector3(3f, 0f, 0f), new BoxCollider3D(Vector3.One) { isTrigger = true });
        var seen = new List<string>();

        // Unit boxes overlap while their centres are less than 1 apart, here for x between 2 and
        // 4: 2.2 enters, 3.5 still stays, 4.2 exits.
        foreach (var x in new[] { 1f, 2.2f, 2.8f, 3.5f, 4.2f, 5f })
        {
            item.Transform.Position = new Vector3(x, 0f, 0f);
            stage.Host.Step();
            seen.Add(string.Join(", ", stage.Take().Where(l => l.Contains("3D"))));
        }

        Assert.Equal(new[]
        {
            "",
            "item enter3D slot, slot enter3D item",
            "item stay3D slot, slot stay3D item",
            "item stay3D slot, slot stay3D item",
            "item exit3D slot, slot exit3D item",
            "",
        }, seen);
    }
}
