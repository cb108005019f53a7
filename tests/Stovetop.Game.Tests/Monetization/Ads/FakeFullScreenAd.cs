/*
 * Plays one full-screen ad, made by FakeAdmobSdk.Fill for whichever format was loaded. Show only
 * counts the call and keeps the reward callback; the test then acts out the rest with Earn, Open,
 * Close, FailToShow or Pay, which call back through NetworkThread.Run.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Ads;

public sealed class FakeFullScreenAd(string unit) : IAdmobFullScreenAd
{
    public string Unit { get; } = unit;

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdmobError>? OnAdFullScreenContentFailed;

    public int Shows { get; private set; }

    public bool Destroyed { get; private set; }

    public Action<AdmobReward>? RewardCallback { get; private set; }

    /// <summary>
    /// Showing does not use the ad up; only Destroy makes it unshowable.
    /// </summary>
    public bool CanShowAd() => !Destroyed;

    public void Show(Action<AdmobReward>? onUserEarnedReward = null)
    {
        Shows++;
        RewardCallback = onUserEarnedReward;
    }

    public void Destroy() => Destroyed = true;

    /// <summary>
    /// Needs an earlier Show that passed a callback. It can be called again to act out a reward
    /// reported twice.
    /// </summary>
    public void Earn() => NetworkThread.Run(() => RewardCallback!(new AdmobReward("coins", 1)));
    public void Open() => NetworkThread.Run(() => OnAdFullScreenContentOpened?.Invoke());
    public void Close() => NetworkThread.Run(() => OnAdFullScreenContentClosed?.Invoke());
    public void FailToShow() => NetworkThread.Run(() => OnAdFullScreenContentFailed?.Invoke(new AdmobError(1, "cannot show")));
    public void Pay(long micros) => NetworkThread.Run(() => OnAdPaid?.Invoke(new AdValue(micros, "USD")));
}
