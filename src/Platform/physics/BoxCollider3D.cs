using System.Numerics;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Colliders;

/// <summary>An axis-aligned 3D box on its object's position and scale.</summary>
public sealed class BoxCollider3D : Component
{
    public bool enabled = true;
    public bool isTrigger;
    public Vector3 center;
    public Vector3 size = Vector3.One;

    public BoxCollider3D() { }
    public BoxCollider3D(Vector3 size) => this.size = size;

    internal bool Active => enabled && IsAttached && SceneObject.IsAlive;

    public (Vector3 min, Vector3 max) WorldBounds()
    {
        var c = Transform.TransformPoint(center);
        var s = Transform.LossyScale;
        var h = new Vector3(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y), MathF.Abs(size.Z * s.Z)) / 2f;
        return (c - h, c + h);
    }

    /// <summary>Distance along the ray to the box's surface, or null when the ray misses it.</summary>
    internal float? Intersect(Ray ray)
    {
        var (min, max) = WorldBounds();
        var tMin = 0f;
        var tMax = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = ray.origin[axis];
            var d = ray.direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[axis] || o > max[axis]) return null;
                continue;
            }
            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }

    /// <summary>How far this box sits inside the other, in the xy plane, if they overlap in all three axes: the normal
    /// points from this box towards the other along the axis of least overlap (x only when <paramref name="xOnly"/>).
    /// Boxes whose centres coincide part with this one going to +x.</summary>
    internal bool Penetration(BoxCollider3D other, bool xOnly, out Vector2 normal, out float depth)
    {
        normal = Vector2.Zero;
        depth = 0f;
        var (a0, a1) = WorldBounds();
        var (b0, b1) = other.WorldBounds();
        var overlap = Vector3.Min(a1, b1) - Vector3.Max(a0, b0);
        if (overlap.X < 0f || overlap.Y < 0f || overlap.Z <= 0f) return false;
        var towards = (b0 + b1 - a0 - a1) / 2f;
        if (xOnly || overlap.X <= overlap.Y)
        {
            normal = new Vector2(towards.X > 0f ? 1f : -1f, 0f);
            depth = overlap.X;
        }
        else
        {
            normal = new Vector2(0f, towards.Y > 0f ? 1f : -1f);
            depth = overlap.Y;
        }
        return true;
    }

    internal bool Overlaps(BoxCollider3D other)
    {
        var (a0, a1) = WorldBounds();
        var (b0, b1) = other.WorldBounds();
        return a0.X <= b1.X && b0.X <= a1.X && a0.Y <= b1.Y && b0.Y <= a1.Y && a0.Z <= b1.Z && b0.Z <= a1.Z;
    }
}
