using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One corner of a drawn triangle: where it lands in window pixels (top-left origin, y down), where it
/// samples the item's texture (0..1 over the image, (0, 0) top-left; outside 0..1 only on wrapping
/// items) and the colour the texture is multiplied by (straight, not premultiplied, alpha).
/// </summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
