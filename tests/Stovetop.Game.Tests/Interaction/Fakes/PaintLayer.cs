/*
 * Assembles a paintable layer while its object is inactive, so the MakeAbleSprite already holds
 * its surface, progress, picture and sound when activation wakes it. The picture it fades in sits
 * on a separate object.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tests.Interaction.Fakes;

/// <summary>A sauce layer to paint: a 1 × 1 scratch surface at the origin taking the brush, its progress and the picture it fades in.</summary>
public static class PaintLayer
{
    public static (MakeAbleSprite Paint, ScratchSurface Surface, SpriteRenderer Picture) Make(StepRig rig, AudioClip? sound = null)
    {
        var layer = rig.Host.CreateObject("Sauce");
        layer.SetActive(false);
        layer.AddComponent<SpriteRenderer>().Sprite = new Sprite("sprites/test/sauce.svg", 1, 1);
        var surface = layer.AddComponent<ScratchSurface>();
        surface.CellsPerUnit = 20;
        surface.InputEnabled = true;
        var progress = layer.AddComponent<ScratchProgress>();
        var picture = rig.Host.CreateObject("SaucePicture").AddComponent<SpriteRenderer>();
        // The picture starts at alpha 0.2, so a test that later reads 1 knows the paint step
        // raised it.
        picture.Color = picture.Color with { A = 0.2f };
        var paint = layer.AddComponent<MakeAbleSprite>();
        (paint._ScratchCard, paint.ScratchCard_Erase, paint.PaintImage, paint.Sound) = (surface, progress, picture, sound);
        // Activation comes last; moved above the assignments, it would wake the step with unset
        // references.
        layer.SetActive(true);
        return (paint, surface, picture);
    }
}
