using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// A tap on the pizza wheel: the cutting animation takes over (its clip counts), the whole pizza gives way
/// to it, and 1.2 s later the board's marker goes.
/// </summary>
public class CutPizza : TapStep
{
    public const float MarkerDelay = 1.2f;

    public GameObject? CutAnimation;
    public GameObject? DefPizza;

    protected override void Tap()
    {
        canDrag = false;
        Hide();
        ColliderOff();
        Show(CutAnimation);
        HideObject(DefPizza);
        Invoke(nameof(HideCompletPizza), MarkerDelay);
    }

    public void HideCompletPizza()
    {
        var targets = _positionHandler?.PossiblePositions;
        if (targets is { Length: > 0 }) HideObject(targets[0]);
    }
}
