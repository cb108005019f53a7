using System.Collections;
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// Cutting slice by slice, one tap a slice: the knife strokes down in 0.1 s with a sound, then jumps to
/// the next slice line above the food and the cut shows. After <see cref="TotalCut"/> slices the knife
/// goes and <see cref="OnComplete"/> carries the stage on; the cutting steps report nothing themselves.
/// </summary>
public abstract class KnifeStrokeStep : CountedStep
{
    public const float StrokeTime = 0.1f;

    public int TotalCut;
    public Transform? Knife;
    public Vector3[]? KnifePositions;
    public EventList OnComplete = new();
    [NonSerialized] public int CutCount;

    /// <summary>The knife's local y at the bottom of a stroke.</summary>
    protected abstract float StrokeBottom { get; }

    protected virtual AudioType StrokeSound => AudioType.Effect;

    public override void OnPress()
    {
        base.OnPress();
        Busy();
        Run(Cut());
    }

    /// <summary>What the knife's stroke starts with (a burst of crumbs).</summary>
    protected virtual void StrokeBegins()
    {
    }

    /// <summary>What cut number <paramref name="cut"/> (from 0) shows, once the knife is through.</summary>
    protected abstract void ShowCut(int cut);

    /// <summary>After the last slice: the knife goes and the callbacks run.</summary>
    protected virtual IEnumerator Finish()
    {
        if (Knife != null) Knife.LocalScale = Vector3.Zero;
        OnComplete.Invoke();
        yield break;
    }

    private IEnumerator Cut()
    {
        StrokeBegins();
        Knife?.LocalMoveYTo(StrokeBottom, StrokeTime);
        PlayEffectSound(StrokeSound);
        yield return Wait(StrokeTime);
        ShowCut(CutCount);
        PlaceAt(Knife, KnifePositions, CutCount);
        CutCount++;
        if (CutCount < TotalCut) ReadyForNext();
        else yield return Finish();
    }
}
