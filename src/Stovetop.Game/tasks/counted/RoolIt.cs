using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The bamboo mat rolled up tap by tap: the flat mat goes and each tap shows the roll one stage further.
/// The tap that finishes the roll counts; the step stays tappable, but later taps change nothing.
/// </summary>
public class RoolIt : CountedStep
{
    public Sprite?[]? RoolSprites;
    public SpriteRenderer? Rool;
    public GameObject? WorkingRool;
    public int TotalClick = 5;
    [NonSerialized] public int count;

    public override void OnPress()
    {
        base.OnPress();
        HideObject(WorkingRool);
        if (count >= TotalClick) return;
        SwitchOn(Rool);
        ShowStage(Rool, RoolSprites, count);
        count++;
        if (count == TotalClick) Report();
    }
}
