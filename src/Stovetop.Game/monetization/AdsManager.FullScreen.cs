using Stovetop.Game.Analytics;
using Stovetop.Game.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The full-screen formats and their three clocks: the interstitial and app-open deadlines run on
/// the game clock (so time spent behind another screen never counts), the rewarded double-tap
/// guard on real time (so it expires even while the game is paused).
/// </summary>
public sealed partial class AdsManager
{
    public const float RewardedGuardSeconds = 0.5f;
    public const string NoInternetToast = "Sorry, No Internet Connection!";
    public const string NoVideoToast = "Video Ad not Available!";

    public bool ReadyForNextInterstitial => GameClock > InterstitialTimer;

    public bool ReadyForNextRewarded => RealClock > RewardedTimer;

    /// <summary>Either network has an interstitial ready (asked without loading one) and pacing allows it.</summary>
    public bool HasInterstitial =>
        ((Applovin?.HasInterstitial(false) ?? false) || (Admob?.HasInterstitial(false) ?? false)) && ReadyForNextInterstitial;

    /// <summary>Either network has a rewarded ad ready (asked without loading one).</summary>
    public bool HasRewarded => (Applovin?.HasRewarded(false) ?? false) || (Admob?.HasRewarded(false) ?? false);

    /// <summary>
    /// A paced interstitial: MAX first (unless <paramref name="staticAd"/>), AdMob as second source.
    /// The placement is recorded even when nothing shows, so the next impression carries it.
    /// </summary>
    public void ShowInterstitial(string placementName, bool staticAd)
    {
        RecordPlacement(placementName);
        if (!ReadyForNextInterstitial) return;
        if (!staticAd && Applovin != null && Applovin.HasInterstitial(true))
        {
            PushDeadlinesForFullScreen();
            Applovin.ShowInterstitial();
        }
        else if (Admob != null && Admob.HasInterstitial(true))
        {
            PushDeadlinesForFullScreen();
            Admob.ShowInterstitial();
        }
        else
        {
            return;
        }
        if (GameManager.Instance != null) GameManager.Instance.isGamplayAdShown = true;
    }

    /// <summary>
    /// A rewarded ad; true when one is being shown. <paramref name="UserReward"/> runs on the main
    /// thread when the network reports the reward, at most once; <paramref name="skipped"/> runs instead
    /// when the ad closes without granting it.
    /// </summary>
    public bool ShowRewarded(Action? UserReward, string placementName, Action? skipped = null)
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show(NoInternetToast, true);
            return false;
        }
        if (!ReadyForNextRewarded) return false;
        ExtendRewardedTime();
        OnRewardComplete = UserReward;
        OnRewardSkipped = skipped;
        RecordPlacement(placementName);
        if (Applovin != null && Applovin.HasRewarded(true))
        {
            PushDeadlinesForFullScreen();
            Applovin.ShowRewardedAd();
            return true;
        }
        if (Admob != null && Admob.HasRewarded(true))
        {
            PushDeadlinesForFullScreen();
            Admob.ShowRewardedAd();
            return true;
        }
        MobileToast.Show(NoVideoToast, false);
        return false;
    }

    /// <summary>Grants the pending reward once; the adapters call it on the main thread.</summary>
    public void InvokeReward()
    {
        var reward = OnRewardComplete;
        OnRewardComplete = null;
        OnRewardSkipped = null;
        reward?.Invoke();
    }

    /// <summary>A rewarded ad has closed; the adapters call it on the main thread. A reward still pending was not earned.</summary>
    public void RewardedClosed()
    {
        if (OnRewardComplete == null) return;
        var skipped = OnRewardSkipped;
        OnRewardComplete = null;
        OnRewardSkipped = null;
        skipped?.Invoke();
    }

    /// <summary>A paced app-open ad, started from the next drain of the main-thread queue.</summary>
    public void ShowAppOpen()
    {
        if (!(GameClock > AppOpenTimer)) return;
        Dispatcher.Post(() =>
        {
            AppOpenTimer = GameClock + NextAppOpenDelay;
            if (UseAdmobAppopen) Admob?.ShowAppOpen();
            else Applovin?.ShowAppOpen();
        });
    }

    /// <summary>Arms (or disarms) showing the first app-open ad as soon as it has loaded.</summary>
    public void SetAppOpenAutoShow(bool value)
    {
        if (!ConsentManager.hasUserConsent) return;
        if (value)
        {
            if (RemoteSettings.UseAdmobAppopen)
            {
                if (Admob != null) Admob.ShowAppOpenOnLoad = true;
            }
            else if (Applovin != null)
            {
                Applovin.ShowAppOpenOnLoad = true;
            }
            return;
        }
        if (Admob != null) Admob.ShowAppOpenOnLoad = false;
        if (Applovin != null) Applovin.ShowAppOpenOnLoad = false;
    }

    public void ExtendInterstitialTime() => InterstitialTimer = GameClock + RemoteSettings.NextInterstitialDelay;

    public float ExtendInterstitialTime1() => InterstitialTimer1 = GameClock + RemoteSettings.NextInterstitialDelay;

    public void ResetInterstitialTime()
    {
        InterstitialTimer = 0;
        InterstitialTimer1 = 0;
    }

    public void ExtendRewardedTime() => RewardedTimer = RealClock + RewardedGuardSeconds;

    /// <summary>Also called from ad threads (a banner click): one store of the deadline.</summary>
    public void ExtendAppOpenTime() => AppOpenTimer = GameClock + NextAppOpenDelay;

    public void ExtendOtherAdFormatsTime()
    {
        ExtendAppOpenTime();
        ExtendInterstitialTime();
    }

    private void PushDeadlinesForFullScreen()
    {
        AppOpenTimer = GameClock + NextAppOpenDelay;
        ExtendInterstitialTime();
    }

    private static void RecordPlacement(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        DataLensEventsManager.Ad_placement = placementName;
    }
}
