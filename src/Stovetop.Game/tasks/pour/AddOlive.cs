using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The olive dish: wherever it is let go it glides over the pizza and tips, the olives tumble on (their
/// own animation settles them through the hooks), and the saucer flies off.
/// </summary>
public class AddOlive : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? targetItem;
    public Transform? Plate;
    public Transform? Filllayer;
    public GameObject?[]? allItems;

    protected override IEnumerator Routine()
    {
        yield return Wait(0.1f);
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.2f);
        Shrink();
        Show(targetItem);
        PlayEffectSound(AudioType.Drag);
        yield return Wait(1.5f);
        StopLoop();
        if (Plate != null)
        {
            Plate.LocalRotateTo(0f, 0.2f);
            Plate.MoveXTo(20f, 1f).SetEase(Ease.OutBack);
        }
        yield return Wait(1f);
        Report();
    }

    /// <summary>Hook: the olives have landed and stop rolling (they no longer take any touch either).</summary>
    public void HideCollider()
    {
        if (allItems == null) return;
        foreach (var item in allItems)
        {
            var collider = item?.GetComponent<BoxCollider2D>();
            if (collider != null) collider.Enabled = false;
        }
    }

    /// <summary>Hook: the olive layer on the pizza grows in.</summary>
    public void UpScaleImage() => Filllayer?.ScaleTo(1f, 0.2f);
}
