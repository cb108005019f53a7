/*
 * Checks how a canvas maps its reference size onto the game view and how elements keep their place
 * in it. The tests change the window or viewport of a host built by SceneKit, and call Refresh
 * where a new scale is to be read. Canvas coordinates have their origin in the middle and y
 * pointing up, while window y points down.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.UI;

public class CanvasTests
{
    [Theory]
    [InlineData(1080, 1920, 1f, 1080, 1920)]
    [InlineData(540, 960, 0.5f, 1080, 1920)]
    [InlineData(1920, 1080, 0.5625f, 1080, 1920)] // letterboxed: the view is 607.5 × 1080
    public void TheReferenceIsScaledToTheGameView(float w, float h, float scale, float width, float height)
    {
        var host = NewHost();
        host.View.SetWindowSize(w, h);
        var canvas = NewCanvas(host);
        canvas.Refresh();
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(width, height), canvas.Size, new Rendering.Vec2Tolerance(1e-2f));
        var v = host.View.Viewport;
        // The canvas's top-left corner must land on the viewport's corner, which letterboxing
        // moves away from the window's.
        Assert.Equal(new Vector2(v.Left, v.Top), canvas.CanvasToScreenPoint(new Vector2(-width / 2, height / 2)), new Rendering.Vec2Tolerance(1e-2f));
    }

    [Fact]
    public void AnchorsKeepElementsInPlaceWhenTheCanvasChangesShape()
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        var pause = Element(host, "Pause", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        pause.SetLayout(Vector2.One, Vector2.One, new Vector2(1, 1), new Vector2(-20, -30), new Vector2(100, 100));
        var bar = Element(host, "Banner", canvas.Transform, Vector2.Zero, Vector2.Zero);
        // The anchors span the full width, so the size is relative to it: 1080 − 40 = 1040.
        bar.SetLayout(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(-40, 160));
        Assert.Equal(new Vector3(540 - 20, 960 - 30, 0), pause.LocalPosition);
        Assert.Equal(new Vector2(1040, 160), bar.Size);

        // Width sets the scale here, 1000 / 1080, so the canvas grows taller instead: 1920 × 1.08
        // = 2073.6. Fixed offsets from the edges must survive that.
        host.View.SetViewport(new ScreenRect(0, 0, 1000, 1920)); // a view a little too narrow for 9:16
        canvas.Refresh();
        var size = canvas.Size;
        Assert.Equal(1080, size.X, 2);
        Assert.True(size.Y > 1920);
        Assert.Equal(new Vector2(-20, -30), pause.AnchoredPosition, new Rendering.Vec2Tolerance(1e-3f));
        Assert.Equal(size.Y / 2 - 30, pause.LocalPosition.Y, 2); // still 30 below the top
        Assert.Equal(-size.Y / 2, bar.LocalPosition.Y, 2);       // still on the bottom edge
    }

    [Fact]
    public void LocalPositionsAreReferencePixelsWhateverTheWindow()
    {
        var host = NewHost();
        // A half-size window gives a scale of 0.5, so positions in reference pixels and in the
        // window cannot be confused.
        host.View.SetWindowSize(540, 960);
        var canvas = NewCanvas(host);
        var card = AddImage(host, "Card", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        card.Transform.LocalMoveYTo(380, 0.5f);
        for (var i = 0; i < 40; i++) host.Step(Frame);
        Assert.Equal(380, card.Transform.LocalPosition.Y, 3);
        var list = new RenderQueue().Build(host);
        var v = list.Vertices.Slice(list.Items[0].VertexStart, 6).ToArray();
        // The window's middle is at 480. The card's top edge is 380 + 100 = 480 reference pixels
        // above it, or 240 in the window, leaving y = 240.
        Assert.Equal(480 - (380 + 100) * 0.5f, v.Min(x => x.Position.Y), 3); // the card's top edge in the window
        // On the canvas plane in the world, a reference pixel is 10/1920 of a unit in front of the camera.
        Assert.Equal(new Vector3(0, 380 * 10f / 1920, 90), card.Transform.Position, new Rendering.Vec3Tolerance(1e-4f));
    }
}
