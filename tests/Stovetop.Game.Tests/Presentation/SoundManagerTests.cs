/*
 * Checks how the sound service maps stored switches, audio types and common sounds to its
 * channels. Most tests add a sound manager to a fresh rig and step two frames so that it starts,
 * which also starts the background track "play" unless music is muted. They then call the service
 * and inspect the channels, or count voices started and cut in the recording backend. In the
 * preferences 0 means on and 1 means off, the reverse of the boolean properties MusicEnabled and
 * SoundEnabled.
 */
using Stovetop.Engine.Audio;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

[Collection(PackageStaticsCollection.Name)]
public class SoundManagerTests
{
    private static readonly AudioClip Pick = PresentationRig.Clip("pick", 1f);
    private static readonly AudioClip Drop = PresentationRig.Clip("drop", 1f);

    /// <summary>
    /// The null row is a first run with nothing stored: both switches come up on and 0 is written
    /// for each. The mixed rows show that neither switch affects the other.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    public void StoredSwitchesAtSceneStartSetTheChannelsAndAreWrittenBack(int? storedMusic, int? storedSound, bool musicOn, bool soundOn)
    {
        using var rig = new PresentationRig();
        if (storedMusic is { } m) rig.Prefs.SetInt(GameConstants.musicStatus, m);
        if (storedSound is { } s) rig.Prefs.SetInt(GameConstants.soundStatus, s);
        var sound = rig.AddSoundManager(emojiVoices: 1);
        rig.Step(2);

        Assert.Equal((musicOn, soundOn), (sound.MusicEnabled, sound.SoundEnabled));
        // Reading with a default of -1 tells a switch that was never written back from one stored
        // as 0.
        Assert.Equal((musicOn ? 0 : 1, soundOn ? 0 : 1),
            (rig.Prefs.GetInt(GameConstants.musicStatus, -1), rig.Prefs.GetInt(GameConstants.soundStatus, -1)));
        Assert.Equal(musicOn, sound._musicSource!.Enabled);
        Assert.Equal(musicOn, sound._musicSource.IsPlaying);
        Assert.Equal(musicOn ? 1 : 0, rig.Audio.CountStarted("play"));
        Assert.All(new[] { sound._soundSource, sound._effectSource, sound._dragSource, sound._loopSource },
            c => Assert.Equal(soundOn, c!.Enabled));
        // Outside the sound switch: the eating/drinking loop and the emoji voices.
        Assert.True(sound._EatingDrinking!.Enabled);
        Assert.True(sound.EmojySounds[0]!.Enabled);
    }

    [Fact]
    public void MutedMusicStaysSilentUntilSwitchedOnAndThenTheBackgroundTrackStarts()
    {
        using var rig = new PresentationRig();
        rig.Prefs.SetInt(GameConstants.musicStatus, 1);
        var sound = rig.AddSoundManager();
        rig.Step(2);

        // The request is dropped, not remembered: switching music on below starts "play", not
        // "level-track".
        sound.PlayMusic(PresentationRig.Clip("level-track", 30f));
        Assert.False(sound._musicSource!.IsPlaying);

        sound.MusicEnabled = true;
        Assert.Equal("play", sound._musicSource.Clip?.Name);
        Assert.True(sound._musicSource.IsPlaying && sound._musicSource.Loop);

        // Switching on again while the music plays does not restart it.
        rig.Run(1f);
        sound.MusicEnabled = true;
        Assert.Equal(1, rig.Audio.CountStarted("play"));
        Assert.Equal(0, rig.Prefs.GetInt(GameConstants.musicStatus));
    }

    /// <summary>
    /// The value 42 is outside the named types and falls back to the Sound channel.
    /// </summary>
    [Theory]
    [InlineData(AudioType.Sound, "Sound")]
    [InlineData(AudioType.Effect, "Effect")]
    [InlineData(AudioType.Drag, "Drag")]
    [InlineData(AudioType.Loop, "Loop")]
    [InlineData(AudioType.EatingDrinking, "EatingDrinking")]
    [InlineData((AudioType)42, "Sound")]
    public void EachAudioTypeSelectsItsChannel(AudioType type, string channelName)
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        rig.Step(2);
        var expected = sound.GetAudioSource(type)!;
        // The rig names each channel's object after its role, so the name identifies the channel
        // that was picked.
        Assert.Equal(channelName, expected.GameObject.Name);

        sound.PlaySound(Pick, 0.6f, type);
        Assert.Equal((Pick, 0.6f, false, true), (expected.Clip, expected.Volume, expected.Loop, expected.IsPlaying));

        // A one-shot sounds on the same channel without becoming its clip.
        expected.Stop();
        // Cleared so that a clip still null after the next call proves the one-shot did not assign
        // it.
        expected.Clip = null;
        sound.PlayDragSound(Drop, 1f, type);
        Assert.True(expected.IsPlaying);
        Assert.Null(expected.Clip);
        Assert.All(Channels(sound).Where(c => c != expected), c => Assert.False(c.IsPlaying, c.GameObject.Name));
    }

    [Fact]
    public void PlaySoundReplacesWhileOneShotsAndCommonSoundsOverlap()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        rig.Step(2);

        sound.PlaySound(Pick, 1f, AudioType.Sound);
        sound.PlaySound(Drop, 1f, AudioType.Sound);
        // The second PlaySound cut the first clip, so "pick" counts one stopped voice and the
        // channel now holds "drop".
        Assert.Equal((1, Drop), (rig.Audio.CountStopped("pick"), sound._soundSource!.Clip));

        sound.PlayCommonSound(SoundType.Button, 1f);
        sound.PlayCommonSound(SoundType.Popup, 1f);
        sound.PlayCommonSound(SoundType.Button, 1f);
        // Two button voices and one popup voice started and none was cut, so they sounded over one
        // another.
        Assert.Equal((2, 1, 0, 0), (rig.Audio.CountStarted("button"), rig.Audio.CountStarted("popup"),
            rig.Audio.CountStopped("button"), rig.Audio.CountStopped("popup")));
        Assert.Null(sound._dragSource!.Clip);
    }

    [Theory]
    [InlineData(SoundType.Button, "button")]
    [InlineData(SoundType.Popup, "popup")]
    [InlineData(SoundType.Fail, "fail")]
    [InlineData(SoundType.Win, "win")]
    [InlineData(SoundType.CoinAdd, "coin-add")]
    [InlineData(SoundType.CoinCount, "coin-count")]
    [InlineData(SoundType.TimeOut, "timeout")]
    [InlineData(SoundType.Confetti, "confetti")]
    [InlineData(SoundType.ToolAppear, "tool-appear")]
    [InlineData((SoundType)9, null)]
    [InlineData((SoundType)(-1), null)]
    public void CommonSoundsAreOneShotsOnTheDragChannel(SoundType type, string? clip)
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        rig.Step(2);
        // The background track has already started by now, so only entries after this count belong
        // to the common sound.
        var before = rig.Audio.Started.Count;

        sound.PlayCommonSound(type, 1f);

        // The values 9 and -1 have no clip, and the request must pass without a sound or an
        // exception.
        Assert.Equal(clip == null ? [] : new[] { clip }, rig.Audio.Started.Skip(before));
        Assert.Equal(clip != null, sound._dragSource!.IsPlaying);
    }

    [Fact]
    public void AnUnconfiguredCommonSoundIsSilent()
    {
        using var rig = new PresentationRig();
        // The callback runs before the object goes live, so the manager starts with the win clip
        // already missing.
        var sound = rig.AddSoundManager(configure: s => s._winSound = null);
        rig.Step(2);
        sound.PlayCommonSound(SoundType.Win, 1f);
        Assert.False(sound._dragSource!.IsPlaying);
    }

    [Fact]
    public void ScratchSoundsDoNotPileUpWhileOneIsSounding()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        rig.Step(2);
        var scratch = PresentationRig.Clip("scratch", 0.5f);

        // A surface reports scratching every frame for a second: the clip sounds twice, back to back.
        for (var frame = 0; frame < 60; frame++)
        {
            sound.PlayScrachSound(scratch, 1f, AudioType.Drag);
            rig.Step();
        }
        // A clip of 0.5 s lasts 30 frames at 1/60 s, so one start falls at frame 0 and the next at
        // about frame 30. A third would need frame 60, which is past the loop.
        Assert.Equal(2, rig.Audio.CountStarted("scratch"));
    }

    [Fact]
    public void LoopsStopTheSameWayAndTheEatingLoopIsAlwaysItsOwn()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        rig.Step(2);
        var mixer = PresentationRig.Clip("mixer", 2f);

        sound.PlayLoopingSound(mixer, 1f);
        // Longer than the 2 s clip, so a channel still playing afterwards must really be looping.
        rig.Run(3f);
        Assert.True(sound._loopSource!.IsPlaying && sound._loopSource.Loop);
        sound.StopSound(AudioType.Loop);
        Assert.False(sound._loopSource.IsPlaying);

        sound.PlayLoopingSound(mixer, 1f);
        // The loop is started again so that the dedicated stop method is tested on a playing
        // channel, just as StopSound was.
        sound.StopLoopingSound();
        Assert.False(sound._loopSource.IsPlaying);

        sound.PlayEatingAndDrinkingSound(PresentationRig.Clip("sizzle", 1f), 0.2f);
        Assert.Equal((0.2f, true), (sound._EatingDrinking!.Volume, sound._EatingDrinking.Loop));
        sound.StopEatingAndDrinkingSound();
        Assert.False(sound._EatingDrinking.IsPlaying);
    }

    [Fact]
    public void SoundOffSilencesTheFourSwitchedChannelsOnlyAndRefusesEveryPlay()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager(emojiVoices: 1);
        rig.Step(2);
        // Each channel is given something to play first, so that silence after the switch means a
        // sound was cut.
        sound.PlaySound(Pick, 1f, AudioType.Sound);
        sound.PlayDragSound(Drop, 1f, AudioType.Effect);
        sound.PlayCommonSound(SoundType.Button, 1f);
        sound.PlayLoopingSound(PresentationRig.Clip("mixer", 2f), 1f);
        sound.PlayEatingAndDrinkingSound(PresentationRig.Clip("sizzle", 1f), 0.2f);

        sound.SoundEnabled = false;

        Assert.Equal(1, rig.Prefs.GetInt(GameConstants.soundStatus));
        Assert.All(new[] { sound._soundSource, sound._effectSource, sound._dragSource, sound._loopSource },
            c => Assert.False(c!.Enabled || c.IsPlaying, c.GameObject.Name));
        // The eating loop and the music do not follow the sound switch, so what they were already
        // playing goes on.
        Assert.True(sound._EatingDrinking!.IsPlaying && sound._musicSource!.IsPlaying);

        var before = rig.Audio.Started.Count;
        sound.PlayEatingAndDrinkingSound(PresentationRig.Clip("slurp", 1f), 0.2f);
        sound.PlayEmojySoundEffect(0);
        sound.PlayScrachSound(Pick, 1f, AudioType.Drag);
        // The eating channel keeps running and the emoji voices lie outside the switch, so these
        // new requests have to be refused by the service, not by a disabled channel.
        Assert.Equal(before, rig.Audio.Started.Count);
    }

    [Fact]
    public void EmojiVoicesPlayFromTheirStartAndAMissingOneIsOnlyLogged()
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager(emojiVoices: 2);
        rig.Step(2);

        sound.PlayEmojySoundEffect(1);
        // Only voices 0 and 1 exist, so index 5 must end in a log line and leave the playing voice
        // alone.
        sound.PlayEmojySoundEffect(5);

        Assert.Equal((false, true), (sound.EmojySounds[0]!.IsPlaying, sound.EmojySounds[1]!.IsPlaying));
        Assert.Contains(rig.Package.Log.Lines, l => l.Text.Contains("no emoji voice 5"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void CompanionsHonourTheStoredSwitches(int stored, bool heard)
    {
        using var rig = new PresentationRig();
        var sound = rig.AddSoundManager();
        // Must follow AddSoundManager, because the registry receives the components the rig holds
        // at this moment.
        rig.Register();
        rig.Step(2);
        // Written straight to the preferences after the manager has started, without using its
        // setters, so the companions are tested against the stored values.
        rig.Prefs.SetInt(GameConstants.musicStatus, stored);
        rig.Prefs.SetInt(GameConstants.soundStatus, stored);
        // A marker value: an accepted track change raises the volume to 1, while a refused one
        // leaves 0.3.
        sound._musicSource!.Volume = 0.3f;

        var track = PresentationRig.Clip("level-track", 30f);
        rig.Add<ChangeBgMusic>("LevelMusic", c => c.NewBgSound = track);
        var voiceRoot = new Engine.Core.GameObject("Chef");
        var voice = PresentationRig.Channel(voiceRoot, "Voice", PresentationRig.Clip("hum", 1f));
        rig.Host.Adopt(voiceRoot);
        var chef = rig.Add<CharVoice>("ChefVoice", c => c.chrVoice = voice);
        var pops = rig.Host.CreateObject("Pops");
        // Starts inactive because the particle companion makes its sound by activating this
        // object, which ActiveSelf shows below.
        pops.SetActive(false);
        var particles = rig.Add<particlesSound>("Particles", p => p.chrVoice = pops);
        rig.Step();
        chef.PlaySound();
        particles.PlaySound();

        Assert.Equal(heard, sound._musicSource.Clip == track);
        Assert.Equal(heard ? 1f : 0.3f, sound._musicSource.Volume);
        Assert.Equal((heard, heard), (voice.IsPlaying, pops.ActiveSelf));
    }

    /// <summary>
    /// OfType drops unset channels. Music is left out because the background track plays from scene
    /// start and would break the check that the other channels are silent.
    /// </summary>
    private static IEnumerable<AudioChannel> Channels(SoundManager s) =>
        new[] { s._musicSource, s._soundSource, s._effectSource, s._dragSource, s._loopSource, s._EatingDrinking }
            .OfType<AudioChannel>().Where(c => c.GameObject.Name != "Music");
}
