/*
 * Builds draw lists from small scenes and checks what the renderer would receive: item order,
 * vertices in window pixels, mask groups, text runs and clips. A scene is set up through SceneKit,
 * RenderQueue.Build walks the host, and the assertions follow an item's indices into the list's
 * shared vertex, text and mask arrays. The expected pixels come from the default 1080 × 1920
 * window unless a test sets another size.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Rendering;

public class RenderQueueTests
{
    /// <summary>
    /// Reads the names in list order, so comparing the array checks both which objects are drawn
    /// and their sequence.
    /// </summary>
    private static string[] Names(DrawList list) => list.Items.Select(i => i.Source.GameObject.Name).ToArray();

    [Fact]
    public void ItemsComeInDrawingOrder()
    {
        var host = NewHost();
        Piece(host, "A", new Vector3(0, 0, 0), order: 0);
        Piece(host, "B", new Vector3(0, 0, -1), order: 0);  // nearer: over A and D
        Piece(host, "C", new Vector3(0, 0, 10), order: 5);  // higher order: over everything in the world
        Piece(host, "D", new Vector3(0, 0, 0), order: 0);   // ties with A, later in the tree
        Piece(host, "Hidden", Vector3.Zero, order: 9).SetActive(false);
        Piece(host, "Off", Vector3.Zero, order: 9).GetComponent<SpriteRenderer>()!.Enabled = false;
        // The very low order shows that the layer is compared first: an overlay canvas still comes
        // after the world.
        var overlay = NewCanvas(host, "Overlay", CanvasRenderMode.ScreenSpaceOverlay, order: -100);
        AddImage(host, "Hud", overlay.Transform, Vector2.Zero, new Vector2(10, 10));
        // A camera canvas is sorted among the world sprites by its order, so 3 puts it between the
        // pieces of order 0 and C at 5. Its two images share that order and keep their tree order.
        var camera = NewCanvas(host, "Level UI", CanvasRenderMode.ScreenSpaceCamera, order: 3);
        AddImage(host, "Bar", camera.Transform, Vector2.Zero, new Vector2(10, 10));
        AddImage(host, "Fill", camera.Transform, Vector2.Zero, new Vector2(10, 10));
        var list = new RenderQueue().Build(host);
        Assert.Equal(["A", "D", "B", "Bar", "Fill", "C", "Hud"], Names(list));
        Assert.Equal(DrawLayer.CameraCanvas, list.Items[3].Layer);
        Assert.Equal(DrawLayer.OverlayCanvas, list.Items[^1].Layer);
    }

    [Fact]
    public void ASpriteLandsInWindowPixelsByItsPivotFlipAndScale()
    {
        var host = NewHost(); // 1080 × 1920: 192 px per unit, centre (540, 960)
        var obj = host.CreateObject("Spatula");
        obj.Transform.Position = new Vector3(1, 1, 0);
        var sr = obj.AddComponent<SpriteRenderer>();
        // Pivot zero is the lower left corner, so the picture covers world (1, 1) to (3, 2). The
        // top left is then x = 540 + 192 = 732 and y = 960 - 2 · 192 = 576.
        sr.Sprite = new Sprite("sprites/test/spatula.svg", 2, 1, pivot: Vector2.Zero);
        var list = new RenderQueue().Build(host);
        var item = Assert.Single(list.Items);
        var v = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray();
        Assert.Equal(6, v.Length);
        Assert.Equal(new Vector2(732, 576), v[0].Position);  // image top-left: world (1, 2)
        Assert.Equal(new Vector2(1116, 576), v[1].Position); // top-right: world (3, 2)
        Assert.Equal(new Vector2(1116, 768), v[2].Position); // bottom-right: world (3, 1)
        Assert.Equal((Vector2.Zero, new Vector2(1, 0), Vector2.One), (v[0].Uv, v[1].Uv, v[2].Uv));
        Assert.Equal(192f, item.PixelsPerUnit);

        sr.FlipX = true; // mirrored about the object's origin
        // Scale 2 makes the picture 4 × 2 units, with its top at world y 3, or 960 - 576 = 384 px.
        // Flipped, it runs from x = 1 to x = -3, which is 540 - 576 = -36 px. The texture
        // coordinates stay with their corners, so the mirroring is in the positions.
        obj.Transform.LocalScale = new Vector3(2, 2, 1);
        list = new RenderQueue().Build(host);
        item = list.Items[0];
        v = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray();
        Assert.Equal(new Vector2(732, 384), v[0].Position);  // image top-left stays on the origin side
        Assert.Equal(new Vector2(-36, 384), v[1].Position);  // top-right now 4 units to the left
        Assert.Equal(new Vector2(1, 0), v[1].Uv);
        Assert.Equal(384f, item.PixelsPerUnit);
    }

    /// <summary>
    /// The mask covers orders 0 to 10, so 5 is inside and 20 outside. A sprite no mask applies to
    /// is dropped if it shows only inside masks, and otherwise drawn with its interaction turned
    /// into None.
    /// </summary>
    [Theory]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 5, true, SpriteMaskInteraction.VisibleInsideMask)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 20, false, SpriteMaskInteraction.None)]  // out of the mask's range: nothing to show
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 20, true, SpriteMaskInteraction.None)] // out of range: drawn plainly
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 5, true, SpriteMaskInteraction.VisibleOutsideMask)]
    [InlineData(SpriteMaskInteraction.None, 5, true, SpriteMaskInteraction.None)]
    public void MasksCutTheRenderersInTheirRange(SpriteMaskInteraction interaction, int order, bool drawn, SpriteMaskInteraction drawnAs)
    {
        var host = NewHost();
        var maskObj = host.CreateObject("Pan mask");
        var mask = maskObj.AddComponent<SpriteMask>();
        mask.Sprite = Square(2);
        mask.IsCustomRangeActive = true;
        mask.BackSortingOrder = 0;
        mask.FrontSortingOrder = 10;
        var oil = Piece(host, "Oil", Vector3.Zero, order);
        oil.GetComponent<SpriteRenderer>()!.MaskInteraction = interaction;
        var list = new RenderQueue().Build(host);
        Assert.Single(list.Masks);
        // The sprite is the only possible item, as the mask goes into its own list and isn't
        // drawn.
        Assert.Equal(drawn, list.Items.Count == 1);
        if (!drawn) return;
        var item = list.Items[0];
        Assert.Equal(drawnAs, item.Mask);
        if (drawnAs == SpriteMaskInteraction.None) return;
        var group = list.MaskGroups[item.MaskGroup];
        // The members are indices into the list's masks, and 0 is the one mask in the scene.
        Assert.Equal([0], list.MaskMembers.Skip(group.Start).Take(group.Count));
    }

    [Fact]
    public void UiFollowsTheCanvasScaleGroupsAndScrollClips()
    {
        var host = NewHost();
        // The 540 × 960 view is half the 1080 × 1920 reference size, so canvas lengths are halved
        // and x starts at 100.
        host.View.SetWindowSize(540 + 200, 960); // 100 px bars each side; the canvas scale is 0.5
        var canvas = NewCanvas(host);
        var scroll = UI.ScrollRectTestsKit.List(host, canvas, out var content);
        scroll.GetComponent<Image>()!.Color = Color.White;
        var group = scroll.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var label = Element(host, "Title", content, Vector2.Zero, new Vector2(400, 100)).GameObject.AddComponent<Text>();
        label.Transform.LocalPosition = new Vector3(0, -100, 0);
        label.Value = "Level 1";
        label.FontSize = 60;
        label.OutlineWidth = 4;
        var list = new RenderQueue().Build(host);
        var textItem = list.Items.Single(i => i.Kind == DrawKind.Text);
        var run = list.Texts[textItem.TextIndex];
        // Content top at canvas y 960, the label 100 below: its box centre is canvas (0, 860).
        Assert.Equal(new Vector2(100 + 270 - 100, 480 - 430 - 25), run.Origin, new Vec2Tolerance(1e-3f));
        Assert.Equal(new Vector2(200, 50), run.Size, new Vec2Tolerance(1e-3f));
        // Font size and outline are halved with the canvas, and the alpha comes from the group
        // above the label.
        Assert.Equal((30f, 2f, 0.5f), (run.FontSize, run.OutlineWidth, run.Color.A));
        Assert.True(textItem.Clipped);
        Assert.Equal(new ScreenRect(100, 0, 540, 960), textItem.Clip);
        var background = list.Items.First(i => i.Source.GameObject.Name == "LevelList");
        Assert.False(background.Clipped); // the scroll view's own graphic is not inside its viewport
        var corner = list.Vertices[background.VertexStart];
        Assert.Equal((new Vector2(100, 0), 0.5f), (corner.Position, corner.Color.A));
    }

    [Fact]
    public void AFailingRendererIsLoggedOnceAndTheRestIsStillDrawn()
    {
        var host = NewHost();
        host.CreateObject("Broken").AddComponent<BrokenRenderer>();
        Piece(host, "Fine", Vector3.Zero, order: 1);
        var queue = new RenderQueue();
        queue.Build(host);
        // Building twice with one queue makes the renderer fail twice, while the log may hold a
        // single line about it.
        var list = queue.Build(host);
        Assert.Equal(["Fine"], Names(list));
        Assert.Single(((Core.TestLog)host.Log).Lines, l => l.Contains("BrokenRenderer"));
    }

    private sealed class BrokenRenderer : Renderer
    {
        protected internal override void Draw(DrawList list)
        {
            // The failure comes after a mesh was begun and a vertex added, so the test also shows
            // that half-made output leaves no item in the list.
            list.BeginMesh(null, 0);
            list.AddVertex(Vector2.Zero, Vector2.Zero, Color.White);
            throw new InvalidOperationException("half-way");
        }
    }
}
