using System.Numerics;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// A move along straight segments through waypoints at constant speed over the whole length; the easing
/// applies to the overall progress. The position at the start is prepended when it is not already the
/// first waypoint.
/// </summary>
internal sealed class PathTween : Tween
{
    private const float SamePointSq = 1e-10f;

    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _waypoints;
    private Vector3[] _points = [];
    private float[] _distances = []; // distance from the first point to each point
    private int _segment;

    public PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _waypoints = waypoints;
    }

    internal ReadOnlySpan<Vector3> Points => _points;

    protected override void Begin()
    {
        var start = _getter();
        var prepend = _waypoints.Length == 0 || Vector3.DistanceSquared(start, _waypoints[0]) > SamePointSq;
        _points = new Vector3[_waypoints.Length + (prepend ? 1 : 0)];
        if (prepend) _points[0] = start;
        _waypoints.CopyTo(_points, prepend ? 1 : 0);

        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        _segment = 0;
    }

    protected override void ApplyEased(float eased)
    {
        var last = _points.Length - 1;
        var total = _distances[last];
        var p = Math.Clamp(eased, 0f, 1f);
        if (last == 0 || total <= 0f || p >= 1f)
        {
            _setter(_points[last]);
            return;
        }

        var d = p * total;
        var i = _segment;
        while (i < last - 1 && d > _distances[i + 1]) i++;
        while (i > 0 && d < _distances[i]) i--;
        _segment = i;

        var length = _distances[i + 1] - _distances[i];
        var u = length > 0f ? (d - _distances[i]) / length : 1f;
        _setter(TweenMath.Lerp(_points[i], _points[i + 1], u));
    }
}
