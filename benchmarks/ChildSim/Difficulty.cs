using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;

namespace Grelvin.ChildSim;

/// <summary>A set of level rules the simulated child plays under; chosen on the freshly built game before a level opens.</summary>
public sealed record Difficulty(Dificultad Row, Action<ControlGlobal> Choose)
{
    public string Name => Row.Nombre;

    /// <summary>The level table, checks and rating as they are.</summary>
    public static readonly Difficulty Standard = new(Dificultad.Standard, _ => { });

    /// <summary>The gentle row, chosen for the child the way a grown-up does in the corner.</summary>
    public static readonly Difficulty Gentle = new(Dificultad.Gentle, c => c.progreso.elegirDificultad(c.progreso.perfiles.actual, Dificultad.Gentle));

    /// <summary>Each one gets its own columns in the benchmark.</summary>
    public static IReadOnlyList<Difficulty> All { get; } = [Standard, Gentle];
}
