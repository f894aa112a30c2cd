namespace Grelvin.Platform.Scenes;

/// <summary>Anything attached to a scene object: behaviours, displays, colliders, bodies, sound players.</summary>
public abstract class Component
{
    private SceneObject? sceneObject;

    public SceneObject SceneObject
    {
        get => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
        internal set => sceneObject = value;
    }

    internal bool IsAttached => sceneObject != null;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The engine of the scene this component lives in.</summary>
    public Engine Engine => SceneObject.Scene?.Engine ?? throw new InvalidOperationException($"{SceneObject.name} is not live");
}
