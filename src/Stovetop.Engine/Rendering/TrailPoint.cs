using System.Numerics;

namespace Stovetop.Engine.Rendering;

/// <summary>A recorded point of a trail: where its object was, when (game seconds), and whether it begins a new stretch.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time, bool StartsSegment);
