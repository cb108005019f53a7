using System.Text.Json;
using Stovetop.Engine.Input;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;
using Stovetop.Game.Tests.Shell;

namespace Stovetop.Game.Tests.Analytics;

/// <summary>
/// What an analyst receives from one headless session of levels 1 to 3, played as a player would from
/// the splash, with the desktop package writing its three event logs and the simulated networks keeping
/// step with the frames: level 1 won by its walkthrough and left through Next (an interstitial), level 2
/// skipped through a rewarded ad, level 3 given extra time through a rewarded ad, then lost and retried
/// (an interstitial), banners paying all along. The logs are read back with a JSON parser, and each flow
/// must appear with its event names, keys and order.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SessionStreamTests : IDisposable
{
    private const string Overlay = "Canvas/GamePlayUi";

    private static readonly string[] LevelStartedKeys = ["adjust_event_name", "level", "AB_test", "AB_group"];
    private static readonly string[] LevelFinishedKeys = ["adjust_event_name", "level", "fail_count", "skip_count", "AB_test", "AB_group"];
    private static readonly string[] ModeStartedKeys = ["adjust_event_name", "level", "mode_id", "mode_name", "AB_test", "AB_group"];

    private static readonly string[] ModeFinishedKeys =
    [
        "adjust_event_name", "level", "mode_id", "mode_name", "total_steps", "level_status", "reason", "steps_completed",
        "level_play_time", "iap_count", "playon_count", "AB_test", "AB_group",
    ];

    private static readonly string[] ImpressionKeys =
    [
        "adjust_event_name", "level", "mode_name", "ad_platform", "ad_source", "ad_unit_name", "ad_format", "ad_placement",
        "ad_revenue", "currency", "AB_test", "AB_group",
    ];

    private readonly TempDirectory _dir = new();
    private readonly SimulatedAds _ads;
    private readonly ShellRig _rig;
    private DesktopPackage? _package;
    private SimulatedPointer? _pointer;

    public SessionStreamTests()
    {
        // Every ad is paced only by the networks: no in-level interstitial, no gap between interstitials.
        File.WriteAllText(_dir.File(RemoteConfigOptions.LocalFileName), "{\"InGamePlayAd\":false,\"NextInterstitialDelay\":0}");
        var network = new SimNetworkSettings
        {
            FillRate = 1, LoadSeconds = 1, LoadJitterSeconds = 0, InitSeconds = 0.5f, InterstitialSeconds = 2, RewardedSeconds = 3,
        };
        _ads = new SimulatedAds(new SimAdsSettings(3, network with { NetworkName = "AppLovin" }, network with { NetworkName = "Google AdMob" }),
            lockstep: true);
        _rig = new ShellRig(package: s =>
        {
            _package = DesktopPackage.Create(_dir.Path, new DesktopSdkSettings(), s.Clock!, s.PlatformLog!, s.Prefs!, s.Toasts);
            // This machine's network and memory stay out of it: online, plenty of memory.
            return _ads.Install(_package.Services with { MainThread = s.MainThread, Network = s.Network, Device = s.Device });
        });
        _ads.KeepStepWith(_rig.Host);
        _ads.AttachOverlay(_rig.Host, unattended: true);
    }

    public void Dispose()
    {
        _rig.Dispose();
        _ads.Dispose();
        _package?.Dispose();
        _dir.Dispose();
    }

    private void Tap(string path)
    {
        _pointer!.Tap(_rig.Find(path));
        _pointer.RunToEnd(ShellRig.Frame);
    }

    /// <summary>Until the level is on screen with nothing in front of it (an interstitial plays out first).</summary>
    private void WaitForLevel(int level) =>
        _rig.RunUntil(() => GameManager.Instance?.levelManager != null && _rig.IsShown(Overlay) && !_rig.Host.Time.Paused
            && _rig.Get<Stovetop.Engine.UI.Text>(Overlay + "/LevelPill/Label").Value == $"Level {level}", 10f, $"level {level}");

    private void PlaySession()
    {
        _rig.StartGame(policyAccepted: true);
        _rig.RunUntil(() => _rig.SceneName == "GamePlay", 9f, "the game scene");
        _rig.Run(0.5f);
        _rig.Tap("Canvas/LevelSelection/ScrollView/Content/Card1");
        WaitForLevel(1);

        // Level 1: won by its walkthrough, then Next.
        var walkthrough = Walkthrough.Load(Walkthrough.FileFor(_rig.Resources.Directory, 1)!);
        Assert.True(AutoPlayer.Run(_rig.Host, 1, walkthrough).Won);
        // The walkthrough's pointer took over the input; the player's hand comes back.
        _pointer = new SimulatedPointer(_rig.Host);
        _rig.RunUntil(() => _rig.IsShown("Canvas/WinPanel/Buttons/Next"), 15f, "the win panel");
        _rig.Run(1f);
        Tap("Canvas/WinPanel/Buttons/Next");

        // Level 2: skipped through a rewarded ad (it plays for 3 s, then the skip goes through).
        WaitForLevel(2);
        _rig.Run(1f);
        Tap(Overlay + "/SkipBtn/VideoCover");

        // Level 3: 60 more seconds through a rewarded ad, then the countdown runs out and the player retries.
        WaitForLevel(3);
        _rig.Run(1f);
        Tap(Overlay + "/ExtraTimeBtn");
        _rig.Run(0.5f);
        Tap("Canvas/ExtraTimePanel/Panel/Take");
        _rig.RunUntil(() => _rig.FindAny("Canvas/ExtraTimePanel")?.GetComponent<Stovetop.Game.Presentation.TimeOutOffer>()?.IsTimeOut == true, 220f, "the time-out offer");
        _rig.Run(1f);
        Tap("Canvas/ExtraTimePanel/Panel/Close");
        _rig.RunUntil(() => _rig.IsShown("Canvas/FailPanel"), 2f, "the fail panel");
        _rig.Run(2f);
        Tap("Canvas/FailPanel/Panel/Buttons/Retry");
        WaitForLevel(3);
        _rig.Run(3f);
        Assert.True(_package!.Analytics.Flush(TimeSpan.FromSeconds(10)), "the event logs did not reach the disk");
    }

    [Fact]
    public void Levels_1_to_3_write_every_flow_with_its_names_keys_and_order_in_all_three_streams()
    {
        PlaySession();

        var attribution = Read("attribution.jsonl");
        var events = attribution.Where(e => e.Kind == "event").ToList();
        Assert.All(events, e => Assert.Equal(e.Name, e.Params["adjust_event_name"]));
        foreach (var (name, keys) in new[]
                 {
                     ("level_started", LevelStartedKeys), ("level_finished", LevelFinishedKeys), ("mode_started", ModeStartedKeys),
                     ("mode_finished", ModeFinishedKeys), ("ad_impression", ImpressionKeys),
                 })
            Assert.All(events.Where(e => e.Name == name), e => Assert.Equal(keys, e.Params.Keys));

        // Start, stages and completion of level 1, the skip of level 2, the fail and the retry of level 3.
        AssertInOrder(events,
            Event("level_started", ("level", "1")),
            Event("mode_started", ("level", "1"), ("mode_id", "0"), ("mode_name", "Part1")),
            Event("mode_finished", ("level", "1"), ("mode_id", "0"), ("level_status", "Success"), ("reason", "win")),
            Event("mode_started", ("level", "1"), ("mode_id", "1")),
            Event("level_finished", ("level", "1"), ("fail_count", "0"), ("skip_count", "0")),
            // The interstitial asked for by Next pays once it is on screen: after the reload has started level 2.
            Event("level_started", ("level", "2")),
            Event("ad_impression", ("ad_format", "Interstitial"), ("ad_placement", "LevelComplete"), ("level", "2")),
            Event("ad_impression", ("ad_format", "Rewarded"), ("ad_placement", "SkipLevel"), ("level", "2")),
            Event("mode_finished", ("level", "2"), ("level_status", "Skip"), ("reason", "rewarded_skip")),
            Event("level_finished", ("level", "2"), ("skip_count", "1")),
            Event("level_started", ("level", "3")),
            Event("ad_impression", ("ad_format", "Rewarded"), ("ad_placement", "ExtraTime"), ("level", "3")),
            Event("mode_finished", ("level", "3"), ("level_status", "Fail"), ("reason", "time_out")),
            Event("level_finished", ("level", "3"), ("fail_count", "1")),
            Event("level_started", ("level", "3")),
            Event("ad_impression", ("ad_format", "Interstitial"), ("ad_placement", "Retry")));
        Assert.Contains(events, Event("ad_impression", ("ad_format", "Banner"), ("ad_platform", "AppLovin")));
        Assert.Contains(events, Event("ad_impression", ("ad_format", "CollapsibleBanner"), ("ad_platform", "Admob")));
        Assert.DoesNotContain(events, e => e.Name == "ad_impression" && e.Params["ad_format"] is "Interstitial" or "Rewarded"
            && e.Params["ad_placement"] == "");
        Assert.Contains(attribution, e => e.Kind == "start" && e.Name == "adjust");
        Assert.Contains(attribution, e => e.Kind == "ad_revenue" && e.Name == "applovin_max_sdk");

        var metrica = Read("appmetrica.jsonl");
        var gameData = metrica.Where(e => e.Kind == "event" && e.Name == "GameData")
            .Select(e => e.Fields["json"]).Where(j => !j.Contains("\"Part", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            [
                "{\"Level_1\":\"Start\"}", "{\"Level_1\":\"Complete\"}", "{\"Level_2\":\"Start\"}", "{\"Level_2\":\"Skip\"}",
                "{\"Level_3\":\"Start\"}", "{\"Level_3\":\"Fail\"}", "{\"Level_3\":\"Retry\"}", "{\"Level_3\":\"Start\"}",
            ], gameData);
        Assert.All(gameData, j => JsonDocument.Parse(j).Dispose());
        Assert.Contains(metrica, e => e.Kind == "event" && e.Name == "Monetization" && e.Fields["json"].StartsWith("{\"RemoteSettings\":{"));
        var placements = metrica.Where(e => e.Kind == "ad_revenue").Select(e => (e.Fields["ad_type"], e.Fields["placement"])).ToList();
        AssertInOrder(placements,
            p => p == ("Interstitial", "LEVELCOMPLETE"), p => p == ("Rewarded", "SKIPLEVEL"), p => p == ("Rewarded", "EXTRATIME"),
            p => p == ("Interstitial", "RETRY"));
        Assert.Contains(("Banner", "ADAPTIVE"), placements);
        Assert.Contains(("Banner", "COLLAPSIBLE"), placements);

        var firebase = Read("firebase.jsonl");
        Assert.Equal(["collection", "consent"], firebase.Where(e => e.Kind != "event").Select(e => e.Kind).Take(2));
        var impressions = firebase.Where(e => e.Kind == "event").ToList();
        Assert.All(impressions, e =>
        {
            Assert.Equal("ad_impression", e.Name);
            Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], e.Params.Keys);
        });
        AssertInOrder(impressions.Select(e => e.Params["ad_format"]).ToList(),
            f => f == "Interstitial", f => f == "Rewarded", f => f == "Rewarded", f => f == "Interstitial");
        Assert.Contains(impressions, e => e.Params["ad_format"] == "CollapsibleBanner");
    }

    private static Predicate<Entry> Event(string name, params (string Key, string Value)[] values) =>
        e => e.Kind == "event" && e.Name == name && values.All(v => e.Params.TryGetValue(v.Key, out var x) && x == v.Value);

    /// <summary>Each condition is met by a later item than the one before it.</summary>
    private static void AssertInOrder<T>(IReadOnlyList<T> items, params Predicate<T>[] steps)
    {
        var at = 0;
        for (var i = 0; i < steps.Length; i++)
        {
            while (at < items.Count && !steps[i](items[at])) at++;
            Assert.True(at < items.Count, $"step {i + 1} of {steps.Length} was not found after the ones before it in:\n"
                + string.Join("\n", items));
            at++;
        }
    }

    private List<Entry> Read(string file) =>
        File.ReadLines(Path.Combine(_dir.Path, "analytics", file)).Select(Entry.Parse).ToList();

    /// <summary>One line of an event log: its kind and name, its other fields as text, and its "params" object.</summary>
    private sealed record Entry(string Kind, string Name, Dictionary<string, string> Fields, Dictionary<string, string> Params)
    {
        public static Entry Parse(string line)
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            Assert.Equal(["time", "kind", "name"], root.EnumerateObject().Take(3).Select(p => p.Name));
            var fields = new Dictionary<string, string>();
            var parameters = new Dictionary<string, string>();
            foreach (var p in root.EnumerateObject().Skip(3))
            {
                if (p.Name == "params")
                    foreach (var q in p.Value.EnumerateObject()) parameters[q.Name] = Text(q.Value);
                else fields[p.Name] = Text(p.Value);
            }
            return new Entry(root.GetProperty("kind").GetString()!, root.GetProperty("name").GetString()!, fields, parameters);
        }

        private static string Text(JsonElement v) => v.ValueKind == JsonValueKind.String ? v.GetString()! : v.GetRawText();

        public override string ToString() => $"{Kind} {Name} {string.Join(", ", Params.Select(p => $"{p.Key}={p.Value}"))}";
    }
}
