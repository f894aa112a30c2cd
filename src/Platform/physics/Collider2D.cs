using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Colliders;

/// <summary>A 2D collider on its object's transform (position, scale and rotation about z).</summary>
public abstract class Collider2D : Component
{
    public bool enabled = true;
    public bool isTrigger;
    public Vector2 offset;

    /// <summary>
    /// IsAttached must come before SceneObject, whose getter throws on a detached component.
    /// </summary>
    internal bool Active => enabled && IsAttached && SceneObject.IsAlive;

    public abstract bool Contains(Vector2 worldPoint);

    /// <summary>The collider's outline in world space: a convex polygon, or a circle.</summary>
    internal abstract Shape2D WorldShape();

    protected Vector2 WorldCenter()
    {
        var p = Transform.TransformPoint(new Vector3(offset, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Each collider keeps one buffer for its world outline, so testing it allocates nothing.</summary>
    protected Vector2[] Outline(int count)
    {
        // Reallocates only when the corner count changes, as when points is given an array of
        // another length.
        if (outline == null || outline.Length != count) outline = new Vector2[count];
        return outline;
    }

    private Vector2[]? outline;

    protected Vector2 ToWorld(Vector2 local)
    {
        // The offset is added before the transform, so it scales and turns with the object.
        var p = Transform.TransformPoint(new Vector3(local + offset, 0f));
        return new Vector2(p.X, p.Y);
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    public CircleCollider2D() { }
    public CircleCollider2D(float radius) => this.radius = radius;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            // A circle stays a circle under uneven scale by taking the larger axis: radius 0.5 at
            // scale (2, -3) gives 1.5.
            return radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool Contains(Vector2 worldPoint) => Vector2.DistanceSquared(worldPoint, WorldCenter()) <= WorldRadius * WorldRadius;

    internal override Shape2D WorldShape() => Shape2D.Circle(WorldCenter(), WorldRadius);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    public BoxCollider2D() { }
    public BoxCollider2D(Vector2 size) => this.size = size;

    public override bool Contains(Vector2 worldPoint) => WorldShape().Contains(worldPoint);

    internal override Shape2D WorldShape()
    {
        var h = size / 2f;
        var corners = Outline(4);
        // Corners run around the box, since Shape2D joins neighbouring entries, and last to first,
        // as edges.
        corners[0] = ToWorld(new Vector2(-h.X, -h.Y));
        corners[1] = ToWorld(new Vector2(h.X, -h.Y));
        corners[2] = ToWorld(new Vector2(h.X, h.Y));
        corners[3] = ToWorld(new Vector2(-h.X, h.Y));
        return Shape2D.Polygon(corners);
    }
}

/// <summary>Catches every point the window shows, whatever the window's shape: for the veils and pages that are
/// drawn out to the window's edges and take every tap, so that nothing keeping to a corner in the bars is pressed
/// through them.</summary>
public sealed class WindowCollider2D : Collider2D
{
    public override bool Contains(Vector2 worldPoint) => WorldShape().Contains(worldPoint);

    internal override Shape2D WorldShape()
    {
        var camera = Engine.Camera;
        var half = new Vector2(camera.HalfWidth, camera.halfHeight) + camera.Margin;
        var corners = Outline(4);
        corners[0] = camera.center - half;
        corners[1] = camera.center + new Vector2(half.X, -half.Y);
        corners[2] = camera.center + half;
        corners[3] = camera.center + new Vector2(-half.X, half.Y);
        return Shape2D.Polygon(corners);
    }
}

/// <summary>A polygon collider. Point tests work for any simple polygon; contacts treat it as convex.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = Array.Empty<Vector2>();

    public PolygonCollider2D() { }
    public PolygonCollider2D(params Vector2[] points) => this.points = points;

    public override bool Contains(Vector2 worldPoint) => WorldShape().Contains(worldPoint);

    internal override Shape2D WorldShape()
    {
        var world = Outline(points.Length);
        // Points are read afresh each time, so edits to them show in the next test.
        for (var i = 0; i < points.Length; i++) world[i] = ToWorld(points[i]);
        return Shape2D.Polygon(world);
    }
}
