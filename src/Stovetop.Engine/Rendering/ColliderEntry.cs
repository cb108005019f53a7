using Stovetop.Engine.Input;

namespace Stovetop.Engine.Rendering;

/// <summary>An enabled collider of an active object, with its place in tree order.</summary>
internal readonly record struct ColliderEntry(BoxCollider2D Collider, int Tree);
