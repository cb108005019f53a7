/*
 * Flips the sound and music switches while a fixture level is being played and checks what reaches
 * a recording audio backend, which replaces the rig's silent one. A stored status of 1 means
 * switched off, so a test that starts muted writes it before PlayFixtureLevel. The switches are
 * tapped in the settings panel, as a player would do it.
 */
using Stovetop.Engine.Audio;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;
using Stovetop.Game.Tests.Presentation;

namespace Stovetop.Game.Tests.Shell;

/// <summary>The settings' sound and music switches act on the level being played at once, in both directions.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class SoundSwitchTests : IDisposable
{
    private const string Settings = "Canvas/SettingsPanel/Panel";

    private readonly RecordingAudioBackend _audio = new();
    private readonly ShellRig _rig;

    public SoundSwitchTests() => _rig = new ShellRig(audio: _audio, fixtureAt: [4, 5]);

    public void Dispose() => _rig.Dispose();

    private SoundManager Sound => _rig.Get<SoundManager>("SoundManager");

    private void Toggle(string row)
    {
        _rig.Tap(ShellRig.Overlay + "/SettingsBtn");
        _rig.Run(0.45f);
        _rig.Tap(Settings + "/" + row + "/Toggle");
    }

    private void CloseSettings()
    {
        _rig.Tap(Settings + "/Close");
        _rig.Run(0.5f);
    }

    [Fact]
    public void SoundSwitchedOnMidLevelIsHeardAtOnce()
    {
        _rig.Prefs.SetInt(GameConstants.soundStatus, 1);
        _rig.PlayFixtureLevel();

        Toggle("SoundRow");
        CloseSettings();

        // The panel was opened while muted, so the one popup sound counted was started after the
        // switch.
        Assert.Equal(1, _audio.CountStarted("popup"));
        var step = new AudioClip("audio/sfx/whoosh.wav", 0.5f);
        foreach (var channel in new[] { AudioType.Sound, AudioType.Effect, AudioType.Drag })
            Sound.PlayDragSound(step, 1f, channel);
        Assert.Equal(3, _audio.CountStarted("whoosh"));
    }

    [Fact]
    public void SoundSwitchedOffSilencesEveryStepChannelAtOnce()
    {
        _rig.PlayFixtureLevel();
        Toggle("SoundRow");
        // Counted after the switch, so sounds from starting the level and opening the panel are
        // left out.
        var before = _audio.Started.Count;

        var step = new AudioClip("audio/sfx/whoosh.wav", 0.5f);
        // Playing straight on each source goes around the manager's own play methods, so the
        // sources themselves have to be silent.
        foreach (var channel in new[] { AudioType.Sound, AudioType.Effect, AudioType.Drag, AudioType.Loop })
            Sound.GetAudioSource(channel)!.PlayOneShot(step);
        Sound.PlayCommonSound(SoundType.Button, 1f);
        Assert.Equal([], _audio.Started.Skip(before));
    }

    [Fact]
    public void MusicSwitchedOnAfterAMutedStartPlaysTheMusic()
    {
        _rig.Prefs.SetInt(GameConstants.musicStatus, 1);
        _rig.PlayFixtureLevel();
        Assert.Equal(0, _audio.CountStarted("play"));

        // The music must start while the panel is still open, and closing the panel must not stop
        // it.
        Toggle("MusicRow");
        Assert.True(Sound.musicSource!.IsPlaying);
        Assert.True(_audio.CountStarted("play") >= 1);
        CloseSettings();
        Assert.True(Sound.musicSource!.IsPlaying);
    }
}
