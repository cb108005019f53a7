using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>
/// A sprite whose visibility a paint mask controls, brushed by a tool object: the sauce the spoon
/// spreads, the dirt the sponge wipes away. The mask covers the sprite's rectangle in this object's
/// local space (<see cref="Size"/> around <see cref="Pivot"/>), so it moves, turns and scales with
/// the object; the renderer multiplies the sprite's alpha by 1 − mask.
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

    /// <summary>The sprite's rectangle in local units.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Where the object's origin sits in the rectangle (0,0 bottom-left, 1,1 top-right).</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    private ScratchMask? _mask;
    private Vector2 _lastTool;
    private bool _stroking;

    /// <summary>
    /// Whether the pointer is held this frame. Tests and the autoplayer can swap this; by default it
    /// asks the host's pointer input.
    /// </summary>
    public Func<bool>? PointerHeld { get; set; }

    /// <summary>The mask, built on first use from <see cref="Size"/> and <see cref="CellsPerUnit"/>.</summary>
    public ScratchMask Mask => _mask ??= BuildMask(0);

    /// <summary>The mean mask value: 0 all intact, 1 all erased.</summary>
    public float ErasedFraction => Mask.ErasedFraction;

    /// <summary>The bottom-left corner of the sprite's rectangle in local units.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    /// <summary>Erases the whole mask at once (the sprite disappears).</summary>
    public void FillInstantly() => Mask.Fill(ScratchMask.Erased);

    /// <summary>Restores the whole mask at once (the sprite shows in full).</summary>
    public void ClearInstantly() => Mask.Fill(ScratchMask.Intact);

    /// <summary>Starts a fresh, intact mask after <see cref="Size"/> or <see cref="CellsPerUnit"/> changed.</summary>
    public void RebuildMask() => _mask = BuildMask(_mask == null ? 0 : _mask.Version + 1);

    /// <summary>Where the mask's cells lie in the world right now.</summary>
    public MaskPlacement Placement
    {
        get
        {
            var m = Transform.LocalToWorld;
            var mask = Mask;
            var topLeft = new Vector3(LocalMin.X, LocalMin.Y + Size.Y, 0);
            var origin = Vector3.Transform(topLeft, m);
            var column = Vector3.TransformNormal(new Vector3(Size.X / mask.Width, 0, 0), m);
            var row = Vector3.TransformNormal(new Vector3(0, -Size.Y / mask.Height, 0), m);
            return new MaskPlacement(Flat(origin), Flat(column), Flat(row));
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

    private bool IsPointerHeld() => PointerHeld?.Invoke() ?? false;

    private ScratchMask BuildMask(int version)
    {
        static int Cells(float units, float perUnit)
        {
            var n = units * perUnit;
            return float.IsFinite(n) ? Math.Clamp((int)MathF.Ceiling(n - 1e-3f), 1, MaxCellsPerSide) : 1;
        }
        var perUnit = CellsPerUnit > 0 ? CellsPerUnit : 1f;
        return new ScratchMask(Cells(MathF.Abs(Size.X), perUnit), Cells(MathF.Abs(Size.Y), perUnit), version);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
