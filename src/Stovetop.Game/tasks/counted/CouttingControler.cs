using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// Sets the cutting board up as the stage shows: the food hops into place, the plate slides in half a
/// second later, and the knife appears after a second, ready for the first cut.
/// </summary>
public class CouttingControler : Component
{
    public const float KnifeDelay = 1f;

    public Transform? vagitable;
    public Transform? Plate;
    public Transform? Knif;
    public Vector3 VagitablePos;
    public Vector3 PlatePos;

    protected override void OnEnable()
    {
        vagitable?.LocalJumpTo(VagitablePos, 1f, 2, 0.5f);
        StartRoutine(PlateIn());
        Invoke(nameof(ShowKnif), KnifeDelay);
    }

    private IEnumerator PlateIn()
    {
        yield return new WaitForSeconds(0.5f);
        Plate?.LocalMoveTo(PlatePos, 0.5f).SetEase(Ease.OutBack);
    }

    public void ShowKnif() => Knif?.GameObject.SetActive(true);
}
