using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The shared words of a chore done by repeating one gesture (slice, crack, ladle, unwrap): the step
/// keeps its own counter, shows the next stage of the food at every repetition, keeps its collider off
/// while a repetition plays, and finishes when the counter reaches its limit. Counters never go back.
/// </summary>
public abstract class CountedStep : TaskStep
{
    /// <summary>A repetition is playing: no tap can land until <see cref="ReadyForNext"/>.</summary>
    protected void Busy()
    {
        ColliderOff();
        canDrag = false;
    }

    /// <summary>The next repetition may come (the collider takes taps again; dragging stays as it was).</summary>
    protected void ReadyForNext()
    {
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
    }

    /// <summary>Shows stage <paramref name="index"/> of a list of objects.</summary>
    protected void ShowStage(IReadOnlyList<GameObject?>? stages, int index) => Show(At(stages, index));

    /// <summary>Gives the food picture <paramref name="index"/> of its list of stages.</summary>
    protected void ShowStage(SpriteRenderer? food, IReadOnlyList<Sprite?>? stages, int index) =>
        SetImage(food, At(stages, index));

    /// <summary>Puts a node at entry <paramref name="index"/> of a list of local positions.</summary>
    protected void PlaceAt(Transform? node, IReadOnlyList<System.Numerics.Vector3>? positions, int index)
    {
        if (node != null && TryAt(positions, index, out var p)) node.LocalPosition = p;
    }
}
