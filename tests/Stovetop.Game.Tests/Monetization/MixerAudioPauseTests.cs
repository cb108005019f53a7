/*
 * Checks that pausing through MixerAudioPause holds a playing channel and that resuming lets its
 * sound run out.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization;

public class MixerAudioPauseTests
{
    [Fact]
    public void PausingFreezesPlayingSoundsAndResumingLetsThemFinish()
    {
        var host = new GameHost();
        var channel = host.CreateObject("speaker").AddComponent<AudioChannel>();
        channel.Clip = new AudioClip("sfx/test", 0.5f);
        channel.Play();
        var pause = new MixerAudioPause(host);
        pause.AudioPaused = true;
        // One second paused is longer than the 40 frames (about 0.67 s) that finish the clip
        // below, so a pause without effect would fail here.
        for (var i = 0; i < 60; i++) host.Step(1 / 60f);
        Assert.True(pause.AudioPaused);
        Assert.True(channel.IsPlaying);
        pause.AudioPaused = false;
        for (var i = 0; i < 40; i++) host.Step(1 / 60f);
        Assert.False(channel.IsPlaying);
    }
}
