using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The maki roll sliced piece by piece: each tap strokes the knife down, a piece comes off and the roll
/// gets shorter. After the last slice the roll is gone and the callbacks run; the hook
/// <see cref="Complete"/> then brings the plate in, shows the plated pieces and counts.
/// </summary>
public class SushiCutting : KnifeStrokeStep
{
    public GameObject?[]? CutPices;
    public SpriteRenderer? Sushi;
    public Sprite?[]? SushiCutSprite;
    public Transform? SushiPlate;
    public GameObject? DecoItem;

    protected override float StrokeBottom => 0f;

    protected override AudioType StrokeSound => AudioType.Drag;

    protected override void ShowCut(int cut)
    {
        ShowStage(CutPices, cut);
        ShowStage(Sushi, SushiCutSprite, cut);
    }

    protected override IEnumerator Finish()
    {
        SwitchOff(Sushi);
        return base.Finish();
    }

    /// <summary>Hook: the plate slides in, the pieces go onto it, and the step counts.</summary>
    public void Complete() => Run(Serve());

    private IEnumerator Serve()
    {
        yield return Wait(2f);
        SushiPlate?.LocalMoveTo(Vector3.Zero, 0.5f);
        yield return Wait(0.5f);
        Show(DecoItem);
        Audio?.PlaySound(DragSound, 1f, AudioType.Sound);
        yield return Wait(0.5f);
        Report();
    }
}
