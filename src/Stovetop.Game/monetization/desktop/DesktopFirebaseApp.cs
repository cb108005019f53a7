using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>Firebase start-up on the desktop: available when remote config has somewhere to fetch from.</summary>
public sealed class DesktopFirebaseApp : IFirebaseApp
{
    private readonly DesktopRemoteConfig _remoteConfig;

    public DesktopFirebaseApp(DesktopRemoteConfig remoteConfig) => _remoteConfig = remoteConfig;

    public FirebaseLogLevel LogLevel { get; set; } = FirebaseLogLevel.Info;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Task.Run(() => _remoteConfig.HasSource ? DependencyStatus.Available : DependencyStatus.UnavailableMissing);
}
