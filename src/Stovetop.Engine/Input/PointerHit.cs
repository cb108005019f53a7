using Stovetop.Engine.Core;

namespace Stovetop.Engine.Input;

/// <summary>
/// What a press at a point would take: the object that gets the pointer events, and whether it is UI.
/// For UI, <see cref="Graphic"/> is the element under the pointer and <see cref="Object"/> the nearest
/// object at or above it that handles the pointer (a button, a scroll view), or the element itself.
/// </summary>
public readonly record struct PointerHit(GameObject Object, bool IsUi, Component? Graphic, Component? Collider);
