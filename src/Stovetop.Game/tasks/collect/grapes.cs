#pragma warning disable CS8981 // the level files name this step in lower case
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A bunch of grapes on the vine: held, it sways on its stalk; let go, it hops into the press tub and
/// its copy shows there. The bunch whose release completes the group counts for all of them, at once.
/// </summary>
public class grapes : CollectStep
{
    public Animator? GrapesAnim;
    public Transform? targetObj;
    public grapes?[]? grapesImage;

    [NonSerialized] public bool isCollected;

    public override void OnPress()
    {
        base.OnPress();
        HideHints();
        if (GrapesAnim == null) return;
        if (!GrapesAnim.Enabled) GrapesAnim.Rebind();
        GrapesAnim.Enabled = true;
    }

    public override void OnRelease()
    {
        if (!canDrag) return;
        base.OnRelease();
        canDrag = false;
        isCollected = true;
        ColliderOff();
        PlayEffectSound(AudioType.Effect);
        JumpOnto(targetObj, 3f, 0.2f, Landed);
        if (All(grapesImage, g => g.isCollected)) Report();
    }

    private void Landed()
    {
        StopAnim(GrapesAnim);
        Show(targetObj);
        GameObject.SetActive(false);
    }
}
