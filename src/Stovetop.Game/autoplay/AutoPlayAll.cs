using System.Diagnostics;
using System.Globalization;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// <c>--autoplay-all --headless</c>: every level of the level order that has a walkthrough, played once
/// per seed of the player's hand, each run on a fresh host; one line per level and a last line
/// "walkthroughs: K/25 won". A level counts as won only when every seed wins it, and its line tells
/// the worst run: the first seed that lost, or else the win with the least time left.
/// </summary>
public static class AutoPlayAll
{
    /// <summary>
    /// Plays logical levels 1..n, where <paramref name="levelOrder"/>[i] is the resource number of logical
    /// level i + 1. <paramref name="startLevel"/> makes a host that is loading that logical level.
    /// Returns how many walkthroughs were played and how many won.
    /// </summary>
    public static (int Played, int Won) Run(IReadOnlyList<int> levelOrder, string contentDirectory, Func<int, GameHost> startLevel,
        TextWriter output, AutoPlayOptions? options = null, IReadOnlyList<int>? seeds = null, RunBatch? runner = null)
    {
        options ??= new AutoPlayOptions();
        seeds = seeds is { Count: > 0 } ? seeds : DefaultSeeds;
        runner ??= (runs, opts) => runs.Select((r, i) => PlayOne(r, startLevel, opts) with { Cold = i == 0 }).ToList();
        var won = 0;
        var played = 0;
        var levels = new List<(int Logical, Walkthrough? Walkthrough, string? Problem)>();
        for (var i = 0; i < levelOrder.Count; i++)
        {
            var file = Walkthrough.FileFor(contentDirectory, levelOrder[i]);
            if (file == null) continue;
            try
            {
                levels.Add((i + 1, Walkthrough.Load(file), null));
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                levels.Add((i + 1, null, e.Message));
            }
        }
        var runs = levels.Where(l => l.Walkthrough != null)
            .SelectMany(l => seeds.Select(seed => new AutoPlayRun(l.Logical, l.Walkthrough!, seed))).ToList();
        var wall = Stopwatch.StartNew();
        var outcomes = runner(runs, options);
        wall.Stop();
        foreach (var (logical, walkthrough, problem) in levels)
        {
            played++;
            if (walkthrough == null)
            {
                output.WriteLine($"level {logical}: the walkthrough cannot be read: {problem}");
                continue;
            }
            var mine = runs.Select((r, i) => (r, outcomes[i])).Where(p => p.r.Logical == logical).Select(p => (p.r.Seed, p.Item2)).ToList();
            output.WriteLine(Describe(logical, mine, out var allWon));
            if (allWon) won++;
        }
        if (outcomes.Count > 0) output.WriteLine(Speed(outcomes, wall.Elapsed.TotalSeconds));
        output.WriteLine($"walkthroughs: {won}/{levelOrder.Count} won");
        return (played, won);
    }

    /// <summary>The seeds a plain <c>--autoplay-all</c> plays each level with.</summary>
    public static readonly IReadOnlyList<int> DefaultSeeds = [1, 2, 3, 4, 5];

    /// <summary>Plays one walkthrough once per seed (the game's randomness seeded alike) and words the worst run.</summary>
    public static string PlaySeeds(int logical, Walkthrough walkthrough, Func<int, GameHost> startLevel, AutoPlayOptions options,
        IReadOnlyList<int> seeds, out bool allWon) =>
        Describe(logical, seeds.Select(seed => (seed, PlayOne(new AutoPlayRun(logical, walkthrough, seed), startLevel, options))).ToList(), out allWon);

    /// <summary>One run on a fresh host with the game's randomness seeded; how much game time it played and how fast.</summary>
    public static AutoPlayOutcome PlayOne(AutoPlayRun run, Func<int, GameHost> startLevel, AutoPlayOptions options)
    {
        try
        {
            var host = startLevel(run.Logical);
            host.Random = new GameRandom(run.Seed);
            var frames = host.Time.FrameCount;
            var clock = Stopwatch.StartNew();
            var result = AutoPlayer.Run(host, run.Logical, run.Walkthrough, options with { Seed = run.Seed });
            return new AutoPlayOutcome(result, null, (host.Time.FrameCount - frames) * options.FrameTime, clock.Elapsed.TotalSeconds);
        }
        catch (Exception e)
        {
            return new AutoPlayOutcome(null, e.Message, 0, 0);
        }
    }

    /// <summary>A level's line from its runs: the first that failed, or else the worst run and how many seeds won.</summary>
    public static string Describe(int logical, IReadOnlyList<(int Seed, AutoPlayOutcome Outcome)> runs, out bool allWon)
    {
        (int Seed, AutoPlayResult Result)? worst = null;
        var wins = 0;
        foreach (var (seed, outcome) in runs)
        {
            if (outcome.Result is not { } result)
            {
                allWon = false;
                return $"level {logical}: the run with seed {seed} failed: {outcome.Failure}";
            }
            if (result.Won) wins++;
            if (worst == null || Worse(result, worst.Value.Result)) worst = (seed, result);
        }
        allWon = wins == runs.Count;
        var (s, r) = worst!.Value;
        var seedsText = runs.Count == 1 ? $"seed {s}" : $"{wins}/{runs.Count} seeds won, worst seed {s}";
        return r.Won ? $"{r} ({seedsText}, {r.TimeLeftText})" : $"{r} ({seedsText})";
    }

    /// <summary>
    /// How much game time the runs played against the wall time they took together, and how fast one run goes
    /// in a process that has played one already (a process's first run also compiles the code and reads the art).
    /// </summary>
    public static string Speed(IReadOnlyList<AutoPlayOutcome> outcomes, double wallSeconds)
    {
        var game = outcomes.Sum(o => o.GameSeconds);
        var together = wallSeconds > 0 ? game / wallSeconds : 0;
        var warm = outcomes.Where(o => !o.Cold).ToList();
        var warmWall = warm.Sum(o => o.WallSeconds);
        var cold = outcomes.Count(o => o.Cold);
        var alone = warmWall > 0 ? string.Create(CultureInfo.InvariantCulture, $"{warm.Sum(o => o.GameSeconds) / warmWall:0}x") : "none";
        return string.Create(CultureInfo.InvariantCulture,
            $"played {game:0} s of game time in {wallSeconds:0.00} s: {together:0}x real time ({outcomes.Count} runs side by side in {cold} processes; a run after a process's first: {alone})");
    }

    /// <summary>A loss is worse than any win; of two wins, the one with less of the timer left.</summary>
    private static bool Worse(AutoPlayResult a, AutoPlayResult than) =>
        than.Won && (!a.Won || (a.TimeLeft ?? 1f) < (than.TimeLeft ?? 1f));
}

