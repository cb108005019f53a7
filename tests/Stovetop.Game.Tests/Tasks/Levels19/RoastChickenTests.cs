/*
 * Runs one scenario against two tools, TowelChiken on an Erasable layer and SkinRub on a
 * MakeAbleSprite layer. The theory's string picks the surface builder and the step class, and from
 * there both are driven through the shared TaskStep type. A corner stroke with a release must
 * change nothing, a full stroke must not count while held, and its release must count once and
 * send the tool to SurfaceTool.AwayX. The surface must know its tool and the step its surface
 * before the first run.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The towel drying a real wet surface and the brush coating a real one: each counts once, at the release after the surface is done.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class RoastChickenTests : IDisposable
{
    /// <summary>
    /// A short diagonal of 0.05 on each axis, which leaves nearly the whole surface untouched.
    /// </summary>
    private static readonly Vector3[] Corner = [new(-0.4f, 0.4f, 0), new(-0.35f, 0.35f, 0)];
    /// <summary>
    /// Takes in the four corners and then cuts to the centre, so the middle is crossed as well as
    /// the rim.
    /// </summary>
    private static readonly Vector3[] AllOver = [new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)];

    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string> Tools => new() { "towel", "brush" };

    [Theory]
    [MemberData(nameof(Tools))]
    public void TheToolCountsOnlyAtTheReleaseAfterTheSurfaceIsDoneAndThenSlidesAway(string tool)
    {
        var item = _rig.Item("Tool", -2, -3);
        // Any string but "towel" takes the brush branch, here and on the next line, so a third
        // tool would need its own case in both.
        var surface = tool == "towel" ? WetSkin(item) : Marinade(item);
        TaskStep step = tool == "towel" ? _rig.Step<TowelChiken>(item) : _rig.Step<SkinRub>(item);
        // The two makeAble fields take different component types, so they cannot be set through
        // TaskStep.
        if (step is TowelChiken towel) towel.makeAble = surface.GetComponent<Erasable>();
        if (step is SkinRub brush) brush.makeAble = surface.GetComponent<MakeAbleSprite>();
        _rig.Run(1.1f);

        _rig.Pointer.PressAt(item).DragThrough(Corner, 6).Release();
        _rig.Play();
        // The wait matches the one after the real finish, so a tool wrongly sent away by the early
        // release would already be locked when it is checked.
        _rig.Run(0.6f);
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.True(step.canDrag && step.boxCollider2D!.Enabled);

        _rig.Pointer.PressAt(item).DragThrough(AllOver, 6);
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Pointer.Release();
        _rig.Play();
        _rig.Run(0.6f);
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.Equal(SurfaceTool.AwayX, item.Transform.LocalPosition.X, 2);
        Assert.False(step.canDrag || step.boxCollider2D!.Enabled);

        // The tool is away and its collider off, so this press and release must not add a report.
        _rig.Pointer.PressAt(item).Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    private Stovetop.Engine.Core.GameObject WetSkin(Stovetop.Engine.Core.GameObject towel)
    {
        var layer = _rig.Host.CreateObject("Wet");
        // The layer stays inactive while it is put together, so it goes live only once the sprite,
        // the tool and the references of Erasable are in place.
        layer.SetActive(false);
        var water = layer.AddComponent<SpriteRenderer>();
        water.Sprite = new Sprite("sprites/test/stain.svg", 1, 1);
        var surface = layer.AddComponent<ScratchSurface>();
        (surface.CellsPerUnit, surface.BrushRadius, surface.Tool) = (20, 0.35f, towel);
        var progress = layer.AddComponent<ScratchProgress>();
        var erase = layer.AddComponent<Erasable>();
        (erase._ScratchCard, erase._EraseProgress, erase.DirtSp) = (surface, progress, water);
        layer.SetActive(true);
        return layer;
    }

    private Stovetop.Engine.Core.GameObject Marinade(Stovetop.Engine.Core.GameObject brush)
    {
        var (paint, surface, _) = PaintLayer.Make(_rig);
        (surface.BrushRadius, surface.Tool) = (0.6f, brush);
        // Handing back the GameObject gives both builders one return type; the test looks the
        // component up again on it.
        return paint.GameObject;
    }
}
