using System.Numerics;

namespace Grelvin.Platform;

/// <summary>A simple moving body: continuous force, velocity, linear drag. Its object's solid 2D colliders are pushed
/// out of other solid colliders. Trigger contacts need a body on at least one side.</summary>
public sealed class Body2D : Component
{
    public Vector2 velocity;
    /// <summary>Applied every physics step until changed.</summary>
    public Vector2 force;
    public float mass = 1f;
    public float drag;
    /// <summary>Moved only by its velocity; contacts never push it.</summary>
    public bool isKinematic;

    public void AddForce(Vector2 f) => force += f;
}
