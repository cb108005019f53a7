using Raylib_cs;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// The texture to draw a sprite with at the size it is shown. A sprite keeps its interned image id and
/// the densest picture made for it in <see cref="Sprite.Handle"/>; a smaller request reuses that picture
/// (mipmaps make it smooth) as long as it is within two octaves, so a pop-in scale tween does not
/// rasterize the file again at every step of its growth.
/// </summary>
internal sealed class SpriteTextures(ImageCache images, TextureCache textures)
{
    /// <summary>How far below the densest picture a request may be before a smaller one is made (8 = two octaves).</summary>
    private const int ReuseBuckets = 8;

    public Texture2D For(Sprite sprite, float rasterPixelsPerUnit, bool wrap = false)
    {
        if (sprite.Handle is not Slot slot)
        {
            slot = new Slot(images.Intern(sprite.Path));
            sprite.Handle = slot;
        }
        var wanted = SizeBucket.FromPixelsPerUnit(rasterPixelsPerUnit);
        RasterImage image;
        if (slot.Densest != null && wanted <= slot.DensestBucket && slot.DensestBucket - wanted <= ReuseBuckets && images.TryGetCached(new ImageKey(slot.Id, slot.DensestBucket), out var kept))
        {
            image = kept;
        }
        else
        {
            image = images.Get(slot.Id, wanted);
            if (slot.Densest == null || wanted > slot.DensestBucket || !images.TryGetCached(new ImageKey(slot.Id, slot.DensestBucket), out _))
            {
                slot.Densest = image;
                slot.DensestBucket = wanted;
            }
        }
        return textures.Get(image, wrap);
    }

    private sealed class Slot(ImageId id)
    {
        public ImageId Id { get; } = id;
        public RasterImage? Densest { get; set; }
        public int DensestBucket { get; set; }
    }
}
