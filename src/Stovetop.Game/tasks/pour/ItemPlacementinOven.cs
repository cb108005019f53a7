using System.Collections;
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// A jug or tray let go anywhere: it glides to its pouring point, tips with a jiggle while what it holds
/// shrinks away and what it fills grows, tips back, flies to its resting place and counts.
/// </summary>
public class ItemPlacementinOven : PourStep
{
    /// <summary>The jiggle while pouring: 0.2 s toward a point 0.2 up and right, 8 times there and back.</summary>
    public const int JiggleLoops = 8;

    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? ParticleObj;
    public Transform?[]? targetItem;
    public Transform?[]? DownItems;
    public float TimeToScale = 2f;
    public Sprite? ChangeAbleImage;
    public Transform? ObjPos;
    public EventList OnComplete = new();

    protected override IEnumerator Routine()
    {
        yield return Wait(0.2f);
        yield return Approach(EndPoint, 0.5f);
        HideHints();
        SetImage(ChangeAbleImage);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.3f);
        if (EndPoint != null)
        {
            var point = EndPoint.LocalPosition;
            Transform.LocalPosition = point;
            Transform.LocalMoveTo(new Vector3(point.X + 0.2f, point.Y + 0.2f, 0), 0.2f).SetLoops(JiggleLoops, LoopType.Yoyo);
        }
        PourOn(ParticleObj);
        yield return Wait(1f);
        foreach (var item in DownItems ?? []) item?.ScaleTo(0f, TimeToScale);
        foreach (var item in targetItem ?? []) item?.ScaleTo(1f, TimeToScale);
        yield return Wait(TimeToScale);
        PourOff(ParticleObj);
        Untilt(0.2f);
        yield return Wait(0.2f);
        if (ObjPos != null) Transform.MoveTo(ObjPos.Position, 1f).SetEase(Ease.OutBack);
        OnComplete.Invoke();
        yield return Wait(1f);
        Report();
    }
}
