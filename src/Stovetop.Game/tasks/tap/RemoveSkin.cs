namespace Stovetop.Game.Tasks.Tap;

/// <summary>The dried beans: a tap starts their own hulling clip (which counts at its end).</summary>
public class RemoveSkin : TapStep
{
    protected override void Tap()
    {
        ColliderOff();
        canDrag = false;
        StartAnim(GetComponent<Stovetop.Engine.Animation.Animator>());
    }
}
