namespace Stovetop.Engine.Audio;

/// <summary>
/// Which channels would be sounding now, from clip lengths and start times alone. Silent playback is
/// just this; the raylib backend uses it when there is no audio device.
/// </summary>
public sealed class ChannelTimeline
{
    private readonly Dictionary<int, State> _channels = new();
    private readonly Func<double> _now;

    /// <param name="now">Seconds on the clock sounds are timed by (the host's real time).</param>
    public ChannelTimeline(Func<double> now) => _now = now;

    public void Add(int channel) => _channels[channel] = new State();

    public void Remove(int channel) => _channels.Remove(channel);

    public void Play(int channel, float length, bool loop)
    {
        var s = Get(channel);
        s.Length = length;
        s.Loop = loop;
        s.Start = _now();
        s.Active = length > 0;
    }

    public void SetLoop(int channel, bool loop)
    {
        var s = Get(channel);
        if (s.Active && s.Loop && !loop)
        {
            // Ending a loop lets the current pass finish, as a real player does.
            var elapsed = _now() - s.Start;
            s.Start += Math.Floor(elapsed / s.Length) * s.Length;
        }
        s.Loop = loop;
    }

    public void PlayOneShot(int channel, float length)
    {
        if (length <= 0) return;
        var s = Get(channel);
        s.OneShotsEnd = Math.Max(s.OneShotsEnd, _now() + length);
    }

    public void Stop(int channel)
    {
        var s = Get(channel);
        s.Active = false;
        s.OneShotsEnd = double.NegativeInfinity;
    }

    public bool IsPlaying(int channel)
    {
        if (!_channels.TryGetValue(channel, out var s)) return false;
        var now = _now();
        if (now < s.OneShotsEnd) return true;
        if (!s.Active) return false;
        if (s.Loop) return true;
        if (now - s.Start < s.Length) return true;
        s.Active = false;
        return false;
    }

    private State Get(int channel) =>
        _channels.TryGetValue(channel, out var s) ? s : throw new ArgumentException($"audio channel {channel} does not exist", nameof(channel));

    private sealed class State
    {
        public bool Active;
        public bool Loop;
        public float Length;
        public double Start;
        public double OneShotsEnd = double.NegativeInfinity;
    }
}
