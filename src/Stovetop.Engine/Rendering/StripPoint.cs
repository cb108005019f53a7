using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>A point of a line or trail strip in world units, with its width, colour and distance along the strip.</summary>
internal readonly record struct StripPoint(Vector2 Position, float Width, Color Color, float Distance, bool StartsSegment);
