using Stovetop.Engine.Core;

namespace Stovetop.Engine.Audio;

/// <summary>
/// An audio player on a scene object: a current clip with volume and loop, played from its beginning by
/// <see cref="Play"/> (cutting what it was playing), plus one-shots mixed over it. It keeps its own time
/// from the clips' lengths on the host's <see cref="AudioMixer"/> clock, so <see cref="IsPlaying"/> tells
/// the truth with no audio device. A disabled channel, or one on an inactive object, plays nothing:
/// disabling stops everything it was playing, and play calls on it are ignored.
/// </summary>
public sealed class AudioChannel : Component
{
    [SerializeField] private AudioClip? clip;
    [SerializeField] private float volume = 1f;
    [SerializeField] private bool loop;
    [SerializeField] private bool mute;
    [SerializeField] private bool playOnAwake;

    private readonly List<AudioVoice> _oneShots = new();
    private AudioMixer? _mixer;
    private AudioVoice? _main;

    /// <summary>The current clip; changing it stops the clip that was playing (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            clip = value;
            if (_main != null) Mixer.Stop(_main);
            _main = null;
        }
    }

    /// <summary>0..1; scales the current clip and the one-shots, including those already sounding.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    /// <summary>Switching looping off lets the current pass finish.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (_main == null || !_main.IsPlaying(Mixer.Now)) return;
            _main.SetLoop(value, Mixer.Now);
            if (_main.BackendId != 0) Mixer.Backend.SetLoop(_main.BackendId, value);
        }
    }

    /// <summary>Silences the channel without stopping it: its sounds keep time and still count as playing.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Plays the current clip every time the channel is enabled (an object that sounds when shown).</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>True while the current clip or any one-shot is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            var now = Mixer.Now;
            if (_main != null && _main.IsPlaying(now)) return true;
            foreach (var v in _oneShots)
                if (v.IsPlaying(now)) return true;
            return false;
        }
    }

    /// <summary>Seconds into the current clip (0 when it is not playing).</summary>
    public float Time => _main != null && IsActiveAndEnabled ? _main.Position(Mixer.Now) : 0f;

    private AudioMixer Mixer => _mixer ??= AudioMixer.Of(Host);

    private float ChannelVolume => mute ? 0f : volume;

    /// <summary>Plays the current clip from its beginning; a missing clip plays silence.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        if (_main != null) Mixer.Stop(_main);
        _main = Mixer.Start(clip, 1f, loop, ChannelVolume);
    }

    /// <summary>Mixes <paramref name="oneShot"/> over whatever plays, at the channel volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        var now = Mixer.Now;
        _oneShots.RemoveAll(v => !v.IsPlaying(now));
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f;
        var voice = Mixer.Start(oneShot, scale, false, ChannelVolume);
        if (voice != null) _oneShots.Add(voice);
    }

    /// <summary>Stops the current clip and every one-shot.</summary>
    public void Stop()
    {
        if (GameObject.Host == null) return;
        if (_main != null) Mixer.Stop(_main);
        _main = null;
        foreach (var v in _oneShots) Mixer.Stop(v);
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    private void ApplyVolume()
    {
        if (GameObject?.Host == null) return;
        var now = Mixer.Now;
        if (_main != null && _main.IsPlaying(now) && _main.BackendId != 0)
            Mixer.Backend.SetVolume(_main.BackendId, _main.Volume(ChannelVolume));
        foreach (var v in _oneShots)
            if (v.IsPlaying(now) && v.BackendId != 0) Mixer.Backend.SetVolume(v.BackendId, v.Volume(ChannelVolume));
    }
}
