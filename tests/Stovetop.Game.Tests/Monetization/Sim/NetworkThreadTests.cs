/*
 * Runs the simulated MAX network on its real thread and checks that the game still comes up
 * through stepped frames. The test thread acts as the main thread: it initializes the manager,
 * then steps the host until the interstitial is ready. A handler placed directly on the SDK event
 * records which thread raised it.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>The simulated networks on their real threads: their notifications only ever reach the game through the main-thread queue.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class NetworkThreadTests
{
    [Fact]
    public void MAX_comes_up_on_its_own_thread_and_its_formats_start_on_the_main_thread()
    {
        // Short delays, no jitter and a certain fill keep the real-time wait brief. The second
        // network is never ready, so MAX alone can satisfy the test.
        var fast = new SimNetworkSettings { InitSeconds = 0.01f, LoadSeconds = 0.01f, LoadJitterSeconds = 0, FillRate = 1 };
        using var ads = new SimulatedAds(new SimAdsSettings(5, fast, fast with { NeverReady = true }));
        using var scope = new PackageScope(s => ads.Install(s));
        ConsentManager.SetCnsent();
        var obj = new GameObject("AdsManager");
        var manager = obj.AddComponent<AdsManager>();
        var max = obj.AddComponent<AdNetworkAppLovin>();
        obj.AddComponent<AdNetworkAdmob>();
        manager.MaxInterstitial = "inter";
        scope.Host.Adopt(obj);
        var main = Environment.CurrentManagedThreadId;
        // Written on the network's thread and polled on this one, hence the volatile read; 0 means
        // that no load has been seen yet.
        var loadedOn = 0;
        ads.Max.Interstitial.OnAdLoadedEvent += (_, _) => loadedOn = Environment.CurrentManagedThreadId;

        manager.InitializeMax();
        var ok = SpinWait.SpinUntil(() =>
        {
            scope.Host.Step(1f / 60);
            // Both conditions are awaited because the game's state and the recorded thread id are
            // set on different threads.
            return max.HasInterstitial(false) && Volatile.Read(ref loadedOn) != 0;
        }, 10_000);

        Assert.True(ok, "MAX did not come up");
        Assert.True(max.isInitialized);
        Assert.NotEqual(0, loadedOn);
        Assert.NotEqual(main, loadedOn);
        scope.Host.DestroyNow(obj);
    }
}
