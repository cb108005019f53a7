/*
 * Reads an image's size through a SkiaSharp codec, then decodes its pixels into a managed array
 * that the returned RasterImage carries. Unreadable, badly sized or undecodable files throw
 * InvalidDataException, which ImageCache catches to draw a placeholder.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stovetop.Engine.Resources;

/// <summary>Decodes PNG (and the other formats SkiaSharp reads) into premultiplied RGBA at 100 px a unit.</summary>
public static class BitmapDecoder
{
    public const float NaturalPixelsPerUnit = 100f;

    public static RasterImage Decode(string file, string? path = null)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"'{file}' is not a picture SkiaSharp can read");
        var w = codec.Info.Width;
        var h = codec.Info.Height;
        // Checked before the pixel array is allocated, so an oversized picture fails without
        // claiming its memory.
        if (w <= 0 || h <= 0 || w > RasterSize.MaxSide * 2 || h > RasterSize.MaxSide * 2)
            throw new InvalidDataException($"'{file}' has an unusable size {w}x{h}");
        var pixels = new byte[w * h * 4];
        // The codec writes through a raw address, so the array must not move until decoding ends.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            var result = codec.GetPixels(info, handle.AddrOfPinnedObject());
            // A truncated file is accepted with whatever could be decoded.
            if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput)
                throw new InvalidDataException($"'{file}' could not be decoded: {result}");
        }
        finally
        {
            handle.Free();
        }
        return new RasterImage(path ?? file, w, h, pixels, NaturalPixelsPerUnit, new Vector2(w, h) / NaturalPixelsPerUnit);
    }
}
