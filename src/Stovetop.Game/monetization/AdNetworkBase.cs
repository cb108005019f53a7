using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// What both network adapters share: a component next to the ads manager, started once when its
/// network reports ready, asked whether a full-screen ad is ready (optionally loading one).
/// </summary>
public abstract class AdNetworkBase : Component
{
    private AdsManager? _manager;
    private ThreadDispatcher? _dispatcher;

    /// <summary>The network has reported that it is ready; written once, on the main thread.</summary>
    [NonSerialized] public bool isInitialized;

    /// <summary>An interstitial, rewarded or app-open ad of this network covers the game.</summary>
    [NonSerialized] public volatile bool m_IsShowingFullScreen;

    /// <summary>The ads manager this adapter serves (the one on the same object).</summary>
    public AdsManager? Manager
    {
        get => _manager ??= GetComponent<AdsManager>() ?? AdsManager.Instance;
        set => _manager = value;
    }

    protected override void Awake()
    {
        // Cached here, on the main thread: the network threads post through them later.
        _ = Manager;
        _dispatcher = Manager?.Dispatcher ?? PackageServices.Current.MainThread ?? ThreadDispatcher.Shared;
    }

    public abstract void Initialize();

    public abstract bool HasInterstitial(bool doRequest);

    public abstract bool HasRewarded(bool doRequest);

    /// <summary>Brings work from a network thread to the main thread's next drain.</summary>
    protected void Post(Action action) =>
        (_dispatcher ?? _manager?.Dispatcher ?? PackageServices.Current.MainThread ?? ThreadDispatcher.Shared).Post(action);
}
