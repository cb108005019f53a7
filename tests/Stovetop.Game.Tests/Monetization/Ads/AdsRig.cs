using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>
/// The ads manager with both adapters on one kept object, in front of two scripted networks, a
/// Firebase start that finishes when the test says, and a manual clock stepped at 1/60 s.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdsRig(Action<AdsManager>? configure = null, bool consentStored = true)
    {
        Package = new PackageScope(s => s with { MaxSdk = Max, AdmobSdk = Admob, FirebaseApp = Firebase });
        RemoteSettingsCache.RemoteSettings = Remote;
        if (consentStored) ConsentManager.SetCnsent();
        App = new AppServices(Package.Log, "1.0.0", url => Opened.Add(url));
        Host.Services.Set<IAppServices>(App);
        var obj = new GameObject("AdsManager");
        Manager = obj.AddComponent<AdsManager>();
        Max_ = obj.AddComponent<AdNetworkAppLovin>();
        Admob_ = obj.AddComponent<AdNetworkAdmob>();
        Manager.MaxInterstitial = "max-inter";
        Manager.MaxRewarded = "max-reward";
        Manager.MaxAppopen = "max-appopen";
        Manager.MaxBanner = "max-banner";
        Manager.MaxMrec = "max-mrec";
        Manager.InterstitialID = "admob-inter";
        Manager.RewardedID = "admob-reward";
        Manager.AppOpenID = "admob-appopen";
        Manager.BannerID = "admob-banner";
        Manager.AdjustToken = "token";
        configure?.Invoke(Manager);
        Host.Adopt(obj);
    }

    public PackageScope Package { get; }
    public GameHost Host => Package.Host;
    public FakeMaxSdk Max { get; } = new();
    public FakeAdmobSdk Admob { get; } = new();
    public FakeFirebaseApp Firebase { get; } = new();
    public AppServices App { get; }
    public List<Uri> Opened { get; } = new();
    public AdsRemoteSettings Remote { get; } = new();
    public AdsManager Manager { get; }

    // Named apart from the fakes: these are the game's adapters.
    public AdNetworkAppLovin Max_ { get; }
    public AdNetworkAdmob Admob_ { get; }

    public void Seconds(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Host.Step(Frame);
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) Host.Step(Frame);
    }

    /// <summary>Runs frames until a continuation that a pool thread is about to post has been drained.</summary>
    public void FrameAfterPost(Func<bool> done)
    {
        var ok = SpinWait.SpinUntil(() => !Package.Dispatcher.IsEmpty || done(), 10_000);
        Assert.True(ok, "nothing was posted to the main thread");
        Frames();
    }

    /// <summary>Starts the services and brings MAX and AdMob all the way up (Firebase failing, to keep it short).</summary>
    public void StartAll()
    {
        Manager.Initialize();
        Firebase.Finish(Stovetop.Game.Monetization.Sdk.DependencyStatus.UnavailableOther);
        FrameAfterPost(() => Manager.flag);
        Max.ReportInitialized();
        Frames();
        Seconds(0.5f);
        Admob.ReportReady();
        Frames();
    }

    public void Dispose()
    {
        if (!Manager.IsDestroyed) Host.DestroyNow(Manager.GameObject);
        Package.Dispose();
    }
}
