/*
 * Checks the path from window size to world position: the window size gives a letterboxed
 * viewport, the camera maps between that viewport and the world, and pointer input goes through
 * the main camera. Most tests take their host from SceneKit, whose camera sits at z = -10, and
 * compare vectors through the two tolerance comparers at the end, since the conversions leave
 * float rounding.
 */
using System.Numerics;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The shorter side decides. At 1920 × 1080 the view is 1080 · 9/16 = 607.5 wide, leaving bars
    /// of (1920 - 607.5) / 2 = 656.25. At 1000 × 3000 it is 1000 · 16/9 = 1777.78 high, leaving
    /// 611.11 above and below.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]      // the headless default: all game view
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656.25f, 0, 607.5f, 1080)] // landscape window: bars left and right
    [InlineData(1000, 3000, 0, 611.1111f, 1000, 1777.7778f)] // tall window: bars above and below
    public void TheGameViewIsTheLargestCentred9By16(float w, float h, float x, float y, float vw, float vh)
    {
        var view = new GameView();
        view.SetWindowSize(w, h);
        Assert.Equal(x, view.Viewport.X, 3);
        Assert.Equal(y, view.Viewport.Y, 3);
        Assert.Equal(vw, view.Viewport.Width, 3);
        Assert.Equal(vh, view.Viewport.Height, 3);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(777, 1500)]
    public void TheViewIsTenUnitsHighAndItsCornersAreWhereTheyShouldBe(float w, float h)
    {
        var host = NewHost();
        host.View.SetWindowSize(w, h);
        var cam = Camera2D.Main(host)!;
        cam.Transform.Position = new Vector3(1, 2, -10);
        var v = host.View.Viewport;
        Assert.Equal(10f, cam.View.WorldSize.Y, 4);
        Assert.Equal(5.625f, cam.View.WorldSize.X, 3);
        // Screen y runs down and world y runs up, so the top of the view is 2 + 5 = 7 and the
        // bottom 2 - 5 = -3. Depth 10 from a camera at z = -10 lands on z = 0.
        var topLeft = cam.ScreenToWorld(new Vector2(v.Left, v.Top), 10);
        var bottomRight = cam.ScreenToWorld(new Vector2(v.Right, v.Bottom), 10);
        Assert.Equal(new Vector3(1 - 2.8125f, 7, 0), topLeft, new Vec3Tolerance(1e-3f));
        Assert.Equal(new Vector3(1 + 2.8125f, -3, 0), bottomRight, new Vec3Tolerance(1e-3f));
    }

    [Theory]
    [InlineData(0f, 0f, 100f)]
    [InlineData(2.5f, -4.9f, 0f)]
    [InlineData(-1.25f, 3.3f, 10f)]
    public void WorldToScreenAndBackRoundTrip(float x, float y, float z)
    {
        var host = NewHost();
        host.View.SetWindowSize(1920, 1080); // letterboxed
        var cam = Camera2D.Main(host)!;
        cam.Transform.Position = new Vector3(0.5f, -0.25f, -10);
        var world = new Vector3(x, y, z);
        var screen = cam.WorldToScreen(world);
        Assert.Equal(z + 10, screen.Z, 4); // the depth in front of the camera
        Assert.Equal(world, cam.ScreenToWorldPoint(screen), new Vec3Tolerance(1e-4f));
        // The matrix the render queue uses agrees with the point conversion.
        var m = cam.View.WorldToScreenMatrix;
        Assert.Equal(new Vector2(screen.X, screen.Y), Vector2.Transform(new Vector2(x, y), m), new Vec2Tolerance(1e-3f));
    }

    [Fact]
    public void WithoutACameraTheDefaultOneIsUsedAndTheFirstEnabledIsMain()
    {
        // NewHost would add a camera, so the host is made directly here.
        var host = new Stovetop.Engine.Core.GameHost(new Core.TestLog());
        var view = Camera2D.ViewOf(host);
        Assert.Equal(CameraView.DefaultPosition, view.Position);
        Assert.Equal(new Vector3(0, 5, 0), view.ScreenToWorld(new Vector2(540, 0), 10), new Vec3Tolerance(1e-4f));
        var a = host.CreateObject("A").AddComponent<Camera2D>();
        var b = host.CreateObject("B").AddComponent<Camera2D>();
        Assert.Same(a, Camera2D.Main(host));
        a.Enabled = false;
        Assert.Same(b, Camera2D.Main(host));
    }

    [Fact]
    public void PointerWorldPositionGoesThroughTheMainCamera()
    {
        var host = NewHost();
        host.View.SetWindowSize(540, 960);
        host.Input.Feed(new Vector2(270 + 48, 480 - 96), false); // 96 px per unit at this size
        host.Step(Frame);
        // The pointer is 48 px right of the centre and 96 px above it, which is 0.5 and 1 unit.
        // Depth 100 is counted from the camera, hence z = 90.
        Assert.Equal(new Vector3(0.5f, 1f, 90f), host.Input.WorldPosition(100), new Vec3Tolerance(1e-4f));
    }
}

internal sealed class Vec3Tolerance(float eps) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
    /// <summary>
    /// Vectors within the tolerance count as equal but may differ in their bits, so a constant is
    /// the hash that can't contradict Equals.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}

internal sealed class Vec2Tolerance(float eps) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= eps;
    public int GetHashCode(Vector2 v) => 0;
}
