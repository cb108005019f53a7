namespace Stovetop.Engine.Animation;

/// <summary>
/// An animation asset: tracks sampled over <see cref="Length"/> seconds and events on its timeline.
/// A looping clip starts over at its end; a clip that does not loop holds its last pose.
/// Clips are shared, read-only data: every animator that plays one keeps its own playhead.
/// </summary>
public sealed class AnimationClip
{
    private readonly AnimationTrack[] _tracks;
    private readonly AnimationEvent[] _events;

    public AnimationClip(string name, float length, bool loop, IEnumerable<AnimationTrack>? tracks = null, IEnumerable<AnimationEvent>? events = null)
    {
        if (!float.IsFinite(length) || length < 0) throw new ArgumentException($"Clip '{name}' has a bad length {length}", nameof(length));
        Name = name;
        Length = length;
        Loop = loop;
        _tracks = tracks?.ToArray() ?? [];
        // Stable by time, so events at the same moment fire in the order they were written.
        _events = (events ?? []).OrderBy(e => e.Time).ToArray();
        foreach (var t in _tracks)
            if (t.EndTime > length) throw new ArgumentException($"Clip '{name}': track {t} has a key at {t.EndTime} s, past the clip's length {length} s");
        foreach (var e in _events)
            if (e.Time > length) throw new ArgumentException($"Clip '{name}': event '{e.Method}' at {e.Time} s is past the clip's length {length} s");
    }

    /// <summary>A clip as long as its last key or event.</summary>
    public static AnimationClip Fitted(string name, bool loop, IEnumerable<AnimationTrack>? tracks = null, IEnumerable<AnimationEvent>? events = null)
    {
        var t = tracks?.ToArray() ?? [];
        var e = events?.ToArray() ?? [];
        var length = t.Select(x => x.EndTime).Concat(e.Select(x => x.Time)).DefaultIfEmpty(0f).Max();
        return new AnimationClip(name, length, loop, t, e);
    }

    public string Name { get; }

    /// <summary>Seconds from the first frame to the last.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>
    /// The clip time shown after <paramref name="stateTime"/> seconds of play: wrapped for a looping
    /// clip, held at the end otherwise.
    /// </summary>
    public float SampleTime(double stateTime)
    {
        if (Length <= 0) return 0;
        if (!Loop) return (float)Math.Min(stateTime, Length);
        var wrapped = stateTime % Length;
        return (float)(wrapped < 0 ? wrapped + Length : wrapped);
    }

    public override string ToString() => $"AnimationClip({Name}, {Length} s{(Loop ? ", loop" : "")})";
}
