/*
 * Runs rounds against a single data directory, so each child continues from the file its
 * predecessor was killed over. In a round the test starts a child, lets a LineCounter follow its
 * output until enough saves are reported, kills it, drains the remaining output and then loads the
 * file in its own process. The number the file holds becomes the starting point for the next
 * round.
 */
using System.Diagnostics;
using Stovetop.Engine.Platform;
using Stovetop.PrefsStress;
using Xunit.Abstractions;

namespace Stovetop.Engine.Tests.Platform;

/// <summary>
/// Kills a process that saves preferences in a loop, at random moments, and checks what it left on
/// disk: always a whole file holding the last save it reported or the save it was in the middle of.
/// </summary>
public sealed class PrefsCrashTests(ITestOutputHelper output)
{
    private const int Kills = 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_killed_save_leaves_the_last_reported_save_or_the_next_one()
    {
        using var dir = new TempDir();
        // Printed on failure so that the same waits can be drawn again, although the exact moment
        // of a kill still depends on scheduling.
        int seed = Environment.TickCount;
        var rng = new Random(seed);
        int lastReported = 0, killedMidWrite = 0;
        for (int round = 0; round < Kills; round++)
        {
            using var child = StartChild(dir.Path);
            var reader = new LineCounter(child);
            int wanted = rng.Next(2, 40);
            // Also ends when the child exits, so an early crash is reported at once with its error
            // output and not after the full wait.
            if (!SpinWait.SpinUntil(() => reader.Count >= wanted || child.HasExited, Patience))
                Assert.Fail($"the stress child reported {reader.Count} saves in {Patience.TotalSeconds} s");
            if (child.HasExited) Assert.Fail($"the stress child stopped by itself: {child.StandardError.ReadToEnd()}");
            Thread.SpinWait(rng.Next(0, 2_000_000)); // lands the kill anywhere in a save's cycle
            child.Kill();
            child.WaitForExit();
            // Lines written before the kill may still be in the pipe, so Last is final only after
            // the stream has been read to its end.
            reader.Drain();

            Assert.True(reader.Last > lastReported, $"round {round}: the child did not go on from the saved counter");
            lastReported = reader.Last;
            // A leftover temporary file shows that the kill came during a write. This is only
            // counted for the final message, since it depends on chance.
            if (File.Exists(dir.File(JsonPreferences.FileName + ".tmp"))) killedMidWrite++;

            var log = new MemoryLog();
            var prefs = new JsonPreferences(dir.Path, log);
            Assert.Empty(log.Entries);
            Assert.Null(prefs.SetAsidePath);
            int saved = prefs.GetInt(StressKeys.Counter, -1);
            // With 17 as the last reported save the file may hold 17 or 18, because the kill can
            // fall after the file was replaced but before the line was printed.
            Assert.True(saved == lastReported || saved == lastReported + 1,
                $"round {round} (seed {seed}): file holds {saved}, last reported save was {lastReported}");
            // Half and check both follow from the counter, so a file mixing two saves would fail
            // here.
            Assert.Equal(saved / 2f, prefs.GetFloat(StressKeys.Half, -1f));
            Assert.Equal(StressKeys.CheckValue(saved), prefs.GetString(StressKeys.Check));
            // The next child goes on from the file, so an unreported 18 has to count as the new
            // baseline.
            lastReported = saved;
        }
        output.WriteLine($"seed {seed}: {Kills} kills, {killedMidWrite} of them during a write, last save {lastReported}");
    }

    private static Process StartChild(string dataDir)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Stovetop.PrefsStress.dll");
        // The dotnet command line sets this variable to its own executable, so the child runs on
        // the same host; otherwise dotnet is looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true, // closed when the test goes, and the child then quits by itself
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(dataDir);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the stress child");
    }

    /// <summary>Reads the child's "completed save" lines as they come.</summary>
    private sealed class LineCounter
    {
        private readonly Task _reading;
        private int _count, _last;

        public LineCounter(Process child) => _reading = Task.Run(async () =>
        {
            while (await child.StandardOutput.ReadLineAsync() is { } line)
            {
                // Written before the count goes up, so whoever sees a count of n also sees the
                // number from line n or a later one.
                Volatile.Write(ref _last, int.Parse(line));
                Interlocked.Increment(ref _count);
            }
        });

        public int Count => Volatile.Read(ref _count);

        public int Last => Volatile.Read(ref _last);

        /// <summary>
        /// The reading ends only when the child's output closes, so call this after the kill. A
        /// line that is not a number surfaces here as an exception.
        /// </summary>
        public void Drain() => _reading.Wait(Patience);
    }
}
