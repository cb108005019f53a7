using Stovetop.Engine.Core;

namespace Stovetop.Engine.Audio;

/// <summary>
/// The audio side of one host: the backend its channels play through and the clock they keep time by.
/// Sound runs on real time, like a phone's audio: neither the time scale nor the game clock's pause
/// slows it. <see cref="PauseAll"/> is the one global pause (full-screen ads, the no-internet panel):
/// it freezes every voice, clock and sound alike, until <see cref="ResumeAll"/>; sounds started while
/// paused wait at their start. The pause is a switch, not a count.
/// </summary>
public sealed class AudioMixer
{
    private readonly GameClock _clock;
    private double _pausedTotal;
    private double _pausedAt;

    public AudioMixer(GameClock clock, IAudioBackend backend)
    {
        _clock = clock;
        Backend = backend;
    }

    /// <summary>
    /// The host's mixer, made on first use with the host's registered <see cref="IAudioBackend"/>
    /// (silent when none is), so register the backend before the first scene loads.
    /// </summary>
    public static AudioMixer Of(GameHost host)
    {
        var mixer = host.Services.TryGet<AudioMixer>();
        if (mixer != null) return mixer;
        mixer = new AudioMixer(host.Time, host.Services.TryGet<IAudioBackend>() ?? new NullAudioBackend());
        host.Services.Set(mixer);
        return mixer;
    }

    public IAudioBackend Backend { get; }

    public bool Paused { get; private set; }

    /// <summary>Seconds of audio time: real time, less the time spent paused.</summary>
    public double Now => (Paused ? _pausedAt : _clock.RealTimeAsDouble) - _pausedTotal;

    public void PauseAll()
    {
        if (Paused) return;
        _pausedAt = _clock.RealTimeAsDouble;
        Paused = true;
        Backend.PauseAll();
    }

    public void ResumeAll()
    {
        if (!Paused) return;
        _pausedTotal += _clock.RealTimeAsDouble - _pausedAt;
        Paused = false;
        Backend.ResumeAll();
    }

    /// <summary>Starts a voice now; null for a missing or empty clip (silence).</summary>
    internal AudioVoice? Start(AudioClip? clip, float volumeScale, bool loop, float channelVolume)
    {
        if (clip == null || clip.Length <= 0) return null;
        clip.HandleFor(Backend);
        var voice = new AudioVoice(clip, Now, loop, volumeScale);
        voice.BackendId = Backend.Play(clip, voice.Volume(channelVolume), loop);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        voice.End = Math.Min(voice.End, Now);
        if (voice.BackendId != 0) Backend.Stop(voice.BackendId);
        voice.BackendId = 0;
    }
}
