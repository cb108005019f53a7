using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The peeler on the potato: a second after the stage shows it is ready; tapped, the peeling clip runs
/// and the peeled potato shows. The clip's end counts.
/// </summary>
public class Peeling : TapStep
{
    public const float ReadyDelay = 1f;

    public Animator? AnimObj;
    public GameObject? PeeldObj;

    public override void OnBegin()
    {
        base.OnBegin();
        Invoke(nameof(Activate), ReadyDelay);
    }

    public void Activate()
    {
        canDrag = true;
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
    }

    protected override void Tap()
    {
        Lock();
        StartAnim(AnimObj);
        Show(PeeldObj);
    }
}
