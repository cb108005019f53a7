using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Pages;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Rendering;

public class PageFlipTests
{
    private readonly GameHost _host = NewHost();
    private readonly PageFlip _leaf;
    private readonly GameObject _hint;
    private readonly Sprite _back = Square(path: "sprites/test/leaf-back.svg");
    private readonly Sprite _front = Square(path: "sprites/test/leaf.svg");
    private int _flips;
    private int _starts;

    // A 1 × 1 leaf hinged at the origin, lying to its right, with its picture as a child.
    public PageFlipTests()
    {
        var leaf = _host.CreateObject("Leaf");
        leaf.AddComponent<BoxCollider2D>().Offset = new Vector2(0.5f, 0);
        var picture = _host.CreateObject("Picture", leaf.Transform);
        picture.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        var front = picture.AddComponent<SpriteRenderer>();
        front.Sprite = _front;
        _hint = _host.CreateObject("Hint");
        _leaf = leaf.AddComponent<PageFlip>();
        _leaf.Hint = _hint;
        _leaf.Front = front;
        _leaf.BackImage = _back;
        _leaf.OnFlip.AddListener(() => _flips++);
        _leaf.OnFlipStart.AddListener(() => _starts++);
        _host.Step(Frame);
    }

    [Theory]
    [InlineData(true, -0.8f, true)]   // dragged well across the hinge: it finishes turning by itself
    [InlineData(true, -0.05f, true)]  // just past standing on its edge is enough
    [InlineData(true, 0.3f, false)]   // not half-way: it falls back flat
    [InlineData(false, -0.8f, false)] // not its turn yet: the finger slides over it
    public void ALeafTurnsOverOnlyWhenDraggedPastHalfWayOnItsTurn(bool interactable, float releaseX, bool turns)
    {
        _leaf.interactable = interactable;
        Drag(0.8f, releaseX);
        Settle();

        Assert.Equal(turns ? 1 : 0, _flips);
        Assert.Equal(turns, _leaf.IsFlipped);
        Assert.Equal(turns ? -1f : 1f, _leaf.Transform.LocalScale.X, 3);
        Assert.Equal(1f, _leaf.Transform.LocalScale.Y, 3);
        Assert.Same(turns ? _back : _front, _leaf.Front!.Sprite);
        Assert.Equal(!turns, _hint.ActiveSelf);
        Assert.False(_leaf.IsTurning);
    }

    [Fact]
    public void TheLeafFollowsTheFingerAndLiftsOnItsEdge()
    {
        var pointer = new SimulatedPointer(_host);
        pointer.PressAt(new Vector3(0.8f, 0, 0)).DragTo(new Vector3(0f, 0, 0), 6).RunToEnd(Frame);

        Assert.True(_leaf.IsTurning);
        Assert.Equal(0.5f, _leaf.Progress, 2);
        Assert.Equal(0f, _leaf.Transform.LocalScale.X, 2);
        Assert.Equal(1f + PageFlip.Lift, _leaf.Transform.LocalScale.Y, 2);
        Assert.False(_hint.ActiveSelf);
        Assert.Equal(1, _starts);
    }

    [Fact]
    public void ATurnedLeafStaysTurnedAndAFallenBackOneCanBeTakenAgain()
    {
        Drag(0.8f, 0.4f);
        Settle();
        Assert.Equal(0, _flips);

        Drag(0.8f, -0.5f);
        Settle();
        Drag(-0.5f, 0.9f);
        Settle();

        Assert.Equal(1, _flips);
        Assert.Equal(2, _starts);
        Assert.Equal(-1f, _leaf.Transform.LocalScale.X, 3);
        Assert.False(_leaf.interactable);
    }

    private void Drag(float fromX, float toX) =>
        new SimulatedPointer(_host).PressAt(new Vector3(fromX, 0, 0)).DragTo(new Vector3(toX, 0, 0), 8).Release().RunToEnd(Frame);

    private void Settle()
    {
        for (var i = 0; i < 60; i++) _host.Step(Frame);
    }
}
