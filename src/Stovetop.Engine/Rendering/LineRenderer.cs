using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A ribbon through <see cref="Points"/>: world positions, or positions in the object's local space when
/// <see cref="UseWorldSpace"/> is off. Width and colour go from the start values at the first point to the
/// end values at the last, by distance along the line. The material's texture repeats, and moving its
/// offset scrolls the pattern along the line.
/// </summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points = new();
    public bool UseWorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop;

    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public Material Material = new();
    public LineTextureMode TextureMode = LineTextureMode.Stretch;

    [NonSerialized] private readonly List<StripPoint> _strip = new();

    public int PositionCount
    {
        get => Points.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < Points.Count) Points.RemoveRange(value, Points.Count - value);
            while (Points.Count < value) Points.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => Points[index];

    public void SetPosition(int index, Vector3 position) => Points[index] = position;

    public void SetPositions(IEnumerable<Vector3> positions)
    {
        Points.Clear();
        Points.AddRange(positions);
    }

    protected internal override void Draw(DrawList list)
    {
        var n = Points.Count;
        if (n < 2) return;
        var toWorld = UseWorldSpace ? Matrix3x2.Identity : Affine2D.World(Transform);
        var count = Loop ? n + 1 : n;
        var total = 0f;
        var previous = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var p = Vector2.Transform(Flat(Points[i % n]), toWorld);
            if (i > 0) total += Vector2.Distance(previous, p);
            previous = p;
        }
        _strip.Clear();
        var distance = 0f;
        for (var i = 0; i < count; i++)
        {
            var p = Vector2.Transform(Flat(Points[i % n]), toWorld);
            if (i > 0) distance += Vector2.Distance(previous, p);
            previous = p;
            var t = total > 0 ? distance / total : i / (float)(count - 1);
            _strip.Add(new StripPoint(p, StartWidth + (EndWidth - StartWidth) * t, Color.Lerp(StartColor, EndColor, t), distance, false));
        }
        StripMesh.Write(list, _strip, Material, TextureMode, total);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
