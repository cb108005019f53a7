using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The stand mixer beating the cookie dough: it takes no press until its lowering clip says it is in the
/// bowl (<see cref="SetPlayAble"/>); then it works while held, its machine shaking, and the release
/// after the work clip's end sends the beater away and counts.
/// </summary>
public class MixingCookiesDough : RollDough
{
    public Animator? MachineEffect;

    [NonSerialized] public bool isPlayAble;

    public override void OnPress()
    {
        if (!isPlayAble) return;
        base.OnPress();
        StartAnim(MachineEffect);
    }

    // A release of a press that did nothing does nothing either.
    public override void OnRelease()
    {
        if (!isPlayAble) return;
        StopAnim(MachineEffect);
        base.OnRelease();
    }

    /// <summary>Hook for the lowering clip: the beater is in the bowl and the mixer may be held.</summary>
    public void SetPlayAble() => isPlayAble = true;
}
