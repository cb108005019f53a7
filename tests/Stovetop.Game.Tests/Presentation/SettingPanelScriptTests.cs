/*
 * Checks the settings dialog against real sound and haptics components with recording backends.
 * The Panel helper builds the dialog hidden and steps the host twice, and a test then opens it
 * with SetActive(true), which is when it reads the stored switches and restarts the music. The
 * toggles are pressed by calling their methods, and the results are read from the preferences, the
 * pictures, the audio channels and the backend records. Stored 0 means on and 1 means off.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

[Collection(PackageStaticsCollection.Name)]
public class SettingPanelScriptTests
{
    private static readonly Sprite On = new("sprites/ui/toggle-on.png", 1, 1);
    private static readonly Sprite Off = new("sprites/ui/toggle-off.png", 1, 1);

    [Fact]
    public void OnAFirstRunEveryToggleShowsOnAndOpeningThePanelRestartsTheMusic()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        var panel = Panel(rig, sound);
        // Lets the track move on, so that a time of 0 after opening can only come from a restart.
        rig.Run(5f);

        panel.GameObject.SetActive(true);

        Assert.All(new[] { panel.soundImage, panel.musicImage, panel.vibrationImage }, i => Assert.Same(On, i!.Sprite));
        Assert.Equal(0f, sound._musicSource!.Time);
        // One start came from the sound manager at scene start and one from opening the panel. No
        // frame is stepped in between, so the restart happens inside SetActive.
        Assert.Equal(2, rig.Audio.CountStarted("play"));
    }

    [Theory]
    [InlineData(nameof(SettingPanelScript.toogleSound), GameConstants.soundStatus)]
    [InlineData(nameof(SettingPanelScript.toogleMusic), GameConstants.musicStatus)]
    [InlineData(nameof(SettingPanelScript.toogleVibration), GameConstants.vibrationStatus)]
    public void EachToggleFlipsItsStoredSwitchAndPicture(string toggle, string key)
    {
        using var rig = new PresentationRig();
        var panel = Panel(rig, rig.AddSoundManager());
        panel.GameObject.SetActive(true);
        var picture = key switch
        {
            GameConstants.soundStatus => panel.soundImage,
            GameConstants.musicStatus => panel.musicImage,
            _ => panel.vibrationImage,
        };

        var seen = new List<(int, Sprite?)>();
        for (var i = 0; i < 3; i++)
        {
            panel.GameObject.SendMessage(toggle);
            // The default of -1 would expose a toggle that changed the picture without storing
            // anything.
            seen.Add((rig.Prefs.GetInt(key, -1), picture!.Sprite));
        }
        // Nothing is stored at first, which counts as on, so the first press gives 1 and Off, the
        // second 0 and On, the third 1 and Off.
        Assert.Equal([(1, Off), (0, On), (1, Off)], seen);

        // The panel shown again reads the stored value, not what it last showed.
        panel.GameObject.SetActive(false);
        // The three presses left 1 stored and the Off picture showing, so a panel that kept its
        // old state would fail here.
        rig.Prefs.SetInt(key, 0);
        panel.GameObject.SetActive(true);
        Assert.Same(On, picture!.Sprite);
    }

    [Fact]
    public void TheSoundToggleDisablesItsChannelsAtOnceAndEnablesThemAgain()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        var panel = Panel(rig, sound);
        panel.GameObject.SetActive(true);
        AudioChannel[] switched = [sound._soundSource!, sound._loopSource!, sound._effectSource!];
        // Gives the loop channel something to play, so that the check below covers cutting a
        // running sound as well as refusing a new one.
        sound.PlayLoopingSound(PresentationRig.Clip("mixer", 2f), 1f);

        panel.toogleSound();
        sound.PlaySound(PresentationRig.Clip("pick"), 1f, AudioType.Sound);
        Assert.All(switched, c => Assert.False(c.Enabled || c.IsPlaying, c.GameObject.Name));

        panel.toogleSound();
        Assert.All(switched, c => Assert.True(c.Enabled, c.GameObject.Name));
        sound.PlaySound(PresentationRig.Clip("pick"), 1f, AudioType.Sound);
        Assert.True(sound._soundSource!.IsPlaying);
    }

    [Fact]
    public void TheMusicToggleStopsTheMusicAndTheNextSceneStartsMuted()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        var panel = Panel(rig, sound);
        panel.GameObject.SetActive(true);

        panel.toogleMusic();
        Assert.False(sound._musicSource!.IsPlaying);

        var next = new PresentationRig();
        using (next)
        {
            // The second rig plays the part of the next scene, so the stored switch is carried
            // over by hand, before its sound manager is added and reads it.
            next.Prefs.SetInt(GameConstants.musicStatus, rig.Prefs.GetInt(GameConstants.musicStatus));
            var nextSound = next.AddSoundManager();
            next.Step(2);
            Assert.False(nextSound.MusicEnabled || nextSound._musicSource!.IsPlaying);

            // Switched on in that scene, where the sound service had disabled the channel, it is heard at once.
            var nextPanel = Panel(next, nextSound);
            nextPanel.GameObject.SetActive(true);
            nextPanel.toogleMusic();
            Assert.True(nextSound._musicSource!.IsPlaying);
        }
    }

    [Fact]
    public void TheVibrationToggleSilencesTheNextRequestButNotARunningBuzz()
    {
        using var rig = new PresentationRig();
        var haptics = rig.AddHaptics();
        var panel = Panel(rig, rig.AddSoundManager());
        panel.GameObject.SetActive(true);
        haptics.PlayloopVibration();

        panel.toogleVibration();
        haptics.playVibration();
        haptics.StopVibration();

        // A single Stopped, from the explicit call, shows that the toggle itself sent none and
        // that the tap was dropped.
        Assert.Equal([HapticRequest.Constant(0.25f, 0.25f, 100f), HapticRequest.Stopped], rig.Haptics.Requests);
    }

    [Fact]
    public void ThePrivacyButtonOpensThePolicyPageInTheBrowser()
    {
        using var rig = new PresentationRig();
        var panel = Panel(rig, rig.AddSoundManager());
        panel.GameObject.SetActive(true);

        panel.PrivacyPolicy();

        // The rig hands the app services its Opened list in place of a browser launcher, so the
        // address is only recorded.
        Assert.Equal([new Uri(SettingPanelScript.DefaultPrivacyPolicyUrl)], rig.Opened);
    }

    /// <summary>The dialog, hidden, wired to the sound service's channels as the game scene wires it.</summary>
    private static SettingPanelScript Panel(PresentationRig rig, SoundManager sound)
    {
        var root = new GameObject("SettingPanel");
        var panel = root.AddComponent<SettingPanelScript>();
        panel.soundImage = PresentationRig.Child(root, "Sound").AddComponent<Image>();
        panel.musicImage = PresentationRig.Child(root, "Music").AddComponent<Image>();
        panel.vibrationImage = PresentationRig.Child(root, "Vibration").AddComponent<Image>();
        // The order matters: index 0 is the picture for stored 0 (on) and index 1 the one for
        // stored 1 (off).
        panel.soundOnOff = panel.musicOnOff = panel.vibrationOnOff = [On, Off];
        (panel.music, panel.sound, panel.loopSound, panel.EffectSound) =
            (sound._musicSource, sound._soundSource, sound._loopSource, sound._effectSource);
        // The scene gives the music channel its track, so the panel can start it with the service muted.
        sound._musicSource!.Clip = sound._bgMusic;
        sound._musicSource.Loop = true;
        // Hidden before it goes live, so that the panel first opens when the test says so and the
        // music restart is counted there.
        root.SetActive(false);
        rig.Host.Adopt(root);
        rig.Step(2);
        return panel;
    }
}
