/*
 * Checks the playing time that AudioFileLength reads from WAV and Ogg Vorbis headers, using files
 * that SoundFiles assembles in memory. The expected length is a frame count or last granule
 * divided by the sample rate. Other cases mislead the reader with odd chunks, unset sizes, foreign
 * streams and false page marks, or give it files it must refuse with a reason. The last test goes
 * through AudioClip.FromFile with files on disk.
 */
using Stovetop.Engine.Audio;

namespace Stovetop.Engine.Tests.Audio;

public class AudioFileLengthTests
{
    private const uint Serial = 0x5EED;

    private static double Length(byte[] file)
    {
        // The reader's own problem text becomes the assertion message when a file is refused.
        Assert.True(AudioFileLength.TryRead(new MemoryStream(file), out var seconds, out var problem), problem);
        return seconds;
    }

    /// <summary>
    /// The duration is frames over rate, as in 12000 / 8000 = 1.5. The streaming case declares the
    /// largest possible size, so the bytes really present must count. In the compressed case 4 bits
    /// make a block of 0 bytes and leave the data empty, so only the fact count can give 33075 /
    /// 44100 = 0.75.
    /// </summary>
    public static TheoryData<string, byte[], double> Wavs => new()
    {
        { "16-bit mono", SoundFiles.Wav(1, 1, 44100, 16, 22050), 0.5 },
        { "8-bit stereo", SoundFiles.Wav(1, 2, 8000, 8, 12000), 1.5 },
        { "float stereo", SoundFiles.Wav(3, 2, 48000, 32, 24000), 0.5 },
        { "extensible", SoundFiles.Wav(0xFFFE, 1, 22050, 16, 11025), 0.5 },
        { "odd chunk before data", SoundFiles.Wav(1, 1, 44100, 16, 4410, oddListChunk: true), 0.1 },
        { "size left unset by a streaming writer", SoundFiles.Wav(1, 1, 44100, 16, 8820, declaredDataSize: uint.MaxValue), 0.2 },
        { "compressed, counted by its fact chunk", SoundFiles.Wav(0x11, 1, 44100, 4, 1000, factFrames: 33075), 0.75 },
    };

    [Theory]
    [MemberData(nameof(Wavs))]
    public void WavLengthComesFromItsHeader(string what, byte[] file, double seconds)
    {
        Assert.True(Math.Abs(Length(file) - seconds) < 1e-9, what);
    }

    /// <summary>
    /// Builds a five-page stream at 44100 Hz whose final page carries lastGranule; pages in after
    /// follow it in the file.
    /// </summary>
    private static byte[] Vorbis(long lastGranule, params byte[][] after)
    {
        var pages = new List<byte[]>
        {
            SoundFiles.OggPage(Serial, 0, SoundFiles.VorbisIdentification(44100), flags: 2),
            SoundFiles.OggPage(Serial, 0, new byte[300], sequence: 1),
            SoundFiles.OggPage(Serial, 44100, new byte[4000], sequence: 2),
            SoundFiles.OggPage(Serial, -1, new byte[600], sequence: 3),   // no packet ends here
            SoundFiles.OggPage(Serial, lastGranule, new byte[900], flags: 4, sequence: 4),
        };
        pages.AddRange(after);
        return SoundFiles.Concat(pages);
    }

    [Fact]
    public void VorbisLengthIsTheLastGranuleOverTheSampleRate()
    {
        Assert.Equal(1.5, Length(Vorbis(66150)), 9);
    }

    [Fact]
    public void VorbisLengthIgnoresOtherStreamsAndCapturePatternsInsideAudio()
    {
        // Another stream's pages after ours, more than one scan window of them.
        var other = Enumerable.Range(0, 40).Select(i => SoundFiles.OggPage(Serial + 1, 1_000_000 + i, new byte[5000])).ToArray();
        Assert.Equal(1.5, Length(Vorbis(66150, other)), 9);

        // A capture pattern with our serial inside the last page's audio data is not a page.
        var file = Vorbis(66150);
        // The 40 bytes hold the 35-byte page header and a little body. The page they announce is
        // 2035 bytes long, but only 200 remain in the file, all within the last 900-byte packet.
        var fake = SoundFiles.OggPage(Serial, 9_999_999, new byte[2000]).AsSpan(0, 40).ToArray();
        fake.CopyTo(file, file.Length - 200);
        Assert.Equal(1.5, Length(file), 9);
    }

    [Fact]
    public void UnreadableFilesSayWhy()
    {
        var opus = SoundFiles.Concat([SoundFiles.OggPage(Serial, 0, "OpusHead\x01\x01\0\0\x80\xbb\0\0"u8.ToArray(), flags: 2)]);
        var noData = SoundFiles.Wav(1, 1, 44100, 16, 100, oddListChunk: true, withData: false);
        // In turn: neither container, Ogg without Vorbis, too short for a header, and a WAV with
        // no data chunk.
        foreach (var bad in new[] { "ID3\x04 mp3 data"u8.ToArray(), opus, new byte[2], noData })
        {
            Assert.False(AudioFileLength.TryRead(new MemoryStream(bad), out _, out var problem));
            Assert.NotEmpty(problem);
        }
    }

    [Fact]
    public void ClipFromFileKnowsItsLengthWithoutADevice()
    {
        var dir = Directory.CreateTempSubdirectory("stovetop-audio-");
        try
        {
            var wav = Path.Combine(dir.FullName, "pop.wav");
            File.WriteAllBytes(wav, SoundFiles.Wav(1, 1, 44100, 16, 22050));
            var clip = AudioClip.FromFile(wav, "audio/sfx/pop.wav");
            Assert.Equal((0.5f, "audio/sfx/pop.wav", "pop", wav), (clip.Length, clip.Path, clip.Name, clip.File));

            var broken = Path.Combine(dir.FullName, "broken.ogg");
            File.WriteAllBytes(broken, [1, 2, 3, 4, 5]);
            // An unreadable file throws here, whereas TryRead returns false.
            Assert.Throws<InvalidDataException>(() => AudioClip.FromFile(broken));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
