/*
 * Covers how the reporter turns mask changes into OnProgress calls: one report for a frame with
 * changes, carrying the erased fraction at its end, until the mode's goal is reached (1 for Erase,
 * 0 for Restore). The tests drive a ScratchRig, whose Rub and Step each run one host frame, and
 * compare its Reports list. FillInstantly and ClearInstantly act between frames, so their effect
 * is seen in the next Rub or Step.
 */
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Engine.Tests.Scratch;

public class ScratchProgressTests
{
    [Fact]
    public void EraseModeReportsUpToFullyErasedThenNothing()
    {
        var rig = new ScratchRig(ScratchMode.Erase);
        rig.Step();
        Assert.Empty(rig.Reports);              // no change, no report

        rig.Rub(-5, 0);
        rig.Rub(5, 0);
        rig.Surface.FillInstantly();
        rig.Step();
        Assert.Equal([0.5f, 1f], rig.Reports);
        Assert.True(rig.Progress.IsFinished);

        // Reporting has ended at 1, so neither the clearing nor the rub that follows may add to
        // the list.
        rig.Surface.ClearInstantly();
        rig.Step();
        rig.Rub(0, 0);
        Assert.Equal([0.5f, 1f], rig.Reports);
    }

    [Fact]
    public void RestoreModeReportsEveryFillAndStopsAtFullyIntact()
    {
        // In this mode a full mask is the starting point, so reporting 1 does not finish it.
        var rig = new ScratchRig(ScratchMode.Restore);
        rig.Surface.FillInstantly();
        rig.Step();
        rig.Surface.FillInstantly();            // already full, still a change
        rig.Step();
        rig.Rub(-5, 0);
        rig.Rub(5, 0);                          // the brush brings the band back
        rig.Surface.ClearInstantly();
        rig.Surface.FillInstantly();            // two changes in one frame: one report, of the frame's end
        rig.Surface.ClearInstantly();
        rig.Step();
        Assert.Equal([1f, 1f, 0.5f, 0f], rig.Reports);
        Assert.True(rig.Progress.IsFinished);

        rig.Surface.FillInstantly();
        rig.Step();
        Assert.Equal(4, rig.Reports.Count);
    }

    [Fact]
    public void HandlersAreAMulticastList()
    {
        var rig = new ScratchRig(ScratchMode.Restore);
        var calls = 0;
        // Kept in a variable because -= needs an equal delegate to remove.
        Action<float> handler = _ => calls++;
        rig.Progress.OnProgress += handler;
        rig.Progress.OnProgress += handler;
        rig.Surface.FillInstantly();
        rig.Step();
        Assert.Equal(2, calls);

        rig.Progress.OnProgress -= handler;
        rig.Surface.FillInstantly();
        rig.Step();
        // One of the two subscriptions is left, so the second frame adds one call: 2 + 1 = 3.
        Assert.Equal(3, calls);
        Assert.Equal(2, rig.Reports.Count);     // the rig's own handler heard both
    }

    [Fact]
    public void HandlerThatUnsubscribesOrThrowsDoesNotStopTheOthers()
    {
        var rig = new ScratchRig(ScratchMode.Restore);
        var log = new Core.TestLog();
        rig.Host.Log = log;
        // Declared before the lambda is assigned, since the lambda has to name itself to
        // unsubscribe.
        Action<float>? once = null;
        var onceCalls = 0;
        once = _ => { onceCalls++; rig.Progress.OnProgress -= once; };
        rig.Progress.OnProgress += once;
        rig.Progress.OnProgress += _ => throw new InvalidOperationException("boom");
        rig.Progress.OnProgress += rig.Reports.Add;
        rig.Surface.FillInstantly();
        rig.Step();
        rig.Surface.FillInstantly();
        rig.Step();
        Assert.Equal(1, onceCalls);
        Assert.Equal(4, rig.Reports.Count);     // the rig subscribed it too: twice a frame, two frames
        // The throwing handler stays subscribed, so it is called and logged in both frames.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("boom")));
    }

    [Fact]
    public void ChangesWhileTheReporterIsDisabledAreNotReportedLater()
    {
        var rig = new ScratchRig(ScratchMode.Restore);
        rig.Progress.Enabled = false;
        rig.Surface.FillInstantly();
        // This frame passes with the reporter off, which uses up the change; the later frame has
        // nothing new to report.
        rig.Step();
        rig.Progress.Enabled = true;
        rig.Step();
        Assert.Empty(rig.Reports);
        rig.Surface.ClearInstantly();
        rig.Step();
        Assert.Equal([0f], rig.Reports);
    }
}
