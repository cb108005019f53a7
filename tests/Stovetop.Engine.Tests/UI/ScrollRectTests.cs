/*
 * Checks that a ScrollRect keeps its content in range, lets tweens move it, follows drags with a
 * coasting release, and blocks presses outside its viewport. Scenes come from
 * ScrollRectTestsKit.List, and the host is stepped frame by frame, by the tests or by a
 * SimulatedPointer.
 */
using System.Numerics;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// The lower limit is the content height less half the view: 4000 − 960 = 3040. For a height of
    /// 1000 that gives 40, which is above the top position of 960, so the top wins.
    /// </summary>
    [Theory]
    [InlineData(4000, 5000, 3040)]  // past the bottom: the content's bottom meets the viewport's
    [InlineData(4000, -100, 960)]   // past the top: its top meets the viewport's
    [InlineData(4000, 2000, 2000)]
    [InlineData(1000, 1500, 960)]   // a list shorter than the view stays at the top
    public void TheContentIsKeptInRange(float height, float set, float expected)
    {
        var host = NewHost();
        var scroll = ScrollRectTestsKit.List(host, NewCanvas(host), out var content, height);
        // The position is written directly, bypassing any drag, and the next step must correct it
        // without leaving a velocity behind.
        content.LocalPosition = content.LocalPosition with { Y = set };
        host.Step(Frame);
        Assert.Equal(expected, content.LocalPosition.Y, 3);
        Assert.Equal(0, scroll.Velocity);
    }

    [Fact]
    public void ATweenOfTheContentBringsACardIntoView()
    {
        var host = NewHost();
        ScrollRectTestsKit.List(host, NewCanvas(host), out var content);
        // 2200 lies inside the range, so the scroll must not pull the content back while the tween
        // moves it.
        content.LocalMoveYTo(2200, 0.5f);
        for (var i = 0; i < 31; i++) host.Step(Frame);
        Assert.Equal(2200, content.LocalPosition.Y, 3);
    }

    [Fact]
    public void ADragFollowsTheFingerThenCoastsToAStopWithinRange()
    {
        var host = NewHost();
        host.View.SetWindowSize(540, 960); // a window pixel is two reference pixels
        var scroll = ScrollRectTestsKit.List(host, NewCanvas(host), out var content);
        var pointer = new SimulatedPointer(host);
        // Moving 100 window pixels up is 200 reference pixels, which takes the content from 960 to
        // 1160.
        pointer.MoveToScreen(new Vector2(270, 800)).Press().DragToScreen(new Vector2(270, 700), 5).RunToEnd();
        Assert.Equal(960 + 200, content.LocalPosition.Y, 2);
        Assert.True(scroll.IsDragging);
        pointer.Release().RunToEnd();
        var released = content.LocalPosition.Y;
        for (var i = 0; i < 10; i++) host.Step(Frame);
        Assert.True(content.LocalPosition.Y > released && scroll.Velocity > 0);
        // The frame limit turns a coast that does not end into a failed assertion rather than a
        // hang.
        for (var i = 0; i < 600 && scroll.Velocity != 0; i++) host.Step(Frame);
        Assert.Equal(0, scroll.Velocity);

        // A fling far past the end stops at the end.
        pointer.MoveToScreen(new Vector2(270, 900)).Press().DragToScreen(new Vector2(270, 0), 2).Release().Wait(200).RunToEnd();
        Assert.Equal(3040, content.LocalPosition.Y, 2);
    }

    [Fact]
    public void CardsOutsideTheViewportCannotBePressed()
    {
        var host = NewHost();
        var scroll = ScrollRectTestsKit.List(host, NewCanvas(host), out var content);
        scroll.Viewport!.SetLayout(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero); // upper half only
        var card = AddButton(host, "Card25", content, Vector2.Zero, new Vector2(400, 200));
        card.Transform.LocalPosition = new Vector3(0, -1500, 0); // content top is at canvas y 960: the card at −540, below the viewport
        var clicked = 0;
        card.OnClick.AddListener(() => clicked++);
        // In this view window y 1500 is canvas y 960 − 1500 = −540, right on the card, so only the
        // viewport can stop the click.
        new SimulatedPointer(host).MoveToScreen(new Vector2(540, 1500)).Press().Release().RunToEnd();
        Assert.Equal(0, clicked);
        // Something else may lie under this point, so the test rules out the card rather than
        // expecting no hit.
        Assert.NotEqual(card.GameObject, host.Input.HitTest(new Vector2(540, 1500))?.Object);
    }
}
