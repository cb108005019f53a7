/*
 * Builds the drag scene on a GameHost without a window, then plays scripted pointer gestures and
 * checks where the treat ends up. The start position is read after one step, and the reset and the
 * missed drop are both measured against it. Gestures are queued on the SimulatedPointer and take
 * effect when RunToEnd plays them.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;
using Stovetop.Examples;

namespace Stovetop.Window.Tests;

/// <summary>The engine's drag example works through real pointer routing, headless.</summary>
public sealed class DragExampleTests
{
    [Fact]
    public void DraggingTheTreatOntoTheTargetPlacesItAndTheButtonPutsItBack()
    {
        var host = new GameHost(new MemoryLog());
        host.View.SetWindowSize(540, 960);
        var content = ContentRoot.Locate();
        using var images = new ImageCache(content, new MemoryLog());
        DragOntoTargetExample.Build(host, new SpriteLibrary(images), content);
        host.Step(1 / 60f);

        var treat = host.Find("Treat")!;
        var plate = host.Find("Plate")!;
        var start = treat.Transform.Position;
        var pointer = new SimulatedPointer(host);
        // The drop lands 0.3 units right of the plate's centre, so the 0.01 tolerance below passes
        // only if the release snaps the treat into place.
        pointer.PressAt(treat).DragTo(plate.Transform.Position + new Vector3(0.3f, 0, 0), 20).Release().WaitSeconds(1f);
        pointer.RunToEnd();
        Assert.True(Vector2.Distance(Flat(treat.Transform.Position), Flat(plate.Transform.Position)) < 0.01f);
        Assert.Equal("Yum! Placed.", host.Find("Canvas/Label")!.GetComponent<Text>()!.Value);

        // A miss slides back instead.
        host.Find("Canvas/Reset Button")!.GetComponent<Button>()!.Click();
        // Thirty steps of 1/60 s give the treat half a second to return.
        for (var i = 0; i < 30; i++) host.Step(1 / 60f);
        Assert.True(Vector2.Distance(Flat(treat.Transform.Position), Flat(start)) < 0.01f);
        pointer.PressAt(treat).DragTo(start + new Vector3(0, -2f, 0), 10).Release().WaitSeconds(0.5f);
        pointer.RunToEnd();
        Assert.True(Vector2.Distance(Flat(treat.Transform.Position), Flat(start)) < 0.01f);
    }

    /// <summary>
    /// Drops Z so that a difference in depth does not count as distance.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
