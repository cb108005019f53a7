using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// Puts the hint's hand on the first point of its sweep when the hint first comes up, so that a hint
/// set up from the shared prefab starts where its item is and no level has to repeat the item's position
/// for its hand. It runs in Awake, before the <see cref="HintManager"/> beside it takes the hand's
/// position as the start of every pass. The hand starts at its sweeping depth too: a pass that first had
/// to sink the hand to that depth would hold it still over the item for most of the pass.
/// </summary>
public sealed class HintHandPlacement : Component
{
    protected override void Awake()
    {
        var hint = GetComponent<HintManager>();
        if (hint?.Hand == null || hint.points is not { Length: > 0 } || hint.points[0] is not { } first) return;
        var at = first.Transform.Position;
        var hand = hint.Hand.Transform;
        hand.Position = new Vector3(at.X, at.Y, HintManager.HandDepth);
    }
}
