/*
 * Checks how a toast queue plays out over time. The first test goes through the app services and
 * the other two use a bare queue. Nothing advances on its own: a toast becomes current when shown
 * into an empty queue, and only Step moves its clock.
 */
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

public sealed class ToastQueueTests
{
    private static void StepFor(ToastQueue q, float seconds, float dt = 0.1f)
    {
        // The small margin absorbs float drift in t, so 1.9 s at 0.1 s gives 19 steps and not an
        // extra one.
        for (float t = 0; t < seconds - 1e-4f; t += dt) q.Step(dt);
    }

    [Fact]
    public void Toasts_show_one_after_another_for_their_own_time()
    {
        var app = new AppServices(new MemoryLog(), "1", _ => { });
        app.ShowToast("saved", longToast: false);
        app.ShowToast("no connection, try again later", longToast: true);
        var q = app.Toasts;

        Assert.Equal("saved", q.Current?.Text);
        Assert.Equal(1, q.WaitingCount);
        StepFor(q, 1.9f);
        Assert.Equal("saved", q.Current?.Text);
        StepFor(q, 0.2f);
        Assert.Equal("no connection, try again later", q.Current?.Text);
        // The second toast has already run for about 0.1 s, so this brings it to about 3.4 s and
        // the next call to about 3.7 s.
        StepFor(q, 3.3f);
        Assert.NotNull(q.Current);
        StepFor(q, 0.3f);
        Assert.Null(q.Current);
    }

    [Fact]
    public void A_toast_fades_in_and_out_and_a_long_frame_carries_over_to_the_next()
    {
        var q = new ToastQueue();
        q.Show("a", false);
        q.Show("b", false);
        Assert.Equal(0f, q.Current!.Value.Alpha);
        q.Step(ToastQueue.FadeSeconds / 2);
        Assert.Equal(0.5f, q.Current!.Value.Alpha, 3);
        q.Step(1f);
        Assert.Equal(1f, q.Current!.Value.Alpha);

        q.Step(1.5f); // 0.6 s past the end of "a"
        Assert.Equal("b", q.Current!.Value.Text);
        Assert.Equal(0.6f, q.Current!.Value.Elapsed, 3);
    }

    [Fact]
    public void A_burst_of_toasts_is_capped_and_bad_input_is_ignored()
    {
        var q = new ToastQueue();
        for (int i = 0; i < 50; i++) q.Show($"toast {i}", false);
        q.Show("", true);
        q.Step(-1f);
        q.Step(float.NaN);

        // Toast 0 is current and doesn't count as waiting; the excess of the burst is dropped.
        Assert.Equal(ToastQueue.MaxWaiting, q.WaitingCount);
        Assert.Equal("toast 0", q.Current!.Value.Text);
        Assert.Equal(0f, q.Current!.Value.Elapsed);
    }
}
