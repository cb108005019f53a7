/*
 * Feeds randomly damaged copies of six kinds of input to the code that reads them. For each kind
 * the test first reads the untouched text, which must pass, then lets Mutate damage it fifty times
 * and passes each result to Read. Read calls the reader of that kind and boils its answer down to
 * an Outcome: refused or not, and with what words. An escaping exception, a read that takes too
 * long or a refusal without words fails the test.
 */
using System.Text;
using Stovetop.Engine.Content;
using Stovetop.Engine.Platform;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Levels;
using Stovetop.Game.Tests.Monetization.Fakes;
using Xunit.Abstractions;

namespace Stovetop.Game.Tests.Robustness;

/// <summary>
/// Mutated copies of the files the game reads (a level, a walkthrough, the saved preferences, a remote
/// record, the ad networks' settings, the SDK settings), as a damaged disk, a bad edit or a hostile
/// sender makes them. Every one is refused or read with a clear problem: nothing throws, nothing hangs.
/// </summary>
public sealed class FuzzTests(ITestOutputHelper output) : IDisposable
{
    private const int CasesPerFile = 50;
    /// <summary>
    /// A limit for one read, not for the whole test. WaitAsync throws a TimeoutException when it is
    /// passed, which fails the case; the stuck task itself is not stopped.
    /// </summary>
    private static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(60);
    private readonly RepositoryLevels _content = new();
    private readonly TempDirectory _dir = new();

    public void Dispose()
    {
        _content.Dispose();
        _dir.Dispose();
    }

    private const string Prefs = "{\n  \"version\": 1,\n  \"ints\": {\"Level\": 4, \"VisibleLevel\": 6, \"Level_3_Stars\": 2, \"soundStatus\": 1},\n" +
                                 "  \"floats\": {\"desktop.windowWidth\": 489},\n  \"strings\": {\"Lang\": \"en\"}\n}\n";

    /// <summary>
    /// The level array has 25 entries, with 25 in it twice and 24 missing. The clean read accepts
    /// it, so a repeated level is no reason for a refusal.
    /// </summary>
    private const string Remote = "{\"AdsSettings\": {\"NextInterstitialDelay\": 30, \"InGamePlayAd\": true, \"version\": \"1.0.6\", " +
                                  "\"level\": [1, 5, 4, 3, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 25, 25, 2]}, \"intvalue\": 25}";

    private const string Sdk = "{\"RemoteConfigUrl\": \"http://127.0.0.1:9/remote-config\", \"RemoteConfigTimeoutSeconds\": 2, \"AnalyticsQueueCapacity\": 64}";

    public enum Target { Level, Walkthrough, Preferences, RemoteRecord, AdNetworks, SdkSettings }

    [Theory]
    [InlineData(Target.Level)]
    [InlineData(Target.Walkthrough)]
    [InlineData(Target.Preferences)]
    [InlineData(Target.RemoteRecord)]
    [InlineData(Target.AdNetworks)]
    [InlineData(Target.SdkSettings)]
    public async Task Mutated_files_are_refused_or_read_with_a_clear_problem_and_never_crash_or_hang(Target target)
    {
        // Each run draws other mutations. The seed is written to the output and into the message
        // about missing words; setting it here brings the same sequence back, as long as Mutate
        // and the original text are unchanged.
        var seed = Environment.TickCount;
        var rng = new Random(seed);
        var original = Original(target);
        // The untouched file reads cleanly, so every refusal below is the mutation's doing.
        var clean = Read(target, Encoding.UTF8.GetBytes(original), -1);
        // The clean read uses case number -1, so its directory is not one that cases 0 to 49 write
        // to.
        Assert.False(clean.Refused, clean.Problem);
        var refused = 0;
        for (var i = 0; i < CasesPerFile; i++)
        {
            var mutated = Mutate(original, rng);
            // The lambda captures the loop variable itself. That works because the read is awaited
            // before i moves on; reads started side by side could see a later number and share a
            // directory.
            var read = Task.Run(() => Read(target, mutated, i));
            var outcome = await read.WaitAsync(HangAfter);
            if (outcome.Refused) refused++;
            Assert.True(!outcome.Refused || outcome.Problem.Length > 0, $"{target} case {i} (seed {seed}) was refused without a word");
        }
        output.WriteLine($"{target}, seed {seed}: {CasesPerFile} mutations, {refused} refused with a problem");
    }

    private string Original(Target target) => target switch
    {
        Target.Level => File.ReadAllText(Path.Combine(_content.Folder, "Levels", "Level1.yaml")),
        Target.Walkthrough => File.ReadAllText(Path.Combine(_content.Folder, "Levels", "Level1.walkthrough")),
        Target.Preferences => Prefs,
        Target.RemoteRecord => Remote,
        Target.AdNetworks => File.ReadAllText(Path.Combine(_content.Folder, "ads.yaml")),
        _ => Sdk,
    };

    /// <summary>
    /// Refused differs by target: no result for a level or walkthrough, a file set aside for
    /// preferences, a problem or exception for the remote record, and any warning at all for the
    /// two settings files. The last two therefore count as refused even where other keys were
    /// applied.
    /// </summary>
    private sealed record Outcome(bool Refused, string Problem);

    private Outcome Read(Target target, byte[] bytes, int i)
    {
        // Decoding turns invalid bytes into U+FFFD instead of throwing. The raw bytes only reach
        // the preferences and SDK settings readers, which get them as a file.
        var text = Encoding.UTF8.GetString(bytes);
        switch (target)
        {
            case Target.Level:
            {
                var report = new ContentReport();
                var loaded = new ContentLoader(_content.Resources.Registry, _content.Resources).Load("Levels/Level1.yaml", text, report);
                // A level that loads with problems in its report is not a refusal; only a null
                // result is.
                return new Outcome(loaded == null, report.ToString());
            }
            case Target.Walkthrough:
            {
                var report = new ContentReport();
                var read = Walkthrough.Parse("Levels/Fuzz.walkthrough", text, report);
                return new Outcome(read == null, report.ToString());
            }
            case Target.Preferences:
            {
                var dir = Directory.CreateDirectory(Path.Combine(_dir.Path, "prefs" + i)).FullName;
                File.WriteAllBytes(Path.Combine(dir, JsonPreferences.FileName), bytes);
                var log = new MemoryLog();
                var prefs = new JsonPreferences(dir, log);
                // Whatever the damage, the store must stay usable: a value is set and saved, and a
                // second instance reads it back from disk.
                prefs.SetInt("Level", 5);
                prefs.Save();
                Assert.Equal(5, new JsonPreferences(dir, new MemoryLog()).GetInt("Level"));
                // A damaged file is moved aside, so SetAsidePath tells whether it was given up.
                // The log messages serve as the explanation.
                return new Outcome(prefs.SetAsidePath != null, string.Join("; ", log.Entries.Select(e => e.Message)));
            }
            case Target.RemoteRecord:
            {
                // There are two ways to refuse: Parse throws for text it can't read, and
                // CheckDocument returns a problem for values it won't take. Other exception types
                // are let through on purpose, to fail the test.
                try
                {
                    var values = RemoteConfigDocument.Parse(text);
                    var problem = AdsRemoteSettings.CheckDocument(values);
                    return new Outcome(problem != null, problem ?? "");
                }
                catch (RemoteConfigException e)
                {
                    return new Outcome(true, e.Message);
                }
            }
            case Target.AdNetworks:
            {
                var warnings = new List<string>();
                SimAdsSettingsFile.Apply(text, SimAdsSettings.Default, warnings.Add);
                return new Outcome(warnings.Count > 0, string.Join("; ", warnings));
            }
            default:
            {
                var dir = Directory.CreateDirectory(Path.Combine(_dir.Path, "sdk" + i)).FullName;
                File.WriteAllBytes(Path.Combine(dir, DesktopSdkSettings.FileName), bytes);
                var warnings = new List<string>();
                DesktopSdkSettings.Load(dir, warnings.Add);
                return new Outcome(warnings.Count > 0, string.Join("; ", warnings));
            }
        }
    }

    /// <summary>
    /// Pieces that mean something to a YAML or JSON parser, or strain it. The escapes are six plain
    /// characters each, half of a surrogate pair once a parser decodes them; 2147483648 is one more
    /// than an int holds.
    /// </summary>
    private static readonly string[] Hostile =
        ["[", "]", "{", "}", ":", ",", "- ", "\"", "'", "\\", "#", "&a ", "*a", "!!int ", "|", ">", "%", "@", "`", "\n", "\t", "\0",
         "\\ud800", "\\udc00", "\uFFFD", "1e999", "-0", "null", "~", "true", "2147483648", "---\n"];

    /// <summary>One to three edits: a hostile character, a cut, a doubled run, a deep nest, bad bytes, a truncation.</summary>
    private static byte[] Mutate(string original, Random rng)
    {
        var text = original;
        for (var edits = rng.Next(1, 4); edits > 0; edits--)
        {
            // The upper bound is exclusive, so at can equal the length. That allows edits at the
            // very end and keeps the draw valid when a cut has emptied the text.
            var at = rng.Next(text.Length + 1);
            switch (rng.Next(7))
            {
                case 0: text = text.Insert(at, Hostile[rng.Next(Hostile.Length)]); break;
                // Min keeps the cut inside the text: with 100 characters, at 90 and a draw of 30,
                // only the last 10 go.
                case 1: text = text.Remove(at, Math.Min(rng.Next(1, 40), text.Length - at)); break;
                case 2:
                    var run = text.Substring(at, Math.Min(rng.Next(1, 200), text.Length - at));
                    // At most 199 characters repeated 1,999 times, so one edit adds up to 397,801
                    // characters. At the end of the text the run is empty and nothing changes.
                    text = text.Insert(at, string.Concat(Enumerable.Repeat(run, rng.Next(2, 2000))));
                    break;
                // Up to 49,999 openers with nothing to close them, aimed at recursive parsers. A
                // stack overflow can't be caught in .NET and would end the whole test process.
                case 3: text = text.Insert(at, string.Concat(Enumerable.Repeat(rng.Next(2) == 0 ? "[" : "{a: ", rng.Next(10, 50_000)))); break;
                case 4: text = text[..at]; break;
                // There is no character to replace at the end of the text, so that draw falls
                // through to default, as a 6 does.
                case 5 when at < text.Length: text = text.Remove(at, 1).Insert(at, Hostile[rng.Next(Hostile.Length)]); break;
                default:
                    var bytes = Encoding.UTF8.GetBytes(text).ToList();
                    // A byte from 0x80 to 0xFF is never valid UTF-8 on its own between ASCII
                    // characters. The result can't go back into a string without losing it, so the
                    // method returns here and drops any edits still left.
                    bytes.Insert(Math.Min(at, bytes.Count), (byte)rng.Next(0x80, 0x100));
                    return bytes.ToArray();
            }
        }
        return Encoding.UTF8.GetBytes(text);
    }
}
