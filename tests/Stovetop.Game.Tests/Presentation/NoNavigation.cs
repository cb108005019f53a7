/*
 * Stands in for both level navigation and ads, with every interface member routed to one throwing
 * helper. PresentationRig passes the same instance for both roles when it registers the game
 * services.
 */
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Tests.Presentation;

/// <summary>The registry's navigation and ads, which the presentation services never use: any call fails the test.</summary>
public sealed class NoNavigation : ILevelServices, IAdService
{
    public void Loadlevel() => Unexpected();
    public void LoadLevel(int no) => Unexpected();
    public void LoadlevelFromSelection(int no) => Unexpected();
    public void LevelIncrease() => Unexpected();
    public void LoadNextLevel() => Unexpected();
    public void SkipLevel() => Unexpected();
    public void Retry() => Unexpected();
    public void loadScenePlay() => Unexpected();
    public void Home() => Unexpected();
    public void ShowBanner() => Unexpected();
    public void SHowMrec() => Unexpected();
    public void ShowInterstitial(string placement) => Unexpected();

    /// <summary>
    /// The exception rises through the caller, so it fails the test only if nothing on the way
    /// catches it.
    /// </summary>
    private static void Unexpected() => throw new InvalidOperationException("the presentation services do not navigate or show ads");
}
