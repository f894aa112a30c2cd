using System.Numerics;
using Grelvin.Platform.Time;

namespace Grelvin.Platform.Scenes;

/// <summary>Owns the live scene objects: cloning, creation steps, destroy at the end of the frame, finding.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly Queue<Behaviour> pendingStarts = new();
    private readonly List<SceneObject> pendingDestroys = new();
    private readonly List<Component> pendingComponentDestroys = new();
    private long nextCreationIndex;
    private bool flushingStarts;

    internal Scene(Engine engine)
    {
        Engine = engine;
        Tasks = new TaskRunner(engine);
    }

    public Engine Engine { get; }
    internal TaskRunner Tasks { get; }

    /// <summary>The services the scene was built with.</summary>
    public ServiceRegistry Registry { get; } = new();

    /// <summary>Every object that exists, in creation order (hidden ones and those waiting to be destroyed included).</summary>
    public IReadOnlyList<SceneObject> Objects => objects;
    internal IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Makes a built tree live (the main scene's objects). Awake runs now, Start after the caller returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        Attach(root);
        return root;
    }

    public SceneObject Clone(Template template) => Add(template.Build());

    public SceneObject Clone(Template template, Vector3 position)
    {
        var root = template.Build();
        root.Transform.Position = position;
        return Add(root);
    }

    /// <summary>Clones as a child of <paramref name="parent"/>, at the template's relative position.</summary>
    public SceneObject Clone(Template template, Transform parent)
    {
        var root = template.Build();
        root.Transform.SetParent(parent, keepWorld: false);
        return Add(root);
    }

    /// <summary>Requests destruction of the object and its children; it takes effect at the end of the frame.</summary>
    public void Destroy(SceneObject? target)
    {
        if (target == null || !target.Exists || target.destroyRequested) return;
        foreach (var o in target.SelfAndDescendants()) o.destroyRequested = true;
        pendingDestroys.Add(target);
    }

    /// <summary>Requests removal of one component (a body, a collider); like an object's destroy, at the end of the frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is not { IsAttached: true } || pendingComponentDestroys.Contains(component)) return;
        pendingComponentDestroys.Add(component);
    }

    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (o.name == name && !o.destroyed) return o;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    /// <summary>Active objects with the tag, in creation order.</summary>
    public IEnumerable<SceneObject> FindAllWithTag(string tag) =>
        objects.Where(o => o.tag == tag && o.IsAlive);

    /// <summary>Behaviours or components of a type on objects that exist, in creation order.</summary>
    public T[] FindAll<T>() where T : class =>
        objects.Where(o => o.Exists).SelectMany(o => o.GetComponents<T>()).ToArray();

    internal void Attach(SceneObject root)
    {
        var added = root.SelfAndDescendants().Where(o => o.Scene == null).ToList();
        foreach (var o in added)
        {
            o.Scene = this;
            o.CreationIndex = nextCreationIndex++;
            o.MarkShown();
            objects.Add(o);
        }
        foreach (var o in added)
        {
            foreach (var c in o.Components) Register(c);
        }
        foreach (var o in added)
        {
            foreach (var b in o.Components.OfType<Behaviour>().ToList()) Awaken(b);
        }
    }

    internal void OnComponentAdded(Component component)
    {
        Register(component);
        if (component is Behaviour b) Awaken(b);
    }

    private void Register(Component component)
    {
        if (component is Behaviour b) behaviours.Add(b);
        Engine.Physics.Register(component);
    }

    private void Awaken(Behaviour b)
    {
        if (b.awoken) return;
        b.awoken = true;
        Engine.Invoke(b.Awake, flush: false);
        pendingStarts.Enqueue(b);
    }

    /// <summary>Runs the creation step of everything cloned so far: clone order, a parent before its children,
    /// then what those steps cloned.</summary>
    internal void FlushStarts()
    {
        if (flushingStarts) return;
        flushingStarts = true;
        try
        {
            while (pendingStarts.Count > 0)
            {
                var b = pendingStarts.Dequeue();
                if (b.started || !b.SceneObject.Exists || b.SceneObject.destroyRequested) continue;
                b.started = true;
                Engine.Invoke(b.Start, flush: false);
            }
        }
        finally
        {
            flushingStarts = false;
        }
    }

    internal void ApplyDestroys()
    {
        for (var i = 0; i < pendingComponentDestroys.Count; i++)
        {
            var c = pendingComponentDestroys[i];
            c.SceneObject.RemoveComponent(c);
            if (c is Behaviour b) behaviours.Remove(b);
            Engine.Physics.Unregister(c);
        }
        pendingComponentDestroys.Clear();
        if (pendingDestroys.Count > 0) DestroyPending();
    }

    // Apart from ApplyDestroys, so the closure below is only made on frames that destroy something.
    private void DestroyPending()
    {
        var batch = pendingDestroys.ToList();
        pendingDestroys.Clear();
        var gone = new HashSet<SceneObject>();
        foreach (var root in batch)
        {
            root.Transform.Parent?.DetachChild(root.Transform);
            foreach (var o in root.SelfAndDescendants())
            {
                o.destroyed = true;
                gone.Add(o);
            }
        }
        objects.RemoveAll(gone.Contains);
        behaviours.RemoveAll(b => gone.Contains(b.SceneObject));
        Engine.Physics.RemoveAll(gone);
        Tasks.RemoveOwnedBy(gone);
        Engine.Services.Audio.StopAll(gone);
    }
}
