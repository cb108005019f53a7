using Stovetop.Engine.Audio;

namespace Stovetop.Engine.Tests.Audio;

/// <summary>A backend that writes down what it is told, to check what the desktop backend will be asked.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private int _next;
    public readonly List<string> Calls = new();

    public object? Load(string path)
    {
        Calls.Add($"load {path}");
        return null;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Calls.Add($"play {clip.Name} {volume:0.##}{(loop ? " loop" : "")} -> {++_next}");
        return _next;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");
    public void SetVolume(int voice, float volume) => Calls.Add($"volume {voice} {volume:0.##}");
    public void SetLoop(int voice, bool loop) => Calls.Add($"loop {voice} {loop}");
    public void PauseAll() => Calls.Add("pause");
    public void ResumeAll() => Calls.Add("resume");
}
