/*
 * Checks which collider a pointer or a ray hits when several overlap. The 2D cases share one scene
 * of targets and ask twice, through the engine's hovered object after a step and through a direct
 * raycast, so both routes must agree. The 3D cases send a camera ray into boxes at different
 * depths and check the point hit as well. The last test resizes the window and checks that hits
 * follow objects moved by their anchor. Colliders are added before the step that tests them.
 */
using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

public class HitTestTests
{
    /// <summary>Overlapping targets: depth against creation order, rotated box and polygon, hidden and switched off.</summary>
    private static Stage Targets()
    {
        var stage = new Stage();
        // At (3, 5) this box and the next both match and the lower z wins; at (4, 5) this one has
        // already ended at x 3.5, which leaves the far one.
        stage.Add("near", new Vector3(3f, 5f, -1f), new BoxCollider2D(Vector2.One));
        stage.Add("far", new Vector3(3f, 5f, 0f), new BoxCollider2D(new Vector2(3f, 3f)));
        stage.Add("older", new Vector3(7f, 5f, 0f), new BoxCollider2D(new Vector2(2f, 2f)));
        // Same depth as the box before it, so creation order decides where both lie, from x 6.5 to
        // 8. At 6.3 only the older one is there.
        stage.Add("newer", new Vector3(7.5f, 5f, 0f), new BoxCollider2D(new Vector2(2f, 2f)));
        var (bar, _) = stage.Add("bar", new Vector3(11f, 5f, 0f), new BoxCollider2D(new Vector2(4f, 0.5f)));
        // Turned, the bar covers x 10.75 to 11.25 and y 3 to 7: (11, 6.8) hits, while (12.8, 5),
        // which the unturned bar would cover, misses.
        bar.Transform.localRotationZ = 90f;
        // A right triangle on a turned parent: its local legs run along +x and +y, which the turn maps to +y and -x.
        var turned = new SceneObject("turned");
        turned.Transform.Position = new Vector3(15f, 5f, 0f);
        turned.Transform.localRotationZ = 90f;
        // The world corners come to (15, 5), (15, 7) and (13, 5). The point (14.5, 5.5) is inside;
        // (15.5, 5.5) would be inside only if the parent's turn were ignored.
        turned.AddChild(new SceneObject("wedge"))
            .AddComponent(new PolygonCollider2D(Vector2.Zero, new Vector2(2f, 0f), new Vector2(0f, 2f)));
        stage.Scene.Add(turned);
        // This box and the switched-off one lie at z -1, in front of the wide box at z 0, so a hit
        // on the wide one proves they were skipped.
        var (hidden, _) = stage.Add("hidden", new Vector3(3f, 2f, -1f), new BoxCollider2D(Vector2.One));
        hidden.Hide();
        stage.Add("off", new Vector3(7f, 2f, -1f), new BoxCollider2D(Vector2.One) { enabled = false });
        stage.Add("under", new Vector3(5f, 2f, 0f), new BoxCollider2D(new Vector2(5f, 1f)));
        return stage;
    }

    [Theory]
    [InlineData(3f, 5f, "near")]
    [InlineData(4f, 5f, "far")]
    [InlineData(7.2f, 5f, "newer")]
    [InlineData(6.3f, 5f, "older")]
    [InlineData(11f, 6.8f, "bar")]
    [InlineData(12.8f, 5f, null)]
    [InlineData(14.5f, 5.5f, "wedge")]
    [InlineData(15.5f, 5.5f, null)]
    [InlineData(14.5f, 4.5f, null)]
    [InlineData(3f, 2f, "under")]
    [InlineData(7f, 2f, "under")]
    [InlineData(18f, 9f, null)]
    public void The_pointer_hits_the_nearest_then_the_later_created(float x, float y, string? expected)
    {
        using var stage = Targets();
        stage.Host.PointerMoveTo(new Vector2(x, y));

        stage.Host.Step();

        Assert.Equal(expected, stage.Engine.Hovered?.name);
        // A miss gives a null collider and a zero point, not the point that was asked for.
        var probe = stage.Engine.Physics.Raycast2D(new Vector2(x, y));
        Assert.Equal(expected, probe.collider?.SceneObject.name);
        Assert.Equal(expected == null ? Vector2.Zero : new Vector2(x, y), probe.point);
    }

    /// <summary>
    /// The expected z is the face towards the camera: centre -1 less half of 1 gives -1.5 for the
    /// front box, and 2 less 0.5 gives 1.5 for the back one. At x 2.8 the front box has ended at
    /// 2.5 but the back one reaches 3.5. The hit keeps the x and y aimed at because the ray runs
    /// along z.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, "front", -1.5f)]
    [InlineData(2.8f, 2f, "back", 1.5f)]
    [InlineData(6f, 2f, "sensor", -0.5f)]
    [InlineData(4f, 2f, null, 0f)]
    [InlineData(8f, 2f, null, 0f)]
    public void The_ray_hits_the_nearest_box_triggers_included_or_gives_zero(float x, float y, string? expected, float hitZ)
    {
        using var stage = new Stage();
        stage.Add("back", new Vector3(2.5f, 2f, 2f), new BoxCollider3D(new Vector3(2f, 2f, 1f)));
        stage.Add("front", new Vector3(2f, 2f, -1f), new BoxCollider3D(Vector3.One));
        stage.Add("sensor", new Vector3(6f, 2f, 0f), new BoxCollider3D(Vector3.One) { isTrigger = true });
        stage.Add("off", new Vector3(8f, 2f, -3f), new BoxCollider3D(Vector3.One) { enabled = false });
        stage.Host.Step();

        var hit = stage.Engine.Physics.Raycast3D(stage.Engine.Camera.ScreenPointToRay(
            stage.Engine.Camera.WorldToScreen(new Vector3(x, y, 0f))));

        Assert.Equal(expected, hit.collider?.SceneObject.name);
        var at = expected == null ? Vector3.Zero : new Vector3(x, y, hitZ);
        Assert.True(Vector3.Distance(at, hit.point) < 1e-3f, $"hit at {hit.point}, expected {at}");
    }

    /// <summary>A 4:3 window shows 11/6 units more above and below the view: an object kept to the top-right corner
    /// and its child move up by that, for the hit test as for their positions, and a place set is a place kept.</summary>
    [Fact]
    public void An_object_kept_to_a_window_corner_is_hit_where_it_moved_with_its_children()
    {
        using var stage = new Stage();
        var (corner, _) = stage.Add("corner", new Vector3(18f, 10f, 0f), new BoxCollider2D(Vector2.One));
        corner.Transform.anchor = WindowEdges.TopRight;
        corner.AddChild(new SceneObject("child")).AddComponent(new CircleCollider2D(0.3f)).Transform.localPosition = new Vector3(0f, -1f, -1f);
        (stage.Engine.Camera.pixelWidth, stage.Engine.Camera.pixelHeight) = (1024, 768);
        var up = 11f / 6f;

        static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}, not {expected}");
        Near(new Vector3(18f, 10f + up, 0f), corner.Transform.Position);
        // The child's centre moves from y 9 to about 10.83 through its parent alone. The last
        // point is the corner's old place: it misses because the child's circle reaches down only
        // to about 10.53.
        foreach (var (x, y, expected) in new[] { (18f, 10f + up, "corner"), (18f, 9f + up, "child"), (18f, 10f, null) })
        {
            stage.Host.PointerMoveTo(new Vector2(x, y));
            stage.Host.Step();
            Assert.Equal(expected, stage.Engine.Hovered?.name);
        }
        // Setting a world position must allow for the anchor's shift, or reading it back would
        // give 9 plus 11/6.
        corner.Transform.Position = new Vector3(17f, 9f, 0f);
        Near(new Vector3(17f, 9f, 0f), corner.Transform.Position);
        Near(new Vector3(17f, 8f, -1f), corner.Transform.Children[0].Position);
    }
}
