using Stovetop.Game.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The registry as it is right now, or null before the game scene registered one: the shared
/// components also run on screens and in tools that have no game scene, and stay silent there.
/// </summary>
internal static class LiveServices
{
    public static IGameServices? Current => ServiceLocator.IsRegistered ? ServiceLocator.Services : null;
}
