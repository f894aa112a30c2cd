using Grelvin.ChildSim;

namespace Grelvin.Benchmarks;

/// <summary>What the benchmark holds the difficulties to.</summary>
internal static class Goals
{
    /// <summary>Under gentle, each of these children earns at least one star on this share of attempts, on every level.</summary>
    public static readonly (Profile child, int least)[] Gentle = [(Profile.Wobbly3, 80), (Profile.Typical4, 95), (Profile.FastAccurate, 95)];

    /// <summary>The standard results recorded before the gentle difficulty existed were of this many attempts a level.</summary>
    public const int RecordedAttempts = 100;

    /// <summary>Standard's shares of attempts with a star and with three stars stay within this many points of the record.</summary>
    public const int StandardSlack = 1;

    /// <summary>Whether a standard cell's shares (its first two numbers) are within <see cref="StandardSlack"/> of the recorded cell's.</summary>
    public static bool WithinSlack(string before, string now)
    {
        static double[] Shares(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(2).Select(double.Parse).ToArray();
        return Shares(before).Zip(Shares(now)).All(x => Math.Abs(x.First - x.Second) <= StandardSlack);
    }

    /// <summary>The recorded standard cells, "level|child" to the cell's text; lines starting with # are notes.</summary>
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
