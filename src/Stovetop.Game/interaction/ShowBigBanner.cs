using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A screen that carries this has the medium-rectangle banner exactly while it is visible. Hiding goes
/// through the ad bridge's banner call, which takes the rectangle away before it brings the banner back.
/// </summary>
public class ShowBigBanner : Component
{
    protected override void OnEnable() => LiveServices.Current?.Ads.SHowMrec();

    protected override void OnDisable() => LiveServices.Current?.Ads.ShowBanner();
}
