/*
 * Checks how an Image turns its fill settings into triangles and how it fits a sprite inside its
 * rectangle. Fill builds a one-image scene, runs it through a RenderQueue and returns the
 * resulting window positions and texture coordinates. The linear and radial tests then measure
 * those arrays by extent, by area through AreaFraction, or by centroid.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// NaN needs its own case because it fails every comparison, so an ordinary clamp would let it
    /// through; here it reads back as 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmountIsClamped(float set, float read)
    {
        var image = new Image { FillAmount = set };
        Assert.Equal(read, image.FillAmount);
    }

    /// <summary>A 400 × 400 filled image in the middle of the default view (window pixels = reference pixels).</summary>
    private static (Vector2[] Positions, Vector2[] Uvs) Fill(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        // The view is 1080 × 1920 with its middle at (540, 960), so the whole image spans x 340 to
        // 740 and y 760 to 1160.
        var host = NewHost();
        var canvas = NewCanvas(host);
        var image = AddImage(host, "Dial", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        image.Sprite = Square(4);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        var list = new RenderQueue().Build(host);
        // An empty fill adds no item to the queue, so callers receive empty arrays instead of a
        // failure.
        if (list.Items.Count == 0) return ([], []);
        var item = Assert.Single(list.Items);
        var v = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray();
        return (v.Select(x => x.Position).ToArray(), v.Select(x => x.Uv).ToArray());
    }

    /// <summary>
    /// Sums the triangles, three vertices at a time, as half the cross product of two edges. The
    /// absolute value makes winding irrelevant, but overlapping triangles would count twice.
    /// </summary>
    private static float AreaFraction(Vector2[] p)
    {
        var area = 0f;
        for (var i = 0; i + 2 < p.Length; i += 3)
            area += MathF.Abs((p[i + 1].X - p[i].X) * (p[i + 2].Y - p[i].Y) - (p[i + 2].X - p[i].X) * (p[i + 1].Y - p[i].Y)) / 2;
        return area / (400 * 400);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 340f, 440f, 0f, 0.25f)]  // from the left
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 640f, 740f, 0.75f, 1f)]  // from the right
    [InlineData(FillMethod.Vertical, 0, 0.5f, 960f, 1160f, 0.5f, 1f)]     // from the bottom: window y 960..1160, the picture's lower half
    [InlineData(FillMethod.Vertical, 1, 0.5f, 760f, 960f, 0f, 0.5f)]      // from the top
    public void LinearFillsShowThePartOfThePictureTheyCover(FillMethod method, int origin, float amount, float from, float to, float uvFrom, float uvTo)
    {
        // A quarter of 400 is 100 pixels, hence 340 to 440 from the left. The texture range must
        // shrink by the same share, so the picture is cut off rather than squeezed.
        var (p, uv) = Fill(method, origin, amount);
        var horizontal = method == FillMethod.Horizontal;
        Assert.Equal(from, p.Min(v => horizontal ? v.X : v.Y), 3);
        Assert.Equal(to, p.Max(v => horizontal ? v.X : v.Y), 3);
        Assert.Equal(uvFrom, uv.Min(v => horizontal ? v.X : v.Y), 4);
        Assert.Equal(uvTo, uv.Max(v => horizontal ? v.X : v.Y), 4);
        Assert.Equal(amount, AreaFraction(p), 4);
    }

    /// <summary>
    /// An eighth is a 45° wedge from the middle of an edge to a corner: 200 × 200 / 2 = 20000 of
    /// 160000 pixels, or 0.125.
    /// </summary>
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.625f)]
    [InlineData(1f)]
    public void ARadialFillCoversItsShareOfTheSquare(float amount)
    {
        // Steps of an eighth meet the square's corners, so the wedge's area is exactly the fill.
        Assert.Equal(amount, AreaFraction(Fill(FillMethod.Radial360, 0, amount).Positions), 4);
        Assert.Empty(Fill(FillMethod.Radial360, 0, 0f).Positions);
    }

    [Theory]
    [InlineData(0, true, -1, 1)]   // from the bottom, clockwise: the bottom-left quarter (window y grows down)
    [InlineData(0, false, 1, 1)]   // counter-clockwise: the bottom-right quarter
    [InlineData(2, true, 1, -1)]   // from the top, clockwise: the top-right quarter
    public void ARadialFillStartsAtItsOriginAndTurnsItsWay(int origin, bool clockwise, int sideX, int sideY)
    {
        var p = Fill(FillMethod.Radial360, origin, 0.25f, clockwise).Positions;
        // Shared corners are counted once per triangle, so this is no true centre of area, but its
        // signs relative to the image's middle still tell the quarter.
        var centroid = p.Aggregate(Vector2.Zero, (s, v) => s + v) / p.Length - new Vector2(540, 960);
        Assert.Equal(sideX, MathF.Sign(centroid.X));
        Assert.Equal(sideY, MathF.Sign(centroid.Y));
    }

    [Fact]
    public void PreserveAspectFitsThePictureInsideItsRectangleByThePivot()
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        var image = AddImage(host, "Logo", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        image.Sprite = new Sprite("sprites/ui/logo.svg", 2, 1);
        image.PreserveAspect = true;
        // A 2:1 sprite in a 400 square becomes 400 × 200, leaving 200 spare in height. The pivot
        // decides the share below the picture: at 0.5 it is 100, so y runs from −200 + 100; at 0
        // there is none.
        Assert.Equal(new UiRect(-200, -100, 400, 200), image.DrawRect);
        image.RectTransform!.Pivot = new Vector2(0.5f, 0f); // sits on its bottom edge
        Assert.Equal(new UiRect(-200, 0, 400, 200), image.DrawRect);
    }
}
