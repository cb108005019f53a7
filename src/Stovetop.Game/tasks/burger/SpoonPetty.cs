using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The spatula beside the pan: a tap slides it under the patty and turns it (the raw side shrinks away,
/// the browned patty grows in), the second side fries on the bar, the spatula goes back, and the fried
/// patty is handed to the player for the plate; it counts.
/// </summary>
public class SpoonPetty : BurgerStep
{
    public static readonly Vector3 UnderThePatty = new(0f, 0.44f, 0f);
    public static readonly Vector3 BackAside = new(-4.88f, -0.73f, 0f);

    public GameObject? Simple_Petty;
    public GameObject? Ready_Petty;
    public GameObject? Plate_Indi;
    public GameObject? Spoon_Drag;
    public GameObject? Spoon_Indi;
    public GameObject? Loading_Panel;
    public GameObject? Loading_Bar_Front;
    public ParticleEmitter? Smoke_P;

    private bool _turned;

    public override void OnPress()
    {
        base.OnPress();
        canDrag = false;
        if (_turned) return;
        _turned = true;
        Run(Turn());
    }

    private IEnumerator Turn()
    {
        SendEvent();
        HideObject(Spoon_Indi);
        var spatula = ColliderOf(Spoon_Drag);
        if (spatula != null) spatula.Enabled = false;
        ColliderOff();
        Spoon_Drag?.Transform.LocalMoveTo(UnderThePatty, 0.5f);
        Spoon_Drag?.Transform.ScaleTo(0.7f, 0.3f);
        PlayDragSoundClip(AudioType.Drag);
        yield return Wait(0.3f);
        ScaleOf(Simple_Petty, new Vector3(0.35f, 0f, 0f), 0.3f);
        ScaleOf(Ready_Petty, new Vector3(0.72f, 0.77f, 0f), 0.3f);
        LoopSound();
        Show(Loading_Panel);
        StartAnimOn(Loading_Bar_Front);
        PlayParticles(Smoke_P);
        yield return Wait(1f);
        Spoon_Drag?.Transform.LocalMoveTo(BackAside, 0.5f);
        Spoon_Drag?.Transform.LocalRotateTo(0f, 0.5f);
        yield return Wait(3.5f);
        StopLoop();
        HideObject(Loading_Panel);
        Show(Plate_Indi);
        ReadyStep(ColliderOf(Ready_Petty));
        Report();
    }
}
