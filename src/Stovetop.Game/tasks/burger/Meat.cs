using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// A piece of raw meat on the tray: tapped, it hops into the open mincer. The last piece of the row makes
/// the lid touchable again (the hand points at it) and counts for the row. Of the row only the piece
/// marked first sends the start event.
/// </summary>
public class Meat : BurgerStep
{
    public GameObject? Active_Meat;
    public GameObject? Meat_Indi;
    public GameObject? handIndicator;
    public Meat?[]? allmeat;
    public BoxCollider2D? cap;
    public bool isFirstMeat = true;

    [NonSerialized] public bool isAllMeatPlaced;

    public override void OnBegin()
    {
        base.OnBegin();
        HideHints();
    }

    public override void ShowEvent()
    {
        if (isFirstMeat) base.ShowEvent();
    }

    public override void OnPress()
    {
        base.OnPress();
        if (isAllMeatPlaced) return;
        ColliderOff();
        isAllMeatPlaced = true;
        Shrink();
        Show(Active_Meat);
        JumpInPlace(Active_Meat, 1f, 1f);
        PlayEffectSound(AudioType.Drag);
        HideObject(Meat_Indi);
        if ((allmeat ?? []).All(m => m == null || m.isAllMeatPlaced))
        {
            Show(handIndicator);
            EnableCollider(cap);
            Report();
        }
    }
}
