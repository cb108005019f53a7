using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A cookie cutter on the rolled dough: a tap presses it and leaves a cut cookie. The cutters of one
/// tray count together, once, on the tap that cuts the last of them.
/// </summary>
public class cahgnedoughCutshape : TapStep
{
    public Sprite? ChangeShape;
    public cahgnedoughCutshape?[]? changedoughCutshapes;

    [NonSerialized] public bool isShapChanged;

    protected override void Tap()
    {
        SetImage(ChangeShape);
        JumpInPlace(GameObject, 1f, 0.5f);
        Lock();
        isShapChanged = true;
        PlayEffectSound(AudioType.Effect);
        HideHints();
        if (changedoughCutshapes == null || changedoughCutshapes.All(c => c == null || c.isShapChanged)) Report();
    }
}
