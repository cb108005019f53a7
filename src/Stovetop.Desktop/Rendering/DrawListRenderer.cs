using Raylib_cs;
using Stovetop.Desktop.Window;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Draws the engine's frame: the window's backdrop, then the game view clipped to its rectangle and
/// cleared to the camera's colour, then every item of the draw list in order (meshes with their sprite's
/// texture at the density they are shown at, labels in the bundled font), cut by scissor rectangles and
/// sprite-mask layers where the items ask, and the toasts on top.
/// </summary>
internal sealed class DrawListRenderer(GameHost host, RenderQueue queue, SpriteTextures sprites, FontSet fonts, MaskLayers masks, ToastQueue toasts)
    : IFrameDrawer
{
    private readonly Action _rebindMask = masks.Rebind;

    public void Draw(ViewLayout layout)
    {
        var list = queue.Build(host);
        var density = layout.PixelDensity;
        // The engine's triangles come in either winding (a flip mirrors them): cull nothing.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        masks.Prepare(list, sprites, density);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Backdrop.Draw(layout);

        var view = list.Viewport;
        var scissor = Scissor.Begin(view);
        Raylib.DrawRectangleRec(new Rectangle(view.X, view.Y, view.Width, view.Height), Premultiplied.From(list.Background));

        var maskOn = false;
        var maskGroup = -1;
        var maskOutside = false;
        var vertices = list.Vertices;
        foreach (var item in list.Items)
        {
            scissor = Scissor.Change(scissor, item.Clipped ? view.Intersect(item.Clip) : view);
            var wantsMask = item.Mask != SpriteMaskInteraction.None && item.MaskGroup >= 0;
            var outside = item.Mask == SpriteMaskInteraction.VisibleOutsideMask;
            if (maskOn && (!wantsMask || item.MaskGroup != maskGroup || outside != maskOutside))
            {
                masks.End();
                maskOn = false;
            }
            if (wantsMask && !maskOn)
            {
                maskOn = masks.Begin(item.MaskGroup, outside);
                maskGroup = item.MaskGroup;
                maskOutside = outside;
                // Without a layer an inside-only item has nowhere to show; an outside-only one shows whole.
                if (!maskOn && !outside) continue;
            }
            var rebind = maskOn ? _rebindMask : null;
            switch (item.Kind)
            {
                case DrawKind.Mesh:
                    var span = vertices.Slice(item.VertexStart, item.VertexCount);
                    if (item.Sprite == null) MeshDraw.Flat(span, rebind);
                    else MeshDraw.Triangles(sprites.For(item.Sprite, item.PixelsPerUnit * density, item.WrapTexture), span, rebind);
                    break;
                case DrawKind.Text:
                    TextDraw.Run(fonts, list.Texts[item.TextIndex]);
                    break;
            }
        }
        if (maskOn) masks.End();
        Toasts.Draw(toasts.Current, layout, fonts);
        Scissor.End();
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
