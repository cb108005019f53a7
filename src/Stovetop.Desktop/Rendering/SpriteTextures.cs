using Raylib_cs;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// The texture to draw a sprite with at the size it is shown. A sprite keeps its interned image id and
/// the densest size made for it in <see cref="Sprite.Handle"/>; a smaller request reuses that picture
/// (mipmaps make it smooth) as long as it is within two octaves, so a pop-in scale tween does not
/// rasterize the file again at every step of its growth. A sprite that grows past what it has keeps
/// drawing its densest picture while the larger one is made on a worker and sent up to the GPU a slice a
/// frame, so a growing picture (a stage wipe, a zoom) never stalls a frame; pictures made ahead of time are
/// sent up the same way before they are first drawn. Only a picture never seen before is made on the spot.
/// </summary>
internal sealed class SpriteTextures(ImageCache images, TextureCache textures)
{
    /// <summary>How far below the densest picture a request may be before a smaller one is made (8 = two octaves).</summary>
    private const int ReuseBuckets = 8;

    public ImageCache Images => images;

    public Texture2D For(Sprite sprite, float rasterPixelsPerUnit, bool wrap = false)
    {
        var picture = Picture(sprite, SizeBucket.FromPixelsPerUnit(rasterPixelsPerUnit));
        var texture = textures.Get(picture, wrap);
        LetPixelsGo(picture);
        return texture;
    }

    /// <summary>Drawn from its GPU copy from now on: the pixels can go to the next rasterization.</summary>
    private void LetPixelsGo(RasterImage uploaded)
    {
        if (uploaded.HasPixels) images.ReleasePixels(uploaded, textures.BytesOf(uploaded));
    }

    private readonly List<ImageKey> _ahead = new();

    /// <summary>
    /// After the frame is drawn: worker-made pictures join the cache, and the cache keeps to its budget; the
    /// pictures made ahead of time that have arrived start going up to the GPU.
    /// </summary>
    public void EndFrame()
    {
        images.EndFrame();
        for (var i = _ahead.Count - 1; i >= 0; i--)
        {
            var key = _ahead[i];
            if (images.IsPending(key)) continue;
            if (images.TryGetCached(key, out var image)) textures.Stage(image, soon: false);
            _ahead.RemoveAt(i);
        }
    }

    /// <summary>
    /// Before anything of a frame is drawn: the staged pictures' next slice goes up. Sending rows makes a
    /// software renderer first finish whatever drawing is queued, so this comes while nothing is.
    /// </summary>
    public void BeginFrame()
    {
        textures.SendSlices();
        foreach (var image in textures.Finished) LetPixelsGo(image);
    }

    /// <summary>Starts making <paramref name="sprite"/>'s picture for <paramref name="rasterPixelsPerUnit"/> on a worker, unless one that would do is there.</summary>
    public void Prefetch(Sprite sprite, float rasterPixelsPerUnit)
    {
        var slot = SlotOf(sprite);
        var wanted = SizeBucket.FromPixelsPerUnit(rasterPixelsPerUnit);
        // Once per size: a picture made ahead and dropped unused is not made again until it is drawn.
        if (slot.Prefetched == wanted) return;
        if (slot.Made && wanted <= slot.DensestBucket && slot.DensestBucket - wanted <= ReuseBuckets) return;
        slot.Prefetched = wanted;
        if (images.Prefetch(slot.Id, wanted)) _ahead.Add(new ImageKey(slot.Id, wanted));
    }

    private RasterImage Picture(Sprite sprite, int wanted)
    {
        var slot = SlotOf(sprite);
        var densest = new ImageKey(slot.Id, slot.DensestBucket);
        if (slot.Made && wanted <= slot.DensestBucket && slot.DensestBucket - wanted <= ReuseBuckets && images.TryGetCached(densest, out var kept))
            return kept;
        if (images.TryGetCached(new ImageKey(slot.Id, wanted), out var exact))
        {
            // A larger picture goes up in slices while what the sprite drew so far is still there to draw.
            if (!textures.Has(exact) && slot.Made && images.TryGetCached(densest, out var shown) && textures.Has(shown))
            {
                textures.Stage(exact, soon: true);
                return shown;
            }
            // What it drew so far is not drawn again: this one serves every smaller size from now on.
            if (slot.Made && wanted > slot.DensestBucket) images.Outgrown(slot.Id, wanted);
            slot.Note(wanted);
            return exact;
        }
        // Something of it to show meanwhile: the wanted size comes from a worker in a frame or two.
        var wantedKey = new ImageKey(slot.Id, wanted);
        RasterImage? standIn = null;
        var haveDensest = slot.Made && images.TryGetCached(densest, out standIn);
        if (haveDensest && (images.Prefetch(slot.Id, wanted) || images.IsPending(wantedKey))) return standIn!;
        var image = images.Get(slot.Id, wanted);
        if (!haveDensest) slot.Made = false; // what it had is gone: this is its densest now
        slot.Note(wanted);
        return image;
    }

    private Slot SlotOf(Sprite sprite)
    {
        if (sprite.Handle is not Slot slot)
        {
            slot = new Slot(images.Intern(sprite.Path));
            sprite.Handle = slot;
        }
        return slot;
    }

    private sealed class Slot(ImageId id)
    {
        public ImageId Id { get; } = id;

        /// <summary>Whether <see cref="DensestBucket"/> names a size that was made.</summary>
        public bool Made { get; set; }

        public int DensestBucket { get; private set; }

        /// <summary>The size last asked of a worker ahead of time, if any.</summary>
        public int? Prefetched { get; set; }

        public void Note(int bucket)
        {
            if (Made && bucket <= DensestBucket) return;
            DensestBucket = bucket;
            Made = true;
        }
    }
}
