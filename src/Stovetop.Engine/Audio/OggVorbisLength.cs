using System.Buffers.Binary;

namespace Stovetop.Engine.Audio;

/// <summary>
/// The length of an Ogg Vorbis file: the granule position (samples decoded so far) of the stream's last
/// page divided by the sample rate of its identification header. No decoder needed.
/// </summary>
internal static class OggVorbisLength
{
    private const int PageHeader = 27;
    private const int MaxPage = PageHeader + 255 + 255 * 255;

    public static bool TryRead(Stream s, out double seconds, out string problem)
    {
        seconds = 0;
        var first = new byte[PageHeader + 255 + 16];
        var got = s.ReadAtLeast(first, first.Length, false);
        if (got < PageHeader + 1 || first[4] != 0)
        {
            problem = "not an Ogg page";
            return false;
        }
        var serial = BinaryPrimitives.ReadUInt32LittleEndian(first.AsSpan(14));
        var body = PageHeader + first[26];
        // Identification header: packet type 1, "vorbis", version (4), channels (1), sample rate (4).
        if (got < body + 16 || first[body] != 1 || !first.AsSpan(body + 1, 6).SequenceEqual("vorbis"u8))
        {
            problem = "an Ogg file that is not Vorbis";
            return false;
        }
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(first.AsSpan(body + 12));
        if (rate == 0)
        {
            problem = "a Vorbis header with no sample rate";
            return false;
        }
        if (!TryLastGranule(s, serial, out var granule))
        {
            problem = "no finished page in the Vorbis stream";
            return false;
        }
        seconds = granule / (double)rate;
        problem = "";
        return true;
    }

    /// <summary>Scans back from the end for the last well-formed page of the stream that ends a packet.</summary>
    private static bool TryLastGranule(Stream s, uint serial, out long granule)
    {
        var length = s.Length;
        var window = new byte[Math.Min(length, 2L * MaxPage)];
        for (var end = length; end > 0;)
        {
            var start = Math.Max(0, end - window.Length);
            var count = (int)(end - start);
            s.Position = start;
            s.ReadExactly(window, 0, count);
            for (var i = count - PageHeader; i >= 0; i--)
            {
                if (window[i] != 'O' || !window.AsSpan(i, 4).SequenceEqual("OggS"u8) || window[i + 4] != 0) continue;
                var page = window.AsSpan(i);
                if (BinaryPrimitives.ReadUInt32LittleEndian(page[14..]) != serial) continue;
                var g = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
                if (g < 0 || !FitsInFile(s, start + i, page, count - i)) continue;
                granule = g;
                return true;
            }
            if (start == 0) break;
            // Overlap by a page header so a header cut by the window edge is seen whole next time.
            end = start + PageHeader;
        }
        granule = 0;
        return false;
    }

    /// <summary>A capture pattern inside audio data is rare; a page whose declared size overruns the file is not a page.</summary>
    private static bool FitsInFile(Stream s, long at, ReadOnlySpan<byte> page, int available)
    {
        int segments = page[26];
        if (available < PageHeader + segments) return false;
        long size = PageHeader + segments;
        foreach (var lace in page.Slice(PageHeader, segments)) size += lace;
        return at + size <= s.Length;
    }
}
