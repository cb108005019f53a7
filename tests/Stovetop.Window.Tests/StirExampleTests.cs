/*
 * Builds the stirring scene on a GameHost without a window and holds the bowl twice through a
 * SimulatedPointer. The second hold continues from the progress left by the first, so the order of
 * the two gestures matters.
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;
using Stovetop.Examples;

namespace Stovetop.Window.Tests;

/// <summary>The engine's animation example works through real pointer routing, headless.</summary>
public sealed class StirExampleTests
{
    [Fact]
    public void HoldingStirsLettingGoPausesAndAFullPassFinishes()
    {
        var host = new GameHost(new MemoryLog());
        host.View.SetWindowSize(540, 960);
        using var images = new ImageCache(ContentRoot.Locate(), new MemoryLog());
        HoldToStirExample.Build(host, new SpriteLibrary(images));
        host.Step(1 / 60f);

        var bowl = host.Find("Bowl")!;
        var spoon = host.Find("Bowl/Spoon")!.GetComponent<Animator>()!;
        var bar = host.Find("Canvas/Bar")!.GetComponent<Image>()!;
        var label = host.Find("Canvas/Label")!.GetComponent<Text>()!;
        var pointer = new SimulatedPointer(host);
        // One second of holding gives about half a pass; the second after release would push both
        // values past 0.55 if stirring did not pause.
        pointer.PressAt(bowl).WaitSeconds(1f).Release().WaitSeconds(1f);
        pointer.RunToEnd();
        Assert.InRange(bar.FillAmount, 0.45f, 0.55f);
        Assert.InRange(spoon.GetCurrentStateNormalizedTime(), 0.45f, 0.55f);
        Assert.Equal("Hold the bowl to stir", label.Value);

        // At about half a pass per second, 1.2 s adds 0.6 to the earlier 0.5, enough to complete
        // the pass.
        pointer.PressAt(bowl).WaitSeconds(1.2f).Release().WaitSeconds(0.2f);
        pointer.RunToEnd();
        Assert.Equal("Stirred!", label.Value);
        Assert.Equal(1f, bar.FillAmount);
        Assert.True(spoon.IsInState("Rest"));
    }
}
