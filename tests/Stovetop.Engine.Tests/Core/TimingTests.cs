/*
 * Checks in which frame routines and delayed calls resume. Every test steps a fresh GameHost by a
 * fixed 1/60 s, so times turn into exact frame numbers, which the Recorder or a local list writes
 * down from Time.FrameCount. The routine tests step once before starting anything, which makes
 * frame 1 the origin of their expected numbers.
 */
using System.Collections;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

public class TimingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// A wait of 0.5 s is 30 frames, so from frame 1 it resumes on 1 + 30 = 31; at half speed it
    /// takes 60 frames and resumes on 61. Even a zero wait costs one frame. Real-time rows give 31
    /// at scale 0 and at 2, because they count the unscaled step time.
    /// </summary>
    public static TheoryData<float, bool, float, int?> WaitCases => new()
    {
        // seconds, real time?, time scale, frame it resumes on (started in frame 1; null: never within 120 frames)
        { 0.5f, false, 1f, 31 },
        { 0f, false, 1f, 2 },
        { 1f / 60f, false, 1f, 2 },
        { 0.5f, false, 0.5f, 61 },
        { 0.5f, false, 0f, null },
        { 0.5f, true, 0f, 31 },
        { 0.5f, true, 2f, 31 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void WaitsResumeOnTheFirstFrameAfterTheirTime(float seconds, bool realTime, float scale, int? frame)
    {
        var host = new GameHost();
        var rec = host.CreateObject("r").AddComponent<Recorder>();
        host.Time.TimeScale = scale;
        host.Step(Frame);
        rec.StartRoutine(rec.Waiting(seconds, realTime));
        // StartRoutine runs the body up to its first yield before returning.
        Assert.Equal("r.routine-begin", rec.Journal[^1]);
        // With the step above this makes the 120 frames that the null rows speak of.
        for (var i = 0; i < 119; i++) host.Step(Frame);
        var end = rec.Journal.FirstOrDefault(s => s.StartsWith("r.routine-end"));
        Assert.Equal(frame == null ? null : $"r.routine-end@{frame}", end);
    }

    [Fact]
    public void NextFrameWaitAndNestedRoutinesAndWaitingForAnotherRoutine()
    {
        var host = new GameHost();
        var rec = host.CreateObject("r").AddComponent<Recorder>();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner@" + host.Time.FrameCount);
            yield return null;
            log.Add("inner-done@" + host.Time.FrameCount);
        }
        IEnumerator Outer(Routine other)
        {
            yield return Inner();
            log.Add("outer@" + host.Time.FrameCount);
            yield return other;
            log.Add("after-other@" + host.Time.FrameCount);
        }
        host.Step(Frame);
        var other = rec.StartRoutine(rec.Waiting(0.1f));
        rec.StartRoutine(Outer(other));
        for (var i = 0; i < 10; i++) host.Step(Frame);
        // Inner starts within StartRoutine, still in frame 1, and its null yield ends in frame 2,
        // where Outer goes on without losing a frame. The other routine waits 0.1 s, 6 frames from
        // frame 1, so Outer resumes in frame 7, the same frame in which that one ends.
        Assert.Equal(["inner@1", "inner-done@2", "outer@2", "after-other@7"], log);
    }

    [Fact]
    public void WaitUntilChecksFromTheNextFrame()
    {
        var host = new GameHost();
        var rec = host.CreateObject("r").AddComponent<Recorder>();
        // True from the start, so the wait lasts one frame only because the condition is not
        // tested at the moment of yielding.
        var flag = true;
        var resumed = -1;
        IEnumerator Body() { yield return new WaitUntil(() => flag); resumed = host.Time.FrameCount; }
        host.Step(Frame);
        rec.StartRoutine(Body());
        Assert.Equal(-1, resumed);
        host.Step(Frame);
        Assert.Equal(2, resumed);
    }

    /// <summary>
    /// A negative delay acts like zero and runs on the next frame; at time scale 0 the delay never
    /// runs out.
    /// </summary>
    public static TheoryData<float, float, int?> InvokeCases => new()
    {
        // delay, time scale, frame it runs on (invoked in frame 1)
        { 0.5f, 1f, 31 },
        { 0f, 1f, 2 },
        { -1f, 1f, 2 },
        { 0.5f, 0f, null },
    };

    [Theory]
    [MemberData(nameof(InvokeCases))]
    public void DelayedCallsRunOnGameTime(float delay, float scale, int? frame)
    {
        var host = new GameHost();
        var rec = host.CreateObject("r").AddComponent<Recorder>();
        host.Time.TimeScale = scale;
        host.Step(Frame);
        rec.Invoke(nameof(Recorder.Ping), delay);
        for (var i = 0; i < 119; i++) host.Step(Frame);
        var pings = rec.Journal.Where(s => s.StartsWith("r.Ping")).ToList();
        // Comparing the whole list also proves that the call ran only once.
        Assert.Equal(frame == null ? [] : new List<string> { $"r.Ping@{frame}" }, pings);
    }

    [Fact]
    public void DelayedCallsSurviveDeactivationButNotCancelOrDestroy()
    {
        var host = new GameHost();
        var a = host.CreateObject("a").AddComponent<Recorder>();
        var b = host.CreateObject("b").AddComponent<Recorder>();
        var c = host.CreateObject("c").AddComponent<Recorder>();
        a.Invoke(nameof(Recorder.Ping), 0.1f);
        b.Invoke(nameof(Recorder.Ping), 0.1f);
        c.Invoke(nameof(Recorder.Ping), 0.1f);
        // Each of the three meets a different fate while its call is pending: a is deactivated, b
        // cancelled, c destroyed. They share the tag "r" but keep separate journals, so the
        // entries cannot mix.
        a.GameObject.SetActive(false);
        b.CancelInvoke(nameof(Recorder.Ping));
        host.Destroy(c.GameObject);
        Assert.True(a.IsInvoking(nameof(Recorder.Ping)));
        // 30 frames are 0.5 s, well past the 0.1 s delay.
        for (var i = 0; i < 30; i++) host.Step(Frame);
        Assert.Contains(a.Journal, s => s.StartsWith("r.Ping"));
        Assert.DoesNotContain(b.Journal, s => s.StartsWith("r.Ping"));
        Assert.DoesNotContain(c.Journal, s => s.StartsWith("r.Ping"));
    }
}
