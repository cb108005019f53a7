using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The mincer's lid lying beside it once the meat is in: a tap puts it back on (it turns upright and
/// hops into place), the bar and the handle come up, and it counts. It closes once: a second tap, or the
/// level's <see cref="CapOpenFunc"/> afterwards, does not count again.
/// </summary>
public class Cap_Open : BurgerStep
{
    /// <summary>The event the lid sends as it hands over to the handle.</summary>
    public const string HandleEvent = "Hendel";

    public GameObject? Close_Cap;
    public GameObject? Open_Cap;
    public GameObject? Cap_Open_Indi;
    public GameObject? Loading_Bar_All_Item;
    public GameObject? Rotate_indication;
    public BoxCollider2D? Handle_Rotate;

    private bool _closed;

    public override void OnBegin()
    {
        base.OnBegin();
        SendEvent();
    }

    public override void OnPress()
    {
        base.OnPress();
        CapOpenFunc();
    }

    /// <summary>Hook: the lid routine (once).</summary>
    public void CapOpenFunc()
    {
        if (_closed) return;
        _closed = true;
        Run(Close());
    }

    /// <summary>Hook the level may bind; it does nothing.</summary>
    public void ShowOntaskHandler() { }

    private IEnumerator Close()
    {
        yield return Wait(0.1f);
        Show(Close_Cap);
        Close_Cap?.Transform.LocalRotateTo(0f, 0.2f);
        JumpInPlace(Close_Cap, 1f, 1f);
        SwitchOn(Close_Cap?.GetComponent<SpriteRenderer>());
        HideObject(Cap_Open_Indi);
        PlayEffectSound(AudioType.Drag);
        Show(Loading_Bar_All_Item);
        EnableCollider(Handle_Rotate);
        SendEvent(HandleEvent);
        Show(Rotate_indication);
        HideObject(Open_Cap);
        Report();
    }
}
