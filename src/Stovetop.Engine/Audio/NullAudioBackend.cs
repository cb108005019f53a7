namespace Stovetop.Engine.Audio;

/// <summary>
/// The silent backend of headless runs, tests and machines without an audio device. It hands out voice
/// ids and ignores the rest; the channels' own timing keeps "is playing" truthful.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private int _nextVoice;

    public object? Load(string path) => null;

    public int Play(AudioClip clip, float volume, bool loop) => ++_nextVoice == 0 ? ++_nextVoice : _nextVoice;

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetLoop(int voice, bool loop) { }

    public void PauseAll() { }

    public void ResumeAll() { }
}
