using System.Numerics;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The piping bag swept over the cake: each spot it passes grows its rosette (and the bag, squeezed,
/// gets a little smaller); the release after the last rosette counts. The bag stays in the player's
/// hand afterwards, but it counts only once.
/// </summary>
public class ItemGenrate : TaskStep
{
    public const float Squeeze = 0.05f;
    public const float ReleasedScale = 0.8f;

    public bool isItemsToChangeShape = true;

    private bool _reported;

    public override void OnDragMove()
    {
        base.OnDragMove();
        var handler = _positionHandler;
        var from = handler?.DistanceReference;
        if (handler?.PossiblePositions is not { } targets || from == null) return;
        foreach (var target in targets)
        {
            if (target?.GameObject.GetComponent<ItemsCheck>() is not { IsItemSelected: false } spot) continue;
            var d = target.Position - from.Position;
            if (MathF.Abs(d.X) >= handler.PositionMatchDistance || MathF.Abs(d.Y) >= handler.PositionMatchDistance) continue;
            target.GameObject.SetActive(true);
            target.ScaleTo(1f, 0.2f);
            PlayEffectSound(AudioType.Effect);
            if (isItemsToChangeShape)
            {
                var s = Transform.LocalScale;
                Transform.LocalScale = new Vector3(s.X - Squeeze, s.Y - Squeeze, s.Z);
            }
            spot.IsItemSelected = true;
        }
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (isItemsToChangeShape) Transform.LocalScale = new Vector3(ReleasedScale);
        if (_reported || !AllPiped()) return;
        _reported = true;
        Report();
    }

    private bool AllPiped() =>
        _positionHandler?.PossiblePositions is { } targets &&
        targets.All(t => t == null || t.GameObject.GetComponent<ItemsCheck>() is not { IsItemSelected: false });
}
