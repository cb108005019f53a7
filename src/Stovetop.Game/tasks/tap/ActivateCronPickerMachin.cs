using Stovetop.Engine.Animation;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The corn picker idles at the edge of the field (its engine sound plays as it appears); a tap sends it
/// through the rows. Its drive clip reports.
/// </summary>
public class ActivateCronPickerMachin : TapStep
{
    public Animator? MachinAnim;

    public override void OnBegin()
    {
        base.OnBegin();
        PlayDragSoundClip(AudioType.Drag);
    }

    protected override void Tap()
    {
        Lock();
        StartAnim(MachinAnim);
    }
}
