using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// One frame's drawing, built by <see cref="RenderQueue"/> after the frame and drawn by the backend:
/// <see cref="Items"/> in order, their triangles in <see cref="Vertices"/>, labels in <see cref="Texts"/>,
/// the frame's sprite masks in <see cref="Masks"/>. Everything is in window pixels (top-left origin, y
/// down); the backend also clips the whole list to <see cref="Viewport"/>, the letterboxed game view, and
/// fills the rest of the window with its own background.
/// <para>Renderers write into it through the Add methods: positions in their source space (world units
/// for world renderers, reference pixels of the canvas for UI), which the list maps to the window with
/// <see cref="ToScreen"/>.</para>
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = new(256);
    private readonly List<TextRun> _texts = new(32);
    private readonly List<MaskShape> _masks = new();
    private readonly List<MaskGroup> _groups = new();
    private readonly List<int> _maskMembers = new();
    private DrawVertex[] _vertices = new DrawVertex[1024];
    private int _vertexCount;
    private DrawItem _template;
    private int _meshStart = -1;

    public IReadOnlyList<DrawItem> Items => _items;

    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public IReadOnlyList<TextRun> Texts => _texts;

    public IReadOnlyList<MaskShape> Masks => _masks;

    public IReadOnlyList<MaskGroup> MaskGroups => _groups;

    public IReadOnlyList<int> MaskMembers => _maskMembers;

    /// <summary>The game view in the window (the camera's and the canvases' viewport).</summary>
    public ScreenRect Viewport { get; internal set; }

    /// <summary>The camera the world was drawn with.</summary>
    public CameraView Camera { get; internal set; }

    /// <summary>The camera's clear colour for the game view.</summary>
    public Color Background { get; internal set; }

    /// <summary>Maps the current source space (world units or canvas reference pixels) to window pixels.</summary>
    public Matrix3x2 ToScreen { get; internal set; }

    /// <summary>The colour every vertex of the current source is multiplied by (a canvas group's alpha).</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>Window pixels per unit of <paramref name="localToSource"/>'s local space (its larger axis).</summary>
    public float ScreenScale(Matrix3x2 localToSource)
    {
        var m = localToSource * ToScreen;
        return MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Starts a triangle list; vertices follow with <see cref="AddVertex"/>, three per triangle.</summary>
    public void BeginMesh(Sprite? sprite, float pixelsPerUnit, bool wrapTexture = false)
    {
        if (_meshStart >= 0) throw new InvalidOperationException("A mesh is already open");
        _meshStart = _vertexCount;
        _template = _template with { Kind = DrawKind.Mesh, Sprite = sprite, PixelsPerUnit = pixelsPerUnit, WrapTexture = wrapTexture };
    }

    /// <summary>Adds a vertex at <paramref name="sourcePosition"/> (mapped through <see cref="ToScreen"/>).</summary>
    public void AddVertex(Vector2 sourcePosition, Vector2 uv, Color color)
    {
        if (_vertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        var t = Tint;
        _vertices[_vertexCount++] = new DrawVertex(Vector2.Transform(sourcePosition, ToScreen), uv,
            new Color(color.R * t.R, color.G * t.G, color.B * t.B, color.A * t.A));
    }

    /// <summary>Two triangles: corners in source space, in the order top-left, top-right, bottom-right, bottom-left of the image.</summary>
    public void AddQuad(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvTl, Vector2 uvBr, Color color)
    {
        Vector2 uvTr = new(uvBr.X, uvTl.Y), uvBl = new(uvTl.X, uvBr.Y);
        AddVertex(tl, uvTl, color);
        AddVertex(tr, uvTr, color);
        AddVertex(br, uvBr, color);
        AddVertex(tl, uvTl, color);
        AddVertex(br, uvBr, color);
        AddVertex(bl, uvBl, color);
    }

    /// <summary>Closes the open mesh; an empty one adds no item.</summary>
    public void EndMesh()
    {
        if (_meshStart < 0) throw new InvalidOperationException("No mesh is open");
        var count = _vertexCount - _meshStart;
        if (count >= 3) _items.Add(_template with { VertexStart = _meshStart, VertexCount = count - count % 3 });
        _vertexCount = _meshStart + (count >= 3 ? count - count % 3 : 0);
        _meshStart = -1;
    }

    /// <summary>Adds a label; its geometry is already in window pixels.</summary>
    public void AddText(TextRun run)
    {
        _texts.Add(run);
        _items.Add(_template with { Kind = DrawKind.Text, Sprite = null, TextIndex = _texts.Count - 1, VertexStart = 0, VertexCount = 0 });
    }

    // ---- plumbing for the queue ----

    /// <summary>Drops a mesh left open by a renderer that failed half-way.</summary>
    internal void AbortMesh()
    {
        if (_meshStart < 0) return;
        _vertexCount = _meshStart;
        _meshStart = -1;
    }

    internal void Clear()
    {
        _items.Clear();
        _texts.Clear();
        _masks.Clear();
        _groups.Clear();
        _maskMembers.Clear();
        _vertexCount = 0;
        _meshStart = -1;
        Tint = Color.White;
    }

    /// <summary>What every item added from now on carries besides its geometry.</summary>
    internal void SetSource(Component source, DrawLayer layer, int order, float depth, SpriteMaskInteraction mask,
        int maskGroup, bool clipped, ScreenRect clip)
    {
        _template = new DrawItem
        {
            Source = source, Layer = layer, SortingOrder = order, Depth = depth, Mask = mask, MaskGroup = maskGroup,
            Clipped = clipped, Clip = clip,
        };
    }

    internal void AddMask(Sprite sprite, Matrix3x2 world, float alphaCutoff, Component source)
    {
        var start = _vertexCount;
        Vector2 min = sprite.LocalMin, max = sprite.LocalMax;
        AddQuad(Vector2.Transform(new Vector2(min.X, max.Y), world), Vector2.Transform(max, world),
            Vector2.Transform(new Vector2(max.X, min.Y), world), Vector2.Transform(min, world), Vector2.Zero, Vector2.One, Color.White);
        _masks.Add(new MaskShape(sprite, start, 6, alphaCutoff, ScreenScale(world), source));
    }

    internal int AddMaskGroup(List<int> members)
    {
        _groups.Add(new MaskGroup(_maskMembers.Count, members.Count));
        _maskMembers.AddRange(members);
        return _groups.Count - 1;
    }
}
