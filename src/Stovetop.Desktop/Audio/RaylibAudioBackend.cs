/*
 * Load turns a path into a handle, either decoded samples or just a file name to stream, and Play
 * turns that handle into a numbered voice kept in _voices. Stop, SetVolume and SetLoop find the
 * voice by that number and ignore unknown ones. Update has to run each frame, because it refills
 * the streams and is where voices that finished by themselves are unloaded. The pause flag is
 * shared, so voices started during a pause wait for ResumeAll.
 */
using Raylib_cs;
using Stovetop.Desktop.Native;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through raylib. Short one-off sounds are decoded once and played through
/// aliases (many voices of one clip share its samples); loops and long clips stream, so they repeat
/// without a gap and music does not sit decoded in memory. Every raylib call is behind "is the audio
/// device ready": without a device nothing plays, and the engine's channels still keep true time.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Clips longer than this stream rather than decode whole.</summary>
    private const float StreamAboveSeconds = 8f;

    private readonly ILog _log;
    /// <summary>
    /// Owns the samples that aliases play from; they are freed only in Dispose, so a decoded clip
    /// stays usable until then.
    /// </summary>
    private readonly List<Sound> _decoded = new();
    private readonly Dictionary<int, Voice> _voices = new();
    /// <summary>
    /// Filled while Update walks _voices and emptied before it returns; a field so the list is
    /// reused each frame.
    /// </summary>
    private readonly List<int> _ended = new();
    /// <summary>
    /// Ids start at 1 because Play returns 0 for "nothing is playing".
    /// </summary>
    private int _nextId = 1;
    private bool _paused;

    public RaylibAudioBackend(ILog log)
    {
        _log = log;
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        if (!Ready) _log.Warn("no audio device: the game runs silent (sounds still keep their time)");
    }

    private static bool Ready => Raylib.IsAudioDeviceReady();

    public int VoiceCount => _voices.Count;

    /// <summary>
    /// Null means no device, no file or an unreadable file; Play answers such a clip with 0.
    /// </summary>
    public object? Load(string path)
    {
        if (!Ready) return null;
        if (!File.Exists(path))
        {
            _log.Error($"sound {path} is missing");
            return null;
        }
        var wave = Raylib.LoadWave(path);
        if (!Raylib.IsWaveValid(wave))
        {
            _log.Error($"sound {path} could not be read");
            return null;
        }
        // Length is samples over rate: 441,000 at 44,100 gives 10 seconds and streams, while
        // exactly 8 seconds still decodes. The Max keeps a rate of 0 from dividing by zero.
        var seconds = wave.SampleCount / (float)Math.Max(1u, wave.SampleRate);
        if (seconds > StreamAboveSeconds)
        {
            Raylib.UnloadWave(wave);
            return new StreamedClip(path);
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the wave can go at once.
        Raylib.UnloadWave(wave);
        _decoded.Add(sound);
        return new DecodedClip(path, sound);
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!Ready || clip.Handle == null) return 0;
        Voice voice;
        // A looping voice streams even when its clip is decoded, reopening the file by the path
        // kept in the handle. Each such voice has its own stream.
        if (loop || clip.Handle is StreamedClip)
        {
            var file = clip.Handle is DecodedClip d ? d.File : ((StreamedClip)clip.Handle).File;
            var music = Raylib.LoadMusicStream(file);
            if (!Raylib.IsMusicValid(music))
            {
                _log.Error($"sound {file} could not be streamed");
                return 0;
            }
            music.Looping = loop;
            voice = new Voice { Music = music, Loop = loop };
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            // Started first and then paused, so that ResumeAll finds something to resume.
            if (_paused) Raylib.PauseMusicStream(music);
        }
        else
        {
            var alias = Raylib.LoadSoundAlias(((DecodedClip)clip.Handle).Sound);
            voice = new Voice { Alias = alias, Loop = false };
            Raylib.SetSoundVolume(alias, volume);
            Raylib.PlaySound(alias);
            if (_paused) Raylib.PauseSound(alias);
        }
        var id = _nextId++;
        // Past int.MaxValue the unchecked counter wraps to negative ids and climbs back; after -1
        // it would reach 0, which is skipped.
        if (_nextId == 0) _nextId = 1;
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        // Removal comes first, so the voice is forgotten even when the device is gone.
        if (!_voices.Remove(voice, out var v) || !Ready) return;
        Unload(v);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!Ready || !_voices.TryGetValue(voice, out var v)) return;
        if (v.Music is { } music) Raylib.SetMusicVolume(music, volume);
        else Raylib.SetSoundVolume(v.Alias, volume);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (!Ready || !_voices.TryGetValue(voice, out var v)) return;
        // A one-off alias only needs this flag, which Update reads when the sound ends.
        v.Loop = loop;
        if (v.Music is { } music)
        {
            music.Looping = loop;
            // Music is a struct, so the pattern variable is a copy; without storing it back,
            // Update would keep feeding the stream with the old Looping value.
            v.Music = music;
        }
    }

    public void PauseAll()
    {
        _paused = true;
        if (!Ready) return;
        foreach (var v in _voices.Values)
        {
            if (v.Music is { } music) Raylib.PauseMusicStream(music);
            else Raylib.PauseSound(v.Alias);
        }
    }

    public void ResumeAll()
    {
        _paused = false;
        if (!Ready) return;
        foreach (var v in _voices.Values)
        {
            if (v.Music is { } music) Raylib.ResumeMusicStream(music);
            else Raylib.ResumeSound(v.Alias);
        }
    }

    /// <summary>Once a frame: feed the streams and let finished voices go.</summary>
    public void Update()
    {
        // raylib reports paused voices as not playing, so going on during a pause would unload
        // them all as finished.
        if (!Ready || _paused) return;
        foreach (var (id, v) in _voices)
        {
            if (v.Music is { } music)
            {
                Raylib.UpdateMusicStream(music);
                if (!Raylib.IsMusicStreamPlaying(music)) _ended.Add(id);
            }
            else if (!Raylib.IsSoundPlaying(v.Alias))
            {
                // A one-off voice asked to loop after it started plays again from the top.
                if (v.Loop) Raylib.PlaySound(v.Alias);
                else _ended.Add(id);
            }
        }
        foreach (var id in _ended)
            if (_voices.Remove(id, out var v)) Unload(v);
        _ended.Clear();
    }

    public void Dispose()
    {
        if (Ready)
        {
            // Aliases go before the sounds whose samples they share, and the device closes last. A
            // second Dispose finds the device not ready and skips this block.
            foreach (var v in _voices.Values) Unload(v);
            foreach (var s in _decoded) Raylib.UnloadSound(s);
            Raylib.CloseAudioDevice();
        }
        _voices.Clear();
        _decoded.Clear();
    }

    private static void Unload(Voice v)
    {
        if (v.Music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else
        {
            Raylib.StopSound(v.Alias);
            // Frees this voice only; the shared samples stay with the sound in _decoded.
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    private sealed record DecodedClip(string File, Sound Sound);

    private sealed record StreamedClip(string File);

    private sealed class Voice
    {
        public Sound Alias;
        /// <summary>
        /// Decides the kind of voice: when set, the voice is a stream and Alias is unused; when
        /// null, Alias is what plays.
        /// </summary>
        public Music? Music;
        public bool Loop;
    }
}
