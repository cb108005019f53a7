using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The oven door: its hints show as it is created, one tap opens it with a clunk and counts; what the
/// oven does then (the dish in, the bake, the dish out) is the level's clip, bound to the report.
/// </summary>
public class OpenOvenDoor : TapStep
{
    public override void OnBegin()
    {
        base.OnBegin();
        ShowHints();
    }

    protected override void Tap()
    {
        Lock();
        PlayEffectSound(AudioType.Effect);
        Report();
    }
}
