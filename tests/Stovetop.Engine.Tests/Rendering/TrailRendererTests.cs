/*
 * Checks the two renderers that draw strips: a trail that records its object's path as the host
 * steps, and a line given fixed points. Both are judged by their recorded points or by the
 * vertices that RenderQueue.Build makes from them.
 */
using System.Numerics;
using Stovetop.Engine.Rendering;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Rendering;

public class TrailRendererTests
{
    [Fact]
    public void TheTrailRecordsThePathForItsTimeAndBreaksWhenEmittingRestarts()
    {
        var host = NewHost();
        var finger = host.CreateObject("Finger");
        var trail = finger.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.05f;
        // Each move of 0.1 is above the minimum distance of 0.05, so every frame adds a point. Ten
        // frames take 0.167 s, so none expires within the trail's 0.5 s.
        for (var i = 0; i < 10; i++)
        {
            finger.Transform.Position = new Vector3(i * 0.1f, 0, 0);
            host.Step(Frame);
        }
        Assert.Equal(10, trail.Points.Count);
        // The first point is skipped because it has nothing before it to join.
        Assert.DoesNotContain(trail.Points.Skip(1), p => p.StartsSegment);

        trail.Emitting = false;          // the finger lifts ...
        finger.Transform.Position = new Vector3(0, 3, 0);
        host.Step(Frame);
        trail.Emitting = true;           // ... and comes down somewhere else
        host.Step(Frame);
        Assert.True(trail.Points[^1].StartsSegment);
        var list = new RenderQueue().Build(host);
        var item = Assert.Single(list.Items);
        // Ten points give nine quads of six vertices. The lone point after the gap has no partner
        // yet and adds none.
        Assert.Equal(9 * 6, item.VertexCount); // nine quads along the first stretch, none across the gap

        trail.Emitting = false;
        // 31 frames are 0.517 s, just over the trail's time, and with emitting off nothing
        // replaces the expired points.
        for (var i = 0; i < 31; i++) host.Step(Frame);
        Assert.Empty(trail.Points); // every point is older than the trail's time
        Assert.Empty(new RenderQueue().Build(host).Items);
    }

    [Fact]
    public void ALineScrollsItsTextureByTheMaterialOffset()
    {
        var host = NewHost();
        var line = host.CreateObject("Arrow line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 2, 0)]);
        line.Material.MainTexture = Square();
        line.TextureMode = LineTextureMode.Tile;
        line.Material.MainTextureOffset = new Vector2(-0.5f, 0);
        var list = new RenderQueue().Build(host);
        var item = Assert.Single(list.Items);
        // The coordinates run from -0.5 to 3.5, outside 0 to 1, so the texture has to repeat.
        Assert.True(item.WrapTexture);
        var uvs = list.Vertices.Slice(item.VertexStart, item.VertexCount).ToArray().Select(v => v.Uv.X).ToArray();
        Assert.Equal(-0.5f, uvs.Min(), 4);      // one repeat per world unit, shifted by the offset
        Assert.Equal(4f - 0.5f, uvs.Max(), 4);  // four units long
    }
}
