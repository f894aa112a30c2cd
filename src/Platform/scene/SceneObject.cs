namespace Grelvin.Platform.Scenes;

/// <summary>An entity of the scene: name, tag, transform, active flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool selfActive = true;

    public SceneObject(string name, string tag = "")
    {
        this.name = name;
        this.tag = tag;
        Transform = new Transform(this);
    }

    public string name;
    public string tag;
    public Transform Transform { get; }

    /// <summary>The scene this object lives in; null while it is still part of an unbuilt template.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Order in which the object became live; later objects draw and hit on top at equal depth.</summary>
    public long CreationIndex { get; internal set; }

    internal bool destroyRequested;
    internal bool destroyed;
    /// <summary>Real time at which this object last came into the scene or was shown again.</summary>
    private double shownAt = double.NegativeInfinity;

    public bool activeSelf => selfActive;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.SceneObject.selfActive) return false;
            }
            return true;
        }
    }

    /// <summary>Real time at which this object last appeared: came into the scene, or it or a parent was shown again.</summary>
    public double AppearedAt
    {
        get
        {
            var at = double.NegativeInfinity;
            for (var t = Transform; t != null; t = t.Parent) at = Math.Max(at, t.SceneObject.shownAt);
            return at;
        }
    }

    internal void MarkShown() => shownAt = Scene?.Engine.Time.realtime ?? double.NegativeInfinity;

    /// <summary>True until a destroy request takes effect at the end of the frame.</summary>
    public bool Exists => Scene != null && !destroyed;

    /// <summary>Live, active and not waiting to be destroyed: it gets events, steps and is drawn.</summary>
    public bool IsAlive => Scene != null && !destroyed && !destroyRequested && ActiveInHierarchy;

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    public void SetActive(bool value)
    {
        if (selfActive == value) return;
        selfActive = value;
        if (value) MarkShown();
        else Scene?.Tasks.StopAllIn(this);
    }

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException("component already attached");
        component.SceneObject = this;
        components.Add(component);
        if (Scene != null) Scene.OnComponentAdded(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>This object and all its descendants, parent before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children)
        {
            foreach (var o in child.SceneObject.SelfAndDescendants()) yield return o;
        }
    }

    public SceneObject AddChild(SceneObject child, bool keepWorld = false)
    {
        child.Transform.SetParent(Transform, keepWorld);
        if (Scene != null && child.Scene == null) Scene.Attach(child);
        return child;
    }

    public override string ToString() => name;
}
