using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Engine.Tests.Scratch;

public class ScratchSurfaceTests
{
    [Fact]
    public void StrokeAcrossTheSurfaceErasesExactlyTheBandUnderIt()
    {
        var rig = new ScratchRig(radius: 0.5f);
        rig.Rub(-5, 0);         // the first held frame dabs, off the surface: no change, no report
        rig.Rub(5, 0);          // one frame's drag right across: rows whose centres are within 0.5 of y = 0
        rig.Rub(5, 0);          // holding still off the surface changes nothing
        Assert.Equal([0.5f], rig.Reports);
        Assert.Equal(0.5f, rig.Surface.ErasedFraction);
        var mask = rig.Surface.Mask;
        Assert.Equal((40, 20), (mask.Width, mask.Height));
        Assert.Equal(ScratchMask.Intact, mask[0, 4]);   // row 4: centre y = 0.55
        Assert.Equal(ScratchMask.Erased, mask[0, 5]);   // row 5: centre y = 0.45
        Assert.Equal(ScratchMask.Erased, mask[39, 14]);
        Assert.Equal(ScratchMask.Intact, mask[39, 15]);
    }

    [Fact]
    public void FastDragLeavesNoGapAlongItsPath()
    {
        var rig = new ScratchRig(radius: 0.1f);
        rig.Rub(-1.5f, 0);
        rig.Rub(1.5f, 0);  // 3 units in one frame with a brush 0.2 wide
        var mask = rig.Surface.Mask;
        for (var x = 5; x <= 34; x++)   // cell centres from x = -1.45 to 1.45
        {
            Assert.Equal(ScratchMask.Erased, mask[x, 9]);
            Assert.Equal(ScratchMask.Erased, mask[x, 10]);
        }
        Assert.Equal(ScratchMask.Intact, mask[2, 9]);
        Assert.Equal(2, rig.Reports.Count);   // the dab, then the drag
    }

    [Fact]
    public void ReleasingAndPressingElsewhereDabsWithoutJoiningTheTwoPlaces()
    {
        var rig = new ScratchRig(radius: 0.2f);
        rig.Rub(-1.5f, 0);
        rig.Rub(0, 0, held: false);
        rig.Rub(1.5f, 0, held: false);
        rig.Rub(1.5f, 0);
        var mask = rig.Surface.Mask;
        Assert.Equal(ScratchMask.Erased, mask[4, 9]);
        Assert.Equal(ScratchMask.Intact, mask[20, 9]);
        Assert.Equal(ScratchMask.Erased, mask[34, 9]);
        Assert.Equal(2, rig.Reports.Count);

        rig.Surface.InputEnabled = false;
        rig.Rub(0, 0);
        rig.Rub(0, 0.5f);
        Assert.Equal(ScratchMask.Intact, mask[20, 9]);
        Assert.Equal(2, rig.Reports.Count);
    }

    // Surface placement (position, rotation, scale), brush point and radius, and the erased world area.
    public static TheoryData<Vector3, float, Vector3, Vector2, float, float> Dabs => new()
    {
        { Vector3.Zero, 0, Vector3.One, new(0, 0), 0.5f, MathF.PI * 0.25f },
        { new(10, 3, 0), 0, Vector3.One, new(10, 3), 0.5f, MathF.PI * 0.25f },
        { Vector3.Zero, 90, Vector3.One, new(0, 1.2f), 0.5f, MathF.PI * 0.25f },           // turned: 2 wide, 4 high
        { Vector3.Zero, 30, new(2, 0.5f, 1), new(0.5f, 0.2f), 0.4f, MathF.PI * 0.16f },    // 8 × 1 world, tilted
        { Vector3.Zero, 0, Vector3.One, new(2, 1), 0.5f, MathF.PI * 0.25f / 4 },             // a corner: a quarter
    };

    [Theory]
    [MemberData(nameof(Dabs))]
    public void DabErasesItsAreaOfTheSurfaceWhereverTheSurfaceIs(Vector3 position, float rotation, Vector3 scale, Vector2 at, float radius, float area)
    {
        var rig = new ScratchRig(radius: radius, cellsPerUnit: 50);
        var t = rig.Surface.Transform;
        (t.Position, t.Rotation, t.LocalScale) = (position, rotation, scale);
        rig.Rub(at.X, at.Y);

        var worldArea = 8f * scale.X * scale.Y;
        var cell = 0.02f * MathF.Max(scale.X, scale.Y);
        // Rasterizing can be off by at most about half a cell all along the brush's rim.
        var tolerance = 2 * MathF.PI * radius * cell / 2 / worldArea;
        Assert.InRange(rig.Surface.ErasedFraction, area / worldArea - tolerance, area / worldArea + tolerance);
        Assert.Equal([rig.Surface.ErasedFraction], rig.Reports);
    }

    [Fact]
    public void SoftBrushFadesTowardsItsRimAndNeverUndoesErasing()
    {
        var rig = new ScratchRig(radius: 0.5f);
        rig.Surface.BrushSoftness = 1f;
        rig.Rub(0.05f, 0.05f);  // on the centre of cell (20, 9)
        var mask = rig.Surface.Mask;
        Assert.Equal(ScratchMask.Erased, mask[20, 9]);
        Assert.InRange(mask[24, 9], 1, 254);                   // 0.4 from the centre: a fifth left
        Assert.True(mask[22, 9] > mask[23, 9]);
        Assert.Equal(ScratchMask.Intact, mask[25, 9]);          // 0.5 away: the rim
        Assert.True(rig.Surface.ErasedFraction < MathF.PI * 0.25f / 8);

        rig.Surface.BrushSoftness = 0;
        rig.Rub(0.05f, 0.05f);                                   // the hard brush raises the soft cells
        var hard = rig.Surface.ErasedFraction;
        rig.Surface.BrushSoftness = 1f;
        rig.Rub(0.05f, 0.05f);                                   // ... and soft over hard changes nothing
        Assert.Equal(hard, rig.Surface.ErasedFraction);
        Assert.Equal(2, rig.Reports.Count);
    }

    [Theory]
    [InlineData(false, 0.05f, 0)]   // pivot bottom-left: the image spans x 0..2, its left column at x 0
    [InlineData(true, -1.95f, 19)]  // mirrored about the origin: its right column is drawn at x -2
    public void MaskLiesOverTheSpriteAsDrawnLikeItsTexture(bool flipX, float x, int column)
    {
        var rig = new ScratchRig(radius: 0.05f);
        rig.Surface.GameObject.AddComponent(new SpriteRenderer { Sprite = new Sprite("sprites/dirt.svg", 2, 1, Vector2.Zero), FlipX = flipX });
        rig.Surface.RebuildMask();
        rig.Rub(x, 0.95f);
        var mask = rig.Surface.Mask;
        Assert.Equal((20, 10), (mask.Width, mask.Height));
        Assert.Equal(ScratchMask.Erased, mask[column, 0]);
        Assert.Equal(ScratchMask.Intact, mask[19 - column, 0]);
        Assert.Equal(1f / 200, rig.Surface.ErasedFraction);
    }
}
