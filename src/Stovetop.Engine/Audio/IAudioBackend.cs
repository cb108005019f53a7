namespace Stovetop.Engine.Audio;

/// <summary>
/// What the engine's audio channels ask of the machine's sound. The desktop plays through raylib; a
/// headless run or a test uses <see cref="SilentAudioBackend"/>. Either way a clip reports its true
/// length and "is playing" follows it, because game rules wait for sounds to finish.
/// <para>A channel is one player (an audio channel component owns one): it has a current clip,
/// a volume and a loop flag; one-shots mix over it without replacing its clip.</para>
/// Main thread only.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Loads (once) the clip at a content path. A missing or unreadable file is logged and gives
    /// a clip of length 0 that plays nothing.</summary>
    AudioClipInfo LoadClip(string contentPath);

    /// <summary>Makes a new, silent channel.</summary>
    int CreateChannel();

    /// <summary>Stops a channel and frees it; the id is not used again.</summary>
    void ReleaseChannel(int channel);

    /// <summary>Plays a clip on a channel from its start, cutting whatever the channel played before.</summary>
    void Play(int channel, int clipId, float volume, bool loop);

    /// <summary>Stops the channel's clip and its one-shots.</summary>
    void Stop(int channel);

    /// <summary>True while the channel's clip (or a one-shot on it) is sounding; a looping clip always is.</summary>
    bool IsPlaying(int channel);

    /// <summary>Changes the volume (0..1) of what the channel plays now and later.</summary>
    void SetVolume(int channel, float volume);

    /// <summary>Changes whether the channel's current clip repeats.</summary>
    void SetLoop(int channel, bool loop);

    /// <summary>Plays a clip once over whatever the channel is playing, without changing its current clip.</summary>
    void PlayOneShot(int channel, int clipId, float volume);
}
