using System.Numerics;

namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>
/// Where the cells of a mask lie in the world this frame: the world point of the mask's top-left
/// corner and the world step of one column (<see cref="Column"/>) and one row downwards
/// (<see cref="Row"/>). An affine map, so it carries the surface's move, rotation and scale, and
/// the skew of a rotated child under a non-uniformly scaled parent.
/// </summary>
public readonly record struct MaskPlacement(Vector2 Origin, Vector2 Column, Vector2 Row)
{
    /// <summary>The world point of the centre of cell (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Vector2 CellCentre(int x, int y) => Origin + (x + 0.5f) * Column + (y + 0.5f) * Row;

    /// <summary>Maps a world point to continuous cell coordinates; false when the placement is flat (scale 0).</summary>
    public bool TryToCell(Vector2 world, out Vector2 cell, out Vector2 unitRadius)
    {
        var det = Column.X * Row.Y - Row.X * Column.Y;
        if (MathF.Abs(det) < 1e-12f || !float.IsFinite(det))
        {
            cell = unitRadius = default;
            return false;
        }
        var d = world - Origin;
        cell = new Vector2((d.X * Row.Y - Row.X * d.Y) / det, (Column.X * d.Y - d.X * Column.Y) / det);
        // How many cells one world unit spans along each cell axis: the norms of the inverse's rows.
        unitRadius = new Vector2(Row.Length() / MathF.Abs(det), Column.Length() / MathF.Abs(det));
        return true;
    }
}
