using Grelvin.Game;

namespace Grelvin.ChildSim;

/// <summary>A set of level rules the simulated child plays under; chosen on the freshly built game before a level opens.</summary>
public sealed record Difficulty(string Name, Action<ControlGlobal> Choose)
{
    /// <summary>The level table, checks and rating as they are.</summary>
    public static readonly Difficulty Standard = new("standard", _ => { });

    /// <summary>Each one gets its own columns in the benchmark.</summary>
    public static IReadOnlyList<Difficulty> All { get; } = [Standard];
}
