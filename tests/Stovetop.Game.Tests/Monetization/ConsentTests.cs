/*
 * Follows a consent answer from the scripted MAX service into the ConsentManager flags, and from
 * there to MAX, AdMob, Firebase and attribution. GatherConsent reads the region and, inside it,
 * the purposes; the send methods then pass the flags on, so it has to run first. The settings
 * screen answers on another thread, and its result takes effect only when the shared dispatcher is
 * drained.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class ConsentTests : IDisposable
{
    private readonly PackageScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData(ConsentFlowUserGeography.Other)]
    [InlineData(ConsentFlowUserGeography.Unknown)]
    public void Outside_the_region_the_player_is_personalized_without_a_purpose_check(ConsentFlowUserGeography geography)
    {
        _scope.Max.ConsentFlowUserGeography = geography;
        Assert.False(ConsentManager.hasUserConsent);

        ConsentManager.GatherConsent();

        Assert.Equal((false, true, true), (ConsentManager.isEurArea, ConsentManager.isPersonalized, ConsentManager.hasUserConsent));
        // No purpose is asked about outside the region; an unknown region is treated the same way.
        Assert.Empty(_scope.Max.Asked);
        Assert.Equal("0", ConsentManager.AdmobNpa);
        Assert.Contains("[Applovin] isPersonalized = True, isEurArea = False", _scope.Log.At("info"));
        Assert.Equal(1, _scope.Prefs.SaveCount);
    }

    [Fact]
    public void In_the_region_one_missing_purpose_makes_the_player_not_personalized_everywhere()
    {
        _scope.Max.ConsentFlowUserGeography = ConsentFlowUserGeography.Gdpr;
        // Grants every purpose on the list except 10, which is enough to turn personalization off.
        foreach (var id in new[] { 1, 2, 3, 4, 7, 9 }) _scope.Max.Purposes[id] = true;
        // Set by hand, since no Firebase start-up runs in this test.
        FirebaseInitializer.hasInitialized = true;

        ConsentManager.GatherConsent();
        ConsentManager.SendToMax();
        Stovetop.Game.Analytics.FirebaseAnalyticsX.UpdateConsentStatus();
        ConsentManager.SendToAttribution();

        Assert.Equal([1, 2, 3, 4, 7, 9, 10], _scope.Max.Asked);
        // One digit per purpose in the order asked, so the closing 0 belongs to purpose 10.
        Assert.Contains("[Applovin] AquiredPurpose : 1111110", _scope.Log.At("info"));
        Assert.Equal((true, false), (ConsentManager.isEurArea, ConsentManager.isPersonalized));
        // The two MAX flags are opposites: a refusal sets do-not-sell and clears user consent.
        Assert.Equal((true, false), (_scope.Max.DoNotSell, _scope.Max.HasUserConsent));
        Assert.Equal("1", ConsentManager.AdmobNpa);
        var consent = Assert.Single(_scope.Analytics.Consent);
        Assert.Equal([ConsentType.AdStorage, ConsentType.AdUserData, ConsentType.AdPersonalization], consent.Keys);
        Assert.All(consent.Values, v => Assert.Equal(ConsentStatus.Denied, v));
        Assert.Contains("[Firebase] Consent status is Denied", _scope.Log.At("info"));
        // Here "1" marks the player as inside the region, while the two "0" values are the refused
        // uses.
        Assert.Equal([("google_dma", "eea", "1"), ("google_dma", "ad_personalization", "0"), ("google_dma", "ad_user_data", "0")],
            Assert.Single(_scope.Analytics.Sharing).GranularOptions);
    }

    [Fact]
    public void The_settings_button_shows_only_in_the_region_and_a_second_press_waits_for_the_first_answer()
    {
        _scope.Max.ConsentFlowUserGeography = ConsentFlowUserGeography.Gdpr;
        ConsentManager.GatherConsent();
        var button = _scope.Host.CreateObject("PrivacySettings");
        var settings = _scope.Host.CreateObject("Settings").AddComponent<ConsentSettings>();
        settings.SettingsBtn = button;
        // Hidden first, so that finding it active after one step proves the settings component
        // switched it on.
        button.SetActive(false);
        _scope.Host.Step(0.016f);
        Assert.True(button.ActiveSelf);

        settings.OpenSettings();
        // Ignored while the first request is open: one screen stays pending and one toast is
        // shown.
        settings.OpenSettings();
        Assert.Single(_scope.Max.PendingScreens);
        Assert.Equal([("Loading Consent!", false)], _scope.Device.Toasts);

        // The player grants everything; the service answers on its own thread.
        foreach (var id in ConsentManager.Purposes) _scope.Max.Purposes[id] = true;
        // The purposes are granted before the callback runs, because the flags are worked out
        // again from them when the answer is handled.
        var sdk = new Thread(() => _scope.Max.PendingScreens[0](null));
        sdk.Start();
        sdk.Join();
        // The answer has arrived but is only queued; nothing changes until this thread drains the
        // dispatcher.
        Assert.True(settings.isLoading);
        ThreadDispatcher.Shared.ExecuteEvents();

        Assert.False(settings.isLoading);
        Assert.True(ConsentManager.isPersonalized);
        Assert.Equal((false, true), (_scope.Max.DoNotSell, _scope.Max.HasUserConsent));
        Assert.Single(_scope.Analytics.Sharing);
        Assert.Contains("[Applovin] Successfully updated for existing user!", _scope.Log.At("info"));
        // With the first answer handled, a further press opens a second screen.
        settings.OpenSettings();
        Assert.Equal(2, _scope.Max.PendingScreens.Count);
    }

    [Fact]
    public void A_screen_that_cannot_be_shown_logs_the_error_and_leaves_the_flags()
    {
        // Starts from a personalized player, so a failure that wrongly cleared the flags would be
        // noticed.
        _scope.Max.ConsentFlowUserGeography = ConsentFlowUserGeography.Other;
        ConsentManager.GatherConsent();
        var settings = _scope.Host.CreateObject("Settings").AddComponent<ConsentSettings>();

        settings.OpenSettings();
        _scope.Max.PendingScreens[0](new MaxCmpError("Not shown", "CMP busy"));
        ThreadDispatcher.Shared.ExecuteEvents();

        Assert.False(settings.isLoading);
        Assert.Contains("[Applovin] Failed to show consent privacy settings with error.Message : Not shown and error.CmpMessage : CMP busy",
            _scope.Log.At("error"));
        // A failed screen passes nothing on to attribution, and the earlier choice stands.
        Assert.Empty(_scope.Analytics.Sharing);
        Assert.True(ConsentManager.isPersonalized);
    }
}
