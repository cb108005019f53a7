using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// A fillet cut strip by strip: each tap strokes the knife through, and the mask moves on so that the
/// cut part of the fish shows. After the last cut the knife slides aside and goes.
/// </summary>
public class CuttingWithMask : KnifeStrokeStep
{
    public const float SlideAside = 0.5f;

    public Transform? Mask;
    public Vector3[]? MaskPositions;

    protected override float StrokeBottom => -1f;

    protected override void ShowCut(int cut) => PlaceAt(Mask, MaskPositions, cut);

    protected override IEnumerator Finish()
    {
        // The knife slides half a unit to the side of where it stands (in its own parent's frame: a
        // world x would throw it across the board whenever the board is not at the origin).
        Knife?.LocalMoveXTo(Knife.LocalPosition.X + SlideAside, 0.3f);
        yield return Wait(0.3f);
        yield return base.Finish();
    }
}
