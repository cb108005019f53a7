using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>Shows an object that sounds when it is shown (its channel plays on enable), while sound is on.</summary>
public sealed class particlesSound : Component
{
    public GameObject? chrVoice;

    public void PlaySound()
    {
        if (Host.Prefs.GetInt(GameConstants.soundStatus) == 0) chrVoice?.SetActive(true);
    }
}
