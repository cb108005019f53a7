using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Audio;

/// <summary>
/// Audio without a sound device: nothing is heard, but clips have their real lengths and channels
/// report "playing" for exactly as long as they would sound. Headless runs and tests use it.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly ContentRoot? _root;
    private readonly ILog _log;
    private readonly ChannelTimeline _timeline;
    private readonly Dictionary<string, AudioClipInfo> _byPath = new(StringComparer.Ordinal);
    private readonly List<AudioClipInfo> _clips = [default];
    private int _nextChannel = 1;

    /// <param name="root">Where clips are read from; null measures nothing (every clip has length 0).</param>
    /// <param name="now">The clock sounds are timed by, usually the host's real time.</param>
    public SilentAudioBackend(ContentRoot? root, ILog log, Func<double> now)
    {
        _root = root;
        _log = log;
        _timeline = new ChannelTimeline(now);
    }

    public AudioClipInfo LoadClip(string contentPath)
    {
        if (_byPath.TryGetValue(contentPath, out var known)) return known;
        var length = 0f;
        try
        {
            if (_root != null) length = ClipLength.Read(_root.Resolve(contentPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            _log.Error($"sound '{contentPath}' cannot be used ({(e is FileNotFoundException ? "file not found" : e.Message)})");
        }
        var clip = new AudioClipInfo(_clips.Count, contentPath, length);
        _clips.Add(clip);
        _byPath.Add(contentPath, clip);
        return clip;
    }

    public int CreateChannel()
    {
        var id = _nextChannel++;
        _timeline.Add(id);
        return id;
    }

    public void ReleaseChannel(int channel) => _timeline.Remove(channel);

    public void Play(int channel, int clipId, float volume, bool loop) => _timeline.Play(channel, Clip(clipId).Length, loop);

    public void Stop(int channel) => _timeline.Stop(channel);

    public bool IsPlaying(int channel) => _timeline.IsPlaying(channel);

    public void SetVolume(int channel, float volume) { }

    public void SetLoop(int channel, bool loop) => _timeline.SetLoop(channel, loop);

    public void PlayOneShot(int channel, int clipId, float volume) => _timeline.PlayOneShot(channel, Clip(clipId).Length);

    private AudioClipInfo Clip(int id) => id > 0 && id < _clips.Count ? _clips[id] : default;
}
