/*
 * Plays level 4 through a ShellRig with simulated taps and checks what the ads manager, the opened
 * links and the consent package show after them. A test calls PlayFixtureLevel first, then presses
 * buttons by their scene path and advances the frames itself. The ads manager is reached through a
 * static instance, so the class joins the package statics collection, whose tests xUnit does not
 * run in parallel.
 */
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>Where the game scene asks for its ads and opens the privacy screens, pressed as a player would.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class AdPlacementTests : IDisposable
{
    private const string Overlay = "Canvas/GamePlayUi";
    private const string Settings = "Canvas/SettingsPanel/Panel";

    private readonly ShellRig _rig = new(fixtureAt: [4]);

    public void Dispose() => _rig.Dispose();

    private AdsManager Ads => AdsManager.Instance ?? throw new InvalidOperationException("no ads manager");

    /// <summary>A returning player, from the splash into the fixture level 4.</summary>
    private void PlayFixtureLevel()
    {
        // Card 4 must be unlocked to take the tap, so the highest level reached is stored before
        // the game starts. The current level stays at 1, which leaves the choice of level 4 to the
        // tap.
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, 4);
        _rig.Prefs.SetInt(GameConstants.Level, 1);
        _rig.StartGame(policyAccepted: true);
        _rig.RunUntil(() => _rig.SceneName == "GamePlay", 8.5f, "the game scene");
        _rig.Step(2);
        _rig.Tap("Canvas/LevelSelection/ScrollView/Content/Card4");
        _rig.Run(0.5f);
    }

    [Fact]
    public void The_game_scene_asks_for_the_banner_and_the_fail_panel_carries_the_big_banner_while_it_is_up()
    {
        PlayFixtureLevel();
        _rig.Run(1f);
        Assert.True(Ads.BannerStatus, "the banner is wanted during play");
        Assert.False(Ads.Applovin!.MrecStatus);

        _rig.RunOutOfTime(61f);
        _rig.Step();
        Assert.True(Ads.Applovin.MrecStatus, "the fail panel shows the big banner");

        _rig.Run(1.8f);
        _rig.Tap("Canvas/FailPanel/Panel/Buttons/Retry");
        _rig.Step(2);
        Assert.False(Ads.Applovin.MrecStatus, "the big banner goes with the panel");
        _rig.Run(1.1f);
        Assert.True(Ads.BannerStatus);
    }

    [Fact]
    public void The_settings_privacy_button_opens_the_policy_through_the_ads_manager()
    {
        PlayFixtureLevel();
        _rig.Tap(Overlay + "/SettingsBtn");
        _rig.Run(0.5f);
        // Read before the tap to give the timer a firm lower bound: with a clock of 20 and a delay
        // of 30, values from 50 to 50.1 pass.
        var clock = _rig.Host.Time.Time;

        _rig.Tap(Settings + "/Privacy");

        Assert.Equal(new Uri(Ads.PrivacyPolicy), Assert.Single(_rig.Opened));
        // Pushed from the moment of the press (the tap itself lasts a couple of frames).
        Assert.InRange(Ads.AppOpenTimer, clock + Ads.NextAppOpenDelay, clock + Ads.NextAppOpenDelay + 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Players_in_the_GDPR_region_can_reopen_their_privacy_choices_from_settings(bool inRegion)
    {
        _rig.Prefs.SetInt(ConsentManager.EurAreaKey, inRegion ? 1 : 0);
        PlayFixtureLevel();
        _rig.Tap(Overlay + "/SettingsBtn");
        _rig.Run(0.5f);

        Assert.Equal(inRegion, _rig.IsShown(Settings + "/PrivacyChoices"));
        // Outside the region the button is hidden and cannot be pressed, so that case ends here;
        // inside it, the press must leave exactly one screen pending.
        if (!inRegion) return;
        _rig.Tap(Settings + "/PrivacyChoices");
        Assert.Single(_rig.Package.Max.PendingScreens);
    }
}
