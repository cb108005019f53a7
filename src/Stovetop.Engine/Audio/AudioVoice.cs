namespace Stovetop.Engine.Audio;

/// <summary>One sounding clip on a channel, timed on the mixer's clock: it plays from its start until its end.</summary>
internal sealed class AudioVoice(AudioClip clip, double start, bool loop, float volumeScale)
{
    public AudioClip Clip { get; } = clip;

    public double Start { get; } = start;

    public double End { get; set; } = loop ? double.PositiveInfinity : start + clip.Length;

    public bool Loop { get; private set; } = loop;

    public float VolumeScale { get; } = volumeScale;

    public int BackendId { get; set; }

    public bool IsPlaying(double now) => now < End;

    /// <summary>Seconds into the clip (wrapping while looping); 0 once finished.</summary>
    public float Position(double now)
    {
        if (!IsPlaying(now)) return 0f;
        var t = now - Start;
        return (float)(Loop ? t % Clip.Length : t);
    }

    public float Volume(float channelVolume) => Math.Clamp(channelVolume * VolumeScale, 0f, 1f);

    /// <summary>Looping switched off mid-play finishes the current pass; switched on, a voice still sounding goes on for ever.</summary>
    public void SetLoop(bool loop, double now)
    {
        if (loop == Loop || !IsPlaying(now)) return;
        Loop = loop;
        End = loop ? double.PositiveInfinity : Start + (Math.Floor((now - Start) / Clip.Length) + 1) * Clip.Length;
    }
}
