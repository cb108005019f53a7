using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The game's one sound service: the background music, five shared channels picked by
/// <see cref="AudioType"/>, the common sounds of <see cref="SoundType"/> and one voice channel per emoji.
/// It owns the stored music and sound switches ("musciStatus", "soundStatus": 1 = muted) at the start
/// of the game scene; the settings panel writes the same keys later and acts on the channels directly,
/// so the flags here only catch up at the next scene load.
/// </summary>
public sealed class SoundManager : Component, IAudioService
{
    public AudioChannel? _musicSource;
    public AudioChannel? _soundSource;
    public AudioChannel? _effectSource;
    public AudioChannel? _dragSource;
    public AudioChannel? _loopSource;
    public AudioChannel? _EatingDrinking;

    public AudioClip? _buttonSound;
    public AudioClip? _popupSound;
    public AudioClip? _failSound;
    public AudioClip? _winSound;
    public AudioClip? _coinsAddSound;
    public AudioClip? _coinsCountSound;
    public AudioClip? _timeOutSound;
    public AudioClip? _confettiSound;

    /// <summary>The default background music, started with the scene while music is on.</summary>
    public AudioClip? _bgMusic;

    public AudioClip? _toolAppearSound;

    /// <summary>The soft sound of a drop that missed its target.</summary>
    public AudioClip? _missSound;

    /// <summary>One voice per emoji, in the order of the effects controller's emoji table.</summary>
    public AudioChannel?[] EmojySounds = [];

    [NonSerialized] public bool _musicEnabled = true;
    [NonSerialized] public bool _soundEnabled = true;

    public bool MusicEnabled
    {
        get => _musicEnabled;
        set
        {
            _musicEnabled = value;
            Host.Prefs.SetInt(GameConstants.musicStatus, value ? 0 : 1);
            if (_musicSource == null) return;
            _musicSource.Enabled = value;
            if (!value) _musicSource.Stop();
            else if (!_musicSource.IsPlaying && _bgMusic != null) PlayMusic(_bgMusic);
        }
    }

    public AudioChannel? musicSource
    {
        get => _musicSource;
        set => _musicSource = value;
    }

    public bool SoundEnabled
    {
        get => _soundEnabled;
        set
        {
            _soundEnabled = value;
            Host.Prefs.SetInt(GameConstants.soundStatus, value ? 0 : 1);
            // Music, the eating/drinking loop and the emoji voices are not part of the sound switch.
            foreach (var channel in SwitchedChannels())
            {
                if (channel == null) continue;
                channel.Enabled = value;
                if (!value) channel.Stop();
            }
        }
    }

    protected override void Awake() => ApplyStoredSwitches();

    protected override void Start()
    {
        // The channels usually sit on objects that wake after this one, so the music asked for in
        // Awake may have fallen on a channel that was not live yet. Only start it when nothing
        // else (a level's own track) has started the music meanwhile.
        if (_musicEnabled && _bgMusic != null && _musicSource != null && !_musicSource.IsPlaying)
            PlayMusic(_bgMusic);
    }

    /// <summary>Reads both switches from storage again and sets the channels to match.</summary>
    public void InitializeFromPreferences()
    {
        MusicEnabled = Host.Prefs.GetInt(GameConstants.musicStatus) == 0;
        SoundEnabled = Host.Prefs.GetInt(GameConstants.soundStatus) == 0;
        if (_musicSource != null) _musicSource.Enabled = _musicEnabled;
        foreach (var channel in new[] { _soundSource, _effectSource, _loopSource })
            if (channel != null) channel.Enabled = _soundEnabled;
        if (_musicEnabled && _bgMusic != null) PlayMusic(_bgMusic);
    }

    public void SetMusicEnabled(bool enabled)
    {
        MusicEnabled = enabled;
        Host.Prefs.SetInt(GameConstants.musicStatus, enabled ? 0 : 1);
        if (enabled && _musicSource != null && !_musicSource.IsPlaying) PlayMusic(_bgMusic);
        else if (!enabled) _musicSource?.Stop();
    }

    /// <summary>The channel of <paramref name="type"/>; a value outside the table means the sound channel.</summary>
    public AudioChannel? GetAudioSource(AudioType type) => type switch
    {
        AudioType.Effect => _effectSource,
        AudioType.Drag => _dragSource,
        AudioType.Loop => _loopSource,
        AudioType.EatingDrinking => _EatingDrinking,
        _ => _soundSource,
    };

    /// <summary>The clip of a common sound; null when the scene left it unset or the value is unknown.</summary>
    public AudioClip? GetCommonClip(SoundType type) => type switch
    {
        SoundType.Button => _buttonSound,
        SoundType.Popup => _popupSound,
        SoundType.Fail => _failSound,
        SoundType.Win => _winSound,
        SoundType.CoinAdd => _coinsAddSound,
        SoundType.CoinCount => _coinsCountSound,
        SoundType.TimeOut => _timeOutSound,
        SoundType.Confetti => _confettiSound,
        SoundType.ToolAppear => _toolAppearSound,
        SoundType.Miss => _missSound,
        _ => null,
    };

    public void PlayMusic(AudioClip? clip)
    {
        if (!_musicEnabled || _musicSource == null) return;
        _musicSource.Clip = clip;
        _musicSource.Loop = true;
        _musicSource.Play();
    }

    public void StopMusic() => _musicSource?.Stop();

    public void PlaySound(AudioClip? clip, float volume, AudioType type)
    {
        if (!_soundEnabled) return;
        PlayFromStart(GetAudioSource(type), clip, volume, loop: false);
    }

    public void PlayDragSound(AudioClip? clip, float volume, AudioType type)
    {
        if (!_soundEnabled) return;
        GetAudioSource(type)?.PlayOneShot(clip, volume);
    }

    public void PlayScrachSound(AudioClip? clip, float volume, AudioType type)
    {
        if (!_soundEnabled) return;
        // Surfaces report scratching every frame: one scratch sound at a time on the channel.
        var channel = GetAudioSource(type);
        if (channel == null || channel.IsPlaying) return;
        channel.PlayOneShot(clip, volume);
    }

    public void StopSound(AudioType type) => GetAudioSource(type)?.Stop();

    public void PlayLoopingSound(AudioClip? clip, float volume)
    {
        if (!_soundEnabled) return;
        PlayFromStart(_loopSource, clip, volume, loop: true);
    }

    public void StopLoopingSound() => _loopSource?.Stop();

    public void PlayEatingAndDrinkingSound(AudioClip? clip, float volume)
    {
        if (!_soundEnabled) return;
        PlayFromStart(_EatingDrinking, clip, volume, loop: true);
    }

    public void StopEatingAndDrinkingSound() => _EatingDrinking?.Stop();

    public void PlayCommonSound(SoundType type, float volume)
    {
        if (!_soundEnabled) return;
        var clip = GetCommonClip(type);
        if (clip != null) PlayDragSound(clip, volume, AudioType.Drag);
    }

    public void PlayEmojySoundEffect(int num)
    {
        if (!_soundEnabled) return;
        if ((uint)num >= (uint)EmojySounds.Length)
        {
            Host.Log.Warn($"SoundManager: no emoji voice {num} (the scene has {EmojySounds.Length})");
            return;
        }
        EmojySounds[num]?.Play();
    }

    private void ApplyStoredSwitches()
    {
        MusicEnabled = Host.Prefs.GetInt(GameConstants.musicStatus) == 0;
        SoundEnabled = Host.Prefs.GetInt(GameConstants.soundStatus) == 0;
        if (_musicEnabled && _bgMusic != null) PlayMusic(_bgMusic);
    }

    private IEnumerable<AudioChannel?> SwitchedChannels()
    {
        yield return _soundSource;
        yield return _effectSource;
        yield return _loopSource;
        yield return _dragSource;
    }

    private static void PlayFromStart(AudioChannel? channel, AudioClip? clip, float volume, bool loop)
    {
        if (channel == null) return;
        channel.Clip = clip;
        channel.Volume = volume;
        channel.Loop = loop;
        channel.Play();
    }
}
