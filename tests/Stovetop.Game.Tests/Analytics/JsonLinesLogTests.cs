using System.Text.Json;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Analytics;

public sealed class JsonLinesLogTests : IDisposable
{
    /// <summary>
    /// An upper limit rather than a delay: Flush returns true as soon as it is done, and a stuck
    /// writer fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string PathOf(string name) => _dir.File(Path.Combine("analytics", name));

    /// <summary>
    /// Clone detaches the element from its JsonDocument, so the list does not rely on the
    /// documents. A line cut short would make Parse throw.
    /// </summary>
    private static List<JsonElement> Lines(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    [Fact]
    public void Each_entry_is_one_line_with_time_kind_name_and_its_fields_in_order()
    {
        var time = new ManualTime(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        using var log = new JsonLinesLog(PathOf("attribution.jsonl"), new JsonLinesLogOptions { Time = time });

        log.Append("event", "level_started", [new("token", "wabrel"), new("params", new List<KeyValuePair<string, object?>> { new("level", "7"), new("AB_test", "59") })]);
        // The clock moves before Flush, yet the first line must still say 12:00:00, so the time
        // has to be taken in Append and not when the line is written.
        time.Now += TimeSpan.FromSeconds(1);
        log.Append("ad_revenue", "admob_sdk", [new("revenue", 0.00555), new("unit", null), new("ok", true)]);
        Assert.True(log.Flush(Wait));

        var text = File.ReadAllLines(log.Path);
        Assert.Equal(
        [
            "{\"time\":\"2026-03-01T12:00:00.0000000Z\",\"kind\":\"event\",\"name\":\"level_started\",\"token\":\"wabrel\",\"params\":{\"level\":\"7\",\"AB_test\":\"59\"}}",
            "{\"time\":\"2026-03-01T12:00:01.0000000Z\",\"kind\":\"ad_revenue\",\"name\":\"admob_sdk\",\"revenue\":0.00555,\"unit\":null,\"ok\":true}",
        ], text);
    }

    [Fact]
    public void A_full_disk_drops_the_lines_and_the_writer_goes_on()
    {
        // Every write to /dev/full fails with "no space left on device", as a full disk does.
        using var log = new JsonLinesLog("/dev/full");

        for (var i = 0; i < 3; i++)
        {
            log.Append("event", "level_started", [new("level", i)]);
            Assert.True(log.Flush(Wait), $"the writer died on batch {i}");
        }

        Assert.Equal(3, log.WriteFailures);
    }

    [Fact]
    public void A_full_file_moves_aside_and_a_fresh_one_starts()
    {
        using var log = new JsonLinesLog(PathOf("appmetrica.jsonl"), new JsonLinesLogOptions { MaxFileBytes = 1000 });

        // Thirty lines of roughly 80 bytes come to about 2,400, more than two files of 1000 bytes
        // can hold, so the earliest entries may be lost.
        for (var i = 0; i < 30; i++) log.Append("event", "GameData", [new("n", i)]);
        Assert.True(log.Flush(Wait));

        var current = Lines(log.Path);
        var older = Lines(log.Path + ".1");
        Assert.All([log.Path, log.Path + ".1"], p => Assert.True(new FileInfo(p).Length <= 1000));
        var kept = older.Concat(current).Select(l => l.GetProperty("n").GetInt32()).ToList();
        // Whatever survives must be an unbroken run ending at 29. If 18 entries are kept, for
        // example, the expected numbers are 12 to 29, read from the older file first.
        Assert.Equal(Enumerable.Range(30 - kept.Count, kept.Count), kept);
        Assert.Equal(29, kept[^1]);
    }

    [Fact]
    public void When_the_queue_overflows_the_oldest_entries_go_and_the_log_says_how_many()
    {
        using var log = new JsonLinesLog(PathOf("firebase.jsonl"), new JsonLinesLogOptions { QueueCapacity = 3, StartPaused = true });

        // The writer is paused, so nothing leaves the queue during the loop: ten entries into
        // three places push out 0 to 6, which makes seven dropped.
        for (var i = 0; i < 10; i++) log.Append("event", "ad_impression", [new("n", i)]);
        log.StartWriter();
        Assert.True(log.Flush(Wait));

        var lines = Lines(log.Path);
        Assert.Equal(("dropped", "queue_overflow", 7), (lines[0].GetProperty("kind").GetString(), lines[0].GetProperty("name").GetString(),
            lines[0].GetProperty("count").GetInt32()));
        // The drop record comes first and has no n field, so it is skipped before reading the
        // numbers.
        Assert.Equal([7, 8, 9], lines.Skip(1).Select(l => l.GetProperty("n").GetInt32()));
        Assert.Equal(7, log.DroppedCount);
    }

    [Fact]
    public void Entries_from_many_threads_all_arrive_and_dispose_writes_what_is_left()
    {
        // Not in a using statement because Dispose is itself under test: with no Flush, it alone
        // must write the remaining entries.
        var log = new JsonLinesLog(PathOf("attribution.jsonl"));
        var threads = Enumerable.Range(0, 8).Select(t => new Thread(() =>
        {
            // Each thread gets its own block of 1000 numbers and uses the first 500, so no two ids
            // collide and one lost or doubled entry shows. Sorting is needed since threads
            // interleave freely.
            for (var i = 0; i < 500; i++) log.Append("event", "ad_impression", [new("id", t * 1000 + i)]);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        log.Dispose();

        var ids = Lines(log.Path).Select(l => l.GetProperty("id").GetInt32()).OrderBy(i => i);
        Assert.Equal(Enumerable.Range(0, 8).SelectMany(t => Enumerable.Range(t * 1000, 500)), ids);
    }

    private sealed class ManualTime(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
