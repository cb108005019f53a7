/*
 * Plays whole levels by calling the two analytics managers as the level flow does, then reads back
 * the files written by the real desktop services. Custom events land in appmetrica.jsonl and level
 * or stage events in attribution.jsonl, so order is checked within each file, not between them.
 * The static level fields carry state from call to call, and the host's steps supply the play
 * time. Writing is queued, so Flush must succeed before a file is read.
 */
using System.Text.Json;
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Analytics;

/// <summary>
/// A level played through the calls the level flow makes, in their order, into the desktop
/// services: the event logs must read as the dashboards expect, one line per event, in order.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelEventLogTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly PackageScope _scope;
    private readonly DesktopPackage _package;
    private readonly DesktopAnalytics _analytics;

    public LevelEventLogTests()
    {
        _scope = new PackageScope();
        // The desktop set as the program builds it, with the scope's ads manager and main thread kept.
        _package = DesktopPackage.Create(_dir.Path, new DesktopSdkSettings(), _scope.Host);
        _analytics = _package.Analytics;
        // Replaces the services PackageScope set up, so it must run after the scope exists.
        // Keeping the scope's ads manager and dispatcher means the managers still work with the
        // host that the tests step.
        PackageServices.Install(_package.Services with { Ads = _scope.Ads, MainThread = _scope.Dispatcher });
    }

    public void Dispose()
    {
        _scope.Dispose();
        // The package goes before the directory because its logs write into that directory.
        _package.Dispose();
        _dir.Dispose();
    }

    private List<JsonElement> Read(string file) =>
        File.ReadAllLines(Path.Combine(_dir.Path, "analytics", file)).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    /// <summary>
    /// Reduces a log line to short text that is easy to compare. Custom events carry a json field
    /// and print it unchanged; the others print chosen parameters, with a dash for a key that is
    /// absent. An absent key therefore looks different from an empty value.
    /// </summary>
    private static string Describe(JsonElement line)
    {
        var name = line.GetProperty("name").GetString();
        if (line.TryGetProperty("json", out var json)) return $"{name} {json.GetString()}";
        var p = line.GetProperty("params");
        string Get(string k) => p.TryGetProperty(k, out var v) ? v.GetString()! : "-";
        return $"{name} level={Get("level")} mode={Get("mode_id")}:{Get("mode_name")} steps={Get("steps_completed")}/{Get("total_steps")} " +
               $"status={Get("level_status")} reason={Get("reason")} time={Get("level_play_time")}";
    }

    [Fact]
    public void Playing_a_two_stage_level_writes_its_events_in_order()
    {
        // Time passes before the level begins, so a stage time measured from host start instead of
        // stage start would be too long.
        _scope.Host.Step(0.5f);

        // Level 5 loads.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_5", "Start");
        DataLensEventsManager.LevelStartEvent(5);
        // Stage numbers count from 0, so Part1 is reported as mode 0 and Part2 as mode 1.
        DataLensEventsManager.Mode_id = 0;
        // Stage 1: two steps, the first with its step event.
        DataLensEventsManager.TotalSteps = 2;
        DataLensEventsManager.ModeStartEvents("Part1");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_5", "Part1", "Pour");
        _scope.Host.Step(4f);
        DataLensEventsManager.StepCompleted = 1;
        _scope.Host.Step(3f);
        DataLensEventsManager.StepCompleted = 2;
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.win, LevelFinshedReason.Success);
        // Moves on only after the finished event, which reads the current number; raised earlier,
        // Part1 would be reported as finished under mode 1.
        DataLensEventsManager.Mode_id++;
        // Stage 2: one step.
        DataLensEventsManager.TotalSteps = 1;
        DataLensEventsManager.ModeStartEvents("Part2");
        // Stage 1 took 4 + 3 = 7 s. This stage takes 2.5 s and is reported as 2, since only whole
        // seconds count and the time starts again with each stage.
        _scope.Host.Step(2.5f);
        DataLensEventsManager.StepCompleted = 1;
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.win, LevelFinshedReason.Success);
        DataLensEventsManager.Mode_id++;
        // The level is complete.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_5", "Complete");
        DataLensEventsManager.LevelCompleteEvent();
        Assert.True(_analytics.Flush(TimeSpan.FromSeconds(10)));

        // Level events carry no stage keys, hence their dashes. The steps value shows completed
        // over total, and mode_started leaves both out.
        Assert.Equal(
        [
            "level_started level=5 mode=-:- steps=-/- status=- reason=- time=-",
            "mode_started level=5 mode=0:Part1 steps=-/- status=- reason=- time=-",
            "mode_finished level=5 mode=0:Part1 steps=2/2 status=Success reason=win time=7",
            "mode_started level=5 mode=1:Part2 steps=-/- status=- reason=- time=-",
            "mode_finished level=5 mode=1:Part2 steps=1/1 status=Success reason=win time=2",
            "level_finished level=5 mode=-:- steps=-/- status=- reason=- time=-",
        ], Read("attribution.jsonl").Select(Describe));
        Assert.All(Read("attribution.jsonl"), l => Assert.Equal("wabrel", l.GetProperty("token").GetString()));
        Assert.Equal(
        [
            "GameData {\"Level_5\":\"Start\"}",
            "GameData {\"Level_5\":{\"Part1\":\"Pour\"}}",
            "GameData {\"Level_5\":\"Complete\"}",
        ], Read("appmetrica.jsonl").Select(Describe));
    }

    [Fact]
    public void A_time_out_writes_the_failure_events_in_order()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_2", "Start");
        DataLensEventsManager.LevelStartEvent(2);
        DataLensEventsManager.TotalSteps = 3;
        DataLensEventsManager.ModeStartEvents("Part1");
        _scope.Host.Step(150f);

        // The task timer runs out.
        DataLensEventsManager.LevelFail++;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_2", "Fail");
        DataLensEventsManager.ModeFinishedEvents(ModeFinishReason.time_out, LevelFinshedReason.Fail);
        DataLensEventsManager.LevelCompleteEvent();
        Assert.True(_analytics.Flush(TimeSpan.FromSeconds(10)));

        var attribution = Read("attribution.jsonl");
        Assert.Equal(["level_started", "mode_started", "mode_finished", "level_finished"],
            attribution.Select(l => l.GetProperty("name").GetString()));
        Assert.Equal("time_out", attribution[2].GetProperty("params").GetProperty("reason").GetString());
        Assert.Equal("150", attribution[2].GetProperty("params").GetProperty("level_play_time").GetString());
        Assert.Equal("1", attribution[3].GetProperty("params").GetProperty("fail_count").GetString());
        // Index 0 is the Start event, so the failure is the second line.
        Assert.Equal("GameData {\"Level_2\":\"Fail\"}", Describe(Read("appmetrica.jsonl")[1]));
    }
}
