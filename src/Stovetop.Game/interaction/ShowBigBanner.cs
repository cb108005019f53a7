using Stovetop.Engine.Core;
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A screen that carries this has the medium-rectangle banner exactly while it is visible. Outside
/// a run with the ads manager (tools, tests of other screens) it does nothing.
/// </summary>
public class ShowBigBanner : Component
{
    protected override void OnEnable() => AdsManager.Instance?.ShowMREC();

    protected override void OnDisable() => AdsManager.Instance?.HideMREC();
}
