namespace Stovetop.Game.Core;

/// <summary>
/// Where components find the game's services. The game manager registers a fresh registry at every
/// load of the game scene, so read <see cref="Services"/> at the moment of use and never keep it
/// across a reload. The previous registry stays in place until the next <see cref="Register"/>.
/// </summary>
public static class ServiceLocator
{
    private static IGameServices? s_services;

    /// <exception cref="InvalidOperationException">No game scene has registered its services yet.</exception>
    public static IGameServices Services =>
        s_services ?? throw new InvalidOperationException("No game services are registered: the game scene's GameManager has not been enabled yet");

    public static bool IsRegistered => s_services != null;

    public static void Register(IGameServices services) =>
        s_services = services ?? throw new ArgumentNullException(nameof(services));
}
