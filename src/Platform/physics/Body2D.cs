using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Colliders;

/// <summary>A simple moving body in the xy plane: continuous force, velocity, linear drag. Its object's solid colliders
/// (2D shapes, and 3D boxes against 3D boxes that share its depth) are pushed out of other solid colliders. Trigger
/// contacts of 2D colliders need a body on at least one side.</summary>
public sealed class Body2D : Component
{
    public Vector2 velocity;
    /// <summary>Applied every physics step until changed.</summary>
    public Vector2 force;
    public float mass = 1f;
    public float drag;
    /// <summary>Moved only by its velocity; contacts never push it.</summary>
    public bool isKinematic;
    /// <summary>The editor's position constraint: neither forces nor contacts move it along y.</summary>
    public bool freezeY;

    private Vector2 pendingForce;

    /// <summary>A force for the next physics step only, as a behaviour adds it in its per-frame step: added every frame,
    /// it acts as one steady force whatever the frame rate, and never piles up.</summary>
    public void AddForce(Vector2 f) => pendingForce += f;

    internal Vector2 TakeForce()
    {
        var total = force + pendingForce;
        pendingForce = Vector2.Zero;
        return total;
    }
}
