namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Pauses and resumes all of the game's audio at once (the no-internet panel uses it).</summary>
public interface IAudioPause
{
    bool AudioPaused { get; set; }
}
