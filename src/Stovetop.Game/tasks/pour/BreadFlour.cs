using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The scoop of flour over the bowl: let go anywhere, it glides to its pouring point, tips and pours
/// with a shake while the flour heaps up in the bowl (and the scoop's own flour goes), tips back, leaves
/// and counts.
/// </summary>
public class BreadFlour : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public Transform? targetItem;
    public float TargetItemScale = 1f;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public Transform? objctLayer;
    public float ThisItemScale = 1f;

    public override void OnPress()
    {
        base.OnPress();
        Fade(objctLayer?.GameObject.GetComponent<SpriteRenderer>(), 1f, 0.2f);
        Transform.ScaleTo(ThisItemScale, 0.2f);
    }

    protected override IEnumerator Routine()
    {
        yield return GlideTipAndPour(EndPoint, ChangeAbleImage, RotationValue, ParticleObj);
        yield return Wait(0.5f);
        Fill(targetItem, TargetItemScale, TimeToScale);
        objctLayer?.ScaleTo(0f, TimeToScale);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(20f);
        Report();
    }

    /// <summary>Hook for the level's clips: the scoop's drag sound.</summary>
    public void PlaySnd() => PlayDragSoundClip(Stovetop.Game.Presentation.AudioType.Effect);

    /// <summary>Hook for the level's clips: a two-second task clock.</summary>
    public void ShowTimerClock() => Timer(2f);
}
