/*
 * Exercises two corn farm components whose outcome depends on a run of actions: GunFire on a paint
 * surface, and RemoveLeaf over an array of PageFlip leaves. Each test wires the public fields by
 * hand, lets the rig run, then acts and counts the "report" entries in _rig.Calls. xUnit builds a
 * new instance of the class for each test, so the rig and its call log are not shared between
 * them.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering.Pages;
using Stovetop.Game.Core;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class CornFarmTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheTorchCountsOnlyOnceTheCobIsRoastedAndThenSlidesAway()
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        surface.BrushRadius = 0.6f;
        var item = _rig.Item("Torch", -2, -3);
        surface.Tool = item;
        var fire = _rig.Marker("Fire", -2, -3, active: false);
        var torch = _rig.Step<GunFire>(item);
        (torch.makeAble, torch.Fire) = (paint, fire);
        _rig.Run(1.1f);

        // The two stroke points lie only 0.05 apart on each axis, so this is the early release:
        // the flame goes out, nothing is reported and the torch can still be dragged.
        _rig.Pointer.PressAt(item).DragThrough([new(-0.4f, 0.4f, 0), new(-0.35f, 0.35f, 0)], 6).Release();
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.False(fire.ActiveSelf);
        Assert.True(torch.canDrag && torch.boxCollider2D!.Enabled, "a torch let go early stays ready");

        // The path visits the four corners of a 0.8 by 0.8 square and ends in its centre. There is
        // no Release in the chain, because the flame has to be checked while the pointer is still
        // down.
        _rig.Pointer.PressAt(item)
            .DragThrough([new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)], 6);
        _rig.Play();
        Assert.True(fire.ActiveSelf, "the flame burns while the torch is held");
        _rig.Pointer.Release();
        _rig.Play();
        // Letting go does not report at once: the count is still 0 here and reaches 1 within the
        // next 0.6 s, by which time the torch has slid to X = 20.
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Run(0.6f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.Equal(20f, item.Transform.LocalPosition.X, 2);
        Assert.False(fire.ActiveSelf);
    }

    [Fact]
    public void HuskLeavesAreReadiedOneByOneAndTheBareCobCountsOnce()
    {
        var cob = _rig.Host.CreateObject("Cob");
        var leaves = new PageFlip[3];
        for (var i = 0; i < 3; i++)
        {
            var leaf = _rig.Marker($"Leaf{i}", 0, i).AddComponent<PageFlip>();
            // Leaves start locked with their hints hidden, so a leaf found ready below was readied
            // by ActiveLeaf.
            leaf.interactable = false;
            leaf.Hint = _rig.Marker($"Hint{i}", 0, i, active: false);
            leaves[i] = leaf;
        }
        var husk = cob.AddComponent<RemoveLeaf>();
        husk.AllBooks = leaves;
        husk.taskHendler = cob.AddComponent<TaskHendler>();
        husk.taskHendler.OnComplete.AddListener(() => _rig.Calls.Add("report"));
        _rig.Run(0.1f);

        husk.ActiveLeaf();
        Assert.True(leaves[0].interactable && leaves[0].Hint!.ActiveSelf);
        Assert.False(leaves[1].interactable || leaves[1].Hint!.ActiveSelf);
        husk.ActiveLeaf();
        husk.ActiveLeaf();
        Assert.True(leaves[2].interactable);
        Assert.Equal(0, _rig.Calls.Count("report"));

        // The first three calls used up the three leaves. The fourth and fifth find none left, and
        // together they must add exactly one report.
        husk.ActiveLeaf();
        husk.ActiveLeaf();
        Assert.Equal(1, _rig.Calls.Count("report"));

        husk.StartIt(7);
        Assert.Contains(_rig.Log.Lines, l => l.Text.Contains("no leaf 7"));
    }
}
