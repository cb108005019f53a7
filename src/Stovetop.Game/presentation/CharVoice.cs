using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>A character's own voice channel, played from animation events while sound is on.</summary>
public sealed class CharVoice : Component
{
    public AudioChannel? chrVoice;

    public void PlaySound()
    {
        if (Host.Prefs.GetInt(GameConstants.soundStatus) == 0) chrVoice?.Play();
    }
}
