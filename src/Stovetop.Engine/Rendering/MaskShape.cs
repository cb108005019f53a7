using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One sprite mask of the frame: a sprite-shaped region given as triangles in
/// <see cref="DrawList.Vertices"/> like a mesh item. Only texels whose alpha is above
/// <see cref="AlphaCutoff"/> belong to the region; the mask itself is never drawn visibly.
/// </summary>
public readonly record struct MaskShape(Sprite Sprite, int VertexStart, int VertexCount, float AlphaCutoff,
    float PixelsPerUnit, Component Source);
