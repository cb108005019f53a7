/*
 * Holds the keys of one clip track and turns a clip time into a value. Both constructors check and
 * sort the keys once, and smooth tracks get their tangents there too, so sampling only has to find
 * the segment around the time. The static builders pack each property's value into the Vector4
 * components that its channels name, and the samplers read them back from the same places. Nothing
 * changes after construction, so animators that share a clip can share its tracks.
 */
using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Keys for one property of the object at <see cref="Path"/> below the animated object ("" is the
/// object itself). Numeric tracks hold <see cref="Keys"/>; sprite tracks hold <see cref="ObjectKeys"/>.
/// Before the first key a track holds the first value, after the last key the last.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] _keys;
    /// <summary>
    /// Runs parallel to the sorted keys for smooth tracks, one tangent per key; empty for other
    /// interpolations.
    /// </summary>
    private readonly Vector4[] _tangents;
    private readonly ObjectKeyframe[] _objectKeys;

    /// <summary>A numeric track (every property but <see cref="AnimatedProperty.Sprite"/>).</summary>
    public AnimationTrack(string path, AnimatedProperty property, TrackChannels channels, KeyInterpolation interpolation, IEnumerable<Keyframe> keys)
    {
        // Sprite values are objects and do not fit in a Vector4, so they must come through the
        // other constructor.
        if (property == AnimatedProperty.Sprite) throw new ArgumentException("Sprite tracks take object keys", nameof(property));
        CheckChannels(property, channels);
        Path = path ?? "";
        Property = property;
        Channels = channels;
        // An active flag has no in-between values, so the requested interpolation is ignored.
        // Blending from 1 at 0 s to 0 at 1 s would cross the 0.5 threshold of ActiveBinding
        // halfway, long before the key that switches the object off.
        Interpolation = property == AnimatedProperty.Active ? KeyInterpolation.Step : interpolation;
        // Describe reads Path and Property, so both must be set before this. The tangents on the
        // next line need the sorted keys, so that order matters as well.
        _keys = Sorted(keys, k => k.Time, $"{Describe()}");
        _tangents = Interpolation == KeyInterpolation.Smooth ? CurveMath.AutoTangents(_keys) : [];
        _objectKeys = [];
    }

    /// <summary>A sprite-swap track.</summary>
    public AnimationTrack(string path, IEnumerable<ObjectKeyframe> spriteKeys)
    {
        Path = path ?? "";
        Property = AnimatedProperty.Sprite;
        Channels = TrackChannels.None;
        Interpolation = KeyInterpolation.Step;
        _keys = [];
        _tangents = [];
        _objectKeys = Sorted(spriteKeys, k => k.Time, Describe());
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public TrackChannels Channels { get; }

    public KeyInterpolation Interpolation { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public IReadOnlyList<ObjectKeyframe> ObjectKeys => _objectKeys;

    /// <summary>
    /// Tells which key array is filled; the other one is empty, so EndTime must choose by this
    /// before it takes the last element.
    /// </summary>
    public bool IsObjectTrack => Property == AnimatedProperty.Sprite;

    /// <summary>The time of the last key.</summary>
    public float EndTime => IsObjectTrack ? _objectKeys[^1].Time : _keys[^1].Time;

    // ---- building in code ----

    public static AnimationTrack Position(string path, KeyInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        new(path, AnimatedProperty.Position, TrackChannels.XYZ, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0))));

    /// <summary>One axis (0 x, 1 y, 2 z) of the local position.</summary>
    public static AnimationTrack PositionAxis(string path, int axis, KeyInterpolation interpolation, params (float Time, float Value)[] keys) =>
        new(path, AnimatedProperty.Position, Axis(axis), interpolation, keys.Select(k => new Keyframe(k.Time, AxisValue(axis, k.Value))));

    /// <summary>
    /// Degrees sit in X under the X channel, where SampleScalar finds them.
    /// </summary>
    public static AnimationTrack Rotation(string path, KeyInterpolation interpolation, params (float Time, float Degrees)[] keys) =>
        new(path, AnimatedProperty.Rotation, TrackChannels.X, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Degrees, 0, 0, 0))));

    public static AnimationTrack Scale(string path, KeyInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        new(path, AnimatedProperty.Scale, TrackChannels.XYZ, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0))));

    public static AnimationTrack Color(string path, KeyInterpolation interpolation, params (float Time, Color Value)[] keys) =>
        new(path, AnimatedProperty.Color, TrackChannels.All, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));

    /// <summary>
    /// Alpha goes into W, the same component it has in a colour track, and not into X like the
    /// other one-channel properties.
    /// </summary>
    public static AnimationTrack Alpha(string path, KeyInterpolation interpolation, params (float Time, float Alpha)[] keys) =>
        new(path, AnimatedProperty.Alpha, TrackChannels.W, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(0, 0, 0, k.Alpha))));

    public static AnimationTrack Fill(string path, KeyInterpolation interpolation, params (float Time, float Amount)[] keys) =>
        new(path, AnimatedProperty.Fill, TrackChannels.X, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Amount, 0, 0, 0))));

    /// <summary>
    /// On and off become 1 and 0, on either side of the 0.5 that ActiveBinding compares with.
    /// </summary>
    public static AnimationTrack Active(string path, params (float Time, bool Active)[] keys) =>
        new(path, AnimatedProperty.Active, TrackChannels.X, KeyInterpolation.Step, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Active ? 1 : 0, 0, 0, 0))));

    public static AnimationTrack Sprite(string path, params (float Time, object? Sprite)[] keys) =>
        new(path, keys.Select(k => new ObjectKeyframe(k.Time, k.Sprite)));

    // ---- sampling ----

    /// <summary>The value at <paramref name="time"/> seconds into the clip (meaningful in <see cref="Channels"/>).</summary>
    public Vector4 Sample(float time)
    {
        var k = _keys;
        if (k.Length == 0) return default;
        // Clamps to the first value, and the next line to the last. Past both checks the time lies
        // strictly between the first and last key, so the segment found below has a key at i + 1.
        if (k.Length == 1 || time <= k[0].Time) return k[0].Value;
        if (time >= k[^1].Time) return k[^1].Value;
        var i = CurveMath.Segment(k, time, static x => x.Time);
        // With keys 10 at 1 s and 20 at 3 s, time 1.5 gives the linear fraction 0.5 / 2 = 0.25 and
        // the value 12.5, while a step track still gives 10. The division cannot be by zero
        // because Sorted refuses two keys at one time.
        return Interpolation switch
        {
            KeyInterpolation.Step => k[i].Value,
            KeyInterpolation.Smooth => CurveMath.Hermite(k[i], k[i + 1], _tangents[i], _tangents[i + 1], time),
            _ => Vector4.Lerp(k[i].Value, k[i + 1].Value, (time - k[i].Time) / (k[i + 1].Time - k[i].Time)),
        };
    }

    /// <summary>The value of a one-channel track (rotation, alpha, fill, active, one axis).</summary>
    public float SampleScalar(float time)
    {
        var v = Sample(time);
        // Picks the component the channel names; X and the multi-channel sets fall through to X,
        // so a colour track would yield only its red.
        return Channels switch { TrackChannels.Y => v.Y, TrackChannels.Z => v.Z, TrackChannels.W => v.W, _ => v.X };
    }

    /// <summary>The sprite shown at <paramref name="time"/>.</summary>
    public object? SampleObject(float time)
    {
        var k = _objectKeys;
        if (k.Length == 0) return null;
        if (time <= k[0].Time) return k[0].Value;
        // Sample has an end check and this does not: for a time past the last key it relies on
        // Segment returning the last index.
        return k[CurveMath.Segment(k, time, static x => x.Time)].Value;
    }

    public override string ToString() => Describe();

    /// <summary>
    /// Names the track in error messages: path "Body/Arm" with Rotation gives "Body/Arm:rotation",
    /// and an empty path gives "(self):rotation".
    /// </summary>
    private string Describe() => $"{(Path.Length == 0 ? "(self)" : Path)}:{Property.ToString().ToLowerInvariant()}";

    private static TrackChannels Axis(int axis) => axis switch
    {
        0 => TrackChannels.X,
        1 => TrackChannels.Y,
        2 => TrackChannels.Z,
        _ => throw new ArgumentOutOfRangeException(nameof(axis), "Axis 0, 1 or 2"),
    };

    /// <summary>
    /// Axis 1 with value 5 gives (0, 5, 0, 0). PositionAxis calls Axis first, which throws for
    /// anything but 0 to 2, so the indexer never gets a bad axis from there.
    /// </summary>
    private static Vector4 AxisValue(int axis, float v) { var r = new Vector4(); r[axis] = v; return r; }

    /// <summary>
    /// Refuses a channel set that does not match the property. Position and scale take a single
    /// axis, XY or XYZ, but not other pairs; rotation, fill and active end in the last case and
    /// must use X alone.
    /// </summary>
    private static void CheckChannels(AnimatedProperty property, TrackChannels channels)
    {
        var ok = property switch
        {
            AnimatedProperty.Position or AnimatedProperty.Scale =>
                channels is TrackChannels.X or TrackChannels.Y or TrackChannels.Z or TrackChannels.XY or TrackChannels.XYZ,
            AnimatedProperty.Color => channels == TrackChannels.All,
            AnimatedProperty.Alpha => channels == TrackChannels.W,
            _ => channels == TrackChannels.X,
        };
        if (!ok) throw new ArgumentException($"A {property} track cannot write channels {channels}", nameof(channels));
    }

    private static T[] Sorted<T>(IEnumerable<T> keys, Func<T, float> timeOf, string what)
    {
        // The copy runs a lazy sequence only once and leaves the caller's collection unsorted.
        var array = keys.ToArray();
        // At least one key is guaranteed from here on, which lets EndTime take the last element
        // without a check.
        if (array.Length == 0) throw new ArgumentException($"Track {what} has no keys");
        foreach (var k in array)
            if (!float.IsFinite(timeOf(k)) || timeOf(k) < 0) throw new ArgumentException($"Track {what} has a key at a bad time {timeOf(k)}");
        var sorted = array.OrderBy(timeOf).ToArray();
        // After sorting, equal times are neighbours, so one pass finds them: keys at 0, 1 and 1
        // throw.
        for (var i = 1; i < sorted.Length; i++)
            if (timeOf(sorted[i]) == timeOf(sorted[i - 1]))
                throw new ArgumentException($"Track {what} has two keys at {timeOf(sorted[i])} s");
        return sorted;
    }
}
