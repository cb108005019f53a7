using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Input;

public class PointerRoutingTests
{
    // Two overlapping pieces, A made first; the press lands where they overlap.
    [Theory]
    [InlineData(5, 0f, 3, 0f, "A")]   // higher sorting order wins, even when made first
    [InlineData(3, 0f, 5, 0f, "B")]
    [InlineData(2, -1f, 2, 0f, "A")]  // same order: the nearer (smaller z) wins
    [InlineData(2, 1f, 2, 0f, "B")]
    [InlineData(2, 0f, 2, 0f, "B")]   // a full tie goes to the later one in the tree
    [InlineData(9, 5f, 1, -5f, "A")]  // order beats depth
    public void OverlapsGoToTheTopPiece(int orderA, float zA, int orderB, float zB, string winner)
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "A", new Vector3(0, 0, zA), orderA), j);
        PointerLog.On(Piece(host, "B", new Vector3(0.3f, 0, zB), orderB), j);
        new SimulatedPointer(host).Tap(new Vector3(0.1f, 0, 0)).RunToEnd();
        Assert.Equal([winner + ".Down", winner + ".Up"], j);
    }

    [Theory]
    [InlineData(0.9f, 0f, false)]  // inside the unturned box, outside the turned one
    [InlineData(0.7f, 0.7f, true)] // along the turned box's long axis
    [InlineData(1.9f, 1.9f, false)]
    public void CollidersTurnAndScaleWithTheirObject(float x, float y, bool hit)
    {
        var host = NewHost();
        var j = new List<string>();
        var piece = Piece(host, "P", Vector3.Zero);
        piece.GetComponent<BoxCollider2D>()!.Size = new Vector2(1f, 0.2f);
        piece.Transform.LocalScale = new Vector3(2.5f, 1, 1); // 2.5 × 0.2 world units
        piece.Transform.LocalRotation = 45;
        PointerLog.On(piece, j);
        new SimulatedPointer(host).Tap(new Vector3(x, y, 0)).RunToEnd();
        Assert.Equal(hit, j.Count > 0);
    }

    [Fact]
    public void DragGoesOnOffTheColliderAndReleaseComesOnceWherever()
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "Knife", Vector3.Zero), j);
        var other = Piece(host, "Board", new Vector3(2, 0, 0));
        PointerLog.On(other, j);
        new SimulatedPointer(host).PressAt(Vector3.Zero).DragTo(new Vector3(2, 0, 0), frames: 3).Wait(2).Release().Wait(2).RunToEnd();
        Assert.Equal(["Knife.Down", "Knife.Drag", "Knife.Drag", "Knife.Drag", "Knife.Drag", "Knife.Drag", "Knife.Up"], j);
    }

    // Destroying is deferred to the end of the frame, so the frame in which it is asked for still drags.
    [Theory]
    [InlineData("disable collider", "Down Drag Drag Drag Up")]
    [InlineData("disable the component", "Down Drag Drag Drag Up")]
    [InlineData("deactivate", "Down Drag")]
    [InlineData("destroy", "Down Drag Drag")]
    public void WhatEndsAGestureMidDrag(string action, string events)
    {
        var host = NewHost();
        var j = new List<string>();
        var piece = Piece(host, "P", Vector3.Zero);
        var log = PointerLog.On(piece, j);
        var pointer = new SimulatedPointer(host);
        pointer.PressAt(piece).Wait(1).RunToEnd();
        switch (action)
        {
            case "disable collider": piece.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            case "disable the component": log.Enabled = false; break; // world objects get events like messages: disabled or not
            case "deactivate": piece.SetActive(false); break;
            case "destroy": host.Destroy(piece); break;
        }
        pointer.Wait(1).RunToEnd();
        if (action == "deactivate") piece.SetActive(true); // coming back does not revive the gesture
        pointer.Wait(1).Release().Wait(1).RunToEnd();
        Assert.Equal(events.Split(' ').Select(e => "P." + e), j);
        Assert.Null(host.Input.PressTarget);
    }

    [Fact]
    public void OnlyTheHitObjectsComponentsHearIt()
    {
        var host = NewHost();
        var j = new List<string>();
        var parent = Piece(host, "Parent", new Vector3(3, 0, 0));
        var child = Piece(host, "Child", Vector3.Zero, parent: parent.Transform);
        child.Transform.Position = Vector3.Zero;
        PointerLog.On(parent, j);
        PointerLog.On(child, j);
        PointerLog.On(child, j);
        new SimulatedPointer(host).Tap(Vector3.Zero).RunToEnd();
        Assert.Equal(["Child.Down", "Child.Down", "Child.Up", "Child.Up"], j);
    }

    [Fact]
    public void APressOnNothingHitsNothingAndLaterFramesStayQuiet()
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "P", Vector3.Zero), j);
        // Pressing beside the piece and dragging onto it never picks it up.
        new SimulatedPointer(host).PressAt(new Vector3(2, 2, 0)).DragTo(Vector3.Zero, 3).Release().RunToEnd();
        Assert.Empty(j);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillHear()
    {
        var host = NewHost();
        var j = new List<string>();
        var piece = Piece(host, "P", Vector3.Zero);
        piece.AddComponent<Throwing>();
        PointerLog.On(piece, j);
        new SimulatedPointer(host).Tap(Vector3.Zero).RunToEnd();
        Assert.Equal(["P.Down", "P.Up"], j);
        Assert.Contains(((Core.TestLog)host.Log).Lines, l => l.Contains("OnPointerDown") && l.Contains("boom"));
    }

    [Fact]
    public void TheSimulatedPointerAimsThroughTheCameraWhenItsFrameComes()
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "Pan", new Vector3(2, 1, 0)), j);
        var pointer = new SimulatedPointer(host).Tap(new Vector3(2, 1, 0));
        Camera2D.Main(host)!.Transform.Position = new Vector3(2, 1, -10); // the camera moves after the tap was planned
        pointer.RunToEnd();
        Assert.Equal(["Pan.Down", "Pan.Up"], j);
        Assert.Equal(host.View.Viewport.Center, pointer.ScreenPosition);
    }

    private sealed class Throwing : Component
    {
        public override void OnPointerDown() => throw new InvalidOperationException("boom");
    }
}
