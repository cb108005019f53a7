/*
 * Plays one loaded ad through the simulated network and turns the playback's callbacks into AdMob
 * events. Show either hands the ad to the network's full-screen player or schedules a failure. One
 * flag, changed atomically, decides whether the ad can still be shown.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>One loaded AdMob interstitial, rewarded or app-open test ad; it can be shown once.</summary>
public sealed class SimAdmobFullScreenAd : IAdmobFullScreenAd
{
    private readonly SimNetwork _network;
    private readonly string _unit;
    private readonly string _format;
    private readonly bool _rewarded;
    /// <summary>
    /// 0 while fresh, 1 once shown or destroyed; it does not go back.
    /// </summary>
    private int _used;

    public SimAdmobFullScreenAd(SimNetwork network, string unit, string format, bool rewarded)
    {
        _network = network;
        _unit = unit;
        _format = format;
        _rewarded = rewarded;
    }

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdmobError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => Volatile.Read(ref _used) == 0;

    public void Show(Action<AdmobReward>? onUserEarnedReward = null)
    {
        // The exchange comes first, so a display that fails uses the ad up too, and of two
        // simultaneous calls only one gets through.
        if (Interlocked.Exchange(ref _used, 1) != 0 || _network.NextDisplayFails())
        {
            _network.Scheduler.After(0, () => OnAdFullScreenContentFailed?.Invoke(new AdmobError(1, "The ad could not be shown")));
            return;
        }
        // AdValue counts in millionths, so a revenue of 0.01 is 10000.
        var micros = (long)Math.Round(_network.Settings.RevenuePerImpression * 1_000_000);
        _network.PlayFullScreen(new TestFullScreenAd(_network.Label, _format, _unit, _network.SecondsFor(_format), _rewarded)
        {
            OnDisplayed = () =>
            {
                OnAdFullScreenContentOpened?.Invoke();
                OnAdPaid?.Invoke(new AdValue(micros, "USD"));
            },
            OnRewardEarned = onUserEarnedReward == null ? null : () => onUserEarnedReward(new AdmobReward("coins", 1)),
            OnClosed = () => OnAdFullScreenContentClosed?.Invoke(),
        });
    }

    /// <summary>
    /// Only marks the ad as used; an ad already playing is not stopped.
    /// </summary>
    public void Destroy() => Interlocked.Exchange(ref _used, 1);
}
