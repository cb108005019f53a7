/*
 * Feeds button calls to a BotalEffect that has three inactive bottles and a Next button, and
 * checks which objects are active after each. Completion is counted by a listener on the chooser's
 * own OnCompelt event, not through the rig's call log.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class SyrupChooserTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyTheLastChosenSyrupPoursAndNextEndsTheChoosing()
    {
        var bottles = Enumerable.Range(0, 3).Select(i => _rig.Marker($"Syrup{i}", i, 0, active: false)).ToArray();
        var next = _rig.Marker("Next", 0, -4, active: false);
        var chooser = _rig.Host.CreateObject("Syrups").AddComponent<BotalEffect>();
        (chooser.BotalAnimated, chooser.NextBtn) = (bottles, next);
        var done = 0;
        chooser.OnCompelt.AddListener(() => done++);
        _rig.Run(0.1f);

        chooser.ApplayFunction(2);
        // Bottle 2 was chosen just before, so the expected [true, false, false] proves both that
        // bottle 0 came on and that bottle 2 went off again.
        chooser.ApplayFunction(0);
        Assert.Equal([true, false, false], bottles.Select(b => b.ActiveSelf));
        Assert.True(next.ActiveSelf);

        // A button the level numbered past the bottles puts them all away and says so, without failing.
        chooser.ApplayFunction(3);
        Assert.All(bottles, b => Assert.False(b.ActiveSelf));
        Assert.Contains(_rig.Log.At("plain-warn"), line => line.EndsWith("has no syrup 3"));

        // Three choices, one of them out of range, leave the count at 0.
        Assert.Equal(0, done);
        chooser.NextBtnFunc();
        Assert.Equal(1, done);
    }
}
