using Stovetop.Engine.Audio;

namespace Stovetop.Game.Tests.Presentation;

/// <summary>Writes down every voice the channels start and stop, so overlapping one-shots can be counted.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, string> _voices = new();
    private readonly HashSet<int> _stopped = new();
    private int _next;

    /// <summary>The clip names started, in order (a looping start is marked "name (loop)").</summary>
    public List<string> Started { get; } = new();

    public int CountStarted(string clipName) => Started.Count(s => s == clipName || s == clipName + " (loop)");

    /// <summary>Voices of the clip that were cut by a stop (a clip ending by itself is never reported).</summary>
    public int CountStopped(string clipName) => _stopped.Count(v => _voices[v] == clipName);

    public object? Load(string path) => null;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Started.Add(loop ? clip.Name + " (loop)" : clip.Name);
        _voices[++_next] = clip.Name;
        return _next;
    }

    public void Stop(int voice) => _stopped.Add(voice);
    public void SetVolume(int voice, float volume) { }
    public void SetLoop(int voice, bool loop) { }
    public void PauseAll() { }
    public void ResumeAll() { }
}
