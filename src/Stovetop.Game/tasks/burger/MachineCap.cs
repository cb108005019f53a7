using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The mincer's lid, ready as the kitchen opens: a tap lifts it off (it hops open) and the meat on the
/// tray can be put in. The lid opens once: a second tap, or the level's <see cref="Working"/> after the
/// tap, neither opens it again nor counts again.
/// </summary>
public class MachineCap : BurgerStep
{
    public const float OpenTime = 1.1f;

    public GameObject? close_cap;
    public GameObject? open_cap;
    public GameObject? cap_close_indication;
    public GameObject? meat_indication;
    public BoxCollider2D?[]? meat_in_tray;

    private bool _opened;

    public override void OnBegin()
    {
        base.OnBegin();
        StartFunc();
    }

    public override void OnPress()
    {
        base.OnPress();
        Working();
        canDrag = false;
    }

    /// <summary>Hook: the lid opens (once).</summary>
    public void Working()
    {
        if (_opened) return;
        _opened = true;
        Run(Open());
    }

    private IEnumerator Open()
    {
        PlayDragSoundClip(AudioType.Drag);
        yield return Wait(0.1f);
        SwitchOff(close_cap?.GetComponent<SpriteRenderer>());
        HideObject(cap_close_indication);
        Show(open_cap);
        JumpInPlace(open_cap, 1f, 1f);
        yield return Wait(OpenTime);
        Show(meat_indication);
        foreach (var collider in meat_in_tray ?? [])
        {
            if (collider == null) continue;
            collider.Enabled = true;
            var meat = collider.GameObject.GetComponent<Meat>();
            if (meat != null) meat.canDrag = true;
        }
        Report();
    }
}
