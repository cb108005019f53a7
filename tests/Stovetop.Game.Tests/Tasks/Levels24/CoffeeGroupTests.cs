/*
 * Plays coffee steps in groups of three, where the count depends on the other members, plus one
 * lone hulling step. Group builds the three items and gives each the same array; a test then runs
 * the scene for 0.1 s, makes its gestures, runs again and reads the recorded "report" calls beside
 * the scene state.
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The coffee groups: clusters count one by one, fallen cherries once for the group.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class CoffeeGroupTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheBasketLeavesOnlyAfterTheLastClusterOfTheBush()
    {
        var basket = _rig.Marker("Basket", 0, -3).AddComponent<Animator>();
        var clusters = Group<GetCoffe>("Cluster", (c, all) => (c.getCoffes, c.basketAnim) = (all, basket));
        _rig.Run(0.1f);

        // The middle cluster is left for last, so a step that merely watched for the final array
        // index would send the basket off too early and fail here.
        _rig.Tap(clusters[0].GameObject);
        _rig.Tap(clusters[2].GameObject);
        // A lone cluster's basket has reached x=10 by 1.6 s, so 2 s is long enough to expose an
        // early departure.
        _rig.Run(2f);
        Assert.Equal((2, 0f), (_rig.Calls.Count("report"), basket.Transform.LocalPosition.X));

        _rig.Tap(clusters[1].GameObject);
        _rig.Run(2f);
        Assert.Equal((3, 10f), (_rig.Calls.Count("report"), basket.Transform.LocalPosition.X));
    }

    [Fact]
    public void FallenCherriesCountOnceWithTheLastAndAWakeAgainDoesNotFreeThePlacedOnes()
    {
        var sack = _rig.Marker("Sack", 1.5f, 2f, active: false);
        var cherries = Group<CollectItems>("Cherry", (c, all) => (c.getItems, c.BasketItem) = (all, sack), start: false);
        _rig.Run(0.1f);
        // The cherries are built dormant, and this one call on the third must free all three.
        cherries[2].ItemsActivate();
        Assert.All(cherries, c => Assert.True(c.canDrag && c.boxCollider2D!.Enabled));

        // The release point is away from the sack at (1.5, 2).
        _rig.Drop(cherries[0].GameObject, 0, 0);
        _rig.Drop(cherries[1].GameObject, 0, 0);
        _rig.Run(1f);
        Assert.Equal((0, true), (_rig.Calls.Count("report"), sack.ActiveSelf));

        // The clip waking the group again leaves the two in the sack where they are.
        cherries[0].ItemsActivate();
        Assert.False(cherries[0].boxCollider2D!.Enabled || cherries[1].canDrag);

        _rig.Drop(cherries[2].GameObject, 0, 0);
        _rig.Run(1f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheBeansHullOnTheirOwnAnimation()
    {
        var beans = _rig.Item("Beans", 0, 0);
        var hulling = beans.AddComponent<Animator>();
        // Switched off first, so that finding it enabled later proves the tap started it.
        hulling.Enabled = false;
        var step = _rig.Step<RemoveSkin>(beans, true);
        _rig.Run(0.1f);

        _rig.Tap(beans);
        _rig.Run(0.5f);
        Assert.True(hulling.Enabled);
        Assert.False(step.canDrag || step.boxCollider2D!.Enabled);
        Assert.Equal(0, _rig.Calls.Count("report"));
    }

    private T[] Group<T>(string name, Action<T, T[]> wire, bool start = true) where T : BaseInputHandler, new()
    {
        var items = new T[3];
        // Items stand at x = -2, -0.5 and 1, all sharing one target position.
        for (var i = 0; i < 3; i++)
            items[i] = _rig.Step<T>(_rig.Item($"{name}{i}", -2f + i * 1.5f, -3f), start, _rig.Marker($"{name}Spot{i}", 1.5f, 2f).Transform);
        // Wiring waits for a second pass so that each item receives a filled array.
        foreach (var item in items) wire(item, items);
        return items;
    }
}
