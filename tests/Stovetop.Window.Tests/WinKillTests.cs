using System.Diagnostics;
using Stovetop.Engine.Platform;
using Xunit.Abstractions;

namespace Stovetop.Window.Tests;

/// <summary>
/// Plays level 1 to its win in the real program, headless, and kills it with SIGKILL at random moments
/// around the win. Whatever the moment, the save on disk reads whole, and a win the game has announced
/// (its log line comes after the save) is never lost: the stars are stored and level 2 is unlocked.
/// </summary>
public sealed class WinKillTests(ITestOutputHelper output)
{
    private const string WonLine = "level 1 won with 3 stars";

    [Fact]
    public void A_kill_at_any_moment_around_a_win_never_loses_a_win_that_was_shown()
    {
        // STOVETOP_KILL_TRIALS raises the number of rounds for a longer soak.
        var trials = int.TryParse(Environment.GetEnvironmentVariable("STOVETOP_KILL_TRIALS"), out var n) ? n : 24;
        using var temp = new TempDirectory();
        var winAfter = Calibrate(Path.Combine(temp.Path, "calibration"));
        var seed = Environment.TickCount;
        var rng = new Random(seed);
        var delays = Enumerable.Range(0, trials).Select(_ => winAfter * (0.5 + 1.5 * rng.NextDouble())).ToArray();
        var won = 0;
        Parallel.For(0, trials, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            var data = Path.Combine(temp.Path, "trial" + i);
            using var game = Start(data);
            Thread.Sleep(TimeSpan.FromSeconds(delays[i]));
            if (!game.HasExited) game.Kill();
            game.WaitForExit();

            var log = new MemoryLog();
            var prefs = new JsonPreferences(data, log);
            Assert.True(prefs.SetAsidePath == null, $"trial {i} (seed {seed}): the save did not read whole: {string.Join("; ", log.Entries)}");
            var logPath = Path.Combine(data, "stovetop.log");
            if (!File.Exists(logPath) || !File.ReadAllText(logPath).Contains(WonLine)) return;
            Interlocked.Increment(ref won);
            var stored = (prefs.GetInt("Level"), prefs.GetInt("VisibleLevel"), prefs.GetInt("Level_1_Stars"));
            Assert.True(stored == (2, 2, 3), $"trial {i} (seed {seed}): the win was shown but the save holds {stored}");
        });
        output.WriteLine($"seed {seed}: {trials} kills around a win {winAfter:0.00} s in, {won} after the win was shown");
        Assert.InRange(won, 1, trials - 1); // the kills must land on both sides of the win to prove anything
    }

    /// <summary>Seconds from the start of the program to its announcement of the win, on this machine now.</summary>
    private static double Calibrate(string data)
    {
        var clock = Stopwatch.StartNew();
        using var game = Start(data);
        var logPath = Path.Combine(data, "stovetop.log");
        while (!(File.Exists(logPath) && File.ReadAllText(logPath).Contains(WonLine)))
        {
            if (game.HasExited || clock.Elapsed > TimeSpan.FromSeconds(120))
                throw new InvalidOperationException($"the calibration run did not announce the win\n{(File.Exists(logPath) ? File.ReadAllText(logPath) : "")}");
            Thread.Sleep(5);
        }
        var elapsed = clock.Elapsed.TotalSeconds;
        game.WaitForExit(60_000);
        return elapsed;
    }

    private static Process Start(string data)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { ProgramRun.ProgramPath(), "--headless", "--level", "1", "--autoplay", "--seed", "1", "--data-dir", data })
            start.ArgumentList.Add(a);
        var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the program");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
