using System.Diagnostics;
using System.Numerics;
using Grelvin.Benchmarks;
using Grelvin.ChildSim;
using Grelvin.Game.Tracing;

// A simulated child plays every tracing level by pointer, seeded, each attempt on a game of its own, in parallel
// across the cores; it prints per level and child the share of attempts with at least one star and with three,
// the mean stars and the most common cause of failure, then the cheats (which must all fail), the goals and the run time.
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

var children = Profile.All.ToArray();
var cheats = Enum.GetValues<Cheat>();
var difficulties = Difficulty.All;
// A cheat is played on one line an attempt, the lines where it means anything taken in turn, the others traced exactly.
var cheatLines = (from d in Enumerable.Range(0, difficulties.Count)
                  from level in levels
                  from c in cheats
                  select (d, level, c, lines: Enumerable.Range(0, LevelTable.Lines(level).Count).Where(k => Cheats.Applies(c, level, k, difficulties[d].Row)).ToArray()))
    .ToDictionary(x => (x.d, x.level, x.c), x => x.lines);
var jobs = (from d in Enumerable.Range(0, difficulties.Count)
            from level in levels
            from p in Enumerable.Range(0, children.Length + cheats.Length)
            from a in Enumerable.Range(0, attempts)
            let cheated = p < children.Length ? -1 : CheatedLine(d, level, cheats[p - children.Length], a)
            where p < children.Length || cheated >= 0
            select (d, level, p, a, cheated)).ToArray();

var clock = Stopwatch.StartNew();
var results = new AttemptResult[jobs.Length];
Parallel.For(0, jobs.Length, j =>
{
    var (d, level, p, a, cheated) = jobs[j];
    // The same seed under every difficulty, so the columns compare the same attempts.
    var seed = level * 100_000 + p * 1_000 + a;
    var make = p < children.Length ? SimulatedChild.Tracing(children[p]) : SimulatedChild.Cheating(cheats[p - children.Length], cheated, difficulties[d].Row);
    results[j] = SimulatedChild.Play(level, make, seed, difficulties[d]);
});
clock.Stop();

var byCell = Enumerable.Range(0, jobs.Length).ToLookup(j => (jobs[j].d, jobs[j].level, jobs[j].p));
List<AttemptResult> Of(int d, int level, int p) => byCell[(d, level, p)].Select(j => results[j]).ToList();
IEnumerable<AttemptResult> OfAll(int d, int p) => levels.SelectMany(l => Of(d, l, p));
// A cheat's attempt is judged by its cheated line alone: the exactly traced lines earn their stars.
List<(int stars, Cause? cause)> CheatOf(int d, int level, Cheat c) =>
    byCell[(d, level, children.Length + Array.IndexOf(cheats, c))].Select(j => CheatResult(results[j], jobs[j].cheated)).ToList();

var columns = (from p in Enumerable.Range(0, children.Length) from d in Enumerable.Range(0, difficulties.Count) select (p, d)).ToArray();

Console.WriteLine($"{attempts} attempts per level and child; cells: at least one star %, three stars %, mean stars, most common cause of failure");
Console.WriteLine("level " + string.Concat(columns.Select(c => $"| {children[c.p].Name + " " + difficulties[c.d].Name,-36}")));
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
    var weakest = levels.Select(l => (l, one: Share(Of(d, l, p).Count(r => r.Stars >= 1), Of(d, l, p).Count), n: Of(d, l, p).Count(r => r.Stars >= 1)))
        .OrderBy(x => x.n).ThenBy(x => x.l).Take(4).Select(x => $"{x.l} ({x.one})");
    Console.WriteLine($"  {children[p].Name + " " + difficulties[d].Name,-22} {Share(all.Count(r => r.Stars >= 1), all.Count),6} {Share(all.Count(r => r.Stars == 3), all.Count),6} " +
        $"{all.Average(r => r.Stars),5:F2}   causes: {string.Join(", ", causes)}   weakest: {string.Join(", ", weakest)}");
}

Console.WriteLine();
Console.WriteLine("cheats, each on one line an attempt after the earlier lines were traced exactly (each must earn no star on any level):");
foreach (var c in cheats)
{
    foreach (var d in Enumerable.Range(0, difficulties.Count))
    {
        Console.WriteLine($"  {c,-15} {difficulties[d].Name,-9} {CheatLine(d, c)}");
    }
}

Console.WriteLine();
Console.WriteLine("goals:");
var gentle = Enumerable.Range(0, difficulties.Count).First(d => difficulties[d] == Difficulty.Gentle);
var standard = Enumerable.Range(0, difficulties.Count).First(d => difficulties[d] == Difficulty.Standard);
foreach (var (child, least) in Goals.Gentle)
{
    var p = Array.IndexOf(children, child);
    var shares = levels.Select(l => (l, share: 100.0 * Of(gentle, l, p).Count(r => r.Stars >= 1) / attempts)).ToList();
    var below = shares.Where(x => x.share < least).Select(x => $"{x.l} ({x.share:F0}%, {least - x.share:F0} short; mostly {MostCommon(Of(gentle, x.l, p).Select(r => r.Cause))})").ToList();
    var lowest = shares.MinBy(x => x.share);
    Console.WriteLine($"  gentle {child.Name,-14} at least one star on >= {least}% of attempts on every level: " +
        (below.Count == 0 ? "met" : $"MISSED on {string.Join(", ", below)}") + $" (lowest {lowest.share:F0}% on level {lowest.l})");
}
foreach (var d in Enumerable.Range(0, difficulties.Count))
{
    var starred = (from c in cheats from l in levels let n = CheatOf(d, l, c).Count(r => r.stars >= 1) where n > 0 select (c, l, n)).ToList();
    Console.WriteLine($"  {difficulties[d].Name} every cheat earns no star: " +
        (starred.Count == 0 ? "met" : $"MISSED by {starred.Sum(x => x.n)} attempts with a star: {string.Join(", ", starred.Select(x => $"{x.c} on {x.l} ({x.n})"))}"));
    foreach (var (c, l, _) in starred) Console.WriteLine($"    why, {c} on {l}: {Why(d, l, c)}");
}

// Standard must give real tracing the results it gave before: the recorded run is compared level by level.
var recorded = Goals.Recorded(Path.Combine(AppContext.BaseDirectory, "standard-before.txt"));
if (attempts != Goals.RecordedAttempts)
{
    Console.WriteLine($"  standard within {Goals.StandardSlack} point of the recorded run: not compared (the record is of {Goals.RecordedAttempts} attempts per level)");
}
else
{
    var far = new List<string>();
    var moved = new List<string>();
    foreach (var level in levels)
    {
        foreach (var p in Enumerable.Range(0, children.Length))
        {
            var key = $"{level}|{children[p].Name}";
            var now = Cell(Of(standard, level, p)).Trim();
            if (!recorded.TryGetValue(key, out var before)) { far.Add($"{key} not recorded"); continue; }
            if (before == now) continue;
            moved.Add($"    {key}: before {before}, now {now}");
            if (!Goals.WithinSlack(before, now)) far.Add(key);
        }
    }
    Console.WriteLine($"  standard within {Goals.StandardSlack} point of the recorded run for every child on every level: " +
        (far.Count == 0 ? "met" : $"MISSED on {far.Count} cells: {string.Join(", ", far.Take(10))}") + $" ({moved.Count} cells differ at all)");
    foreach (var line in moved) Console.WriteLine(line);
}

StrokePicture.Save(picture, [1, 6, 15, 20, 36], children, 2026);
Console.WriteLine();
Console.WriteLine($"{jobs.Length} attempts in {clock.Elapsed.TotalSeconds:F1} s on {Environment.ProcessorCount} cores; strokes drawn in {Path.GetFullPath(picture)}");

// What the line's checks saw in a cheat's starred attempts: where it lifted against the end marker's reach, and its
// measure against the line's optimal one and star bands. Every check held, so these say how near the line it came.
string Why(int d, int level, Cheat c)
{
    var row = difficulties[d].Row;
    var starredJobs = byCell[(d, level, children.Length + Array.IndexOf(cheats, c))].Where(j => CheatResult(results[j], jobs[j].cheated).stars >= 1);
    return string.Join("; ", starredJobs.Select(j =>
    {
        var k = jobs[j].cheated;
        var line = LevelTable.Lines(level)[k];
        var lift = results[j].Strokes[k].Points[^1];
        var (tres, dos, una) = row.Bandas(line, line.OptimalMeasure);
        return $"line {k}, {results[j].LineStars[k]} stars: lifted {Vector2.Distance(lift, line.End):F2} from its end (end marker {row.RadioMarcador(line, fin: true):F2}), " +
            $"measure {results[j].LineMeasures[k]:F1} (table's optimal {line.OptimalMeasure:F1}, bands {tres:F1}/{dos:F1}/{una:F1}), followed the line within {row.DesvioMaximo}";
    }));
}

int CheatedLine(int d, int level, Cheat c, int a) => cheatLines[(d, level, c)] is { Length: > 0 } lines ? lines[a % lines.Length] : -1;

string CheatLine(int d, Cheat c)
{
    var played = levels.Where(l => cheatLines[(d, l, c)].Length > 0).ToList();
    var all = played.SelectMany(l => CheatOf(d, l, c)).ToList();
    var starred = played.Where(l => CheatOf(d, l, c).Any(r => r.stars >= 1))
        .Select(l => $"{l} ({Share(CheatOf(d, l, c).Count(r => r.stars >= 1), CheatOf(d, l, c).Count)})").ToList();
    var skipped = levels.Except(played).ToList();
    var unreached = played.Sum(l => byCell[(d, l, children.Length + Array.IndexOf(cheats, c))].Count(j => EndedBefore(results[j], jobs[j].cheated)));
    return $"{Share(all.Count(r => r.stars >= 1), all.Count),6} with a star of {all.Count}; most common cause {MostCommon(all.Select(r => r.cause))}"
        + (skipped.Count > 0 ? $"; not played on {Ranges(skipped)}" : "")
        + (unreached > 0 ? $"; {unreached} attempts ended before the cheated line" : "")
        + (starred.Count > 0 ? $"; STARS ON LEVELS {string.Join(", ", starred)}" : "");
}

static string Share(int count, int total) => total == 0 ? "-" : $"{100.0 * count / total:F1}%";

// The cheated line's rating, or none where it was not rated (or the attempt ended before it).
static (int stars, Cause? cause) CheatResult(AttemptResult r, int cheated) =>
    r.LineStars[cheated] >= 1 ? (r.LineStars[cheated], null) : (0, EndedBefore(r, cheated) ? null : r.Cause);

// An exactly traced line before the cheated one earned no star, so the cheat was not judged.
static bool EndedBefore(AttemptResult r, int cheated) => r.LineStars.Take(cheated).Any(s => s < 1);

static string MostCommon(IEnumerable<Cause?> causes) =>
    causes.Where(c => c != null).GroupBy(c => c!.Value).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).Select(g => Causes.Text(g.Key)).FirstOrDefault("-");

static string Ranges(List<int> levels) =>
    string.Join(", ", levels.Select((l, i) => (l, run: l - i)).GroupBy(x => x.run).Select(g => g.Count() == 1 ? $"{g.First().l}" : $"{g.First().l}-{g.Last().l}"));

static string Cell(List<AttemptResult> attempts)
{
    var one = 100.0 * attempts.Count(r => r.Stars >= 1) / attempts.Count;
    var three = 100.0 * attempts.Count(r => r.Stars == 3) / attempts.Count;
    var cause = MostCommon(attempts.Select(r => r.Cause));
    return $"{one,3:F0} {three,3:F0} {attempts.Average(r => r.Stars),4:F2} {cause}";
}
