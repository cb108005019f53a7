using System.Buffers.Binary;
using System.Text;

namespace Stovetop.Engine.Audio;

/// <summary>
/// Reads how long a WAV or Ogg Vorbis file plays from its headers, without decoding it, so silent
/// playback is timed exactly like real playback.
/// </summary>
public static class ClipLength
{
    /// <summary>Seconds of audio in <paramref name="file"/>; throws <see cref="InvalidDataException"/> for other formats.</summary>
    public static float Read(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> magic = stackalloc byte[4];
        if (stream.Read(magic) < 4) throw new InvalidDataException($"'{file}' is too short to be a sound");
        stream.Position = 0;
        if (magic.SequenceEqual("RIFF"u8)) return Wav(stream, file);
        if (magic.SequenceEqual("OggS"u8)) return Ogg(stream, file);
        throw new InvalidDataException($"'{file}' is neither WAV nor Ogg");
    }

    private static float Wav(Stream stream, string file)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        reader.ReadBytes(8);
        if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "WAVE") throw new InvalidDataException($"'{file}' is not a WAVE file");
        uint byteRate = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            var id = Encoding.ASCII.GetString(reader.ReadBytes(4));
            var size = reader.ReadUInt32();
            if (id == "fmt ")
            {
                var fmt = reader.ReadBytes((int)size);
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt.AsSpan(8, 4));
            }
            else if (id == "data")
            {
                if (byteRate == 0) throw new InvalidDataException($"'{file}' has its data before its format");
                // A writer that died mid-file leaves a size past the end; count what is there.
                var bytes = Math.Min(size, stream.Length - stream.Position);
                return (float)(bytes / (double)byteRate);
            }
            else
            {
                stream.Position += size + (size & 1);
            }
        }
        throw new InvalidDataException($"'{file}' has no sound data");
    }

    private static float Ogg(Stream stream, string file)
    {
        // First page: the Vorbis identification header with the sample rate.
        var head = new byte[Math.Min(stream.Length, 4096)];
        stream.ReadExactly(head);
        var at = head.AsSpan().IndexOf("\u0001vorbis"u8);
        if (at < 0 || at + 16 > head.Length) throw new InvalidDataException($"'{file}' is an Ogg file without Vorbis audio");
        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at + 12, 4));
        if (sampleRate == 0) throw new InvalidDataException($"'{file}' has a zero sample rate");

        // Last page: its granule position is the number of samples played by the end.
        var tailLength = (int)Math.Min(stream.Length, 65536);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        stream.ReadExactly(tail);
        var last = tail.AsSpan().LastIndexOf("OggS"u8);
        if (last < 0 || last + 14 > tail.Length) throw new InvalidDataException($"'{file}' has no last Ogg page");
        var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(last + 6, 8));
        if (granule < 0) throw new InvalidDataException($"'{file}' ends on a page without a position");
        return (float)(granule / (double)sampleRate);
    }
}
