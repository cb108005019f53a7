/*
 * Checks the preference stores: the typed keys in memory, and the JSON file that has to survive
 * restarts, broken content and failed saves. Opening a second JsonPreferences on the same
 * temporary directory plays the part of a restart, since the file is read on construction. Values
 * reach the disk only through Save, so each test saves before it opens again. A MemoryLog shows
 * what was reported, and the stopped clock makes the names of set-aside files predictable.
 */
using System.Text;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempDir _dir = new();
    private readonly MemoryLog _log = new();
    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 23, 8, 15, 0, TimeSpan.Zero));

    public void Dispose() => _dir.Dispose();

    private JsonPreferences Open() => new(_dir.Path, _log, _clock);

    [Fact]
    public void A_key_holds_one_value_of_one_type()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("level", 5);
        Assert.Equal(5, prefs.GetInt("level"));
        // The key exists but holds an int, so asking for a float gives the default and not a
        // converted 5.
        Assert.Equal(-1f, prefs.GetFloat("level", -1f));
        Assert.Equal("none", prefs.GetString("level", "none"));

        // Setting another type replaces the old value, so the int is gone afterwards and its
        // default comes back.
        prefs.SetFloat("level", 2.5f);
        Assert.Equal(7, prefs.GetInt("level", 7));
        Assert.Equal(2.5f, prefs.GetFloat("level"));

        Assert.Equal(3, prefs.GetInt("missing", 3));
        Assert.False(prefs.HasKey("missing"));
        prefs.DeleteKey("level");
        Assert.False(prefs.HasKey("level"));
        prefs.SetString("a", "x");
        prefs.SetInt("b", 1);
        prefs.DeleteAll();
        Assert.False(prefs.HasKey("a") || prefs.HasKey("b"));
    }

    [Fact]
    public void Saved_values_come_back_with_their_types_after_a_restart()
    {
        var prefs = Open();
        prefs.SetInt("max", int.MaxValue);
        prefs.SetInt("min", int.MinValue);
        prefs.SetFloat("tenth", 0.1f);
        prefs.SetFloat("third", 1f / 3f);
        // JSON has no number for NaN or the infinities, so these need a form of their own in the
        // file.
        prefs.SetFloat("nan", float.NaN);
        prefs.SetFloat("cold", float.NegativeInfinity);
        prefs.SetString("quote", "say \"hi\"\n\tüñï 🍳 \\ </script>");
        prefs.SetString("empty", "");
        prefs.SetInt("", 9);
        prefs.SetInt("gone", 1);
        prefs.Save();
        // Deleted after it has already been written once, so the second save must remove it from
        // the file and not merely leave it out of memory.
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = Open();
        Assert.Equal(int.MaxValue, again.GetInt("max"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal(0.1f, again.GetFloat("tenth"));
        Assert.Equal(1f / 3f, again.GetFloat("third"));
        Assert.True(float.IsNaN(again.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("cold"));
        Assert.Equal("say \"hi\"\n\tüñï 🍳 \\ </script>", again.GetString("quote"));
        Assert.Equal("", again.GetString("empty", "default"));
        Assert.Equal(9, again.GetInt(""));
        Assert.False(again.HasKey("gone"));
        // Opening with no file yet and opening a good one both log nothing.
        Assert.Empty(_log.Entries);
        // The saves must leave no temporary file behind.
        Assert.Equal(new[] { JsonPreferences.FileName }, _dir.Names());
    }

    /// <summary>
    /// Each row pairs a label for the failure message with the raw file content. One bad value
    /// spoils the whole file: 1.5 among the ints is not rounded. A file of zero bytes counts as
    /// broken, unlike a missing one.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "garbage bytes", [0x00, 0xFF, 0xFE, 0x13, 0x37, 0x80, 0x7B] },
        { "truncated JSON", Encoding.UTF8.GetBytes("{\n  \"version\": 1,\n  \"ints\": {\n    \"level\": 1") },
        { "empty file", [] },
        { "not an object", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "an int that is not one", Encoding.UTF8.GetBytes("{\"ints\": {\"level\": 1.5}}") },
        { "a section of the wrong kind", Encoding.UTF8.GetBytes("{\"strings\": [\"a\"]}") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_from_defaults(string what, byte[] content)
    {
        // Has to be written before Open, because the constructor does the reading and the setting
        // aside.
        File.WriteAllBytes(_dir.File(JsonPreferences.FileName), content);

        var prefs = Open();

        Assert.False(prefs.HasKey("level"), what);
        Assert.Equal(1, prefs.GetInt("level", 1));
        // The suffix is the clock's UTC time, 2026-12-23 08:15:00, to the second.
        string aside = _dir.File("prefs.json.corrupt-20261223-081500");
        Assert.Equal(aside, prefs.SetAsidePath);
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.True(_log.Contains(LogLevel.Warn, aside), string.Join("\n", _log.Entries));

        // The store stays usable after a broken start: a save writes a new file, and the copy kept
        // aside is not touched by it.
        prefs.SetInt("level", 2);
        prefs.Save();
        Assert.Equal(2, Open().GetInt("level"));
        Assert.Equal(content, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_second_broken_file_in_the_same_second_does_not_replace_the_first_one_kept()
    {
        string path = _dir.File(JsonPreferences.FileName);
        File.WriteAllText(path, "first");
        // The returned store is not needed; constructing it is what moves the file aside. The
        // second call meets the same clock time, so its name gets "-2" instead of overwriting the
        // first copy.
        Open();
        File.WriteAllText(path, "second");
        Open();

        Assert.Equal("first", File.ReadAllText(_dir.File("prefs.json.corrupt-20261223-081500")));
        Assert.Equal("second", File.ReadAllText(_dir.File("prefs.json.corrupt-20261223-081500-2")));
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_values_and_the_next_save_retries()
    {
        var prefs = Open();
        prefs.SetInt("coins", 40);
        // With its directory gone the save cannot succeed. Save must not throw but log one error
        // and stay dirty.
        Directory.Delete(_dir.Path, recursive: true);

        prefs.Save();

        Assert.Single(_log.At(LogLevel.Error));
        Assert.True(prefs.IsDirty);
        Assert.Equal(40, prefs.GetInt("coins"));

        Directory.CreateDirectory(_dir.Path);
        // Nothing is set again before this save, so it works only if the failed one kept both the
        // value and the dirty flag.
        prefs.Save();
        Assert.False(prefs.IsDirty);
        Assert.Equal(40, Open().GetInt("coins"));
    }
}
