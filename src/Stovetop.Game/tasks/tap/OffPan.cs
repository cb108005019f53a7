using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The knob turned back: the fire goes out, the lid lifts off the pot and away, the pasta shows cooked; it counts.</summary>
public class OffPan : TapStep
{
    public GameObject? PlayFire;
    public GameObject? fireSound;
    public Transform? Cap;
    public SpriteRenderer? BoiledPassta;

    protected override void Tap()
    {
        Lock();
        HideObject(PlayFire);
        NoiseOffWhenSoundEnabled(fireSound);
        Transform.LocalRotateTo(0f, 0.5f);
        if (Cap != null)
        {
            Cap.LocalMoveYTo(2.24f, 0.6f);
            Cap.LocalMoveXTo(10f, 1f).SetDelay(0.6f);
        }
        SwitchOn(BoiledPassta);
        Run(ReportLater());
    }

    private IEnumerator ReportLater()
    {
        yield return Wait(0.7f);
        Report();
    }
}
