using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// For runs that go straight to a level without the splash (<c>--level N</c>, the walkthrough runs):
/// makes the ads manager from the prefab the splash scene carries, so the level meets the same ads,
/// pacing and analytics as after the splash, and starts its services if the player has accepted the
/// privacy policy (never otherwise, as on the splash).
/// </summary>
public static class AdsPackageLaunch
{
    public const string PrefabPath = "Prefabs/AdsManager";

    /// <summary>The live ads manager of <paramref name="host"/>, made now if there is none; null when the prefab cannot be had.</summary>
    public static AdsManager? Start(GameHost host)
    {
        if (AdsManager.Instance is { IsDestroyed: false } live && live.Host == host)
        {
            if (AdConstants.PolicyAccepted) live.Initialize();
            return live;
        }
        var prefab = host.Services.TryGet<ContentResources>()?.Load<GameObject>(PrefabPath);
        if (prefab == null)
        {
            host.Log.Error($"no ads manager: the prefab '{PrefabPath}' could not be loaded");
            return null;
        }
        var manager = host.Instantiate(prefab).GetComponent<AdsManager>();
        if (manager == null || AdsManager.Instance != manager)
        {
            host.Log.Error($"no ads manager: '{PrefabPath}' made none that could run");
            return null;
        }
        if (AdConstants.PolicyAccepted) manager.Initialize();
        else host.Log.Info("the privacy policy has not been accepted here: the ad and analytics services stay off");
        return manager;
    }
}
