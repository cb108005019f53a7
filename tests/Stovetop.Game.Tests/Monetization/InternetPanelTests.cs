/*
 * Checks when the no-internet panel appears and disappears, and what it does to the game
 * meanwhile. An end-of-frame hook feeds the connectivity poller, which reports to
 * InternetPanelManager, and the manager creates or removes the panel. Tests either change the fake
 * device's reachability and step simulated time, or call the manager's Hide directly to skip the
 * polling delay. While shown, the panel stops game time, pauses audio and hides banners, and
 * closing it must undo all three.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The no-internet panel driven by the connectivity poll, built in code in place of its prefab.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class InternetPanelTests : IDisposable
{
    private const float Frame = 1f / 60;
    private readonly PackageScope _scope = new();
    private readonly CheckInternetOverTime _poller = new();
    private readonly InternetPanelManager _manager;
    private readonly GameObject _template = new("InternetPanel");
    private int _loads;

    public InternetPanelTests()
    {
        _template.AddComponent<NoInternetPanel>();
        var ads = _scope.Host.CreateObject("AdsManager");
        // The manager's object outlives scene changes, and the panel is later expected in the same
        // persistent scene.
        _scope.Host.Scenes.DontDestroyOnLoad(ads);
        _manager = ads.AddComponent<InternetPanelManager>();
        // Stands in for loading the prefab and counts the calls. An unexpected path yields null,
        // so a wrong resource name shows up as a missing panel.
        _manager.LoadResource = path =>
        {
            _loads++;
            return path == "Prefabs/InternetPanel" ? _template : null;
        };
        _manager.Initialize(_poller);
        // The ads manager's end-of-frame poll.
        _scope.Host.AddEndOfFrame(() => _poller.CheckInternet(_scope.Host.Time.UnscaledDeltaTime));
    }

    public void Dispose() => _scope.Dispose();

    private NoInternetPanel? Shown => _manager.Panel?.GetComponent<NoInternetPanel>();

    private void Seconds(float s)
    {
        // Steps whole frames until s is reached, so 2.9 s is about 174 frames. Rounding can add a
        // frame, which is why the time checks leave some margin.
        for (var t = 0f; t < s; t += Frame) _scope.Host.Step(Frame);
    }

    [Fact]
    public void Starting_offline_shows_the_panel_after_about_3_seconds_and_it_goes_within_2_once_back_online()
    {
        _scope.Device.IsReachable = false;

        // The panel must be absent at about 2.9 s and present by about 3.2 s, which brackets the 3
        // second delay from both sides.
        Seconds(2.9f);
        Assert.Null(_manager.Panel);
        Seconds(0.3f);

        Assert.NotNull(Shown);
        Assert.Equal(0f, _scope.Host.Time.TimeScale);
        Assert.True(_scope.Device.AudioPaused);
        Assert.Equal(1, _scope.Ads.BannersHidden);
        Assert.Equal(("Monetization", "{\"InternetPopup\":\"Show\"}"), Assert.Single(_scope.Analytics.Custom));
        Assert.Same(_scope.Host.Scenes.Persistent, _manager.Panel!.Scene);

        // Game time is stopped at this point, so the poll has to run on unscaled time or the
        // return of the connection would go unnoticed.
        _scope.Device.IsReachable = true;
        Seconds(2.1f);

        Assert.Null(_manager.Panel);
        Assert.Equal(1f, _scope.Host.Time.TimeScale);
        Assert.False(_scope.Device.AudioPaused);
        Assert.Equal(1, _scope.Ads.BannersResumed);
        Assert.Equal(("Monetization", "{\"InternetPopup\":\"Hide\"}"), _scope.Analytics.Custom.Last());
        Assert.Equal(1, _loads);
    }

    [Fact]
    public void Offline_found_before_the_policy_is_accepted_shows_the_panel_as_soon_as_the_package_starts()
    {
        // The ads manager polls from its creation, with nobody listening until the package starts;
        // meanwhile the player reads the policy.
        _poller.SetCallback(null);
        _scope.Device.IsReachable = false;
        Seconds(10);
        Assert.False(_poller.Status);
        Assert.Null(_manager.Panel);

        // Attaching the listener again must deliver the offline state already known. One frame is
        // enough, with no fresh 3 second wait.
        _manager.Initialize(_poller);
        _scope.Host.Step(Frame);

        Assert.NotNull(Shown);
        Assert.Equal(0f, _scope.Host.Time.TimeScale);
    }

    [Fact]
    public void With_the_remote_switch_off_offline_shows_nothing_but_online_still_removes_an_earlier_panel()
    {
        // The argument says whether the connection is there: false brings the panel up and true
        // takes it away, despite the method's name.
        _manager.Hide(false);
        _scope.Host.Step(Frame);
        Assert.NotNull(Shown);
        // Switched off while the panel is showing. The switch blocks later showing, but must not
        // stop the removal below or the game would stay paused.
        RemoteSettingsCache.RemoteSettings = new AdsRemoteSettings { ShowInternetPopup = false };

        _manager.Hide(true);
        _scope.Host.Step(Frame);
        _manager.Hide(false);
        _scope.Host.Step(Frame);

        Assert.Null(_manager.Panel);
        // The single load belongs to the first showing.
        Assert.Equal(1, _loads);
    }

    /// <summary>
    /// The columns are the language, whether the picker throws, and the expected picker openings
    /// and toasts. English gets a toast, German gets the network picker, and German with a failing
    /// picker falls back to the toast.
    /// </summary>
    [Theory]
    [InlineData("en", false, 0, 1)]
    [InlineData("de", false, 1, 0)]
    [InlineData("de", true, 0, 1)]
    public void Retry_while_offline_hints_with_a_toast_or_the_network_picker(string language, bool pickerFails, int picker, int toasts)
    {
        _scope.Device.SystemLanguage = language;
        if (pickerFails) _scope.Device.PickerFailure = new InvalidOperationException("no settings app");
        _scope.Device.IsReachable = false;
        _manager.Hide(false);
        _scope.Host.Step(Frame);

        Shown!.Panel_RetryBtn();

        Assert.Equal(picker, _scope.Device.PickerOpened);
        Assert.Equal(toasts, _scope.Device.Toasts.Count(t => t == ("No Internet Connection!", false)));
        // The picker's exception must be logged and not escape the button handler, and it is
        // logged only when the picker really failed.
        Assert.Equal(pickerFails, _scope.Log.At("plain-error").Any(l => l.Contains("no settings app")));
        Assert.NotNull(_manager.Panel);
    }

    [Fact]
    public void Unset_the_panel_comes_from_the_shipped_prefab_and_its_retry_button_closes_it_once_online()
    {
        using var content = new ShippedContent(_scope.Host, _scope.Log);
        // With no override the manager loads the shipped prefab itself, so the names and
        // components looked up below are those of the real content.
        _manager.LoadResource = null;
        _manager.Hide(false);
        _scope.Host.Step(Frame);
        var retry = _manager.Panel!.Transform.Find("Panel/RetryButton")!.GameObject.GetComponent<Button>()!;

        Assert.NotNull(Shown);
        Assert.Equal("sprites/ui/no_internet.svg", _manager.Panel.Transform.Find("Panel/Picture")!.GameObject.GetComponent<Image>()!.Sprite!.Path);
        Assert.True(retry.Click());
        _scope.Host.Step(Frame);

        Assert.Null(_manager.Panel);
        Assert.Equal(1f, _scope.Host.Time.TimeScale);
    }

    [Fact]
    public void Retry_once_online_closes_the_panel()
    {
        // Reports offline although the device itself was left reachable, so the retry finds a
        // connection and closes the panel.
        _manager.Hide(false);
        _scope.Host.Step(Frame);

        Shown!.Panel_RetryBtn();
        _scope.Host.Step(Frame);

        Assert.Null(_manager.Panel);
        Assert.Equal(1f, _scope.Host.Time.TimeScale);
    }
}
