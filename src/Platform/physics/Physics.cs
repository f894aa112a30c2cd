using System.Numerics;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Colliders;

/// <summary>Colliders, bodies and contacts. Small and deterministic: bodies, solid box contacts, triggers, probes.</summary>
public sealed class Physics
{
    private const int SolverPasses = 32;

    private readonly Engine engine;
    private readonly List<Collider2D> colliders2D = new();
    private readonly List<BoxCollider3D> colliders3D = new();
    private readonly List<Body2D> bodies = new();
    private HashSet<(Collider2D, Collider2D)> contacts2D = new();
    private HashSet<(Collider2D, Collider2D)> next2D = new();
    private HashSet<(BoxCollider3D, BoxCollider3D)> contacts3D = new();
    private HashSet<(BoxCollider3D, BoxCollider3D)> next3D = new();
    // Kept between steps so that a step allocates nothing once the scene has settled.
    private readonly List<Body2D> moving = new();
    private readonly HashSet<Body2D> resting = new();
    private readonly List<Behaviour> receivers = new();

    internal Physics(Engine engine) => this.engine = engine;

    internal void Register(Component component)
    {
        switch (component)
        {
            case Collider2D c: colliders2D.Add(c); break;
            case BoxCollider3D c: colliders3D.Add(c); break;
            case Body2D b: bodies.Add(b); break;
        }
    }

    internal void Unregister(Component component)
    {
        switch (component)
        {
            case Collider2D c: colliders2D.Remove(c); break;
            case BoxCollider3D c: colliders3D.Remove(c); break;
            case Body2D b: bodies.Remove(b); break;
        }
    }

    internal void RemoveAll(HashSet<SceneObject> gone)
    {
        colliders2D.RemoveAll(c => gone.Contains(c.SceneObject));
        colliders3D.RemoveAll(c => gone.Contains(c.SceneObject));
        bodies.RemoveAll(b => gone.Contains(b.SceneObject));
    }

    /// <summary>The 2D point probe: the point itself when any enabled collider of an active object contains it.</summary>
    public RaycastHit2D Raycast2D(Vector2 point)
    {
        Collider2D? found = null;
        foreach (var c in colliders2D)
        {
            if (c.Active && c.Contains(point) && (found == null || InFront(c.SceneObject, found.SceneObject))) found = c;
        }
        return found == null ? new RaycastHit2D(Vector2.Zero, null) : new RaycastHit2D(point, found);
    }

    /// <summary>Nearest 3D box along the ray, triggers included.</summary>
    public RaycastHit3D Raycast3D(Ray ray)
    {
        BoxCollider3D? found = null;
        var best = float.MaxValue;
        foreach (var c in colliders3D)
        {
            if (!c.Active) continue;
            if (c.Intersect(ray) is { } t && t < best)
            {
                best = t;
                found = c;
            }
        }
        return found == null ? new RaycastHit3D(Vector3.Zero, null) : new RaycastHit3D(ray.origin + ray.direction * best, found);
    }

    /// <summary>The object whose enabled collider lies under the world point: nearest z, then the later created.</summary>
    internal SceneObject? PointerTarget(Vector3 world)
    {
        var point = new Vector2(world.X, world.Y);
        SceneObject? found = null;
        foreach (var c in colliders2D)
        {
            if (c.Active && c.Contains(point) && (found == null || InFront(c.SceneObject, found))) found = c.SceneObject;
        }
        var ray = new Ray(new Vector3(point, engine.Camera.z), Vector3.UnitZ);
        foreach (var c in colliders3D)
        {
            if (c.Active && c.Intersect(ray) != null && (found == null || InFront(c.SceneObject, found))) found = c.SceneObject;
        }
        return found;
    }

    private static bool InFront(SceneObject a, SceneObject b)
    {
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        return za < zb || (za == zb && a.CreationIndex > b.CreationIndex);
    }

    internal void Step(float dt)
    {
        if (dt > 0f) MoveBodies(dt);
        UpdateContacts2D();
        UpdateContacts3D();
    }

    private void MoveBodies(float dt)
    {
        moving.Clear();
        foreach (var b in bodies)
        {
            if (b.SceneObject.IsAlive) moving.Add(b);
        }
        foreach (var b in moving)
        {
            if (!b.isKinematic)
            {
                b.velocity += b.TakeForce() / MathF.Max(b.mass, 1e-6f) * dt;
                if (b.drag > 0f) b.velocity /= 1f + b.drag * dt;
                if (b.freezeY) b.velocity.Y = 0f;
            }
            b.Transform.TranslateWorld(new Vector3(b.velocity * dt, 0f));
        }
        resting.Clear();
        for (var pass = 0; pass < SolverPasses; pass++)
        {
            var moved = false;
            foreach (var b in moving)
            {
                if (!b.isKinematic) moved |= Separate(b, resting);
            }
            if (!moved) break;
        }
    }

    /// <summary>Pushes a body's solid colliders out of every other solid collider: its 2D shapes out of 2D shapes, its
    /// 3D boxes out of 3D boxes they overlap in depth too, so the background and things at other depths never shove it.</summary>
    private bool Separate(Body2D body, HashSet<Body2D> resting)
    {
        var moved = false;
        foreach (var own in colliders2D)
        {
            if (own.isTrigger || !own.Active || own.SceneObject != body.SceneObject) continue;
            foreach (var other in colliders2D)
            {
                if (other.isTrigger || !other.Active || other.SceneObject == body.SceneObject) continue;
                if (!own.WorldShape().Overlaps(other.WorldShape(), out var normal, out var depth) || depth <= 1e-6f) continue;
                moved |= Push(body, other.SceneObject, normal, depth, resting);
            }
        }
        foreach (var own in colliders3D)
        {
            if (own.isTrigger || !own.Active || own.SceneObject != body.SceneObject) continue;
            foreach (var other in colliders3D)
            {
                if (other.isTrigger || !other.Active || other.SceneObject == body.SceneObject) continue;
                if (!own.Penetration(other, body.freezeY, out var normal, out var depth) || depth <= 1e-6f) continue;
                moved |= Push(body, other.SceneObject, normal, depth, resting);
            }
        }
        return moved;
    }

    /// <summary>Moves the body (and the other, if it has a free body) apart along the contact normal.</summary>
    private static bool Push(Body2D body, SceneObject otherObject, Vector2 normal, float depth, HashSet<Body2D> resting)
    {
        var otherBody = otherObject.GetComponent<Body2D>();
        var share = ShareOf(body, otherBody, resting);
        body.Transform.TranslateWorld(new Vector3(-normal * depth * share, 0f));
        if (share < 1f) otherBody!.Transform.TranslateWorld(new Vector3(normal * depth * (1f - share), 0f));
        StopApproach(body, otherBody, share, normal);
        return true;
    }

    /// <summary>How much of a contact's push the body takes; the other body takes the rest. Two free bodies share it,
    /// unless one already rests on something that does not give way (a collider without a body, a kinematic body, or
    /// a body resting so): then the other takes it all. Shared pushes alone would let a row of items pressed against
    /// a wall sink into each other, a little more every frame than the passes can undo.</summary>
    private static float ShareOf(Body2D body, Body2D? other, HashSet<Body2D> resting)
    {
        if (other is not { isKinematic: false })
        {
            resting.Add(body);
            return 1f;
        }
        var bodyRests = resting.Contains(body);
        if (bodyRests == resting.Contains(other)) return 0.5f;
        resting.Add(bodyRests ? other : body);
        return bodyRests ? 0f : 1f;
    }

    /// <summary>Takes away the part of the bodies' approach along the normal, split like the push.</summary>
    private static void StopApproach(Body2D body, Body2D? other, float share, Vector2 normal)
    {
        var vOther = other != null ? Vector2.Dot(other.velocity, normal) : 0f;
        var approach = Vector2.Dot(body.velocity, normal) - vOther;
        if (approach <= 0f) return;
        body.velocity -= approach * share * normal;
        if (share < 1f) other!.velocity += approach * (1f - share) * normal;
    }

    private void UpdateContacts2D()
    {
        var now = next2D;
        now.Clear();
        foreach (var body in bodies)
        {
            if (!body.SceneObject.IsAlive) continue;
            foreach (var own in colliders2D)
            {
                if (own.SceneObject != body.SceneObject || !own.Active) continue;
                var ownShape = own.WorldShape();
                foreach (var other in colliders2D)
                {
                    if (other.SceneObject == own.SceneObject || !other.Active || !(own.isTrigger || other.isTrigger)) continue;
                    if (!ownShape.Overlaps(other.WorldShape(), out _, out _)) continue;
                    now.Add(Ordered(own, other));
                }
            }
        }
        foreach (var pair in now)
        {
            var entering = !contacts2D.Contains(pair);
            Deliver(pair.Item1, pair.Item2, entering ? (b, o) => b.OnTriggerEnter2D(o) : (b, o) => b.OnTriggerStay2D(o));
        }
        foreach (var pair in contacts2D)
        {
            if (!now.Contains(pair)) Deliver(pair.Item1, pair.Item2, (b, o) => b.OnTriggerExit2D(o));
        }
        next2D = contacts2D;
        contacts2D = now;
    }

    private void UpdateContacts3D()
    {
        var now = next3D;
        now.Clear();
        for (var i = 0; i < colliders3D.Count; i++)
        {
            var a = colliders3D[i];
            if (!a.Active) continue;
            for (var j = i + 1; j < colliders3D.Count; j++)
            {
                var b = colliders3D[j];
                if (!b.Active || a.SceneObject == b.SceneObject || !(a.isTrigger || b.isTrigger)) continue;
                if (a.Overlaps(b)) now.Add((a, b));
            }
        }
        foreach (var pair in now)
        {
            var entering = !contacts3D.Contains(pair);
            Deliver(pair.Item1, pair.Item2, entering ? (b, o) => b.OnTriggerEnter3D(o) : (b, o) => b.OnTriggerStay3D(o));
        }
        foreach (var pair in contacts3D)
        {
            if (!now.Contains(pair)) Deliver(pair.Item1, pair.Item2, (b, o) => b.OnTriggerExit3D(o));
        }
        next3D = contacts3D;
        contacts3D = now;
    }

    private static (Collider2D, Collider2D) Ordered(Collider2D a, Collider2D b) =>
        a.SceneObject.CreationIndex <= b.SceneObject.CreationIndex ? (a, b) : (b, a);

    private void Deliver<T>(T a, T b, Action<Behaviour, T> hook) where T : Component
    {
        Notify(a, b, hook);
        Notify(b, a, hook);
    }

    private void Notify<T>(T receiver, T other, Action<Behaviour, T> hook) where T : Component
    {
        if (!receiver.IsAttached || !receiver.SceneObject.IsAlive) return;
        // A hook may add or remove components: deliver to the behaviours there were when the contact was found.
        var start = receivers.Count;
        var components = receiver.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour) receivers.Add(behaviour);
        }
        for (var i = start; i < receivers.Count; i++)
        {
            var behaviour = receivers[i];
            if (behaviour.started && behaviour.ReceivesEvents) engine.Invoke(static s => s.hook(s.behaviour, s.other), (hook, behaviour, other));
        }
        receivers.RemoveRange(start, receivers.Count - start);
    }
}
