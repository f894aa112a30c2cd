/*
 * Crosses difficulties, levels, players and attempts into one flat job array and stores each
 * result at its job's index. The reports are queries over those two arrays through Of and OfAll,
 * so the parallel run must finish before the first of them. Cell and CheatLine turn results into
 * text that is printed and, for the standard difficulty, also compared with the recorded run.
 */
using System.Diagnostics;
using Grelvin.Benchmarks;
using Grelvin.ChildSim;
using Grelvin.Game;

// A simulated child plays every tracing level by pointer, seeded, each attempt on a game of its own, in parallel
// across the cores; it prints per level and child the share of attempts with at least one star and with three,
// the mean stars and the most common cause of failure, then the cheats (which must all fail), and the run time.
//   dotnet run -c Release --project benchmarks/ChildStars [-- --attempts 100 --levels 1-48 --picture file.png]
var attempts = 100;
var levels = Enumerable.Range(1, LevelTable.Count).ToArray();
var picture = Path.Combine(Path.GetTempPath(), "childsim-strokes.png");
// Options are read as name and value pairs, so a last name without a value is not looked at.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--attempts": attempts = int.Parse(args[i + 1]); break;
        case "--levels":
            // A single number works too: "7" splits into one bound that serves as first and last,
            // giving one level, while "3-5" gives 5 - 3 + 1 = 3 levels.
            var bounds = args[i + 1].Split('-').Select(int.Parse).ToArray();
            levels = Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1).ToArray();
            break;
        case "--picture": picture = args[i + 1]; break;
        default: throw new ArgumentException($"unknown option {args[i]}");
    }
}

// The profiles come first, in the order of Profile.All, so a child's index here is also its index
// there, which the picture relies on. The index also enters the seed, so reordering players
// changes their strokes and the comparison with the record.
var players = Profile.All.Select(p => new Player(p.Name, SimulatedChild.Tracing(p), false))
    .Concat(Enum.GetValues<Cheat>().Select(c => new Player(c.ToString(), SimulatedChild.Cheating(c), true)))
    .ToArray();
var jobs = (from d in Enumerable.Range(0, Difficulty.All.Count)
            from level in levels
            from p in Enumerable.Range(0, players.Length)
            from a in Enumerable.Range(0, attempts)
            select (d, level, p, a)).ToArray();

var clock = Stopwatch.StartNew();
var results = new AttemptResult[jobs.Length];
// Each iteration writes its own slot of results, so no lock is needed and the reports don't depend
// on which attempt ends first.
Parallel.For(0, jobs.Length, j =>
{
    // Level 12, player 3, attempt 45 gets seed 1,203,045. Seeds stay distinct while there are at
    // most 1,000 attempts and 100 players.
    var (d, level, p, a) = jobs[j];
    // The same seed under every difficulty, so the columns compare the same attempts.
    var seed = level * 100_000 + p * 1_000 + a;
    results[j] = SimulatedChild.Play(level, players[p].Make, seed, Difficulty.All[d]);
});
clock.Stop();

// Returns results in job order, whatever the thread timing, so ties settled by first appearance
// come out the same on each run.
List<AttemptResult> Of(int d, int level, int p) =>
    Enumerable.Range(0, jobs.Length).Where(j => jobs[j].d == d && jobs[j].level == level && jobs[j].p == p).Select(j => results[j]).ToList();
IEnumerable<AttemptResult> OfAll(int d, int p) => levels.SelectMany(l => Of(d, l, p));

var children = Enumerable.Range(0, players.Length).Where(p => !players[p].IsCheat).ToArray();
var cheats = Enumerable.Range(0, players.Length).Where(p => players[p].IsCheat).ToArray();
var columns = (from p in children from d in Enumerable.Range(0, Difficulty.All.Count) select (p, d)).ToArray();

Console.WriteLine($"{attempts} attempts per level and child; cells: at least one star %, three stars %, mean stars, most common cause of failure");
Console.WriteLine("level " + string.Concat(columns.Select(c => $"| {players[c.p].Name + " " + Difficulty.All[c.d].Name,-36}")));
foreach (var level in levels)
{
    Console.WriteLine($"{level,5} " + string.Concat(columns.Select(c => $"| {Cell(Of(c.d, level, c.p)),-36}")));
}

Console.WriteLine();
Console.WriteLine("all levels: at least one star, three stars, mean stars; causes of attempts without a star (share of all attempts); weakest levels");
foreach (var (p, d) in columns)
{
    var all = OfAll(d, p).ToList();
    var causes = all.Where(r => r.Cause != null).GroupBy(r => r.Cause!.Value).OrderByDescending(g => g.Count())
        .Select(g => $"{Causes.Text(g.Key)} {Share(g.Count(), all.Count)}");
    // Sorted by the count, not the printed share, because as text "10.0%" would come before
    // "9.0%". Equal counts put the lower level first.
    var weakest = levels.Select(l => (l, one: Share(Of(d, l, p).Count(r => r.Stars >= 1), Of(d, l, p).Count), n: Of(d, l, p).Count(r => r.Stars >= 1)))
        .OrderBy(x => x.n).ThenBy(x => x.l).Take(4).Select(x => $"{x.l} ({x.one})");
    Console.WriteLine($"  {players[p].Name + " " + Difficulty.All[d].Name,-22} {Share(all.Count(r => r.Stars >= 1), all.Count),6} {Share(all.Count(r => r.Stars == 3), all.Count),6} " +
        $"{all.Average(r => r.Stars),5:F2}   causes: {string.Join(", ", causes)}   weakest: {string.Join(", ", weakest)}");
}

Console.WriteLine();
Console.WriteLine("cheats (each must earn no star on any level):");
foreach (var p in cheats)
{
    foreach (var d in Enumerable.Range(0, Difficulty.All.Count))
    {
        Console.WriteLine($"  {players[p].Name,-10} {Difficulty.All[d].Name,-10} {CheatLine(d, p)}");
    }
}

Console.WriteLine();
Console.WriteLine("goals:");
var gentle = Enumerable.Range(0, Difficulty.All.Count).First(d => Difficulty.All[d] == Difficulty.Gentle);
var standard = Enumerable.Range(0, Difficulty.All.Count).First(d => Difficulty.All[d] == Difficulty.Standard);
foreach (var (child, least) in Goals.Gentle)
{
    var p = Array.FindIndex(players, x => x.Name == child.Name);
    // The unrounded share is tested but a rounded one is printed: 699 of 1000 is 69.9, which
    // misses a goal of 70 yet shows as 70%.
    var shares = levels.Select(l => (l, share: 100.0 * Of(gentle, l, p).Count(r => r.Stars >= 1) / attempts)).ToList();
    var below = shares.Where(x => x.share < least).Select(x => $"{x.l} ({x.share:F0}%)").ToList();
    var lowest = shares.MinBy(x => x.share);
    Console.WriteLine($"  gentle {child.Name,-14} at least one star on >= {least}% of attempts on every level: " +
        (below.Count == 0 ? "met" : $"MISSED on {string.Join(", ", below)}") + $" (lowest {lowest.share:F0}% on level {lowest.l})");
}
var starredCheats = cheats.Sum(p => levels.Sum(l => Of(gentle, l, p).Count(r => r.Stars >= 1)));
Console.WriteLine($"  gentle every cheat earns no star: {(starredCheats == 0 ? "met" : $"MISSED ({starredCheats} attempts with a star)")}");

// Standard must give the same attempts the same results as before the gentle difficulty: the recorded run is compared cell by cell.
var recorded = Goals.Recorded(Path.Combine(AppContext.BaseDirectory, "standard-before.txt"));
// Shares and means depend on the number of attempts, so cells from runs of different sizes can't
// be compared as text.
if (attempts != Goals.RecordedAttempts)
{
    Console.WriteLine($"  standard unchanged: not compared (the record is of {Goals.RecordedAttempts} attempts per level)");
}
else
{
    // Keys take the form Goals.Recorded builds, "level|child" or "cheat|name".
    var now = new Dictionary<string, string>();
    foreach (var level in levels)
    {
        foreach (var p in children) now[$"{level}|{players[p].Name}"] = Cell(Of(standard, level, p)).Trim();
    }
    foreach (var p in cheats) now[$"cheat|{players[p].Name}"] = CheatLine(standard, p).Trim();
    // Walks the cells of this run, so recorded levels left out by --levels are ignored, while a
    // cell missing from the record counts as different.
    var differ = now.Where(kv => !recorded.TryGetValue(kv.Key, out var before) || before != kv.Value).Select(kv => kv.Key).ToList();
    foreach (var p in children)
    {
        // Reads the first number of the cell, its share rounded to a whole percent, so this is a
        // mean of rounded values. A level missing from the record counts as 0.
        double Mean(Func<string, string?> cell) => levels.Average(l => double.Parse(cell($"{l}|{players[p].Name}")!.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]));
        Console.WriteLine($"  standard {players[p].Name,-14} at least one star, mean over the levels: before {Mean(k => recorded.GetValueOrDefault(k, "0")):F1}%, now {Mean(k => now[k]):F1}%");
    }
    Console.WriteLine($"  standard unchanged: {(differ.Count == 0 ? $"met ({now.Count} cells and cheat lines equal the recorded run)" : $"MISSED ({differ.Count} differ: {string.Join(", ", differ.Take(10))})")}");
}

StrokePicture.Save(picture, [1, 6, 15, 20, 36], [.. children.Select(p => Profile.All[p])], 2026);
Console.WriteLine();
// The time covers the attempts alone, as the clock stopped before the reports.
Console.WriteLine($"{jobs.Length} attempts in {clock.Elapsed.TotalSeconds:F1} s on {Environment.ProcessorCount} cores; strokes drawn in {Path.GetFullPath(picture)}");

// For the standard difficulty this text is matched against the record, so a change of wording or
// number format makes the cheat lines differ.
string CheatLine(int d, int p)
{
    var all = OfAll(d, p).ToList();
    var starred = levels.Where(l => Of(d, l, p).Any(r => r.Stars >= 1))
        .Select(l => $"{l} ({Share(Of(d, l, p).Count(r => r.Stars >= 1), Of(d, l, p).Count)})").ToList();
    var cause = all.Where(r => r.Cause != null).GroupBy(r => r.Cause!.Value).OrderByDescending(g => g.Count()).Select(g => Causes.Text(g.Key)).FirstOrDefault("-");
    return $"{Share(all.Count(r => r.Stars >= 1), all.Count),6} with a star of {all.Count}; most common cause {cause}"
        + (starred.Count > 0 ? $"; STARS ON LEVELS {string.Join(", ", starred)}" : "");
}

static string Share(int count, int total) => total == 0 ? "-" : $"{100.0 * count / total:F1}%";

// Needs at least one attempt, since Average throws on an empty list. The layout is part of the
// recorded comparison, and the share must stay the first number because the mean over the levels
// parses it.
static string Cell(List<AttemptResult> attempts)
{
    var one = 100.0 * attempts.Count(r => r.Stars >= 1) / attempts.Count;
    var three = 100.0 * attempts.Count(r => r.Stars == 3) / attempts.Count;
    // Equal counts go to the cause declared first in Cause: three too long and three too short
    // give "too long".
    var cause = attempts.Where(r => r.Cause != null).GroupBy(r => r.Cause!.Value).OrderByDescending(g => g.Count()).ThenBy(g => g.Key)
        .Select(g => Causes.Text(g.Key)).FirstOrDefault("-");
    return $"{one,3:F0} {three,3:F0} {attempts.Average(r => r.Stars),4:F2} {cause}";
}

/// <summary>
/// Make is called from several threads at once, so it must keep no changing state of its own;
/// randomness comes from the Random passed in for the attempt.
/// </summary>
internal sealed record Player(string Name, StrokeMaker Make, bool IsCheat);
