using System.Numerics;
using System.Runtime.CompilerServices;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// The transform shortcuts' tween: reads and writes one transform value directly instead of through a
/// getter and a setter delegate. It does exactly what the generic kinds do for the same value: a
/// vector or a number from its start to an end (as <see cref="Vector3Tween"/> and
/// <see cref="FloatTween"/>), or an angle as <see cref="RotationTween"/> turns it.
/// </summary>
internal sealed class TransformTween : Tween
{
    private readonly Transform _transform;
    private readonly TransformChannel _channel;
    private readonly Vector3 _end;
    private readonly RotateMode _mode;
    // Number and angle channels use x only.
    private Vector3 _from, _to;
    private float _delta;

    public TransformTween(Transform transform, TransformChannel channel, Vector3 end, float duration,
        RotateMode mode = RotateMode.Fast)
        : base(duration)
    {
        _transform = transform;
        _channel = channel;
        _end = end;
        _mode = mode;
    }

    protected override void Begin()
    {
        var t = _transform;
        switch (_channel)
        {
            case TransformChannel.Position: BeginVector(t.Position); break;
            case TransformChannel.LocalPosition: BeginVector(t.LocalPosition); break;
            case TransformChannel.LocalScale: BeginVector(t.LocalScale); break;
            case TransformChannel.PositionX: BeginNumber(t.Position.X); break;
            case TransformChannel.PositionY: BeginNumber(t.Position.Y); break;
            case TransformChannel.LocalPositionX: BeginNumber(t.LocalPosition.X); break;
            case TransformChannel.LocalPositionY: BeginNumber(t.LocalPosition.Y); break;
            case TransformChannel.Rotation: BeginAngle(t.Rotation); break;
            default: BeginAngle(t.LocalRotation); break;
        }
    }

    protected override void ApplyEased(float eased) => Write(eased);

    /// <summary>Writes the value for an eased progress.</summary>
    internal void Write(float eased)
    {
        // The local values are plain stores; the world ones go through the parent chain and are kept out
        // of line so the common case stays small.
        switch (_channel)
        {
            case TransformChannel.LocalPosition: _transform.LocalPosition = TweenMath.Lerp(_from, _to, eased); break;
            case TransformChannel.LocalScale: _transform.LocalScale = TweenMath.Lerp(_from, _to, eased); break;
            case TransformChannel.LocalRotation: _transform.LocalRotation = Angle(eased); break;
            default: WriteOther(eased); break;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void WriteOther(float eased)
    {
        var t = _transform;
        switch (_channel)
        {
            case TransformChannel.Position: t.Position = TweenMath.Lerp(_from, _to, eased); break;
            case TransformChannel.PositionX: t.Position = t.Position with { X = Number(eased) }; break;
            case TransformChannel.PositionY: t.Position = t.Position with { Y = Number(eased) }; break;
            case TransformChannel.LocalPositionX: t.LocalPosition = t.LocalPosition with { X = Number(eased) }; break;
            case TransformChannel.LocalPositionY: t.LocalPosition = t.LocalPosition with { Y = Number(eased) }; break;
            default: t.Rotation = Angle(eased); break;
        }
    }

    private void BeginVector(Vector3 from)
    {
        _from = from;
        _to = IsRelative ? _from + _end : _end;
    }

    private void BeginNumber(float from)
    {
        _from.X = from;
        _to.X = IsRelative ? from + _end.X : _end.X;
    }

    private void BeginAngle(float from)
    {
        _from.X = from;
        // A relative turn is taken literally: "by 360" makes a full turn in either mode.
        _to.X = IsRelative ? from + _end.X : _end.X;
        _delta = _mode == RotateMode.Fast && !IsRelative ? TweenMath.DeltaAngle(_from.X, _to.X) : _to.X - _from.X;
    }

    private float Number(float eased) => TweenMath.Lerp(_from.X, _to.X, eased);

    private float Angle(float eased)
    {
        if (eased == 1f) return _to.X;
        if (eased == 0f) return _from.X;
        return _from.X + _delta * eased;
    }
}
