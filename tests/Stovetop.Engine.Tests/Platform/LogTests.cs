/*
 * Checks where Log sends its lines, when it moves the old file aside and that it can be shared
 * between threads. Each test opens a log on a temporary directory with string writers as the
 * console and a stopped clock, disposes it and only then reads the file. The stopped clock is what
 * lets whole lines be compared, timestamp included.
 */
using System.Text.RegularExpressions;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

public sealed class LogTests : IDisposable
{
    private readonly TempDir _dir = new();
    private readonly StringWriter _stdout = new(), _stderr = new();
    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 23, 8, 15, 0, 250, TimeSpan.Zero));

    public void Dispose() => _dir.Dispose();

    private Log Open(LogLevel min = LogLevel.Info) => new(_dir.Path, min, _stdout, _stderr, _clock);

    private string LogFile => _dir.File(Log.FileName);

    /// <summary>
    /// Trims lines and drops empty ones, so neither the kind of line ending nor a final newline
    /// affects a comparison.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [Fact]
    public void Lines_go_to_the_console_by_level_and_are_appended_to_the_file_across_runs()
    {
        File.WriteAllText(LogFile, "from an earlier run\n");
        using (var log = Open())
        {
            log.Debug("hidden");
            log.Info("level 3 loaded");
            log.Warn("no audio device");
            log.Error("content file broken");
        }

        Assert.Equal(["level 3 loaded"], Lines(_stdout.ToString()));
        // Warnings and errors go to the error stream with their level in front, while info goes
        // bare to standard output. The file gets all three, with the level padded to five
        // characters.
        Assert.Equal(["warn: no audio device", "error: content file broken"], Lines(_stderr.ToString()));
        Assert.Equal(
            [
                "from an earlier run",
                "2026-12-23 08:15:00.250 info  level 3 loaded",
                "2026-12-23 08:15:00.250 warn  no audio device",
                "2026-12-23 08:15:00.250 error content file broken",
            ],
            Lines(File.ReadAllText(LogFile)));

        using (var verbose = Open(LogLevel.Debug)) verbose.Debug("shown");
        Assert.EndsWith("debug shown", Lines(File.ReadAllText(LogFile))[^1]);
    }

    [Fact]
    public void A_log_over_the_limit_is_moved_aside_at_start_up_replacing_the_older_one()
    {
        File.WriteAllText(LogFile + ".1", "oldest");
        // One byte per x plus the newline makes the file exactly one byte larger than the limit.
        string big = new string('x', (int)Log.RotateAtBytes) + "\n";
        File.WriteAllText(LogFile, big);

        using (var log = Open()) log.Info("fresh");

        // The big file has taken the place of "oldest", so just one earlier log is kept.
        Assert.Equal(big, File.ReadAllText(LogFile + ".1"));
        Assert.Equal(["2026-12-23 08:15:00.250 info  fresh"], Lines(File.ReadAllText(LogFile)));
    }

    [Fact]
    public void A_log_at_the_limit_is_kept_and_appended_to()
    {
        // One x fewer, so with the newline the file is exactly at the limit, which does not yet
        // rotate it.
        File.WriteAllText(LogFile, new string('x', (int)Log.RotateAtBytes - 1) + "\n");

        using (var log = Open()) log.Info("more");

        Assert.False(File.Exists(LogFile + ".1"));
        Assert.EndsWith("more", Lines(File.ReadAllText(LogFile))[^1]);
    }

    [Fact]
    public void Lines_from_many_threads_arrive_whole_and_all_of_them()
    {
        const int threads = 8, each = 400;
        using (var log = Open())
        {
            var workers = Enumerable.Range(0, threads)
                .Select(t => new Thread(() =>
                {
                    for (int i = 0; i < each; i++)
                    {
                        if (i % 2 == 0) log.Info($"thread {t} line {i}");
                        else log.Warn($"thread {t} line {i}");
                    }
                }))
                .ToList();
            workers.ForEach(w => w.Start());
            // Joining inside the using block keeps the log open until the last thread has finished
            // writing.
            workers.ForEach(w => w.Join());
        }

        // Anchored at both ends, so two lines run together or one torn apart cannot match. A
        // single digit is enough for threads 0 to 7.
        var pattern = new Regex(@"^2026-12-23 08:15:00\.250 (info |warn ) thread (\d) line (\d+)$");
        var lines = Lines(File.ReadAllText(LogFile));
        Assert.All(lines, l => Assert.Matches(pattern, l));
        var seen = lines.Select(l => pattern.Match(l)).Select(m => (m.Groups[2].Value, m.Groups[3].Value)).ToHashSet();
        // 8 * 400 = 3200 different pairs of thread and line number show that none was lost.
        Assert.Equal(threads * each, seen.Count);
        // Odd numbers are warnings, so half of the lines, 1600, reach the error stream.
        // StringWriter is not thread-safe, so the log has to serialise its console writes too.
        Assert.Equal(threads * each / 2, Lines(_stderr.ToString()).Length);
    }
}
