using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Firebase start-up on the desktop: always available, as on a phone with the services installed.
/// Without an address or a local file remote config simply has no remote values, and the built-in
/// record answers.
/// </summary>
public sealed class DesktopFirebaseApp : IFirebaseApp
{
    public FirebaseLogLevel LogLevel { get; set; } = FirebaseLogLevel.Info;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
