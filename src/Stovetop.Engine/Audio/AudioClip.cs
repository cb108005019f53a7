namespace Stovetop.Engine.Audio;

/// <summary>
/// A sound asset: where it lives, how long it lasts, and the backend's loaded data for it. The length
/// is read from the file's header, so timing rules ("is the scratch sound still playing?") hold with
/// no audio device at all. Clips are shared between the objects that use them, never copied.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string path, float length, string? file = null)
    {
        Path = path;
        File = file ?? path;
        Length = float.IsFinite(length) && length > 0 ? length : 0f;
    }

    /// <summary>The file the clip was made from, as the content names it ("audio/sfx/shake.wav").</summary>
    public string Path { get; }

    /// <summary>Seconds of sound; 0 for a clip that cannot sound.</summary>
    public float Length { get; }

    /// <summary>The file on disk the backend loads (the content path resolved against the content folder).</summary>
    public string File { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The backend's data for this clip (null until a backend has loaded it, or when it could not).</summary>
    public object? Handle { get; private set; }

    private IAudioBackend? _loadedBy;

    /// <summary>Reads a WAV or Ogg Vorbis file's length from its header; the sound data is loaded on first play.</summary>
    /// <exception cref="InvalidDataException">The file is neither a readable WAV nor Ogg Vorbis file.</exception>
    public static AudioClip FromFile(string file, string? contentPath = null) =>
        new(contentPath ?? file, (float)AudioFileLength.Read(file), file);

    /// <summary>Asks the backend for this clip's data once per backend, so a failing load is not retried every frame.</summary>
    internal object? HandleFor(IAudioBackend backend)
    {
        if (_loadedBy == backend) return Handle;
        _loadedBy = backend;
        Handle = backend.Load(File);
        return Handle;
    }

    public override string ToString() => $"AudioClip({Path}, {Length:0.###} s)";
}
