using System.Numerics;

namespace Grelvin.Game.Tracing;

/// <summary>One practice copy of a page's guide: its lines in page points, in tracing order, and how dark its dots
/// are printed (1 is the guide's own dots; the copies fade along the rows so the child leans on them less and less).</summary>
public sealed record CopiaHoja(IReadOnlyList<Vector2[]> lineas, float tinta);
