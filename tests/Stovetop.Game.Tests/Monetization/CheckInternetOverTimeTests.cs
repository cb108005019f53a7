/*
 * Steps the connection poller with a fixed frame time and records the frame numbers at which it
 * probes and reports.
 */
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Tests.Monetization;

public sealed class CheckInternetOverTimeTests
{
    [Fact]
    public void Polls_first_after_about_3_seconds_then_every_2_and_reports_only_changes()
    {
        var online = false;
        var probes = new List<int>();
        var reports = new List<(int Frame, bool Online)>();
        var frame = 0;
        var poller = new CheckInternetOverTime(() =>
        {
            probes.Add(frame);
            return online;
        });
        poller.SetCallback(s => reports.Add((frame, s)));

        const float dt = 0.25f;
        for (frame = 1; frame <= 40; frame++)
        {
            // The change falls between the probes at frames 22 and 31, so it is reported at 31;
            // the probe at 22 finds nothing new and reports nothing.
            if (frame == 25) online = true;
            poller.CheckInternet(dt);
        }

        // Above 2 s after starting at -1: frame 13 (3.25 s), then every 2.25 s (9 frames at 0.25 s).
        Assert.Equal([13, 22, 31, 40], probes);
        Assert.Equal([(13, false), (31, true)], reports);
        Assert.True(poller.Status);
    }
}
