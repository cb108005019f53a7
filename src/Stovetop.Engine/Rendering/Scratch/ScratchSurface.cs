using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;

namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>
/// A sprite whose visibility a paint mask controls, brushed by a tool object: the sauce the spoon
/// spreads, the dirt the sponge wipes away. The mask covers the sprite's rectangle as the
/// <see cref="SpriteRenderer"/> on this object draws it (its sprite's size and pivot, its flips), so it
/// moves, turns and scales with the object; without a sprite, <see cref="Size"/> around <see cref="Pivot"/>
/// stands in. The mask is laid out over the image like a texture (see <see cref="ScratchMask"/>): the
/// renderer samples it with the sprite's own texture coordinates and multiplies the sprite's alpha by
/// 1 − mask.
/// <para>While <see cref="InputEnabled"/> is on and the pointer is held, every frame's
/// <see cref="LateUpdate"/> brushes a capsule from the tool's world position of the previous frame to
/// its current one, so a fast drag leaves no gaps. The stroke follows the tool, not the finger: the
/// drag handler may hold the tool off the finger. The first held frame only dabs, so a tool that jumps
/// to the finger on press does not paint the jump. Brushing waits for LateUpdate so that pointer drags,
/// Update and tweens have all placed the tool for the frame.</para>
/// </summary>
public sealed class ScratchSurface : Component
{
    /// <summary>Cells per side are capped so that a mis-sized surface cannot allocate a huge mask.</summary>
    public const int MaxCellsPerSide = 1024;

    /// <summary>The object whose world position is the brush (the sponge, the spoon's tip).</summary>
    public GameObject? Tool;

    public ScratchMode Mode = ScratchMode.Erase;

    /// <summary>The input switch: with it off the pointer brushes nothing (fill and clear still work).</summary>
    public bool InputEnabled = true;

    /// <summary>Brush radius in world units.</summary>
    public float BrushRadius = 0.3f;

    /// <summary>The fraction of the radius, from the rim inwards, over which the brush fades (0 = hard edge).</summary>
    public float BrushSoftness;

    /// <summary>Mask resolution in cells per local unit of the sprite's rectangle.</summary>
    public float CellsPerUnit = 64f;

    /// <summary>The rectangle in local units when this object draws no sprite.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Where the object's origin sits in that rectangle (0,0 bottom-left, 1,1 top-right).</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    private ScratchMask? _mask;
    private Vector2 _lastTool;
    private bool _stroking;

    /// <summary>
    /// The mask, built on first use from the rectangle's size and <see cref="CellsPerUnit"/>. A later
    /// change of sprite stretches the same cells over the new rectangle; <see cref="RebuildMask"/> re-sizes.
    /// </summary>
    public ScratchMask Mask => _mask ??= BuildMask(0);

    /// <summary>The mean mask value: 0 all intact, 1 all erased.</summary>
    public float ErasedFraction => Mask.ErasedFraction;

    /// <summary>The drawn rectangle: bottom-left corner and size in local units (before flipping).</summary>
    public (Vector2 Min, Vector2 Size) LocalRect =>
        GetComponent<SpriteRenderer>()?.Sprite is { } sprite ? (sprite.LocalMin, sprite.Size) : (-Pivot * Size, Size);

    /// <summary>Erases the whole mask at once (the sprite disappears).</summary>
    public void FillInstantly() => Mask.Fill(ScratchMask.Erased);

    /// <summary>Restores the whole mask at once (the sprite shows in full).</summary>
    public void ClearInstantly() => Mask.Fill(ScratchMask.Intact);

    /// <summary>Starts a fresh, intact mask sized for the current rectangle and <see cref="CellsPerUnit"/>.</summary>
    public void RebuildMask() => _mask = BuildMask(_mask == null ? 0 : _mask.Version + 1);

    /// <summary>Where the mask's cells lie in the world right now: over the image as drawn, flips included.</summary>
    public MaskPlacement Placement
    {
        get
        {
            var (min, size) = LocalRect;
            var renderer = GetComponent<SpriteRenderer>();
            float sx = renderer is { FlipX: true } ? -1 : 1, sy = renderer is { FlipY: true } ? -1 : 1;
            var world = Affine2D.World(Transform);
            var mask = Mask;
            // Row 0 is the image's top edge and column 0 its left edge, wherever flipping puts them.
            var origin = Vector2.Transform(new Vector2(min.X * sx, (min.Y + size.Y) * sy), world);
            var column = Vector2.TransformNormal(new Vector2(sx * size.X / mask.Width, 0), world);
            var row = Vector2.TransformNormal(new Vector2(0, -sy * size.Y / mask.Height), world);
            return new MaskPlacement(origin, column, row);
        }
    }

    /// <summary>Brushes from one world point to another with this surface's brush and mode; returns the cells changed.</summary>
    public int Stroke(Vector3 from, Vector3 to) =>
        Mask.Stroke(Placement, Flat(from), Flat(to), BrushRadius, BrushSoftness, Mode == ScratchMode.Erase);

    protected override void OnDisable() => _stroking = false;

    protected override void LateUpdate()
    {
        if (Tool == null || Tool.IsDestroyed || !Tool.ActiveInHierarchy || !InputEnabled || !IsPointerHeld())
        {
            _stroking = false;
            return;
        }
        var at = Flat(Tool.Transform.Position);
        Mask.Stroke(Placement, _stroking ? _lastTool : at, at, BrushRadius, BrushSoftness, Mode == ScratchMode.Erase);
        _lastTool = at;
        _stroking = true;
    }

    private bool IsPointerHeld() => PointerInput.For(Host).IsHeld;

    private ScratchMask BuildMask(int version)
    {
        static int Cells(float units, float perUnit)
        {
            var n = units * perUnit;
            return float.IsFinite(n) ? Math.Clamp((int)MathF.Ceiling(n - 1e-3f), 1, MaxCellsPerSide) : 1;
        }
        var perUnit = CellsPerUnit > 0 ? CellsPerUnit : 1f;
        var size = LocalRect.Size;
        return new ScratchMask(Cells(MathF.Abs(size.X), perUnit), Cells(MathF.Abs(size.Y), perUnit), version);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
