/*
 * Assembles WAV and Ogg bytes in memory for the length tests. Wav collects its chunks in a body
 * stream first, because the RIFF header in front needs the body's size. For Ogg, a caller wraps
 * packets such as VorbisIdentification in OggPage and joins the pages with Concat. Audio content
 * is left as zeros.
 */
using System.Buffers.Binary;
using System.Text;

namespace Stovetop.Engine.Tests.Audio;

/// <summary>Builds small WAV and Ogg files byte by byte, with only as much real content as the headers need.</summary>
internal static class SoundFiles
{
    public static byte[] Wav(ushort format, ushort channels, uint rate, ushort bits, int frames,
        bool oddListChunk = false, uint? declaredDataSize = null, uint? factFrames = null, bool withData = true)
    {
        // Integer division: 4 bits mono gives a block of 0, and so an empty data chunk.
        var block = (ushort)(channels * bits / 8);
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), rate * block);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), block);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), bits);
        var body = new MemoryStream();
        body.Write("WAVE"u8);
        Chunk(body, "fmt ", fmt);
        // The payload is 15 bytes long, so a reader that ignores the pad byte loses its place
        // before the data chunk.
        if (oddListChunk) Chunk(body, "LIST", Encoding.ASCII.GetBytes("INFOISFT\x03\0\0\0ab\0"));
        if (factFrames != null) Chunk(body, "fact", BitConverter.GetBytes(factFrames.Value));
        if (withData) Chunk(body, "data", new byte[frames * block], declaredDataSize);
        var file = new MemoryStream();
        file.Write("RIFF"u8);
        // The size counts "WAVE" and the chunks, but not the 8 bytes of "RIFF" and the size
        // itself.
        file.Write(BitConverter.GetBytes((uint)body.Length));
        body.WriteTo(file);
        return file.ToArray();
    }

    private static void Chunk(Stream s, string id, byte[] data, uint? declaredSize = null)
    {
        s.Write(Encoding.ASCII.GetBytes(id));
        // A declared size changes only this field; the bytes written stay the same.
        s.Write(BitConverter.GetBytes(declaredSize ?? (uint)data.Length));
        s.Write(data);
        // RIFF chunks start on even offsets, and the pad byte is not counted in the size.
        if (data.Length % 2 == 1) s.WriteByte(0);
    }

    /// <summary>The Vorbis identification packet: type 1, "vorbis", version, channels, rate, bitrates, block sizes, framing.</summary>
    public static byte[] VorbisIdentification(uint rate)
    {
        // The version and bitrate bytes stay 0.
        var p = new byte[30];
        p[0] = 1;
        "vorbis"u8.CopyTo(p.AsSpan(1));
        p[11] = 2;
        BinaryPrimitives.WriteUInt32LittleEndian(p.AsSpan(12), rate);
        p[28] = 0xB8;
        p[29] = 1;
        return p;
    }

    /// <summary>One Ogg page holding one packet (CRC left 0: the length reader does not need it).</summary>
    public static byte[] OggPage(uint serial, long granule, byte[] packet, byte flags = 0, uint sequence = 0)
    {
        var lacing = new List<byte>();
        var left = packet.Length;
        while (left >= 255) { lacing.Add(255); left -= 255; }
        // The closing value is below 255 and marks the packet's end: 300 bytes give 255, 45 and
        // 510 give 255, 255, 0. The count must fit in one byte, so a packet may have at most
        // 65,024 bytes.
        lacing.Add((byte)left);
        var page = new byte[27 + lacing.Count + packet.Length];
        "OggS"u8.CopyTo(page);
        page[5] = flags;
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(14), serial);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(18), sequence);
        page[26] = (byte)lacing.Count;
        lacing.CopyTo(page, 27);
        packet.CopyTo(page, 27 + lacing.Count);
        return page;
    }

    public static byte[] Concat(IEnumerable<byte[]> parts) => parts.SelectMany(p => p).ToArray();
}
