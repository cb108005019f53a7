using System.Buffers.Binary;
using System.Text;

namespace Stovetop.Engine.Tests.Audio;

/// <summary>Writes tiny sound files with exactly known lengths.</summary>
internal static class SoundFiles
{
    public static void WriteWav(string file, int sampleRate, int channels, int frames)
    {
        var data = frames * channels * 2;
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8); w.Write(36 + 8 + data); w.Write("WAVE"u8);
        w.Write("LIST"u8); w.Write(4); w.Write("INFO"u8); // an extra chunk before the format, as some editors write
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels);
        w.Write(sampleRate); w.Write(sampleRate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        w.Write("data"u8); w.Write(data); w.Write(new byte[data]);
    }

    /// <summary>Two Ogg pages: a Vorbis identification header and a last page at <paramref name="samples"/>.</summary>
    public static void WriteOgg(string file, int sampleRate, long samples)
    {
        using var w = new BinaryWriter(File.Create(file));
        Page(w, granule: 0, payload: [.. "\u0001vorbis"u8, .. Int(0), 2, .. Int(sampleRate), .. new byte[13]]);
        Page(w, granule: samples, payload: new byte[200]);
    }

    private static byte[] Int(int v)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        return b;
    }

    private static void Page(BinaryWriter w, long granule, byte[] payload)
    {
        w.Write("OggS"u8); w.Write((byte)0); w.Write((byte)0); w.Write(granule);
        w.Write(1); w.Write(0); w.Write(0); w.Write((byte)1); w.Write((byte)payload.Length); w.Write(payload);
    }
}
