using Stovetop.Engine.Audio;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The game's one sound service: music, the channels of <see cref="AudioType"/> and the common sounds
/// of <see cref="SoundType"/>. A clip left unset in content is passed as null and plays nothing.
/// </summary>
public interface IAudioService
{
    /// <summary>Setting it stores the music switch ("musciStatus", 0 = on) and enables or disables the music channel.</summary>
    bool MusicEnabled { get; set; }

    AudioChannel? musicSource { get; set; }

    void PlayMusic(AudioClip? clip);

    void StopMusic();

    /// <summary>Setting it stores the sound switch ("soundStatus", 0 = on).</summary>
    bool SoundEnabled { get; set; }

    void PlaySound(AudioClip? clip, float volume, AudioType type);

    void PlayDragSound(AudioClip? clip, float volume, AudioType type);

    void PlayScrachSound(AudioClip? clip, float volume, AudioType type);

    void StopSound(AudioType type);

    void PlayLoopingSound(AudioClip? clip, float volume);

    void StopLoopingSound();

    void PlayEatingAndDrinkingSound(AudioClip? clip, float volume);

    void StopEatingAndDrinkingSound();

    void PlayCommonSound(SoundType type, float volume);

    /// <summary>The voice of emoji <paramref name="num"/> of the effects controller's emoji table.</summary>
    void PlayEmojySoundEffect(int num);
}
