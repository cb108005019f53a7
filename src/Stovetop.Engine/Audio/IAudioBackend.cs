namespace Stovetop.Engine.Audio;

/// <summary>
/// Makes the sound that the engine's audio channels decide on. The channels keep their own timing from
/// the clips' lengths, so a backend only has to play: it never reports back whether a voice is still
/// sounding. Every call must be harmless with no audio device and with ids that have already ended.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Loads a clip's sound data; the result is kept as the clip's handle. Null when it cannot be played.</summary>
    object? Load(string path);

    /// <summary>
    /// Starts one voice of <paramref name="clip"/> from its beginning, mixed over everything else; returns
    /// its id (non-zero), or 0 when nothing started. A voice started while paused starts paused.
    /// </summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    /// <summary>Volume 0..1 (0 while the channel is muted).</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Turning looping off lets the voice finish its current pass.</summary>
    void SetLoop(int voice, bool loop);

    /// <summary>Freezes every voice where it is (a full-screen ad, the no-internet panel).</summary>
    void PauseAll();

    void ResumeAll();
}
