using System.Collections;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// Latte art: a tap starts the heart being drawn in the foam and counts; when the drawing's clip ends
/// (<see cref="ShowEffect"/>) the cup starts to bounce for joy and, 2 s later, counts again.
/// </summary>
public class CreateDesign : TapStep
{
    public Animator? CoffeDesingAnim;
    public Transform? CoffeCup;

    private bool _finishing;

    protected override void Tap()
    {
        canDrag = false;
        HideHints();
        ColliderOff();
        StartAnim(CoffeDesingAnim);
        Shrink();
        Report();
    }

    /// <summary>
    /// Hook: the heart is drawn. A drawing clip that plays on (or a level that calls this twice) would
    /// count again each time; the second report belongs to the first end only.
    /// </summary>
    public void ShowEffect()
    {
        if (_finishing) return;
        _finishing = true;
        Run(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        StopAnim(CoffeDesingAnim);
        HideHints();
        yield return Wait(0.1f);
        if (CoffeCup != null) JumpInPlace(CoffeCup.GameObject, 1f, 1f)?.SetLoops(-1);
        yield return Wait(2f);
        Report();
    }
}
