/*
 * Runs the splash scene in game time, from the policy dialog through the loading bar to
 * "GamePlay". The stored policy key decides the path: without it the bar waits at 0% until Accept
 * is tapped, and with it the count begins on the first frame. Preferences are written before the
 * game starts, because the splash acts on them as it comes up.
 */
using Stovetop.Engine.Platform;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>The splash scene from its content file: the policy gate, the 8-second bar and its percentage.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SplashTests : IDisposable
{
    private const string Dialog = "Canvas/PolicyBackdrop/PolicyPanel";

    private readonly ShellRig _rig = new(fixtureAt: [4, 5]);

    public void Dispose() => _rig.Dispose();

    private LoadingSplash Splash => _rig.Get<LoadingSplash>("LoadingSplash");

    private string Percentage => _rig.Get<Text>("Canvas/Percentage").Value;

    [Fact]
    public void FirstRunWaitsForTheAcceptAndThenLoadsTheGameEightSecondsLater()
    {
        _rig.Prefs.SetInt(GameConstants.IsRetry, 1);
        _rig.StartGame(policyAccepted: false);

        var dialog = _rig.Find(Dialog).Transform;
        _rig.Run(0.2f);
        // The dialog pops in past its full size and settles: 1.05 to 1.1 after 0.2 s, back to 1 by
        // 0.5 s.
        Assert.InRange(dialog.LocalScale.X, 1.05f, 1.1f);
        _rig.Run(0.3f);
        Assert.Equal(1f, dialog.LocalScale.X, 3);

        // Far longer than the bar takes, so a count that ignored the dialog would have loaded the
        // game by now. The retry flag is already cleared at this point, before the policy is
        // accepted.
        _rig.Run(20f);
        Assert.Equal("Splash", _rig.SceneName);
        Assert.Equal("0%", Percentage);
        Assert.Equal(0, _rig.Prefs.GetInt(GameConstants.IsRetry));

        _rig.Tap(Dialog + "/Accept");
        Assert.Equal(1, _rig.Prefs.GetInt(AdConstants.PolicyKey));
        // 7.8 s is 499 frames and the 0.4 s below adds 26, so the scene change must fall between
        // about 7.8 and 8.2 s after the tap.
        _rig.Run(7.8f);
        Assert.Equal("Splash", _rig.SceneName);
        Assert.False(_rig.IsShown("Canvas/PolicyBackdrop"), "the dialog closes once accepted");
        _rig.Run(0.4f);
        Assert.Equal("GamePlay", _rig.SceneName);
        Assert.True(LoadingSplash.isFromSplash);
        Assert.True(_rig.IsShown("Canvas/LevelSelection"), "a run of the game opens on level selection");
    }

    [Fact]
    public void LaterRunsShowNoDialogAndStartTheBarAtOnce()
    {
        // Both flags stand for leftovers of an earlier run, and the splash must set them back to
        // 0.
        _rig.Prefs.SetInt(GameConstants.IsRetry, 1);
        _rig.Prefs.SetInt(GameConstants.islevelComplete, 1);
        _rig.StartGame(policyAccepted: true);

        Assert.False(_rig.IsShown("Canvas/PolicyBackdrop"));
        Assert.Equal(0, _rig.Prefs.GetInt(GameConstants.IsRetry));
        Assert.Equal(0, _rig.Prefs.GetInt(GameConstants.islevelComplete));
        _rig.Run(4f);
        Assert.Equal("50%", Percentage);
        _rig.Run(4.2f);
        Assert.Equal("GamePlay", _rig.SceneName);
    }

    [Theory]
    [InlineData(0.5f, "6%")]    // 6.25
    [InlineData(1.0f, "12%")]   // 12.5, halves go to the even neighbour
    [InlineData(1.5f, "19%")]   // 18.75
    [InlineData(2.0f, "25%")]
    [InlineData(7.0f, "88%")]   // 87.5 goes up to the even neighbour
    public void ThePercentageCountsTheEightSeconds(float seconds, string shown)
    {
        // The bar lasts 512 frames of 1/64 s. For 1.0 s the test steps 63 more, which makes 64 of
        // 512, exactly 12.5%, so the rounding of halves is really put to the test.
        _rig.StartGame(policyAccepted: true);
        // The count began on the splash's first frame, which has run: one frame of it is behind us.
        _rig.Step((int)(seconds / ShellRig.Frame) - 1);
        Assert.Equal(shown, Percentage);
        // The bar and the icon on its edge show the same share as the number.
        var share = int.Parse(shown.TrimEnd('%')) / 100f;
        // The share comes from the rounded label, so it can be half a percent off the real fill,
        // as 0.12 is for 0.125. The icon travels 792 units from -396, which puts it at -198 for
        // 25%, and its tolerance of 8 is about one percent of that way.
        Assert.Equal(share, _rig.Get<Image>("Canvas/LoadingBar/Fill").FillAmount, 0.01f);
        Assert.Equal(-396f + 792f * share, _rig.Find("Canvas/LoadingBar/Icon").Transform.LocalPosition.X, 8f);
    }

    [Fact]
    public void SoundSwitchedOffDisablesTheSplashSoundsAndMusicOffStopsTheMusic()
    {
        _rig.Prefs.SetInt(GameConstants.soundStatus, 1);
        _rig.Prefs.SetInt(GameConstants.musicStatus, 1);
        _rig.StartGame(policyAccepted: false);

        // The sound switch disables the two sound sources, while the music switch is checked by
        // the music not playing.
        Assert.False(Splash.Sound!.Enabled);
        Assert.False(Splash.PanelSound!.Enabled);
        Assert.False(Splash.music!.IsPlaying);
    }

    [Fact]
    public void TheWebsiteButtonOpensThePolicyPageThroughTheAdsLayer()
    {
        _rig.StartGame(policyAccepted: false);
        _rig.Run(0.5f);

        _rig.Tap(Dialog + "/Website");

        // The ads manager has to be the registered service, and the page must open once with no
        // toast, since a toast would mean another route was taken.
        Assert.Same(AdsManager.Instance, PackageServices.Current.Ads);
        Assert.Equal([new Uri(SettingPanelScript.DefaultPrivacyPolicyUrl)], _rig.Opened);
        Assert.Empty(_rig.Package.Device.Toasts);
        Assert.True(_rig.IsShown(Dialog), "reading the policy does not accept it");
        Assert.Equal(0, _rig.Prefs.GetInt(AdConstants.PolicyKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutABrowserThePolicyAddressIsShownToCopy(bool fromSettings)
    {
        // Opening a page now throws, and the game has to answer with the address dialog instead of
        // failing. Both ways to the policy, the settings panel and the splash dialog, must end
        // there.
        _rig.NoBrowser = true;
        var clipboard = new RecordingClipboard();
        _rig.Host.Services.Set<IClipboard>(clipboard);
        if (fromSettings)
        {
            _rig.PlayFixtureLevel();
            _rig.Tap(ShellRig.Overlay + "/SettingsBtn");
            _rig.Run(0.45f);
            _rig.Tap("Canvas/SettingsPanel/Panel/Privacy");
        }
        else
        {
            _rig.StartGame(policyAccepted: false);
            _rig.Run(0.5f);
            _rig.Tap(Dialog + "/Website");
        }

        var dialog = Assert.Single(_rig.Host.FindObjectsOfType<AddressDialog>());
        Assert.Equal(SettingPanelScript.DefaultPrivacyPolicyUrl, dialog.Address);
        // The buttons are looked up from the dialog's own transform, so the same steps work over
        // either scene.
        _rig.Tap(dialog.Transform.Find("Canvas/Card/Copy")!.GameObject);
        Assert.Equal([SettingPanelScript.DefaultPrivacyPolicyUrl], clipboard.Texts);
        _rig.Tap(dialog.Transform.Find("Canvas/Card/Close")!.GameObject);
        _rig.Step(2);
        Assert.Empty(_rig.Host.FindObjectsOfType<AddressDialog>());
    }

    private sealed class RecordingClipboard : IClipboard
    {
        public List<string> Texts { get; } = new();

        public void SetText(string text) => Texts.Add(text);
    }
}
