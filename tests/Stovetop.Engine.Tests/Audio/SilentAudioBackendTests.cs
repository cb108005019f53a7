/*
 * Runs SilentAudioBackend against a clock the tests set by hand, so clip endings can be checked to
 * the exact moment without waiting. The constructor writes a 0.5 s WAV and a 60 s Ogg into a
 * temporary content folder and passes the backend a delegate that reads _now. A test then loads a
 * clip, plays it on a channel by its Id, moves _now and asks IsPlaying. xUnit makes a new instance
 * for each case, so clock, log and folder are not shared.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Resources;
using Stovetop.Engine.Tests.Resources;

namespace Stovetop.Engine.Tests.Audio;

public sealed class SilentAudioBackendTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly RecordingLog _log = new();
    private readonly SilentAudioBackend _audio;
    private double _now;

    public SilentAudioBackendTests()
    {
        Directory.CreateDirectory(Path.Combine(_content.Directory, "audio"));
        SoundFiles.WriteWav(Path.Combine(_content.Directory, "audio/pop.wav"), 44100, 1, 22050);
        SoundFiles.WriteOgg(Path.Combine(_content.Directory, "audio/music.ogg"), 48000, 48000 * 60);
        // The lambda reads the field at call time, so assigning _now moves the backend's clock.
        _audio = new SilentAudioBackend(new ContentRoot(_content.Directory), _log, () => _now);
    }

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("audio/pop.wav", 0.5f)]
    [InlineData("audio/music.ogg", 60f)]
    public void Clips_report_their_length_from_the_file(string path, float seconds)
    {
        var clip = _audio.LoadClip(path);

        Assert.Equal(seconds, clip.Length, 3);
        // Loading the same path again must give an equal clip.
        Assert.Equal(clip, _audio.LoadClip(path));
    }

    [Fact]
    public void A_clip_plays_for_exactly_its_length()
    {
        var ch = _audio.CreateChannel();
        var pop = _audio.LoadClip("audio/pop.wav");

        // Starting at 10 shows that elapsed time counts from Play. The end is exclusive: at 10.5
        // the clip is already over.
        _now = 10;
        _audio.Play(ch, pop.Id, 1f, loop: false);
        _now = 10.49;
        Assert.True(_audio.IsPlaying(ch));
        _now = 10.5;
        Assert.False(_audio.IsPlaying(ch));
    }

    [Fact]
    public void A_loop_plays_until_stopped_and_unlooping_lets_the_pass_finish()
    {
        var ch = _audio.CreateChannel();
        _audio.Play(ch, _audio.LoadClip("audio/pop.wav").Id, 1f, loop: true);

        _now = 7.2;
        Assert.True(_audio.IsPlaying(ch));
        // At 7.2 s the pass that began at 7.0 is under way, so playback runs on to 7.5.
        _audio.SetLoop(ch, false);
        _now = 7.45;
        Assert.True(_audio.IsPlaying(ch));
        _now = 7.5;
        Assert.False(_audio.IsPlaying(ch));
    }

    [Fact]
    public void One_shots_keep_the_channel_playing_and_stop_silences_everything()
    {
        var ch = _audio.CreateChannel();
        var pop = _audio.LoadClip("audio/pop.wav");
        _audio.PlayOneShot(ch, pop.Id, 1f);
        _now = 0.3;
        _audio.PlayOneShot(ch, pop.Id, 1f);

        // The first one-shot ended at 0.5; the second lasts until 0.8.
        _now = 0.7;
        Assert.True(_audio.IsPlaying(ch));
        _audio.Stop(ch);
        Assert.False(_audio.IsPlaying(ch));
    }

    [Theory]
    [InlineData("audio/missing.wav")]
    [InlineData("audio/../../elsewhere.wav")]
    public void Unusable_clips_are_logged_and_play_nothing(string path)
    {
        var ch = _audio.CreateChannel();
        var clip = _audio.LoadClip(path);

        // Playing the invalid clip must do nothing, even looped, and must add no second error to
        // the one logged for its path.
        _audio.Play(ch, clip.Id, 1f, loop: true);

        Assert.Equal(0f, clip.Length);
        Assert.False(clip.IsValid);
        Assert.False(_audio.IsPlaying(ch));
        Assert.Contains(path, Assert.Single(_log.Errors));
    }
}
