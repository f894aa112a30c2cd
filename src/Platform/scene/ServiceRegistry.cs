namespace Grelvin.Platform.Scenes;

/// <summary>The scene's shared services, one of each type, provided when the scene is built and found by behaviours
/// by their type, so nobody has to hand them down.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = new();

    /// <summary>Throws when a service of that type was provided already: two would leave it unclear which one a
    /// behaviour finds.</summary>
    public void Provide<T>(T service) where T : class
    {
        if (!services.TryAdd(typeof(T), service)) throw new InvalidOperationException($"the scene has a {typeof(T).Name} already");
    }

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : throw new InvalidOperationException($"no {typeof(T).Name} was provided to the scene");
}
