/*
 * Covers the start of the game: the splash, its policy panel, the hidden log switch, the app-open
 * guard and the choice between two UI event systems. The constructor builds the splash object but
 * does not hand it to the host; Start does that, so a test can first set the preferences that mark
 * a later run. From then on the rig's frames drive everything. Acceptance reaches
 * RecordingCallback, which notes the state it finds and goes on to the normal loading.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Ads;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The package's splash over the real ads manager, with the shipped policy panel.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SplashTests : IDisposable
{
    private readonly AdsRig _rig = new();
    private readonly ShippedContent _content;
    private readonly RecordingCallback _callback;
    private readonly Image _bar;
    private readonly SplashManager _splash;

    public SplashTests()
    {
        _content = new ShippedContent(_rig.Host, _rig.Package.Log);
        _rig.Host.Scenes.Register("Splash", _ => []);
        // Registered second, so GamePlay has index 1, the value given to SceneToLoadIndex below.
        _rig.Host.Scenes.Register("GamePlay", _ => [new GameObject("GameManager")]);
        var obj = new GameObject("Splash");
        _bar = obj.AddComponent<Image>();
        _callback = obj.AddComponent<RecordingCallback>();
        _callback.LoadingBar = _bar;
        _callback.SceneToLoadIndex = 1;
        _splash = obj.AddComponent<SplashManager>();
        _splash.Callback = _callback;
        // The flag is static and a guard uses it up, so it is set again before and after each
        // test; otherwise one test's touch would carry over into the next.
        AvoidAppOpen.flag = true;
    }

    public void Dispose()
    {
        AvoidAppOpen.flag = true;
        _content.Dispose();
        _rig.Dispose();
    }

    /// <summary>The plain loading continuation, noting what it finds when the policy is accepted.</summary>
    private sealed class RecordingCallback : SplashLoading
    {
        /// <summary>
        /// Null until the policy is accepted, which also lets a test prove that acceptance has not
        /// happened.
        /// </summary>
        public (bool Initialized, bool Stored)? SeenAtAcceptance;

        public override void OnPolicyAccepted()
        {
            // Read before the base method runs, so the pair shows the state at the moment of the
            // call and not what loading does afterwards.
            SeenAtAcceptance = (AdsManager.Instance!.Initialized, AdConstants.PolicyAccepted);
            base.OnPolicyAccepted();
        }
    }

    private sealed class UiEvents : Component;

    private sealed class UiInput : Component;

    private void Start() => _rig.Host.Adopt(_splash.GameObject);

    private Button PanelButton(string name) =>
        _splash.PolicyPanel!.Transform.Find("Panel/" + name)!.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// Looks at the manager, Firebase, MAX and analytics together, so a start of any of them before
    /// consent is noticed.
    /// </summary>
    private bool AnythingOfThePackageStarted =>
        _rig.Manager.Initialized || _rig.Firebase.Starts > 0 || _rig.Max.Count("InitializeSdk") > 0 || _rig.Package.Analytics.Calls.Count > 0;

    [Fact]
    public void On_a_first_run_nothing_of_the_package_starts_until_the_policy_is_accepted()
    {
        Start();
        // More than twice the 7 s that the loading bar takes, so a splash that loaded without
        // waiting for the player would have changed scene by now.
        _rig.Seconds(15);

        Assert.False(AnythingOfThePackageStarted);
        Assert.Null(_callback.SeenAtAcceptance);
        Assert.NotEqual("GamePlay", _rig.Host.Scenes.ActiveScene.Name);
        Assert.True(PanelButton("PolicyButton").Click());
        Assert.Contains(("PrivacyPolicy is missing!", false), _rig.Package.Device.Toasts);
        Assert.False(AnythingOfThePackageStarted);

        Assert.True(PanelButton("AcceptButton").Click());

        // On a first run the manager is already initialized when the callback comes, but the
        // acceptance is not stored yet. On later runs both are true.
        Assert.Equal((true, false), _callback.SeenAtAcceptance);
        Assert.Equal(1, _rig.Firebase.Starts);
        Assert.Equal(1, _rig.Package.Prefs.GetInt(AdConstants.PolicyKey));
        Assert.False(_splash.PolicyPanel!.m_Canvas!.Enabled);
        // Invokes the event directly, because the panel is closed and Click could refuse. A second
        // acceptance must not start Firebase again.
        PanelButton("AcceptButton").OnClick.Invoke();
        Assert.Equal(1, _rig.Firebase.Starts);
    }

    [Fact]
    public void On_later_runs_the_manager_starts_in_the_first_frame_without_panel_or_log_switch_and_the_bar_fills_in_7_s()
    {
        _rig.Package.Prefs.SetInt(AdConstants.PolicyKey, 1);
        Start();
        _rig.Frames();

        Assert.Equal((true, true), _callback.SeenAtAcceptance);
        Assert.Null(_splash.PolicyPanel);
        Assert.Null(_rig.Host.Find("MonetizationDebugger"));
        // The counts fit 7 s at 60 frames a second, which is 420 frames. Here 1 + 208 = 209 have
        // run, so the bar stands at about 0.498.
        _rig.Frames(208);
        Assert.InRange(_bar.FillAmount, 0.49f, 0.51f);

        // This makes 419 frames, one short of the full time, so the scene must not have changed;
        // two more pass the mark.
        _rig.Frames(210);
        Assert.NotEqual("GamePlay", _rig.Host.Scenes.ActiveScene.Name);
        _rig.Frames(2);
        Assert.Equal("GamePlay", _rig.Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Five_taps_in_the_bottom_right_corner_within_10_s_turn_the_logs_on_later_taps_find_nothing()
    {
        Start();
        _rig.Frames();
        var pointer = new SimulatedPointer(_rig.Host);
        void Tap(Vector2 at) => pointer.MoveToScreen(at).Press().Release().RunToEnd();

        // Four taps count and the one at x = 540, in the middle of the bottom edge, does not. It
        // does not reset the count either, since one more tap inside the corner is enough.
        for (var i = 0; i < 4; i++) Tap(new Vector2(1040, 1850));
        Tap(new Vector2(540, 1850));
        Assert.False(AdConstants.UseLogs);
        // Still inside the corner area although far from its edge, so this is the fifth counted
        // tap.
        Tap(new Vector2(900, 1500));

        Assert.True(AdConstants.UseLogs);
        Assert.Contains(("Logs Enabled", false), _rig.Package.Device.Toasts);
        _rig.Seconds(10);
        Assert.Null(_rig.Host.Find("MonetizationDebugger"));
    }

    [Fact]
    public void The_app_open_guard_disarms_on_the_first_touch_after_1_s_once_per_run()
    {
        // AdMob carries the app-open ads under the built-in remote settings.
        _rig.StartAll();
        _rig.Manager.SetAppOpenAutoShow(true);
        Assert.True(_rig.Admob_.ShowAppOpenOnLoad);
        var guard = _rig.Host.CreateObject("AvoidAppOpen").AddComponent<AvoidAppOpen>();
        var pointer = new SimulatedPointer(_rig.Host);

        _rig.Seconds(0.5f);
        // Only 0.5 s have passed, so this touch is ignored. The next comes after more than 1.2 s
        // and disarms the guard.
        pointer.Press().Release().RunToEnd();
        Assert.True(_rig.Admob_.ShowAppOpenOnLoad);
        _rig.Seconds(0.7f);
        pointer.Press().RunToEnd();

        Assert.False(_rig.Admob_.ShowAppOpenOnLoad);
        Assert.False(guard.GameObject.ActiveSelf);
        // A guard in a later scene finds the static flag already used and switches itself off
        // without any touch.
        var later = _rig.Host.CreateObject("AvoidAppOpen (next scene)").AddComponent<AvoidAppOpen>();
        _rig.Frames();
        Assert.False(later.GameObject.ActiveSelf);
    }

    [Fact]
    public void Of_two_UI_event_systems_the_one_already_current_stays_and_the_newcomer_switches_itself_off()
    {
        EventSystemEnabler Scene(string name)
        {
            var obj = new GameObject(name);
            var enabler = obj.AddComponent<EventSystemEnabler>();
            enabler.m_EventSystem = obj.AddComponent<UiEvents>();
            enabler.m_InputModule = obj.AddComponent<UiInput>();
            // Both parts start disabled, so finding them enabled later proves that the enabler did
            // it.
            enabler.m_EventSystem.Enabled = enabler.m_InputModule.Enabled = false;
            _rig.Host.Adopt(obj);
            return enabler;
        }

        // The order matters: the first to be adopted becomes the current one, and the second has
        // to give way.
        var first = Scene("EventSystem (splash)");
        var second = Scene("EventSystem (game)");

        Assert.Equal((true, true), (first.m_EventSystem!.Enabled, first.m_InputModule!.Enabled));
        Assert.Equal((false, false), (second.m_EventSystem!.Enabled, second.m_InputModule!.Enabled));
    }
}
