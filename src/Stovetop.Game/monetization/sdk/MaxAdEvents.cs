namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// The notifications of one MAX ad format, each with the ad unit it concerns. The network raises
/// them on its own threads; a handler that throws is the handler's problem, not the network's, so
/// one failing subscriber never keeps the others from hearing.
/// </summary>
public sealed class MaxAdEvents
{
    public event Action<string, MaxAdInfo>? OnAdLoadedEvent;
    public event Action<string, MaxErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdDisplayedEvent;
    public event Action<string, MaxErrorInfo, MaxAdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, MaxAdInfo>? OnAdHiddenEvent;
    public event Action<string, MaxAdInfo>? OnAdClickedEvent;
    public event Action<string, MaxAdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, MaxReward, MaxAdInfo>? OnAdReceivedRewardEvent;

    public void RaiseLoaded(string unit, MaxAdInfo info) => Raise(OnAdLoadedEvent, h => h(unit, info));
    public void RaiseLoadFailed(string unit, MaxErrorInfo error) => Raise(OnAdLoadFailedEvent, h => h(unit, error));
    public void RaiseDisplayed(string unit, MaxAdInfo info) => Raise(OnAdDisplayedEvent, h => h(unit, info));
    public void RaiseDisplayFailed(string unit, MaxErrorInfo error, MaxAdInfo info) => Raise(OnAdDisplayFailedEvent, h => h(unit, error, info));
    public void RaiseHidden(string unit, MaxAdInfo info) => Raise(OnAdHiddenEvent, h => h(unit, info));
    public void RaiseClicked(string unit, MaxAdInfo info) => Raise(OnAdClickedEvent, h => h(unit, info));
    public void RaiseRevenuePaid(string unit, MaxAdInfo info) => Raise(OnAdRevenuePaidEvent, h => h(unit, info));
    public void RaiseReceivedReward(string unit, MaxReward reward, MaxAdInfo info) => Raise(OnAdReceivedRewardEvent, h => h(unit, reward, info));

    /// <summary>How many handlers listen to the loaded notification (the app-open auto-show unsubscribes for good).</summary>
    public int LoadedListenerCount => OnAdLoadedEvent?.GetInvocationList().Length ?? 0;

    private static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try
            {
                call((T)h);
            }
            catch (Exception e)
            {
                DebugAds.LogException(DebugTag.Applovin, e);
            }
        }
    }
}
