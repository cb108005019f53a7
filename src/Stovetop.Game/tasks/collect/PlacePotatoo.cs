using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A potato stick dropped into the fry basket, wherever it is let go; the sticks are ready as soon as
/// they show. The group counts once, when the last stick is in.
/// </summary>
public class PlacePotatoo : GroupDropStep
{
    public PlacePotatoo?[]? placePotatoo;

    public override void OnBegin()
    {
        base.OnBegin();
        StartFunc();
    }

    public override void OnPress()
    {
        base.OnPress();
        var own = GetComponent<SpriteRenderer>();
        if (own != null) own.Color = own.Color with { A = 1f };
    }

    protected override void Placed()
    {
        if (!NoneLeftToDrag(placePotatoo)) return;
        HideHints();
        Report();
    }
}
