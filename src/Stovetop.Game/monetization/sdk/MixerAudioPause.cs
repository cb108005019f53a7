using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Pauses and resumes every sound of the game through the engine's mixer, as the no-internet panel and full-screen ads need.</summary>
public sealed class MixerAudioPause(GameHost host) : IAudioPause
{
    public bool AudioPaused
    {
        get => AudioMixer.Of(host).Paused;
        set
        {
            var mixer = AudioMixer.Of(host);
            if (value) mixer.PauseAll();
            else mixer.ResumeAll();
        }
    }
}
