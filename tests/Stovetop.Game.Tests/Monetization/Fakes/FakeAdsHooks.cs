/*
 * Stands in for the ads manager in tests: it counts the banner and policy requests it receives and
 * works out the interstitial deadline from values the test sets.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>The ads manager's side: a second interstitial deadline of game clock + gap.</summary>
public sealed class FakeAdsHooks : IAdsManagerHooks
{
    public float GameClock { get; set; }

    public int NextInterstitialDelay { get; set; } = 59;

    public float InterstitialTimer1 { get; private set; }

    public int BannersHidden { get; private set; }

    public int BannersResumed { get; private set; }

    public int PolicyVisits { get; private set; }

    /// <summary>
    /// Returns the deadline as well as storing it: at clock 100 with the default gap it is 159.
    /// </summary>
    public float ExtendInterstitialTime1() => InterstitialTimer1 = GameClock + NextInterstitialDelay;
    public void HideAllBanners() => BannersHidden++;
    public void ResumeAllBanners() => BannersResumed++;
    public void VisitPrivacyPolicy() => PolicyVisits++;
}
