using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Binds an animator's clip tracks to the properties they drive, writes sampled poses, blends a
/// crossfade from the pose at the switch, and remembers each property's value from before the
/// animator first touched it.
/// </summary>
internal sealed class AnimatorPose(Animator owner)
{
    private readonly Dictionary<(GameObject, AnimatedProperty), PropertyBinding> _bindings = new();
    private readonly Dictionary<AnimationClip, PropertyBinding?[]> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _warned = new();
    private AnimationClip? _blendClip;
    private Vector4[] _blendFrom = [];
    private object?[] _blendFromObjects = [];

    /// <summary>Binds every clip of the controller, so defaults are taken before any state writes.</summary>
    public void Prepare(AnimatorController controller)
    {
        foreach (var s in controller.States)
            if (s.Clip != null) BindingsFor(s.Clip);
    }

    /// <summary>Forgets which objects the tracks point at, so the next use finds them again.</summary>
    public void Unbind()
    {
        _clips.Clear();
        _blendClip = null;
    }

    /// <summary>Writes back every property's value from before the animator first touched it.</summary>
    public void RestoreDefaults()
    {
        foreach (var b in _bindings.Values) b.RestoreDefault();
    }

    /// <summary>Remembers the current values of what <paramref name="clip"/> drives, the start of a crossfade.</summary>
    public void BeginBlend(AnimationClip? clip)
    {
        _blendClip = clip;
        if (clip == null) return;
        var bound = BindingsFor(clip);
        if (_blendFrom.Length < bound.Length)
        {
            _blendFrom = new Vector4[bound.Length];
            _blendFromObjects = new object?[bound.Length];
        }
        for (var i = 0; i < bound.Length; i++)
        {
            _blendFrom[i] = bound[i]?.Read() ?? default;
            _blendFromObjects[i] = bound[i]?.ReadObject();
        }
    }

    /// <summary>Writes the pose of <paramref name="clip"/> at <paramref name="time"/>, blended with weight <paramref name="weight"/> over the crossfade start.</summary>
    public void Apply(AnimationClip clip, float time, float weight)
    {
        var bound = BindingsFor(clip);
        var blending = weight < 1f && ReferenceEquals(clip, _blendClip);
        var tracks = clip.Tracks;
        for (var i = 0; i < bound.Length; i++)
        {
            var b = bound[i];
            if (b == null) continue;
            var track = tracks[i];
            if (track.IsObjectTrack)
            {
                b.WriteObject(blending && weight < 0.5f ? _blendFromObjects[i] : track.SampleObject(time));
                continue;
            }
            var v = track.Sample(time);
            if (blending)
                v = track.Property == AnimatedProperty.Active ? (weight < 0.5f ? _blendFrom[i] : v) : Vector4.Lerp(_blendFrom[i], v, weight);
            b.Write(v, track.Channels);
        }
    }

    private PropertyBinding?[] BindingsFor(AnimationClip clip)
    {
        if (_clips.TryGetValue(clip, out var bound)) return bound;
        bound = new PropertyBinding?[clip.Tracks.Count];
        for (var i = 0; i < bound.Length; i++) bound[i] = Bind(clip, clip.Tracks[i]);
        _clips[clip] = bound;
        return bound;
    }

    private PropertyBinding? Bind(AnimationClip clip, AnimationTrack track)
    {
        var target = owner.Transform.Find(track.Path)?.GameObject;
        if (target == null)
        {
            Warn(clip, track, $"finds no object '{track.Path}' under '{owner.Transform.Path}'");
            return null;
        }
        var kind = track.Property == AnimatedProperty.Alpha ? AnimatedProperty.Color : track.Property;
        if (_bindings.TryGetValue((target, kind), out var existing)) return existing;
        PropertyBinding? made = kind switch
        {
            AnimatedProperty.Position or AnimatedProperty.Rotation or AnimatedProperty.Scale => new TransformBinding(target, kind),
            AnimatedProperty.Active => new ActiveBinding(target),
            _ => BindComponent(target, kind),
        };
        if (made == null)
        {
            Warn(clip, track, $"finds nothing on '{target.Transform.Path}' that takes a {kind.ToString().ToLowerInvariant()}");
            return null;
        }
        made.CaptureDefault();
        _bindings[(target, kind)] = made;
        return made;
    }

    private PropertyBinding? BindComponent(GameObject target, AnimatedProperty kind)
    {
        var binders = target.Host?.Services.TryGet<AnimationBinders>() ?? AnimationBinders.Standard;
        return binders.TryFind(target, kind, out var entry, out var component) ? new ComponentBinding(target, component, entry) : null;
    }

    private void Warn(AnimationClip clip, AnimationTrack track, string problem)
    {
        // Once per animator and track: a hint animation restarts many times a level.
        if (_warned.Add($"{clip.Name}|{track}"))
            owner.GameObject.Host?.Log.Warn($"Animator on '{owner.Transform.Path}': clip '{clip.Name}' track {track} {problem}");
    }
}
