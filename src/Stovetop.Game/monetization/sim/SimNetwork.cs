namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// What both simulated networks share: their settings, their thread, the seeded decisions (does a
/// load fill, how long it takes, does a display fail) and playing a full-screen test ad, in the
/// window when one draws the board, else unseen on the network's thread.
/// </summary>
public sealed class SimNetwork
{
    private readonly object _lock = new();
    private readonly Random _random;
    private int _loads;

    public SimNetwork(string label, SimNetworkSettings settings, int seed, ISimScheduler scheduler, TestAdBoard board)
    {
        Label = label;
        Settings = settings;
        Scheduler = scheduler;
        Board = board;
        _random = seed == 0 ? new Random() : new Random(seed);
    }

    /// <summary>The short name drawn on the test ads ("MAX", "AdMob").</summary>
    public string Label { get; }

    public SimNetworkSettings Settings { get; }

    public ISimScheduler Scheduler { get; }

    public TestAdBoard Board { get; }

    /// <summary>Whether the machine is on a network now; unset, the package's reachability service answers.</summary>
    public Func<bool> IsReachable { get; init; } = static () => AdConstants.InternetAvailable;

    /// <summary>How a load that ends now turns out: offline nothing can arrive; online the fill rate decides.</summary>
    public SimLoadResult FinishLoad() =>
        !IsReachable() ? SimLoadResult.Offline : NextLoadFills() ? SimLoadResult.Filled : SimLoadResult.NoFill;

    public bool NextLoadFills()
    {
        lock (_lock)
        {
            _loads++;
            if (_loads <= Settings.FailFirstLoads) return false;
            return _random.NextDouble() < Math.Clamp(Settings.FillRate, 0f, 1f);
        }
    }

    public double NextLoadSeconds()
    {
        lock (_lock)
        {
            var jitter = Math.Max(0, Settings.LoadJitterSeconds) * (2 * _random.NextDouble() - 1);
            return Math.Max(0.05, Settings.LoadSeconds + jitter);
        }
    }

    public bool NextDisplayFails()
    {
        lock (_lock) return _random.NextDouble() < Math.Clamp(Settings.DisplayFailRate, 0f, 1f);
    }

    /// <summary>
    /// Puts a full-screen ad on screen. The callbacks given here run on the network's thread: the
    /// window's main-thread callbacks are handed over to it, as a real SDK reports from its own.
    /// </summary>
    public void PlayFullScreen(TestFullScreenAd ad)
    {
        if (!Board.HasPresenter)
        {
            Scheduler.After(0, () => ad.OnDisplayed?.Invoke());
            Scheduler.After(ad.Seconds, () =>
            {
                if (ad.Rewarded) ad.OnRewardEarned?.Invoke();
                ad.OnClosed?.Invoke();
            });
            return;
        }
        Board.Present(ad with
        {
            OnDisplayed = Hop(ad.OnDisplayed),
            OnRewardEarned = Hop(ad.OnRewardEarned),
            OnClicked = Hop(ad.OnClicked),
            OnClosed = Hop(ad.OnClosed),
        });
    }

    public Action? Hop(Action? work) => work == null ? null : () => Scheduler.After(0, work);

    public float SecondsFor(string format) => format switch
    {
        "Rewarded" => Settings.RewardedSeconds,
        "App open" => Settings.AppOpenSeconds,
        _ => Settings.InterstitialSeconds,
    };
}
