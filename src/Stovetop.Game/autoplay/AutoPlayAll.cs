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
        TextWriter output, AutoPlayOptions? options = null, IReadOnlyList<int>? seeds = null)
    {
        options ??= new AutoPlayOptions();
        seeds = seeds is { Count: > 0 } ? seeds : DefaultSeeds;
        var won = 0;
        var played = 0;
        for (var i = 0; i < levelOrder.Count; i++)
        {
            var logical = i + 1;
            var file = Walkthrough.FileFor(contentDirectory, levelOrder[i]);
            if (file == null) continue;
            played++;
            Walkthrough walkthrough;
            try
            {
                walkthrough = Walkthrough.Load(file);
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                output.WriteLine($"level {logical}: the walkthrough cannot be read: {e.Message}");
                continue;
            }
            var line = PlaySeeds(logical, walkthrough, startLevel, options, seeds, out var allWon);
            output.WriteLine(line);
            if (allWon) won++;
        }
        output.WriteLine($"walkthroughs: {won}/{levelOrder.Count} won");
        return (played, won);
    }

    /// <summary>The seeds a plain <c>--autoplay-all</c> plays each level with.</summary>
    public static readonly IReadOnlyList<int> DefaultSeeds = [1, 2, 3, 4, 5];

    /// <summary>Plays one walkthrough once per seed (the game's randomness seeded alike) and words the worst run.</summary>
    public static string PlaySeeds(int logical, Walkthrough walkthrough, Func<int, GameHost> startLevel, AutoPlayOptions options,
        IReadOnlyList<int> seeds, out bool allWon)
    {
        (int Seed, AutoPlayResult Result)? worst = null;
        var wins = 0;
        foreach (var seed in seeds)
        {
            AutoPlayResult result;
            try
            {
                var host = startLevel(logical);
                host.Random = new GameRandom(seed);
                result = AutoPlayer.Run(host, logical, walkthrough, options with { Seed = seed });
            }
            catch (Exception e)
            {
                allWon = false;
                return $"level {logical}: the run with seed {seed} failed: {e.Message}";
            }
            if (result.Won) wins++;
            if (worst == null || Worse(result, worst.Value.Result)) worst = (seed, result);
        }
        allWon = wins == seeds.Count;
        var (s, r) = worst!.Value;
        var runs = seeds.Count == 1 ? $"seed {s}" : $"{wins}/{seeds.Count} seeds won, worst seed {s}";
        return r.Won ? $"{r} ({runs}, {r.TimeLeftText})" : $"{r} ({runs})";
    }

    /// <summary>A loss is worse than any win; of two wins, the one with less of the timer left.</summary>
    private static bool Worse(AutoPlayResult a, AutoPlayResult than) =>
        than.Won && (!a.Won || (a.TimeLeft ?? 1f) < (than.TimeLeft ?? 1f));
}
