namespace Stovetop.Engine.Haptics;

/// <summary>
/// Plays one pattern at a time against a clock the owner advances, and says what the motors should do
/// now. A backend turns <see cref="Current"/> into device calls whenever <see cref="Advance"/> reports a
/// change, so a pad is told once per segment rather than every frame.
/// </summary>
public sealed class HapticPlayer
{
    private IReadOnlyList<HapticSegment> _pattern = [];
    private int _index;
    private float _elapsedInSegment;

    /// <summary>What the motors should do now; amplitude 0 when nothing plays.</summary>
    public HapticSegment Current { get; private set; }

    public bool IsPlaying => _index < _pattern.Count;

    /// <summary>Starts a pattern, replacing the one playing; returns true (the motors change).</summary>
    public bool Play(IReadOnlyList<HapticSegment> pattern)
    {
        _pattern = pattern.Where(s => s.Duration > 0).ToArray();
        _index = 0;
        _elapsedInSegment = 0;
        Current = IsPlaying ? Clamp(_pattern[0]) : default;
        return true;
    }

    public bool Stop()
    {
        var wasOn = IsPlaying;
        _pattern = [];
        _index = 0;
        Current = default;
        return wasOn;
    }

    /// <summary>Moves the pattern on by <paramref name="dt"/> seconds; true when the motors must change.</summary>
    public bool Advance(float dt)
    {
        if (!IsPlaying || !(dt > 0)) return false;
        var changed = false;
        _elapsedInSegment += dt;
        while (_index < _pattern.Count && _elapsedInSegment >= _pattern[_index].Duration)
        {
            _elapsedInSegment -= _pattern[_index].Duration;
            _index++;
            changed = true;
        }
        if (changed) Current = IsPlaying ? Clamp(_pattern[_index]) : default;
        return changed;
    }

    /// <summary>Seconds left in the current segment (what a device is asked to run for).</summary>
    public float RemainingInSegment => IsPlaying ? _pattern[_index].Duration - _elapsedInSegment : 0;

    private static HapticSegment Clamp(HapticSegment s) =>
        new(s.Duration, Math.Clamp(s.Amplitude, 0f, 1f), Math.Clamp(s.Frequency, 0f, 1f));
}
