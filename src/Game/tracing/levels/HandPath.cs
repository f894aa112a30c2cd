using System.Numerics;

namespace Grelvin.Game.Tracing.Levels;

/// <summary>
/// The path the tutorial hand walks on a level: its points in walking order and its break entries. A break entry b
/// says that point b starts a new line, so the hand jumps there instead of walking; an entry not below the point
/// count never takes effect.
/// </summary>
public sealed record HandPath(IReadOnlyList<int> Breaks, IReadOnlyList<Vector3> Points);
