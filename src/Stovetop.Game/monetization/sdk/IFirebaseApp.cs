namespace Stovetop.Game.Monetization.Sdk;

/// <summary>The start of the Firebase services.</summary>
public interface IFirebaseApp
{
    FirebaseLogLevel LogLevel { get; set; }

    /// <summary>Checks what the services need; completes on a background thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
