using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// A portion of mince in its bowl: carried over the tray, it lands there the moment it reaches it (the
/// finger still down), and a second later the next bowl is ready unless this was the last; it counts.
/// </summary>
public class DoughReady : BurgerStep
{
    public GameObject? Active_Meat_In_Plate;
    public GameObject? Plate_Indi;
    public GameObject? Trey_Collider;
    public GameObject? Bowl_Indi;
    public GameObject? Next_Bowl_Dough;
    public bool islast;

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (MatchedWhileDragging()) Run(OntoTheTray());
    }

    private IEnumerator OntoTheTray()
    {
        SendEvent();
        Shrink();
        ColliderOff();
        Show(Active_Meat_In_Plate);
        // The portion hops onto its own place: its world position read as a local one, as the kitchen lays it out.
        var portion = Active_Meat_In_Plate?.Transform;
        portion?.LocalJumpTo(portion.Position, 1f, 1, 1f);
        HideObject(Plate_Indi);
        PlayDragSoundClip(AudioType.Drag);
        yield return Wait(1f);
        if (!islast)
        {
            Show(Trey_Collider);
            Show(Bowl_Indi);
            ReadyStep(ColliderOf(Next_Bowl_Dough));
        }
        Report();
    }
}
