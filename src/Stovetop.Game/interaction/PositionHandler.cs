using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>
/// Moves a draggable item under the finger inside its play area, tilts it while held, and on release
/// tells its step whether it landed on one of its targets. It never puts the item onto the target:
/// every step decides for itself what a good drop looks like.
/// </summary>
public class PositionHandler : Component, IPositionHandler
{
    /// <summary>The drag converts the pointer this far in front of the camera, as the game always has.</summary>
    public const float DragDepth = 100f;

    public Transform?[]? possiblePositions;
    [SameObject] public Transform? DistanceOjb;
    [SerializeField] private float _positionMatchDistance = 0.5f;
    [NonSerialized] public bool isPosFound;
    [NonSerialized] public IBounds? bounds;
    public TaskPlayAbleArea? taskPlayAble;
    private Vector3 _originalPosition;
    [NonSerialized] public int TempNo;
    [NonSerialized] public Camera2D? camera;
    public bool isSmallTask;

    public Transform?[]? PossiblePositions => possiblePositions;

    public Transform? DistanceReference => DistanceOjb;

    public float PositionMatchDistance => _positionMatchDistance;

    public Vector3 OriginalPosition => _originalPosition;

    public int CurrentPositionIndex => TempNo;

    public bool IsPosFound
    {
        get => isPosFound;
        set => isPosFound = value;
    }

    protected override void Awake()
    {
        camera = Camera2D.Main(Host);
        _originalPosition = Transform.Position;
    }

    protected override void Start()
    {
        bounds = isSmallTask ? taskPlayAble : LiveServices.Current?.PlayArea;
    }

    /// <summary>
    /// Clamps to the rectangle in use. The maximum is tested first, so crossed markers pin the item at
    /// the maximum; an edge whose marker is missing does not clamp.
    /// </summary>
    public Vector3 GetBoundaryAdjustedPosition(Vector3 p)
    {
        var b = bounds;
        if (b == null) return p;
        if (b.maxYPos is { } maxY && p.Y > maxY.Position.Y) p.Y = maxY.Position.Y;
        else if (b.minYPos is { } minY && p.Y < minY.Position.Y) p.Y = minY.Position.Y;
        if (b.maxXPos is { } maxX && p.X > maxX.Position.X) p.X = maxX.Position.X;
        else if (b.minXPos is { } minX && p.X < minX.Position.X) p.X = minX.Position.X;
        return p;
    }

    /// <summary>The item's pivot jumps under the finger (no grab offset), kept inside the play area.</summary>
    public void ChangePositionOnDrag()
    {
        var input = Host.Input;
        var view = camera != null && !camera.IsDestroyed ? camera.View : Camera2D.ViewOf(Host);
        var world = view.ScreenToWorld(input.Position, DragDepth);
        Transform.Position = GetBoundaryAdjustedPosition(world);
    }

    /// <summary>The first target in priority order strictly inside the match radius wins; a miss changes nothing.</summary>
    public void findPos()
    {
        if (possiblePositions == null || DistanceOjb == null) return;
        var from = DistanceOjb.Position;
        for (var i = 0; i < possiblePositions.Length; i++)
        {
            var target = possiblePositions[i];
            if (target == null) continue;
            var to = target.Position;
            var distance = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
            if (!(distance < _positionMatchDistance)) continue;
            target.GameObject.SetActive(true);
            TempNo = i;
            isPosFound = true;
            return;
        }
    }

    public void PlayPickupFeedback() => Transform.RotateTo(15f, 0.2f);

    public void PlayDropFeedback() => Transform.RotateTo(0f, 0.2f);

    public void MoveBackToOrignalPosition() => Transform.MoveTo(_originalPosition, 0.2f);

    public void ReturnToOriginal() => MoveBackToOrignalPosition();
}
