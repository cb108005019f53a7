using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A ribbon along the path its object has taken over the last <see cref="Time"/> game seconds. While
/// <see cref="Emitting"/>, the object's position is recorded after each frame whenever it has moved
/// <see cref="MinVertexDistance"/> since the last point, and the ribbon reaches up to the object; points
/// older than <see cref="Time"/> drop off, so a trail that stops emitting shrinks away. Stopping and
/// starting again begins a new stretch: the ribbon never jumps across the gap between them. Width and
/// colour go from the start values at the newest point to the end values at the oldest, by age.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    public bool Emitting = true;
    public float Time = 5f;
    public float StartWidth = 0.1f;
    public float EndWidth;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public float MinVertexDistance = 0.1f;
    public Material Material = new();
    public LineTextureMode TextureMode = LineTextureMode.Stretch;

    [NonSerialized] private readonly List<TrailPoint> _points = new();
    [NonSerialized] private readonly List<StripPoint> _strip = new();
    private bool _broken = true;

    public IReadOnlyList<TrailPoint> Points => _points;

    /// <summary>Forgets the recorded path.</summary>
    public void Clear()
    {
        _points.Clear();
        _broken = true;
    }

    protected override void OnEnable() => Clear();

    protected override void LateUpdate()
    {
        var now = Host.Time.Time;
        var drop = 0;
        while (drop < _points.Count && now - _points[drop].Time >= Time) drop++;
        if (drop > 0) _points.RemoveRange(0, drop);
        if (!Emitting)
        {
            _broken = true;
            return;
        }
        var position = Transform.Position;
        if (_broken || _points.Count == 0 || Vector2.Distance(Flat(_points[^1].Position), Flat(position)) >= MinVertexDistance)
        {
            _points.Add(new TrailPoint(position, now, _broken));
            _broken = false;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (_points.Count == 0 || GameObject.Host == null) return;
        var now = Host.Time.Time;
        var head = Emitting && !_broken ? Flat(Transform.Position) : (Vector2?)null;
        _strip.Clear();
        var distance = 0f;
        for (var i = 0; i < _points.Count; i++)
        {
            var p = _points[i];
            if (i > 0 && !p.StartsSegment) distance += Vector2.Distance(Flat(_points[i - 1].Position), Flat(p.Position));
            _strip.Add(Point(Flat(p.Position), now - p.Time, distance, p.StartsSegment && i > 0));
        }
        if (head is { } h && Vector2.Distance(h, Flat(_points[^1].Position)) > 1e-5f)
        {
            distance += Vector2.Distance(Flat(_points[^1].Position), h);
            _strip.Add(Point(h, 0, distance, false));
        }
        StripMesh.Write(list, _strip, Material, TextureMode, distance);
    }

    private StripPoint Point(Vector2 p, float age, float distance, bool startsSegment)
    {
        var t = Time > 0 ? Math.Clamp(age / Time, 0f, 1f) : 1f;
        return new StripPoint(p, StartWidth + (EndWidth - StartWidth) * t, Color.Lerp(StartColor, EndColor, t), distance, startsSegment);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
