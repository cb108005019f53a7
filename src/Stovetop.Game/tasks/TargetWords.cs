using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks;

/// <summary>Words about an item's drop targets that steps of several families share.</summary>
public static class TargetWords
{
    /// <summary>The first of the item's targets (the spot it lands on), or null when it has none.</summary>
    public static Transform? FirstTarget(this IPositionHandler? handler) =>
        handler?.PossiblePositions is { Length: > 0 } targets ? targets[0] : null;
}
