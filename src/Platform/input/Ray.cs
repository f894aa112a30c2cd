/*
 * Carries a line from the camera to 3D box tests.
 */
using System.Numerics;

namespace Grelvin.Platform.Input;

/// <summary>
/// Hit distances count in multiples of direction's length.
/// </summary>
public readonly record struct Ray(Vector3 origin, Vector3 direction);
