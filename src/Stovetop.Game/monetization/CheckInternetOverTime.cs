namespace Stovetop.Game.Monetization;

/// <summary>
/// Polls network reachability: first about 3 s after creation, then every 2 s of real time, and
/// reports only changes. The first assumed state is online.
/// </summary>
public sealed class CheckInternetOverTime
{
    private readonly Func<bool> _isReachable;
    private Action<bool>? statusChanged;
    private float timer = -1f;
    private bool status = true;

    public CheckInternetOverTime() : this(static () => AdConstants.InternetAvailable) { }

    public CheckInternetOverTime(Func<bool> isReachable) => _isReachable = isReachable;

    /// <summary>The last reachability seen (true until a poll finds otherwise).</summary>
    public bool Status => status;

    public void SetCallback(Action<bool>? onStatusChange) => statusChanged = onStatusChange;

    /// <summary>One frame of polling; main thread, once per frame, with the frame's unscaled time.</summary>
    public void CheckInternet(float unscaledDeltaTime)
    {
        timer += unscaledDeltaTime;
        if (!(timer > 2f)) return;
        timer = 0f;
        var now = _isReachable();
        if (now == status) return;
        status = now;
        statusChanged?.Invoke(now);
    }
}
