namespace Grelvin.Platform.Scenes;

/// <summary>A prepared object tree that is built anew, not yet live, for each clone (the editor's prefab).</summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a fresh tree. Its root's local position is the template's own (relative) position.</summary>
    public SceneObject Build()
    {
        var root = build();
        if (root.Scene != null) throw new InvalidOperationException($"template {Name} returned a live object");
        return root;
    }
}
