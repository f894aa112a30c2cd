using System.Numerics;

namespace Grelvin.Platform.Colliders;

/// <summary>Result of the 2D point probe: the probe point when a collider is there, otherwise (0, 0).</summary>
public readonly record struct RaycastHit2D(Vector2 point, Collider2D? collider);

/// <summary>Result of the 3D ray cast: the nearest hit point, otherwise (0, 0, 0).</summary>
public readonly record struct RaycastHit3D(Vector3 point, BoxCollider3D? collider);
