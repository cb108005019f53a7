using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The scraped strips: a tap rolls them up (the level's rolling clip); the clip's
/// <see cref="ShowPlacementInBuket"/> brings the cup in, the roll hops into it, and the cup slides away
/// with it and counts.
/// </summary>
public class MakeIceRoll : TapStep
{
    public Animator? RollAnim;
    public Transform? IceCreamRoll;
    public Transform? Buket;
    public Transform? IceCreamRollInBuket;

    private bool _placing;

    protected override void Tap()
    {
        ColliderOff();
        canDrag = false;
        StartAnim(RollAnim);
    }

    /// <summary>Clip event: into the cup. A second call (a clip that plays again) does not count twice.</summary>
    public void ShowPlacementInBuket()
    {
        if (_placing) return;
        _placing = true;
        Run(IntoTheCup());
    }

    private IEnumerator IntoTheCup()
    {
        Buket?.LocalMoveTo(Vector3.Zero, 0.4f);
        Show(IceCreamRoll);
        yield return Wait(0.4f);
        if (IceCreamRoll != null)
        {
            IceCreamRoll.LocalRotateTo(0f, 1f);
            if (IceCreamRollInBuket != null) IceCreamRoll.JumpTo(IceCreamRollInBuket.Position, 3f, 1, 1f);
        }
        yield return Wait(0.8f);
        Show(IceCreamRollInBuket);
        HideObject(IceCreamRoll);
        Buket?.LocalMoveXTo(-10f, 0.5f).SetEase(Ease.OutBack);
        Hide();
        Report();
    }
}
