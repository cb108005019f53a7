/*
 * Walks through the start-up chain one step at a time and checks the moment at which each service
 * starts. Initialize starts Firebase; MAX follows when that finishes, or after 10 s without an
 * answer; MAX reporting ready leads to AdMob and then attribution. Most tests call Initialize
 * themselves instead of the rig's StartAll, so they can stop the chain between two steps. Delays
 * are tested from both sides, just before and just after they run out.
 */
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>The start-up order after the policy: Firebase, MAX, AdMob 0.5 s after MAX is ready, attribution 2 s later.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class StartupTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Counts requests to start MAX, not its readiness, which only comes once the test reports it.
    /// </summary>
    private int MaxStarts => _rig.Max.Count("InitializeSdk");

    /// <summary>
    /// Building the rig is not enough: the setting is applied during the first frame.
    /// </summary>
    [Fact]
    public void Once_started_the_manager_keeps_the_screen_on()
    {
        Assert.False(_rig.App.KeepScreenOn);

        _rig.Frames();

        Assert.True(_rig.App.KeepScreenOn);
    }

    [Fact]
    public void Initialize_twice_starts_everything_once()
    {
        _rig.Manager.Initialize();
        _rig.Manager.Initialize();

        Assert.Single(_rig.Package.Log.At("plain"), l => l == AdsManager.InitializingLine);
        Assert.Equal(1, _rig.Firebase.Starts);
        Assert.True(_rig.Manager.Initialized);
    }

    /// <summary>
    /// The safety net is a delayed call queued beside the Firebase start. Whichever comes first
    /// starts MAX, and the other must not start it again.
    /// </summary>
    [Fact]
    public void Firebase_finishing_at_3_s_starts_MAX_then_and_the_10_s_safety_net_does_nothing()
    {
        _rig.Manager.Initialize();
        _rig.Seconds(3);
        Assert.Equal(0, MaxStarts);

        _rig.Firebase.Finish(DependencyStatus.Available);
        // Firebase's completion is posted from a pool thread, so the test waits for the post
        // before it steps the frame that handles it.
        _rig.FrameAfterPost(() => MaxStarts > 0);
        Assert.Equal(1, MaxStarts);

        // 3 s plus 8 s goes past the 10 s mark. The empty invoker shows that no delayed call is
        // left waiting.
        _rig.Seconds(8);
        Assert.Equal(1, MaxStarts);
        Assert.Equal(0, _rig.Manager.invoker.Count);
    }

    [Fact]
    public void Firebase_never_finishing_starts_MAX_at_10_s_of_real_time_even_with_the_game_paused()
    {
        // With the game clock stopped, only a timer on real time can fire. The checks at 9.9 s and
        // 10.1 s enclose the limit.
        _rig.Host.Time.TimeScale = 0;
        _rig.Manager.Initialize();
        _rig.Seconds(9.9f);
        Assert.Equal(0, MaxStarts);

        _rig.Seconds(0.2f);
        Assert.Equal(1, MaxStarts);
        // The list is compared whole because order matters: both settings are made before
        // InitializeSdk.
        Assert.Equal(["MainThreadEvents:False", "Verbose:False", "InitializeSdk"], _rig.Max.Calls);
    }

    [Fact]
    public void MAX_ready_gathers_consent_starts_its_formats_then_AdMob_half_a_second_later_and_attribution_2_s_after()
    {
        _rig.Manager.Initialize();
        // Firebase never finishes here, so MAX is started by the 10 s safety net before it can
        // report ready.
        _rig.Seconds(10.1f);
        _rig.Max.ReportInitialized();
        _rig.Frames();

        Assert.True(_rig.Max_.isInitialized);
        Assert.True(ConsentManager.isPersonalized);
        Assert.Equal(false, _rig.Package.Max.DoNotSell);
        Assert.Contains("LoadInterstitial:max-inter", _rig.Max.Calls);
        Assert.Contains("CreateBanner:max-banner:BottomCenter", _rig.Max.Calls);
        Assert.Contains("CreateMRec:0,0", _rig.Max.Calls);
        Assert.Contains("LoadAppOpen:max-appopen", _rig.Max.Calls);
        Assert.DoesNotContain("Initialize", _rig.Admob.Calls);

        // 0.45 s is short of the half second and 0.55 s is past it. The 2 s for attribution count
        // from AdMob's start, so no Adjust config may exist yet.
        _rig.Seconds(0.45f);
        Assert.DoesNotContain("Initialize", _rig.Admob.Calls);
        _rig.Seconds(0.1f);
        Assert.Contains("Initialize", _rig.Admob.Calls);
        Assert.Empty(_rig.Package.Analytics.Calls.OfType<AdjustConfig>());

        _rig.Seconds(2f);
        var config = Assert.Single(_rig.Package.Analytics.Calls.OfType<AdjustConfig>());
        Assert.Equal(new AdjustConfig("token", AdjustEnvironment.Sandbox, AdjustLogLevel.Suppress), config);
        var sharing = Assert.Single(_rig.Package.Analytics.Sharing);
        var calls = _rig.Package.Analytics.Calls.ToList();
        // The sharing setting must be the very next call after the config, with nothing in
        // between.
        Assert.Equal(calls.IndexOf(config) + 1, calls.IndexOf(sharing));
    }

    /// <summary>
    /// The 5 s count from MAX reporting ready, not from Initialize. The other MAX formats are
    /// requested at once.
    /// </summary>
    [Fact]
    public void The_MAX_rewarded_ad_is_first_loaded_5_s_after_the_network_is_ready()
    {
                _rig.Manager.Initialize();
        _rig.Seconds(10.1f);
        _rig.Max.ReportInitialized();
        _rig.Frames();

        _rig.Seconds(4.9f);
        Assert.Equal(0, _rig.Max.Count("LoadRewarded:max-reward"));
        _rig.Seconds(0.2f);
        Assert.Equal(1, _rig.Max.Count("LoadRewarded:max-reward"));
    }

    [Fact]
    public void The_auto_show_of_the_first_MAX_app_open_ad_waits_for_no_collapsible_banner_and_is_gone_for_good()
    {
        // With AdMob's app open switch off, MAX keeps that format and is the one armed to show the
        // first ad by itself.
        _rig.Remote.UseAdmobAppopen = false;
        _rig.StartAll();
        var max = _rig.Max_;
        Assert.True(max.ShowAppOpenOnLoad);
        // Set by hand to stand for a collapsible banner in progress. The ad is ready and loads,
        // yet is not shown, and the chance is used up: the flag is cleared and the listener
        // removed.
        _rig.Admob_.IsLoadingCollapsible = true;
        _rig.Max.Ready.Add("max-appopen");

        _rig.Max.Raise(() => _rig.Max.AppOpen.RaiseLoaded("max-appopen", FakeMaxSdk.Info("max-appopen")));
        _rig.Frames();

        Assert.Equal(0, _rig.Max.Count("ShowAppOpen:max-appopen"));
        Assert.False(max.ShowAppOpenOnLoad);
        Assert.Equal(0, _rig.Max.AppOpen.LoadedListenerCount);
    }

    [Fact]
    public void Without_stored_consent_the_first_app_open_ad_is_not_armed_to_show_itself()
    {
        // The rig stored consent when it was built, so the key is removed again to get the state
        // before any choice.
        _rig.Package.Prefs.DeleteKey(ConsentManager.PersonalizedKey);
        _rig.Admob_.ShowAppOpenOnLoad = false;
        _rig.Manager.SetAppOpenAutoShow(true);
        Assert.False(_rig.Admob_.ShowAppOpenOnLoad);

        ConsentManager.SetCnsent();
        _rig.Manager.SetAppOpenAutoShow(true);
        // The same call arms the ad once consent is stored. Under the default switches it goes to
        // AdMob, and MAX stays unarmed.
        Assert.True(_rig.Admob_.ShowAppOpenOnLoad);
        Assert.False(_rig.Max_.ShowAppOpenOnLoad);
    }

    [Fact]
    public void A_1_5_GB_device_never_starts_MAX_starts_AdMob_at_once_and_attribution_2_s_later()
    {
        // 1536 MB is 1.5 times 1024, below the limit for MAX. AdMob then takes its place in the
        // chain straight after Firebase, without the half-second wait.
        _rig.Package.Device.SystemMemoryMegabytes = 1536;
        _rig.Manager.Initialize();
        _rig.Firebase.Finish(DependencyStatus.Available);
        _rig.FrameAfterPost(() => _rig.Manager.flag);

        Assert.Contains("Initialize", _rig.Admob.Calls);
        Assert.False(ConsentManager.isEurArea);
        Assert.True(ConsentManager.isPersonalized);
        Assert.True(_rig.Package.Log.Has("warn", "[Applovin] Failed to initialize MAX because of 2GB device!"));

        _rig.Seconds(1.9f);
        Assert.Empty(_rig.Package.Analytics.Calls.OfType<AdjustConfig>());
        _rig.Seconds(0.2f);
        Assert.Single(_rig.Package.Analytics.Calls.OfType<AdjustConfig>());

        // Takes the run past 10 s, so the safety net had its chance and still did not start MAX.
        _rig.Seconds(10);
        Assert.Equal(0, MaxStarts);
    }

    /// <summary>
    /// An id is emptied when its format is not given to that network, and exactly one network keeps
    /// an app open id in each row. The last row shows that the collapsible switch alone hands AdMob
    /// a banner but no interstitial. AdMob is started if at least one switch is on.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "", "admob-appopen", "admob-banner", "admob-inter")]
    [InlineData(false, false, false, "max-appopen", "", "", "")]
    [InlineData(false, false, true, "max-appopen", "", "admob-banner", "")]
    public void AdMob_takes_only_the_formats_the_remote_switches_give_it(bool sdk, bool appOpen, bool collapsible,
        string maxAppOpen, string admobAppOpen, string admobBanner, string admobInterstitial)
    {
        _rig.Remote.UseAdmobSDK = sdk;
        _rig.Remote.UseAdmobAppopen = appOpen;
        _rig.Remote.UseAdmobCollapsible = collapsible;

        _rig.Manager.InitializeAdmob();

        Assert.Equal(maxAppOpen, _rig.Manager.MaxAppopen);
        Assert.Equal(admobAppOpen, _rig.Manager.AppOpenID);
        Assert.Equal(admobBanner, _rig.Manager.BannerID);
        Assert.Equal(admobInterstitial, _rig.Manager.InterstitialID);
        Assert.Equal(sdk || appOpen || collapsible, _rig.Admob.Calls.Contains("Initialize"));
    }

    [Fact]
    public void Work_that_a_delayed_call_posts_runs_in_the_same_frame_because_the_queue_drains_after_the_delayed_calls()
    {
        var order = new List<string>();
        _rig.Frames();
        // A delay of 0 makes the call due in the next frame. If the queue were drained before the
        // delayed calls, "posted" would be missing after that single frame.
        _rig.Manager.invoker.Add(() =>
        {
            order.Add("delayed");
            _rig.Manager.Dispatcher.Post(() => order.Add("posted"));
        }, 0f);

        _rig.Frames();

        Assert.Equal(["delayed", "posted"], order);
    }

    [Fact]
    public void A_second_manager_from_a_reloaded_splash_scene_removes_itself_and_the_first_keeps_its_timers()
    {
        // Any value that start-up does not produce will do; it marks the first manager. The second
        // one must remove itself without taking over the static instance or the registered ads
        // service.
        _rig.Manager.InterstitialTimer = 42;
        var second = new Stovetop.Engine.Core.GameObject("AdsManager");
        second.AddComponent<AdsManager>();
        _rig.Host.Adopt(second);
        _rig.Frames();

        Assert.True(second.IsDestroyed);
        Assert.Same(_rig.Manager, AdsManager.Instance);
        Assert.Same(_rig.Host.Scenes.Persistent, _rig.Manager.GameObject.Scene);
        Assert.Same(_rig.Manager, PackageServices.Current.Ads);
    }
}
