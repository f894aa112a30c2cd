using Grelvin.ChildSim;

namespace Grelvin.Benchmarks;

/// <summary>What the benchmark holds the difficulties to.</summary>
internal static class Goals
{
    /// <summary>Under gentle, each of these children earns at least one star on this share of attempts, on every level.</summary>
    public static readonly (Profile child, int least)[] Gentle = [(Profile.Wobbly3, 70), (Profile.Typical4, 90), (Profile.FastAccurate, 95)];

    /// <summary>The standard results recorded before the gentle difficulty existed were of this many attempts a level.</summary>
    public const int RecordedAttempts = 100;

    /// <summary>The recorded standard cells, "level|child" or "cheat|name" to the cell's text; lines starting with # are notes.</summary>
    public static Dictionary<string, string> Recorded(string path)
    {
        var cells = new Dictionary<string, string>();
        foreach (var line in File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#')))
        {
            var parts = line.Split('|', 3);
            cells[parts[0] + "|" + parts[1]] = parts[2].Trim();
        }
        return cells;
    }
}
