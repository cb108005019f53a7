namespace Stovetop.Engine.Audio;

/// <summary>
/// Reads how long a sound file plays from its headers alone, without decoding and without an audio
/// device: WAV from its format and data chunks, Ogg Vorbis from the sample rate of its first page and
/// the sample position of its last one.
/// </summary>
public static class AudioFileLength
{
    /// <exception cref="InvalidDataException">Not a readable WAV or Ogg Vorbis file.</exception>
    public static double Read(string file)
    {
        using var stream = File.OpenRead(file);
        return TryRead(stream, out var seconds, out var problem)
            ? seconds
            : throw new InvalidDataException($"'{file}': {problem}");
    }

    /// <summary>Reads a seekable stream from its start; false with the reason when the header cannot be read.</summary>
    public static bool TryRead(Stream stream, out double seconds, out string problem)
    {
        seconds = 0;
        Span<byte> magic = stackalloc byte[4];
        try
        {
            stream.Position = 0;
            if (stream.ReadAtLeast(magic, 4, throwOnEndOfStream: false) < 4)
            {
                problem = "too short for a sound file";
                return false;
            }
            stream.Position = 0;
            if (magic.SequenceEqual("RIFF"u8)) return WavLength.TryRead(stream, out seconds, out problem);
            if (magic.SequenceEqual("OggS"u8)) return OggVorbisLength.TryRead(stream, out seconds, out problem);
            problem = "neither a WAV (RIFF) nor an Ogg file";
            return false;
        }
        catch (IOException e)
        {
            problem = e.Message;
            return false;
        }
    }
}
