/*
 * Tests PlacePotatoo and PutPotattoInWater, two steps whose items work in groups of three that
 * share one array. Group creates the items with their inactive places and hands every item the
 * whole array. The tests then drop the items one at a time at the same point and check that the
 * report comes with the third drop only.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The potato groups: a group counts once, with its last item, and only then washes.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class PotatoGroupTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheFryBasketCountsOnceWithTheLastStick()
    {
        var sticks = Group<PlacePotatoo>("Stick", (s, all) => s.placePotatoo = all);
        _rig.Run(0.1f);

        // The drop order is 0, 2, 1, so the item that completes the group is not the last in the
        // array. A step that merely looked for the highest index would report too early and fail
        // here.
        _rig.Drop(sticks[0].GameObject, 1.5f, 2f);
        _rig.Drop(sticks[2].GameObject, 1.5f, 2f);
        _rig.Run(1f);
        Assert.Equal(0, _rig.Calls.Count("report"));

        _rig.Drop(sticks[1].GameObject, 1.5f, 2f);
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.All(sticks, s => Assert.True(s._positionHandler!.PossiblePositions![0]!.GameObject.ActiveSelf));
    }

    [Fact]
    public void OnlyTheLastPotatoInTheTubWashesThemAllAndCountsOnce()
    {
        var clean = _rig.Marker("CleanPotato", 0, 0, active: false);
        // Built with start: false, so that the readiness checked below comes from the ActivateAll
        // call on a single potato.
        var potatoes = Group<PutPotattoInWater>("Potato", (p, all) => (p.putPotattos, p.OutPatattoObj) = (all, clean), start: false);
        _rig.Run(0.1f);
        // The basket's landing readies the whole group through any one of them.
        potatoes[1].ActivateAll();
        Assert.All(potatoes, p => Assert.True(p.canDrag && p.boxCollider2D!.Enabled));

        _rig.Drop(potatoes[0].GameObject, 1.5f, 2f);
        _rig.Drop(potatoes[1].GameObject, 1.5f, 2f);
        // Six seconds outlast a whole wash, which the recipe in PotatoRows has reported by 5.6 s
        // (0.6 + 4.8 + 0.2). A wash wrongly started by the second potato would therefore show up
        // here.
        _rig.Run(6f);
        Assert.Equal((0, false), (_rig.Calls.Count("report"), clean.ActiveSelf));

        _rig.Drop(potatoes[2].GameObject, 1.5f, 2f);
        _rig.Run(6f);
        Assert.Equal((1, true), (_rig.Calls.Count("report"), clean.ActiveSelf));
        // The potatoes shown in the water give way to the clean one.
        Assert.All(potatoes, p => Assert.False(p._positionHandler!.PossiblePositions![0]!.GameObject.ActiveSelf));
    }

    private T[] Group<T>(string name, Action<T, T[]> wire, bool start = true) where T : BaseInputHandler, new()
    {
        var items = new T[3];
        for (var i = 0; i < 3; i++)
        {
            // The places stand at X = 1.5, 1.8 and 2.1, so the drops at (1.5, 2) land exactly on
            // the first one and within 0.6 of the others.
            var spot = _rig.Marker($"{name}InPlace{i}", 1.5f + i * 0.3f, 2f, active: false);
            items[i] = _rig.Step<T>(_rig.Item($"{name}{i}", -2f + i * 1.5f, -3f), start, spot.Transform);
        }
        // Wiring waits for a second loop so that the array is full when the items receive it.
        foreach (var item in items) wire(item, items);
        return items;
    }
}
