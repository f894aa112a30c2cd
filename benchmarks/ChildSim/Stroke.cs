using System.Numerics;

namespace Grelvin.ChildSim;

/// <summary>
/// One stroke as the finger makes it, one world point a frame: pressed on the first point, moved to each
/// following point in the frames after the press, lifted in the frame after the last.
/// </summary>
public sealed record Stroke(IReadOnlyList<Vector2> Points);
