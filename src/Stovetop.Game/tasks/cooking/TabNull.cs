using System.Collections;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The kitchen tap over the soaking bowl: a tap turns it on, the water runs and rises in the bowl for
/// 2 s, the tap turns off again and the step counts, 3.1 s after the tap.
/// </summary>
public class TabNull : CookingStep
{
    /// <summary>The water stands a little proud of the bowl's rim picture when full.</summary>
    public const float FullScale = 1.05f;

    public GameObject? WaterEffect;
    public Transform? waterInBowl;
    public EventList OnClick = new();

    protected override RoutineStart Starts => RoutineStart.Own;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
        PlayDragSoundClip(AudioType.Drag);
        Lock();
        OnClick.Invoke();
        Hide();
        Run(Routine());
    }

    protected override IEnumerator Routine()
    {
        LoopSound();
        Show(WaterEffect);
        yield return Wait(0.5f);
        waterInBowl?.ScaleTo(FullScale, 2f);
        yield return Wait(2.1f);
        StopLoopingSound();
        HideObject(WaterEffect);
        yield return Wait(0.5f);
        ShowImage();
        Report();
    }
}
