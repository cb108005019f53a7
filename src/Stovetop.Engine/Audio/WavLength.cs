/*
 * Works out how long a WAVE file plays by walking its chunk headers, without decoding samples. One
 * pass collects the format, the "fact" frame count and the data size; the length is then computed
 * from whichever of them suits the encoding. The stream must be seekable and stand at the RIFF
 * header.
 */
using System.Buffers.Binary;

namespace Stovetop.Engine.Audio;

/// <summary>The length of a RIFF/WAVE file from its "fmt ", "fact" and "data" chunks.</summary>
internal static class WavLength
{
    private const ushort Pcm = 1, Float = 3, ALaw = 6, MuLaw = 7, Extensible = 0xFFFE;

    /// <summary>
    /// On failure seconds stays 0 and problem holds the reason; on success problem is empty.
    /// </summary>
    public static bool TryRead(Stream s, out double seconds, out string problem)
    {
        seconds = 0;
        Span<byte> head = stackalloc byte[12];
        if (s.ReadAtLeast(head, 12, false) < 12 || !head[8..12].SequenceEqual("WAVE"u8))
        {
            problem = "a RIFF file that is not WAVE";
            return false;
        }
        ushort format = 0, blockAlign = 0;
        uint rate = 0, byteRate = 0;
        long? frames = null, data = null;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        while (s.ReadAtLeast(chunk, 8, false) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            // Chunk bodies are padded to an even size, so a body of 5 bytes puts the next header 6
            // bytes on. Taken before the body is read, so the jump does not depend on how much a
            // branch consumes.
            var next = s.Position + size + (size & 1);
            var id = chunk[..4];
            if (id.SequenceEqual("fmt "u8) && size >= 16 && s.ReadAtLeast(fmt, 16, false) == 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[8..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
            }
            else if (id.SequenceEqual("fact"u8) && size >= 4 && s.ReadAtLeast(chunk[..4], 4, false) == 4)
            {
                frames = BinaryPrimitives.ReadUInt32LittleEndian(chunk);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Writers that stream (or crash) leave the size unset or too big: the rest of the file is the data.
                data = Math.Min(size, s.Length - s.Position);
                // Data ahead of its format keeps the walk going, since a later "fmt " chunk can
                // still give the rate.
                if (format != 0) break;
            }
            if (next > s.Length) break;
            s.Position = next;
        }
        if (rate == 0 || data == null)
        {
            problem = rate == 0 ? "no usable \"fmt \" chunk" : "no \"data\" chunk";
            return false;
        }
        var pcmLike = format is Pcm or Float or ALaw or MuLaw or Extensible;
        // Whole-number division drops a cut-off last frame: 176403 bytes at 4 bytes a frame are
        // 44100 frames, 1 second at 44100 Hz.
        if (pcmLike && blockAlign > 0) seconds = data.Value / blockAlign / (double)rate;
        else if (frames != null) seconds = frames.Value / (double)rate;
        else if (byteRate > 0) seconds = data.Value / (double)byteRate;
        else
        {
            problem = "no way to tell the length of this encoding";
            return false;
        }
        problem = "";
        return true;
    }
}
