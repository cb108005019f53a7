using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// The cut pieces on the board: tapped, they hop one after another onto the plate, which then slides
/// out with them, and the step counts.
/// </summary>
public class MoveitemsToPlate : CollectStep
{
    public Transform?[]? cutPices;
    public Transform?[]? cutPicesInPlate;
    public Transform? Plate;
    public float Speed = 0.2f;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        Run(MovePieces());
    }

    private IEnumerator MovePieces()
    {
        // A piece without its place on the plate stays on the board (the level listed too few places).
        var pieces = Math.Min(cutPices?.Length ?? 0, cutPicesInPlate?.Length ?? 0);
        if (pieces != (cutPices?.Length ?? 0)) Host.Log.Warn($"step '{Transform.Path}' has {cutPices?.Length ?? 0} pieces but {cutPicesInPlate?.Length ?? 0} places");
        for (var i = 0; i < pieces; i++)
        {
            var (piece, place) = (cutPices![i], cutPicesInPlate![i]);
            if (piece != null && place != null)
                piece.JumpTo(place.Position, 2f, 1, Speed).OnComplete(() => Landed(piece, place));
            yield return Wait(Speed);
        }
        yield return Wait(0.6f);
        Plate?.LocalMoveXTo(-20f, 0.3f);
        yield return Wait(0.3f);
        Report();
    }

    private void Landed(Transform piece, Transform place)
    {
        ScratchSound(AudioType.Drag);
        SwitchOff(piece.GameObject.GetComponent<SpriteRenderer>());
        piece.LocalScale = Vector3.Zero;
        Show(place);
    }
}
