/*
 * Shows, hides and shows again a panel carrying ShowBigBanner, and after each switch reads
 * MrecStatus from the AppLovin adapter of an AdsRig, with no frame stepped in between.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Monetization.Ads;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class ShowBigBannerTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheBigBannerIsWantedExactlyWhileItsScreenShows()
    {
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        panel.AddComponent<ShowBigBanner>();
        _rig.Host.Adopt(panel);
        var seen = new List<bool>();

        // The second showing proves that hiding does not end the request for good.
        foreach (var shown in new[] { true, false, true })
        {
            panel.SetActive(shown);
            seen.Add(_rig.Max_.MrecStatus);
        }

        Assert.Equal([true, false, true], seen);
    }
}
