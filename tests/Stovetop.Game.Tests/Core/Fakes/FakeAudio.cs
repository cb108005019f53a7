/*
 * Stands in for the sound service by adding one text entry to the shared timeline for each call,
 * so tests can check which sounds were asked for and in what order. No sound is played.
 */
using Stovetop.Engine.Audio;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tests.Core.Fakes;

public sealed class FakeAudio(Timeline timeline) : IAudioService
{
    /// <summary>
    /// The switches only hold their value: calls are recorded even when music or sound is turned
    /// off.
    /// </summary>
    public bool MusicEnabled { get; set; } = true;
    public AudioChannel? musicSource { get; set; }
    public bool SoundEnabled { get; set; } = true;

    /// <summary>
    /// A null clip leaves the name empty, giving 'Audio.Music:'.
    /// </summary>
    public void PlayMusic(AudioClip? clip) => timeline.Add("Audio.Music:" + clip?.Name);
    public void StopMusic() => timeline.Add("Audio.StopMusic");
    /// <summary>
    /// Clip, type and volume are all noted here, while the scratch, looping and eating entries keep
    /// only the clip name.
    /// </summary>
    public void PlaySound(AudioClip? clip, float volume, AudioType type) => timeline.Add($"Audio.Sound:{clip?.Name}:{type}:{volume}");
    public void PlayDragSound(AudioClip? clip, float volume, AudioType type) => timeline.Add($"Audio.Drag:{clip?.Name}:{type}:{volume}");
    public void PlayScrachSound(AudioClip? clip, float volume, AudioType type) => timeline.Add("Audio.Scratch:" + clip?.Name);
    public void StopSound(AudioType type) => timeline.Add("Audio.Stop:" + type);
    public void PlayLoopingSound(AudioClip? clip, float volume) => timeline.Add("Audio.Loop:" + clip?.Name);
    public void StopLoopingSound() => timeline.Add("Audio.StopLoop");
    public void PlayEatingAndDrinkingSound(AudioClip? clip, float volume) => timeline.Add("Audio.Eating:" + clip?.Name);
    public void StopEatingAndDrinkingSound() => timeline.Add("Audio.StopEating");
    public void PlayCommonSound(SoundType type, float volume) => timeline.Add($"Audio.Common:{type}:{volume}");
    public void PlayEmojySoundEffect(int num) => timeline.Add("Audio.Emoji:" + num);
}
