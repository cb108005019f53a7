using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Makes the pictures of what is not shown yet (a level's later stages, hidden props, a mask waiting for
/// its wipe) on worker threads, a few frames after they come into the scene, so that showing them later
/// costs no frame. Each sprite is made at the size it has in its place at its natural scale (a pop-in that
/// starts from nothing is made at the size it grows to); a sprite shown larger later is grown in the
/// background by <see cref="SpriteTextures"/> itself.
/// </summary>
internal sealed class PictureWarmup(SpriteTextures sprites)
{
    /// <summary>Frames between looks at the scene: objects a level creates are found within half a second.</summary>
    public const int Interval = 30;

    /// <summary>The frame of the first look.</summary>
    public const int FirstLook = 10;

    private int _frame;

    public void BeforeFrame(GameHost host, CameraView camera, float density)
    {
        // Not before the first frames are up: what they show is made first, on every core, without this queue ahead of it.
        if (++_frame < FirstLook || (_frame - FirstLook) % Interval != 0) return;
        var toScreen = camera.WorldToScreenMatrix;
        var natural = camera.PixelsPerUnit * density;
        foreach (var r in host.FindObjectsOfType<SpriteRenderer>(includeInactive: true))
            if (r.Sprite is { } sprite) sprites.Prefetch(sprite, Density(r.Transform, toScreen, density, natural));
        foreach (var m in host.FindObjectsOfType<SpriteMask>(includeInactive: true))
            if (m.Sprite is { } sprite) sprites.Prefetch(sprite, MaskLayers.Density(sprite, Density(m.Transform, toScreen, density, natural)));
    }

    private static float Density(Transform t, Matrix3x2 toScreen, float density, float natural)
    {
        var m = Affine2D.World(t) * toScreen;
        var scale = MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22)) * density;
        // Scaled to (nearly) nothing: it is waiting to pop in; make it at its natural size.
        return scale < natural / 4f ? natural : scale;
    }
}
