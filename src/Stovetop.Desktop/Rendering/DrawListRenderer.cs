using Raylib_cs;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Draws the engine's frame: the window's backdrop, then the game view clipped to its rectangle and
/// cleared to the camera's colour, then every item of the draw list in order (meshes with their sprite's
/// texture at the density they are shown at, labels in the bundled font), cut by scissor rectangles,
/// sprite-mask layers and scratch-surface masks where the items ask, and the toasts on top.
/// A scratch surface's sprite uses its erase mask and ignores sprite masks (the two never meet in a level).
/// </summary>
internal sealed class DrawListRenderer(
    GameHost host, RenderQueue queue, SpriteTextures sprites, FontSet fonts, MaskLayers masks, ScratchTextures scratches, ToastQueue toasts)
    : IFrameDrawer
{
    private readonly PictureWarmup _warmup = new(sprites);

    /// <summary>The frame the masked and erasing shaders are first run on, with a sprite's texture seen by then.</summary>
    private const int WarmUpFrame = 3;

    private int _frames;
    private Texture2D? _seen;
    private readonly Action _rebindMask = masks.Rebind;
    private readonly Action _rebindScratch = scratches.Rebind;

    // What the current shader is cutting with: nothing, a mask group (and which side), or a scratch surface.
    private object? _cut;
    private int _cutGroup = -1;
    private bool _cutOutside;

    public void Draw(ViewLayout layout)
    {
        sprites.BeginFrame();
        var list = queue.Build(host);
        var madeBefore = sprites.Images.MadeHere;
        var density = layout.PixelDensity;
        _warmup.BeforeFrame(host, list.Camera, density);
        // The engine's triangles come in either winding (a flip mirrors them): cull nothing.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var maskStart = System.Diagnostics.Stopwatch.GetTimestamp();
        masks.Prepare(list, sprites, density);
        Hosting.FrameTrace.MaskMs += System.Diagnostics.Stopwatch.GetElapsedTime(maskStart).TotalMilliseconds;
        scratches.Prune();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var view = list.Viewport;
        var opaque = list.Background.A >= 1f;
        Backdrop.Draw(layout, opaque);

        var scissor = Scissor.Begin(view);
        var background = Premultiplied.From(list.Background);
        // A clear inside the scissor paints exactly the view's pixels when its edges are whole pixels, and costs
        // far less than blending a view-sized rectangle.
        if (opaque && Scissor.IsWhole(view)) Raylib.ClearBackground(background);
        else Raylib.DrawRectangleRec(new Rectangle(view.X, view.Y, view.Width, view.Height), background);

        // Whatever this frame shows that is not made yet is started on the workers all at once, so that
        // a frame of new pictures (the first, a new stage) waits for the slowest of them, not for their sum.
        foreach (var item in list.Items)
            if (item is { Kind: DrawKind.Mesh, Sprite: { } shown } && item.Source is not ParticleEmitter)
                sprites.Prefetch(shown, item.PixelsPerUnit * density);
        foreach (var item in list.Items)
        {
            var itemStart = Hosting.FrameTrace.On ? System.Diagnostics.Stopwatch.GetTimestamp() : 0;
            DrawItem(item);
            if (Hosting.FrameTrace.On) Hosting.FrameTrace.Item(item.Source?.GameObject.Name ?? item.Kind.ToString(), itemStart);
        }
        void DrawItem(DrawItem item)
        {
            var clip = item.Clipped ? view.Intersect(item.Clip) : view;
            if (item is { Mask: SpriteMaskInteraction.VisibleInsideMask, MaskGroup: >= 0 } && masks.InsideBounds(item.MaskGroup) is { } inside)
                clip = clip.Intersect(inside);
            // Off the view (or its clip) entirely: nothing of it would land.
            if (item.Kind == DrawKind.Mesh && !Overlaps(list.Vertices.Slice(item.VertexStart, item.VertexCount), clip)) return;
            scissor = Scissor.Change(scissor, clip);
            var scratch = item.Kind == DrawKind.Mesh && item.Source is SpriteRenderer r ? r.GetComponent<ScratchSurface>() : null;
            Action? rebind;
            if (scratch != null && scratches.Available)
            {
                var erased = scratch.ErasedFraction;
                if (erased >= 1f) return; // wiped clean: nothing of the sprite is left
                rebind = erased > 0f ? CutByScratch(scratch) : CutByNothing();
            }
            else if (item.Mask != SpriteMaskInteraction.None && item.MaskGroup >= 0)
            {
                var outside = item.Mask == SpriteMaskInteraction.VisibleOutsideMask;
                rebind = CutByMask(item.MaskGroup, outside, out var cut);
                // Without a layer an inside-only item has nowhere to show; an outside-only one shows whole.
                if (!cut && !outside) return;
            }
            else
            {
                rebind = CutByNothing();
            }
            switch (item.Kind)
            {
                case DrawKind.Mesh:
                    var span = list.Vertices.Slice(item.VertexStart, item.VertexCount);
                    if (item.Sprite == null) MeshDraw.Flat(span, rebind);
                    else
                    {
                        var texture = sprites.For(item.Sprite, item.PixelsPerUnit * density, item.WrapTexture);
                        MeshDraw.Triangles(texture, span, rebind);
                        if (!item.WrapTexture) _seen = texture;
                    }
                    break;
                case DrawKind.Text:
                    TextDraw.Run(fonts, list.Texts[item.TextIndex]);
                    break;
            }
        }
        CutByNothing();
        Toasts.Draw(toasts.Current, layout, fonts);
        Scissor.End();
        if (++_frames == WarmUpFrame && _seen is { } seen)
        {
            masks.WarmUp(seen);
            scratches.WarmUp(seen);
        }
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Hosting.FrameTrace.MadeHere += sprites.Images.MadeHere - madeBefore;
        sprites.EndFrame();
    }

    private static bool Overlaps(ReadOnlySpan<DrawVertex> vertices, ScreenRect clip)
    {
        if (clip.Width <= 0 || clip.Height <= 0) return false;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (ref readonly var v in vertices)
        {
            var p = v.Position;
            if (p.X < minX) minX = p.X;
            if (p.X > maxX) maxX = p.X;
            if (p.Y < minY) minY = p.Y;
            if (p.Y > maxY) maxY = p.Y;
        }
        return maxX > clip.Left && minX < clip.Right && maxY > clip.Top && minY < clip.Bottom;
    }

    private Action? CutByNothing()
    {
        if (_cut is MaskLayers) masks.End();
        else if (_cut is ScratchSurface) scratches.End();
        _cut = null;
        return null;
    }

    private Action? CutByMask(int group, bool outside, out bool cut)
    {
        if (_cut is MaskLayers && _cutGroup == group && _cutOutside == outside)
        {
            cut = true;
            return _rebindMask;
        }
        CutByNothing();
        cut = masks.Begin(group, outside);
        if (!cut) return null;
        _cut = masks;
        _cutGroup = group;
        _cutOutside = outside;
        return _rebindMask;
    }

    private Action CutByScratch(ScratchSurface surface)
    {
        if (!ReferenceEquals(_cut, surface))
        {
            CutByNothing();
            scratches.Begin(surface);
            _cut = surface;
        }
        return _rebindScratch;
    }
}
