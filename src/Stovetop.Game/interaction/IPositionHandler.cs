using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// What a step asks of the handler that moves its item: where the targets are, whether the last drop
/// found one (and which), and the moves that follow the finger, tilt, straighten and send the item home.
/// </summary>
public interface IPositionHandler
{
    Transform?[]? PossiblePositions { get; }

    Transform? DistanceReference { get; }

    float PositionMatchDistance { get; }

    Vector3 OriginalPosition { get; }

    int CurrentPositionIndex { get; }

    bool IsPosFound { get; set; }

    Vector3 GetBoundaryAdjustedPosition(Vector3 inputPosition);

    void PlayDropFeedback();

    void PlayPickupFeedback();

    void findPos();

    void ReturnToOriginal();

    void ChangePositionOnDrag();

    void MoveBackToOrignalPosition();
}
