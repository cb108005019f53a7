/*
 * Covers the path of ad settings from FirebaseRemote's registered defaults, through Firebase start
 * and a remote fetch, into RemoteSettingsCache. The constructor installs a file-backed remote
 * config behind the package's static classes, and StartWithRemote writes the document, starts
 * Firebase and pumps the dispatcher until the outcome is known. Tests register the scene's record
 * before starting, then check which record is in use, what was logged and what went to analytics.
 * Because this state is process-wide, the class belongs to the non-parallel collection.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class FirebaseRemoteTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly DesktopRemoteConfig _config;
    private readonly PackageScope _scope;

    public FirebaseRemoteTests()
    {
        _config = new DesktopRemoteConfig(new RemoteConfigOptions { DataDirectory = _dir.Path });
        // The config must exist before the scope, whose constructor runs this callback at once.
        // With no address set, the config fetches from the local file in _dir.
        _scope = new PackageScope(s => s with { RemoteConfig = _config, FirebaseApp = new DesktopFirebaseApp() });
    }

    public void Dispose()
    {
        // The scope goes first because it replaces the installed services with an empty set, so
        // the static classes no longer hold the config when it is disposed. The directory goes
        // last because the config works in it.
        _scope.Dispose();
        _config.Dispose();
        _dir.Dispose();
    }

    /// <summary>The scene's built-in record, deliberately unlike the record defaults.</summary>
    private static AdsRemoteSettings SceneDefault() => new() { NextInterstitialDelay = 45, ShowInternetPopup = false };

    /// <summary>Starts Firebase against the local remote-config file and waits until the fetch has been dealt with.</summary>
    private void StartWithRemote(string document)
    {
        // The file must be written before Initialize, which sets off the fetch that reads it.
        File.WriteAllText(_dir.File(RemoteConfigOptions.LocalFileName), document);
        var fetched = false;
        var started = false;
        FirebaseRemote.OnFetchComplete += () => fetched = true;
        FirebaseInitializer.Initialize(() => started = true);
        // Waits for the start callback and for either a completed fetch or an error line about
        // RemoteConfig. The second way out lets tests of refused documents finish without relying
        // on OnFetchComplete.
        _scope.PumpUntil(() => started && (fetched || _scope.Log.At("error").Any(l => l.Contains("RemoteConfig"))));
    }

    [Fact]
    public void Before_start_the_getters_answer_from_the_defaults_or_with_the_static_zero()
    {
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());

        // Reading the cache looks the key up through FirebaseRemote, and that lookup writes the
        // log line checked next.
        Assert.Equal(45, RemoteSettingsCache.RemoteSettings.NextInterstitialDelay);
        Assert.Contains(_scope.Log.At("info"), l => l.StartsWith("[Firebase] 2nd RemoteValue of key 'AdsSettings' is '{") && l.EndsWith("' with source 'DefaultValue'"));
        Assert.Equal(new RemoteValue<int>(0, FetchSource.StaticValue), FirebaseRemote.GetValueInteger("intvalue"));
        Assert.Contains("[Firebase] 3rd RemoteValue of key 'intvalue' is '0' with source 'StaticValue'", _scope.Log.At("info"));
        FirebaseRemote.AddOrUpdateValue("floatvalue", 0.99);
        // The default was registered as a double and comes back narrowed to float, hence 0.99f.
        Assert.Equal(new RemoteValue<float>(0.99f, FetchSource.DefaultValue), FirebaseRemote.GetValueFloat("floatvalue"));
    }

    [Fact]
    public void Registering_a_key_again_replaces_its_value_with_a_warning()
    {
        FirebaseRemote.AddOrUpdateValue("stringvalue", "first");
        FirebaseRemote.AddOrUpdateValue("stringvalue", "second");

        Assert.Equal("second", FirebaseRemote.GetValueString("stringvalue").Value);
        // Only the first registration logs "Added" at info level; the second appears solely as a
        // warning, so each list holds exactly one line.
        Assert.Equal(["[Firebase] RemoteKey Added : stringvalue"], _scope.Log.At("info").Where(l => l.Contains("RemoteKey")));
        Assert.Equal(["[Firebase] RemoteKey Updated : stringvalue"], _scope.Log.At("warn"));
    }

    [Fact]
    public void A_partial_remote_record_changes_its_keys_and_takes_record_defaults_for_the_rest()
    {
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());
        // Fills the cache with the scene's record before the fetch, so the later check proves that
        // a record already in use gets replaced.
        Assert.Equal(45, RemoteSettingsCache.RemoteSettings.NextInterstitialDelay);

        StartWithRemote("{\"AdsSettings\":{\"NextInterstitialDelay\":30}}");

        Assert.True(FirebaseInitializer.hasInitialized);
        // Missing keys come from the record defaults, not from the scene's record: the delay
        // becomes 30, and ShowInternetPopup returns to true although the scene had it false.
        Assert.Equal(new AdsRemoteSettings { NextInterstitialDelay = 30 }.ToJson(), RemoteSettingsCache.RemoteSettings.ToJson());
        // The event carries the partial text as it was sent, not the completed record.
        Assert.Contains(("Monetization", "{\"RemoteSettings\":{\"NextInterstitialDelay\":30}}"), _scope.Analytics.Custom);
        Assert.Contains("[Firebase] Analytics collection enabled", _scope.Log.At("info"));
        Assert.Contains(("plain", "Enabling firebase RemoteConfig"), _scope.Log.Lines);
    }

    /// <summary>
    /// The record is sent as a JSON string here, so the outer document is valid and only the inner
    /// text is at fault. The first two rows have no reason because they are passed over without a
    /// particular error being required.
    /// </summary>
    [Theory]
    [InlineData("{\"AdsSettings\":\"{}\"}", "")]
    [InlineData("{\"AdsSettings\":\"\"}", "")]
    [InlineData("{\"AdsSettings\":\"{\\\"NextInterstitialDelay\\\":\\\"thirty\\\"}\"}", "'NextInterstitialDelay' must be a whole number")]
    [InlineData("{\"AdsSettings\":\"{\\\"NextInterstitialDelay\\\":30\"}", "not valid JSON")]
    public void An_empty_tiny_or_malformed_remote_record_leaves_the_record_in_use(string document, string reason)
    {
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());
        var before = RemoteSettingsCache.RemoteSettings;

        StartWithRemote(document);

        // Same checks identity, so even swapping in an equal copy of the record would fail.
        Assert.Same(before, RemoteSettingsCache.RemoteSettings);
        Assert.DoesNotContain(_scope.Analytics.Custom, c => c.Name == "Monetization");
        if (reason != "")
            Assert.Contains(_scope.Log.At("error"), l => l.StartsWith("[Firebase] RemoteConfig 'AdsSettings' ignored: ") && l.Contains(reason));
    }

    [Fact]
    public void A_failed_fetch_is_logged_with_its_status_and_the_built_in_record_stays()
    {
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());

        // The document itself is cut short, so the fetch fails as a whole and no record is
        // reached.
        StartWithRemote("{\"AdsSettings\": ");

        Assert.Contains("[Firebase] RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : Failure", _scope.Log.At("error"));
        Assert.Equal(45, RemoteSettingsCache.RemoteSettings.NextInterstitialDelay);
    }

    [Fact]
    public void A_default_install_starts_Firebase_and_takes_the_built_in_record_into_use()
    {
        // No address and no local file: the desktop package as a fresh data directory builds it.
        using var package = DesktopPackage.Create(_dir.Path, new DesktopSdkSettings(), _scope.Host.Time, _scope.Log, _scope.Prefs, null);
        // Continuations must go to the scope's dispatcher, because that is the queue PumpUntil
        // drains; on another one, fetched might never be set.
        PackageServices.Install(package.Services with { MainThread = _scope.Dispatcher });
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());
        var fetched = false;
        FirebaseRemote.OnFetchComplete += () => fetched = true;

        FirebaseInitializer.Initialize(null);
        // The fetch has to complete even with no source at all, so that the built-in record is
        // taken into use.
        _scope.PumpUntil(() => fetched);

        Assert.True(FirebaseInitializer.hasInitialized);
        Assert.Equal(45, RemoteSettingsCache.RemoteSettings.NextInterstitialDelay);
        // Flushed before the files are read, since events still queued would be missing from them.
        Assert.True(package.Analytics.Flush(TimeSpan.FromSeconds(5)));
        var firebase = File.ReadAllText(Path.Combine(_dir.Path, "analytics", "firebase.jsonl"));
        Assert.Contains("\"kind\":\"collection\"", firebase);
        var metrica = File.ReadAllText(Path.Combine(_dir.Path, "analytics", "appmetrica.jsonl"));
        Assert.Contains("RemoteSettings", metrica);
    }

    [Fact]
    public void A_record_served_over_http_changes_the_interstitial_gap_and_the_level_order()
    {
        // Swaps levels 1 and 2, so the result differs both from the scene's 1 to 25 and from the
        // record's default order.
        int[] remoteOrder = [2, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25];
        var record = new AdsRemoteSettings { NextInterstitialDelay = 30, level = remoteOrder }.ToJson();
        // The record is embedded as an object, not as a quoted string as in the malformed cases;
        // both forms are read.
        using var server = new LoopbackHttpServer(body: "{\"AdsSettings\":" + record + "}");
        using var config = new DesktopRemoteConfig(new RemoteConfigOptions { DataDirectory = _dir.Path, Url = server.Url });
        // Replaces the constructor's file-backed config before Initialize, so the start uses the
        // one with the server's address.
        PackageServices.Update(s => s with { RemoteConfig = config, FirebaseApp = new DesktopFirebaseApp() });
        FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, SceneDefault().ToJson());
        var fetched = false;
        FirebaseRemote.OnFetchComplete += () => fetched = true;

        FirebaseInitializer.Initialize(null);
        _scope.PumpUntil(() => fetched);

        var settings = RemoteSettingsCache.RemoteSettings;
        Assert.Equal(30, settings.NextInterstitialDelay);
        var sceneOrder = Enumerable.Range(1, 25).ToArray();
        // TryApply rewrites sceneOrder in place. The predicate tells it which level numbers exist,
        // here 1 to 25, and each remote entry passes.
        Assert.True(RemoteLevelOrder.TryApply(settings, sceneOrder, n => n is >= 1 and <= 25));
        Assert.Equal(remoteOrder, sceneOrder);
        Assert.Equal(1, server.Requests);
    }
}
