using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>Starts the Firebase services once the player has accepted the privacy policy.</summary>
public static class FirebaseInitializer
{
    private static volatile bool s_hasInitialized;

    /// <summary>True once the services reported their dependencies available in this run. Read from ad threads too.</summary>
    public static bool hasInitialized
    {
        get => s_hasInitialized;
        internal set => s_hasInitialized = value;
    }

    /// <summary>
    /// Starts Firebase; <paramref name="onInitialized"/> runs on the main thread when the attempt
    /// has finished, successful or not (the ads manager starts MAX from it either way).
    /// </summary>
    public static void Initialize(Action? onInitialized)
    {
        var app = PackageServices.Current.FirebaseApp;
        if (app != null) app.LogLevel = AdConstants.UseLogs ? FirebaseLogLevel.Info : FirebaseLogLevel.Error;
        DebugAds.Log(DebugTag.Firebase, "Initializing...");
        hasInitialized = false;
        var check = app?.CheckAndFixDependenciesAsync() ?? Task.FromResult(DependencyStatus.UnavailableMissing);
        check.ContinueWithOnMainThread(t =>
        {
            var status = t.IsCompletedSuccessfully ? t.Result : DependencyStatus.UnavailableOther;
            if (status == DependencyStatus.Available)
            {
                DebugAds.Log(DebugTag.Firebase, "Successfully initialized");
                FirebaseAnalyticsX.InitAnalytics();
                FirebaseRemote.InitRemoteConfig();
                hasInitialized = true;
            }
            else
            {
                DebugAds.LogError(DebugTag.Firebase, $"Could not resolve all Firebase dependencies: {status}");
            }
            onInitialized?.Invoke();
        });
    }
}
