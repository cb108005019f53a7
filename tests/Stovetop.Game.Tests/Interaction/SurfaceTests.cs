/*
 * Checks the two scratch steps: painting, which completes as the erased fraction falls, and
 * erasing, which completes as it rises. Some tests hand progress values straight to the step to
 * pin the exact limits; others fill the surface or rub a tool over it so that the reports come
 * through the real components. The helpers at the end build a fresh layer for a test, and the rig
 * supplies the frames, the pointer and the call log.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class SurfaceTests : IDisposable
{
    private readonly StepRig _rig = new();
    private readonly AudioClip _scratch = new("audio/sfx/scratch.wav", 0.4f);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void PaintStartsHiddenAndCompletesOnlyBelowThirtyPercent()
    {
        var (paint, surface, picture) = Paint();
        _rig.Run(0.05f);
        // A fully erased surface shows no paint, so painting starts at 1 and works down.
        Assert.Equal(1f, surface.ErasedFraction);

        paint.RMaskProgress(0.31f);
        // Exactly 0.30 must not complete the step: the limit is strict, and 0.29 is the first
        // value here to pass it.
        paint.RMaskProgress(0.30f);
        Assert.False(paint.isTaskComplete);
        paint.RMaskProgress(0.29f);
        Assert.True(paint.isTaskComplete);

        _rig.Run(0.5f);
        Assert.Equal(1f, picture.Color.A, 3);
        Assert.Equal(0f, surface.ErasedFraction);
        Assert.True(surface.InputEnabled);
        // One scratch sound for each of the three progress values handed in above.
        Assert.Equal(3, _rig.Calls.Count("scratch scratch Drag"));
    }

    [Fact]
    public void EraseCompletesOnlyAboveHalfAndThenTakesNoMoreBrushing()
    {
        var (erase, surface, dirt, _) = Dirt();
        _rig.Run(0.05f);
        // Dirt() leaves the sprite at alpha 0.5, so reading 1 here shows that the step set it on
        // starting.
        Assert.Equal(1f, dirt.Color.A);

        erase.MaskProgress(0.5f);
        Assert.False(erase.isTaskComplete);
        erase.MaskProgress(0.51f);
        Assert.True(erase.isTaskComplete);
        _rig.Run(0.55f);

        Assert.Equal((0f, 1f, false), (dirt.Color.A, surface.ErasedFraction, surface.InputEnabled));
    }

    [Fact]
    public void ASecondSubscriptionHandlesEachReportTwiceWithOneScratchSound()
    {
        var (erase, surface, _, progress) = Dirt();
        _rig.Run(0.05f);
        // Subscribes the step to the progress a second time, on top of the subscription made when
        // it woke.
        erase.ActicateScrachCard();
        var reports = 0;
        progress.OnProgress += _ => reports++;

        surface.FillInstantly();
        _rig.Run(StepRig.Frame);

        // The test's own listener proves that the progress reported once, so the step's two
        // subscriptions answered the same report and still played one sound.
        Assert.Equal(1, reports);
        Assert.True(erase.isTaskComplete);
        Assert.Equal(1, _rig.Calls.Count("scratch scratch Drag"));
    }

    [Fact]
    public void RubbingTheToolOverThePaintRevealsIt()
    {
        var (paint, surface, _) = Paint();
        var spoon = _rig.Item("Spoon", -2, -3);
        surface.Tool = spoon;
        surface.BrushRadius = 0.6f;
        _rig.Step<InputsHandler>(spoon);
        _rig.Run(1.1f);

        // The stops trace a square at ±0.4 and finish in the middle. The layer's corner at (0.5,
        // 0.5) is about 0.14 from the nearest stop, well within the 0.6 brush.
        _rig.Pointer.PressAt(spoon).DragThrough([new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0), new(-0.4f, -0.4f, 0), new(0, 0, 0)], 6).Release();
        _rig.Play();

        Assert.True(paint.isTaskComplete);
    }

    private (MakeAbleSprite, ScratchSurface, SpriteRenderer) Paint() => PaintLayer.Make(_rig, _scratch);

    private (Erasable, ScratchSurface, SpriteRenderer, ScratchProgress) Dirt()
    {
        var layer = _rig.Host.CreateObject("Stain");
        layer.SetActive(false);
        var dirt = layer.AddComponent<SpriteRenderer>();
        dirt.Sprite = new Sprite("sprites/test/stain.svg", 1, 1);
        dirt.Color = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        var surface = layer.AddComponent<ScratchSurface>();
        surface.CellsPerUnit = 20;
        var progress = layer.AddComponent<ScratchProgress>();
        var erase = layer.AddComponent<Erasable>();
        (erase._ScratchCard, erase._EraseProgress, erase.DirtSp, erase.Sound) = (surface, progress, dirt, _scratch);
        layer.SetActive(true);
        return (erase, surface, dirt, progress);
    }
}
