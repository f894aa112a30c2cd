using Grelvin.Game;

namespace Grelvin.ChildSim;

/// <summary>A set of level rules the simulated child plays under; chosen on the freshly built game before a level opens.</summary>
public sealed record Difficulty(string Name, Action<ControlGlobal> Choose)
{
    /// <summary>The level table, checks and rating as they are.</summary>
    public static readonly Difficulty Standard = new("standard", _ => { });

    /// <summary>The gentle row, chosen for the child the way a grown-up does in the corner.</summary>
    public static readonly Difficulty Gentle = new("gentle", c => c.elegirDificultad(c.perfiles.actual, Dificultad.Gentle));

    /// <summary>Each one gets its own columns in the benchmark.</summary>
    public static IReadOnlyList<Difficulty> All { get; } = [Standard, Gentle];
}
