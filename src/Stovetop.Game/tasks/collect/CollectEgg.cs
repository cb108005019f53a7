using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>An egg in the hen house: a tap and it hops into the basket, where it counts.</summary>
public class CollectEgg : CollectStep
{
    public GameObject? TargetEgg;
    public float JumpPower = 1f;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        PlayEffectSound(AudioType.Effect);
        JumpOnto(TargetEgg?.Transform, JumpPower, 1f, () =>
        {
            Hide();
            Report();
        });
    }

    /// <summary>Hook for the level's clips: the working sound stops.</summary>
    public void StopWorkingSound() => StopLoop();

    /// <summary>Hook for the level's clips: the drag sound plays.</summary>
    public void PlayEffectSound() => PlayEffectSound(AudioType.Drag);
}
