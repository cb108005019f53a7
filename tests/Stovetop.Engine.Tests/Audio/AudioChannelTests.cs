/*
 * Exercises AudioChannel by stepping a GameHost in fixed 1/60 s frames and reading IsPlaying and
 * Time. Most tests run without a given backend, so playback is judged by the channel's own
 * timekeeping; the last one installs a RecordingAudioBackend and compares the exact calls it
 * receives. NewChannel builds the host and Run turns seconds into frames. The two clips, 0.5 s and
 * 0.3 s long, set the moments at which sounds must end.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Audio;

public class AudioChannelTests
{
    private const float Frame = 1f / 60f;
    private static readonly AudioClip Pop = new("audio/sfx/pop.wav", 0.5f);
    private static readonly AudioClip Plop = new("audio/sfx/plop.wav", 0.3f);

    private static (GameHost host, AudioChannel channel) NewChannel(IAudioBackend? backend = null)
    {
        var host = new GameHost();
        // The backend is registered before the channel is created, so the channel can find it from
        // the start.
        if (backend != null) host.Services.Set(backend);
        var channel = host.CreateObject("Drag").AddComponent<AudioChannel>();
        return (host, channel);
    }

    private static void Run(GameHost host, float seconds)
    {
        // Rounding rather than truncating keeps a float quotient just under a whole number from
        // losing a frame; 0.55 s gives 33 steps.
        for (var i = (int)MathF.Round(seconds / Frame); i > 0; i--) host.Step(Frame);
    }

    [Theory]
    [InlineData(false, 0.4f, true)]
    [InlineData(false, 0.55f, false)]
    [InlineData(true, 10f, true)]
    public void ClipPlaysForItsLengthUnlessLooping(bool loop, float after, bool playing)
    {
        var (host, channel) = NewChannel();
        channel.Clip = Pop;
        channel.Loop = loop;
        host.Step(Frame);
        channel.Play();
        Run(host, after);
        Assert.Equal(playing, channel.IsPlaying);
        // A loop reports its place within the current pass, so 10 s of a 0.5 s clip reads 0. A
        // finished clip also reads 0.
        Assert.Equal(playing ? after % 0.5f : 0f, channel.Time, 3);
    }

    [Fact]
    public void AudioKeepsRealTimeThroughTimeScaleAndStopsOnlyForTheGlobalPause()
    {
        var (host, channel) = NewChannel();
        channel.Clip = Pop;
        channel.Play();
        host.Time.TimeScale = 0;
        host.Time.Paused = true;
        // Game time stands still here, yet the clip must still advance to 0.2 s.
        Run(host, 0.2f);
        AudioMixer.Of(host).PauseAll();     // the full-screen ad opens at 0.2 s into the clip
        channel.PlayOneShot(Pop);           // started under the ad: waits there
        Run(host, 5f);
        Assert.True(channel.IsPlaying);
        Assert.Equal(0.2f, channel.Time, 3);

        AudioMixer.Of(host).ResumeAll();
        // The clip reaches 0.45 s and the one-shot 0.25 s, counted from the resume.
        Run(host, 0.25f);
        Assert.True(channel.IsPlaying);
        Run(host, 0.1f);                    // 0.55 s of the clip (over), 0.35 s of the one-shot
        Assert.True(channel.IsPlaying);
        // Time follows the clip alone, while IsPlaying also counts the one-shot still sounding.
        Assert.Equal(0f, channel.Time);
        Run(host, 0.2f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapEachOtherAndTheClipAndStopEndsThemAll()
    {
        var (host, channel) = NewChannel();
        channel.PlayOneShot(Pop);
        Run(host, 0.3f);
        channel.PlayOneShot(Pop);
        Run(host, 0.4f);                    // the first ended at 0.5, the second runs to 0.8
        Assert.True(channel.IsPlaying);
        Run(host, 0.15f);
        Assert.False(channel.IsPlaying);

        channel.Clip = Plop;
        channel.Play();
        channel.PlayOneShot(Pop);
        Run(host, 0.2f);
        channel.Play();                     // restarts the clip; the one-shot goes on
        Run(host, 0.2f);
        // Plop lasts 0.3 s and would be over by now without the restart. The one-shot is 0.4 s
        // into its 0.5 s, so Stop has two sounds to end.
        Assert.Equal(0.2f, channel.Time, 3);
        channel.Stop();
        Assert.False(channel.IsPlaying);

        channel.PlayOneShot(null);          // a missing clip is silence
        channel.Clip = null;
        channel.Play();
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void LoopSwitchedOffFinishesTheCurrentPass()
    {
        var (host, channel) = NewChannel();
        channel.Clip = Pop;
        channel.Loop = true;
        channel.Play();
        Run(host, 1.2f);
        channel.Loop = false;               // third pass ends at 1.5 s
        Run(host, 0.25f);
        Assert.True(channel.IsPlaying);
        Run(host, 0.1f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void DisabledChannelPlaysNothingAndDisablingStopsIt()
    {
        var (host, channel) = NewChannel();
        channel.Clip = Pop;
        channel.Loop = true;
        channel.Play();
        channel.Enabled = false;
        Assert.False(channel.IsPlaying);
        // Requests made while disabled are dropped, not queued: enabling the channel again must
        // leave it silent.
        channel.Play();
        channel.PlayOneShot(Plop);
        channel.Enabled = true;
        Assert.False(channel.IsPlaying);

        channel.PlayOneShot(Plop);
        // Deactivating the object stops the sound too, and reactivating does not bring it back.
        channel.GameObject.SetActive(false);
        channel.GameObject.SetActive(true);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void BackendIsToldWhatToPlayOnceLoadedPerClip()
    {
        var backend = new RecordingAudioBackend();
        var (host, channel) = NewChannel(backend);
        channel.Clip = Pop;
        channel.Volume = 0.2f;
        channel.Loop = true;
        channel.Play();
        channel.PlayOneShot(Pop, 0.5f);
        channel.Mute = true;
        channel.Volume = 0.4f;
        channel.Mute = false;
        channel.Loop = false;
        AudioMixer.Of(host).PauseAll();
        AudioMixer.Of(host).ResumeAll();
        channel.Stop();
        // Voice 1 is the clip and voice 2 the one-shot, whose volume is its own scale times the
        // channel's: 0.5 * 0.2 = 0.1. A volume change under mute still sends 0, and unmuting sends
        // 0.4 and 0.5 * 0.4 = 0.2. Only the clip's voice gets the loop change.
        Assert.Equal(
        [
            "load audio/sfx/pop.wav", "play pop 0.2 loop -> 1", "play pop 0.1 -> 2",
            "volume 1 0", "volume 2 0", "volume 1 0", "volume 2 0", "volume 1 0.4", "volume 2 0.2",
            "loop 1 False", "pause", "resume", "stop 1", "stop 2",
        ], backend.Calls);
    }
}
