using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>Replaces the background track while music is on: when it starts, or when an event calls <see cref="ChangeMusic"/>.</summary>
public sealed class ChangeBgMusic : Component
{
    public AudioClip? NewBgSound;

    protected override void Start() => ChangeMusic();

    public void ChangeMusic()
    {
        if (Host.Prefs.GetInt(GameConstants.musicStatus) != 0) return;
        if (!ServiceLocator.IsRegistered || ServiceLocator.Services.Audio is not { } audio) return;
        // An earlier screen may have faded the music down; a new track always comes in at full volume.
        if (audio.musicSource != null) audio.musicSource.Volume = 1f;
        audio.PlayMusic(NewBgSound);
    }
}
