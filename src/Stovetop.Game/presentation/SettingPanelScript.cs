using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The settings dialog: sound, music and vibration toggles and the privacy-policy button. The stored
/// switches are the state (0 = on, 1 = off); the panel reads them afresh every time and acts on the
/// channels it is given at once. It also hands the sound and music switches to the sound service, whose
/// own flags would otherwise keep a level silent (or loud) until the next level.
/// </summary>
public sealed class SettingPanelScript : Component
{
    /// <summary>The game's privacy-policy page (a setting of the build).</summary>
    public const string DefaultPrivacyPolicyUrl = "https://stovetop.example/privacy";

    public Image? soundImage;
    public Image? musicImage;
    public Image? vibrationImage;

    /// <summary>Entry 0 is the "on" picture, entry 1 the "off" picture.</summary>
    public Sprite?[] musicOnOff = [];
    public Sprite?[] soundOnOff = [];
    public Sprite?[] vibrationOnOff = [];

    /// <summary>The music channel the panel plays and stops.</summary>
    public AudioChannel? music;

    /// <summary>The sound channels the panel enables and disables.</summary>
    public AudioChannel? sound;
    public AudioChannel? loopSound;
    public AudioChannel? EffectSound;

    public string PrivacyPolicyUrl = DefaultPrivacyPolicyUrl;

    protected override void OnEnable()
    {
        Show(soundImage, soundOnOff, IsOn(GameConstants.soundStatus));
        Show(vibrationImage, vibrationOnOff, IsOn(GameConstants.vibrationStatus));
        var musicOn = IsOn(GameConstants.musicStatus);
        if (musicOn) PlayMusic();
        Show(musicImage, musicOnOff, musicOn);
    }

    public void toogleSound()
    {
        var turnOn = !IsOn(GameConstants.soundStatus);
        foreach (var channel in new[] { sound, loopSound, EffectSound })
            if (channel != null) channel.Enabled = turnOn;
        Host.Prefs.SetInt(GameConstants.soundStatus, turnOn ? 0 : 1);
        if (Audio() is { } audio) audio.SoundEnabled = turnOn;
        Show(soundImage, soundOnOff, turnOn);
    }

    public void toogleMusic()
    {
        var turnOn = !IsOn(GameConstants.musicStatus);
        // The service first: after a muted start its music channel is switched off and holds no track.
        if (Audio() is { } audio) audio.MusicEnabled = turnOn;
        if (turnOn) PlayMusic();
        else music?.Stop();
        Host.Prefs.SetInt(GameConstants.musicStatus, turnOn ? 0 : 1);
        Show(musicImage, musicOnOff, turnOn);
    }

    public void toogleVibration()
    {
        var turnOn = !IsOn(GameConstants.vibrationStatus);
        Host.Prefs.SetInt(GameConstants.vibrationStatus, turnOn ? 0 : 1);
        Show(vibrationImage, vibrationOnOff, turnOn);
    }

    public void PrivacyPolicy() => AddressDialog.OpenOrShow(Host, AddressDialog.PolicyTitle, PrivacyPolicyUrl);

    // The sound service disables its music channel while music is off; a channel left disabled would
    // ignore the play, and the player who just switched music on would hear nothing until the next level.
    private void PlayMusic()
    {
        if (music == null) return;
        music.Enabled = true;
        music.Play();
    }

    private static IAudioService? Audio() => ServiceLocator.IsRegistered ? ServiceLocator.Services.Audio : null;

    private bool IsOn(string key) => Host.Prefs.GetInt(key) == 0;

    private static void Show(Image? image, Sprite?[] pictures, bool on)
    {
        var index = on ? 0 : 1;
        if (image != null && index < pictures.Length) image.Sprite = pictures[index];
    }
}
