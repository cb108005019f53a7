using System.Diagnostics;
using System.Text;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

/// <summary>Damaged preference files, as players' disks and hand edits make them: the good entries survive.</summary>
public sealed class DamagedPrefsTests : IDisposable
{
    private readonly TempDir _dir = new();
    private readonly MemoryLog _log = new();
    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 23, 8, 15, 0, TimeSpan.Zero));

    public void Dispose() => _dir.Dispose();

    private JsonPreferences Open() => new(_dir.Path, _log, _clock);

    private string PrefsPath => _dir.File(JsonPreferences.FileName);

    private static byte[] Around(string damaged) => Bytes(
        "{\"version\": 1, \"ints\": {\"Level\": 5, \"VisibleLevel\": 7, ", damaged, "}, \"strings\": {\"Lang\": \"en\"}}");

    private static byte[] Bytes(params object[] parts) =>
        parts.SelectMany(p => p as byte[] ?? Encoding.UTF8.GetBytes((string)p)).ToArray();

    public static TheoryData<string, byte[]> DamagedEntries => new()
    {
        { "a switch where a number belongs", Around("\"soundStatus\": true") },
        { "a number too large", Around("\"soundStatus\": 99999999999") },
        { "invalid UTF-8 in a name", Bytes("{\"version\": 1, \"ints\": {\"Level\": 5, \"VisibleLevel\": 7, \"", new byte[] { 0xC3, 0x28 }, "\": 1}, \"strings\": {\"Lang\": \"en\"}}") },
        { "a lone surrogate in a name", Around("\"\\ud800\": 1") },
        { "a lone surrogate in a text", Bytes("{\"ints\": {\"Level\": 5, \"VisibleLevel\": 7}, \"strings\": {\"Lang\": \"en\", \"Nick\": \"\\udc00\"}}") },
        { "invalid UTF-8 in a text", Bytes("{\"ints\": {\"Level\": 5, \"VisibleLevel\": 7}, \"strings\": {\"Lang\": \"en\", \"Nick\": \"", new byte[] { 0xFF, 0xFE }, "\"}}") },
        { "a section of the wrong kind", Bytes("{\"ints\": {\"Level\": 5, \"VisibleLevel\": 7}, \"floats\": 3, \"strings\": {\"Lang\": \"en\"}}") },
    };

    [Theory, MemberData(nameof(DamagedEntries))]
    public void One_damaged_entry_is_dropped_the_rest_kept_and_the_file_set_aside(string what, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var prefs = Open();

        Assert.Equal((5, 7, "en"), (prefs.GetInt("Level"), prefs.GetInt("VisibleLevel"), prefs.GetString("Lang")));
        Assert.False(prefs.HasKey("soundStatus"), what);
        Assert.False(prefs.HasKey("Nick"), what);
        var aside = _dir.File("prefs.json.corrupt-20261223-081500");
        Assert.Equal(aside, prefs.SetAsidePath);
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warn && e.Message.Contains("kept the 3 values"));

        // The kept values are written back at the next save, in a file that now reads whole.
        prefs.SaveChanges();
        var again = Open();
        Assert.Equal((5, 7, "en"), (again.GetInt("Level"), again.GetInt("VisibleLevel"), again.GetString("Lang")));
        Assert.Null(again.SetAsidePath);
    }

    [Fact]
    public async Task A_fifo_under_the_file_name_is_set_aside_without_waiting_for_a_writer()
    {
        using (var mk = Process.Start("mkfifo", PrefsPath)) mk.WaitForExit();
        Assert.True(File.Exists(PrefsPath));

        // Opening a FIFO for reading blocks until someone writes; this must come back on its own.
        var prefs = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.NotNull(prefs.SetAsidePath);
        Assert.Equal(PlainFileKind.Missing, PlainFile.KindOf(PrefsPath));
        prefs.SetInt("Level", 2);
        prefs.Save();
        Assert.Equal(2, Open().GetInt("Level"));
    }

    [Fact]
    public void A_directory_under_the_file_name_is_set_aside_so_that_saving_works()
    {
        Directory.CreateDirectory(PrefsPath);

        var prefs = Open();
        prefs.SetInt("Level", 3);
        prefs.Save();

        Assert.Null(prefs.SaveError);
        Assert.True(Directory.Exists(prefs.SetAsidePath));
        Assert.Equal(3, Open().GetInt("Level"));
    }

    [Fact]
    public void A_failing_disk_is_told_once_and_the_frame_end_save_does_not_hammer_it()
    {
        var prefs = Open();
        prefs.SetInt("Level", 2);
        Directory.Delete(_dir.Path, recursive: true);

        prefs.SaveChanges();
        prefs.SaveChanges();
        prefs.Save();

        Assert.NotNull(prefs.SaveError);
        Assert.Single(_log.At(LogLevel.Error));
        Directory.CreateDirectory(_dir.Path);
        prefs.SaveChanges();
        Assert.True(prefs.IsDirty); // still inside the wait after the failure
        _clock.Advance(JsonPreferences.RetryAfterFailure);
        prefs.SaveChanges();
        Assert.Null(prefs.SaveError);
        Assert.Equal(2, Open().GetInt("Level"));
    }
}
