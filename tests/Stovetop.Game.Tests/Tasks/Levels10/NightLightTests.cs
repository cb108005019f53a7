/*
 * Checks how lempOnOff stores, restores and toggles its state, reading the result from the rig's
 * preferences and from the lamp's sprite. NightLight builds the wired step, and each test then
 * runs the rig for 0.3 s before it asserts or taps. A value meant to come from an earlier visit is
 * put into Prefs before the step is built.
 */
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The night light remembers its state in "LightCount" between visits.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class NightLightTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AFirstVisitStoresTheLightOffAndShowsTheOffLamp()
    {
        var (_, lamp, off, _) = NightLight();
        _rig.Run(0.3f);

        // HasKey shows that the 0 was really written and is not just a default for a missing key.
        Assert.True(_rig.Host.Prefs.HasKey(lempOnOff.LightCount));
        Assert.Equal(0, _rig.Host.Prefs.GetInt(lempOnOff.LightCount));
        Assert.Same(off, lamp.Sprite);
    }

    [Fact]
    public void ALightLeftOnIsOnAtTheNextVisit()
    {
        _rig.Host.Prefs.SetInt(lempOnOff.LightCount, 1);
        var (_, lamp, _, on) = NightLight();
        _rig.Run(0.3f);
        Assert.Same(on, lamp.Sprite);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.04f)]   // the second tap lands while the first one's store is still waiting
    public void TwoTapsBringTheStoredValueBack(float between)
    {
        var (step, lamp, off, _) = NightLight();
        _rig.Run(0.3f);

        _rig.Tap(step.GameObject);
        _rig.Run(between);
        _rig.Tap(step.GameObject);
        _rig.Run(0.3f);

        // From a stored 0, two taps should give 1 and then 0. If the second tap were lost, or
        // toggled from a stale 0, the value would end at 1.
        Assert.Equal(0, _rig.Host.Prefs.GetInt(lempOnOff.LightCount));
        Assert.Same(off, lamp.Sprite);
        Assert.Equal(0, _rig.Calls.Count("report"));
    }

    private (lempOnOff, SpriteRenderer Lamp, Sprite Off, Sprite On) NightLight()
    {
        var lamp = _rig.Marker("Lamp", 2, 2).AddComponent<SpriteRenderer>();
        // The step and the caller get the same two Sprite instances, which is what lets the tests
        // compare with Assert.Same.
        var (off, on) = (new Sprite("sprites/test/lamp_off.svg", 1, 1), new Sprite("sprites/test/lamp_on.svg", 1, 1));
        var step = (lempOnOff)_rig.Step(typeof(lempOnOff), _rig.Item("NightLight", -1, -2), true,
            s => (((lempOnOff)s).lemp, ((lempOnOff)s).lempShapeOff, ((lempOnOff)s).lempShapeOn) = (lamp, off, on));
        return (step, lamp, off, on);
    }
}
