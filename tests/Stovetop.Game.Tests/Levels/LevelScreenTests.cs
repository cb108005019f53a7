/*
 * Plays whole levels with their recorded walkthroughs and checks, frame by frame, what is on
 * screen or sounding. Each test hands Play a callback that receives the level's root object after
 * a step; the callback gathers findings in captured locals, which are mostly asserted once the
 * level is won. Objects are found by their path in the level, so renaming or moving one in the
 * content affects these tests. Callbacks that return early are paired with a check that something
 * was seen, so a test cannot pass on an empty run.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Levels;

/// <summary>What a player sees while the first levels are played by their walkthroughs.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelScreenTests : IDisposable
{
    private readonly RepositoryLevels _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachHintHandTracesItsItemToItsTargetAndNoTwoSweepAtOnce(int level)
    {
        // Findings are collected instead of asserted at once, so a failure lists the distinct
        // problems of the whole level and not just the first.
        var strays = new List<string>();
        var shown = new Dictionary<HintManager, (Vector3 From, Vector3 To)>();
        var together = new List<string>();
        var seen = new HashSet<string>();
        Play(level, root =>
        {
            var showing = root.GetComponentsInChildren<HintManager>().Where(h => h.IsActiveAndEnabled).ToList();
            // Forgets a hint once it stops showing, so that if it comes back its line is measured
            // afresh from the item's new place.
            foreach (var h in shown.Keys.Except(showing).ToList()) shown.Remove(h);
            foreach (var h in showing)
            {
                var name = h.GameObject.Transform.Parent!.GameObject.Name;
                seen.Add(name);
                var hand = h.Hand!.Transform.Position;
                // The item hops as its step starts, so the hand starts where it lies at rest, a hop's first
                // frame away at most; from there it runs straight to the target.
                if (!shown.TryGetValue(h, out var line))
                {
                    var item = h.points![0]!.Transform.Position;
                    if (Vector2.Distance(new Vector2(hand.X, hand.Y), new Vector2(item.X, item.Y)) > 0.2f)
                        strays.Add($"{name}: starts away from its item");
                    // The line is fixed on the hint's first visible frame, from the hand itself to
                    // the last point. Later movement of the item or target does not shift what the
                    // hand is measured against.
                    shown[h] = line = (hand, h.points[^1]!.Transform.Position);
                }
                var off = OffSegment(hand, line.From, line.To);
                if (off > 0.05f) strays.Add($"{name}: {off:0.00} off the line from its item to its target");
                // Distance from the line is measured in x and y, so a drift in depth needs its own
                // check.
                if (Math.Abs(hand.Z - HintManager.HandDepth) > 1e-3f) strays.Add($"{name}: sinking to the hand's depth, not sweeping");
            }
            if (showing.Count > 1) together.Add(string.Join(" + ", showing.Select(h => h.GameObject.Transform.Parent!.GameObject.Name)));
        });
        // Guards the two empty-list checks below, which would also hold if no hint had ever shown.
        Assert.True(seen.Count >= 3, $"only these hints showed: {string.Join(", ", seen)}");
        Assert.Empty(together.Distinct());
        Assert.Empty(strays.Distinct());
    }

    /// <summary>How far the hand is from the straight line between the item and its target, in world units.</summary>
    private static float OffSegment(Vector3 at, Vector3 from, Vector3 to)
    {
        var p = new Vector2(at.X, at.Y);
        var a = new Vector2(from.X, from.Y);
        var b = new Vector2(to.X, to.Y);
        var ab = b - a;
        // Projects the hand onto the segment and clamps to its ends. From (0, 0) to (4, 0), a hand
        // at (5, 1) gives t = 1.25, clamped to 1, and a distance of about 1.41. When both ends
        // coincide, t is 0, which avoids dividing by zero and measures from that point.
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + t * ab);
    }

    [Fact]
    public void TheServedLunchBoxShowsTheFruitThePlayerPicked()
    {
        // The walkthrough picks the orange.
        GameObject? served = null;
        // Keeps the first non-null object seen. It has to be caught during play, because Play
        // disposes its rig before returning.
        Play(2, _ => served ??= GameManager.Instance!.levelManager!.BgAnimatedChr);
        var box = served!.Transform.Find("Box")!;
        var shown = new[] { "Apple", "Banana", "Orange" }
            .Where(f => box.Find(f)?.GameObject.GetComponent<SpriteRenderer>() is { Enabled: true })
            .ToList();
        Assert.Equal(["Orange"], shown);
    }

    [Fact]
    public void TheRunningWaterFallsBehindTheBowlInTheSinkAndEndsInsideIt()
    {
        var looked = 0;
        Play(2, root =>
        {
            var sink = root.Transform.Find("PlayMode/Part4/Sink");
            var water = sink?.Find("Water")?.GameObject.GetComponent<SpriteRenderer>();
            var bowl = sink?.Find("BowlInSink")?.GameObject.GetComponent<SpriteRenderer>();
            if (water is not { IsActiveAndEnabled: true } || bowl is not { IsActiveAndEnabled: true }) return;
            looked++;
            // A lower sorting order is drawn first, so the bowl covers the stream where they
            // overlap.
            Assert.True(water.SortingOrder < bowl.SortingOrder, "the stream is drawn over the bowl");
            // The bowl hops as it lands; where it comes to rest, on the basin spot, it hides the stream's end.
            var rest = sink!.Find("BowlSpot")!.Position.Y;
            // The bowl's lower edge as it will be at rest: the spot's height plus the sprite's
            // lowest local point, scaled.
            var bowlBottom = rest + bowl.Sprite!.LocalMin.Y * bowl.Transform.LossyScale.Y;
            Assert.True(Bottom(water) > bowlBottom, $"the stream runs on below the bowl: {Bottom(water):0.00} under {bowlBottom:0.00}");
        });
        Assert.True(looked > 0, "the bowl never sat in the sink under running water");
    }

    [Fact]
    public void TheBinStandsInViewBeforeAnyWasteIsPickedUp()
    {
        float? bottom = null;
        Play(2, root =>
        {
            var part = root.Transform.Find("PlayMode/Part4")!;
            var bin = part.Find("Bin/Dustbin")!.GameObject.GetComponent<SpriteRenderer>()!;
            // Records the first frame in which both the part and the bin are showing; later frames
            // leave the value alone.
            if (bottom == null && part.GameObject.ActiveInHierarchy && bin.IsActiveAndEnabled) bottom = Bottom(bin);
        });
        // The camera shows five units either side of the middle.
        Assert.True(bottom > -5f, $"the bin's foot is at {bottom}, below the screen");
    }

    [Fact]
    public void TheFlippedEggsStayInThePanUntilTheyAreCarriedAway()
    {
        // From the flip to the first move of the player's finger, the eggs lie in the pan's well:
        // they squash and turn over in place, and starting their step must not lift them off the pan.
        var worst = 0f;
        var looked = 0;
        float? restX = null;
        var carried = false;
        Play(3, root =>
        {
            var pan = root.Transform.Find("PlayMode/Part4/Stove/Pan");
            var eggs = pan?.Find("EggFlip/FriedEggs");
            // Frames after the eggs have been carried off, or before the flip's objects are
            // active, are left out of the measurement.
            if (carried || eggs is not { GameObject.ActiveInHierarchy: true } || !pan!.Find("EggFlip")!.GameObject.ActiveSelf) return;
            var at = eggs.Position;
            restX ??= at.X;
            // Sideways movement of more than 0.01 is taken as the start of the carry. Squashing
            // and turning over happen in place, so they do not end the measurement.
            if (Math.Abs(at.X - restX.Value) > 0.01f) { carried = true; return; }
            looked++;
            worst = Math.Max(worst, Math.Abs(at.Y - pan.Find("Well")!.Position.Y));
        });
        // 60 frames are one second of play, enough to include the flip and not merely a glimpse of
        // the eggs.
        Assert.True(looked > 60, $"the eggs lay in the pan for only {looked} frames");
        Assert.True(carried, "the eggs were never carried to the toast");
        Assert.True(worst < 0.02f, $"the eggs rose {worst:0.00} above the pan's well before they were picked up");
    }

    private static float Bottom(SpriteRenderer r) => r.Transform.Position.Y + r.Sprite!.LocalMin.Y * r.Transform.LossyScale.Y;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryTaskClockTicksOnceASecondWhileItRunsAndNowhereElse(int level)
    {
        var calls = new List<(float Time, string Call)>();
        // The log is copied at the end of play, while the rig still exists.
        Play(level, _ => { }, rig => calls.AddRange(rig.Calls.Entries));
        // A clock is logged as "timer " followed by its length in seconds, so "timer 4.5" becomes
        // a length of 4.5. Parsing is culture-invariant because a decimal comma locale would
        // misread the point.
        var clocks = calls.Where(c => c.Call.StartsWith("timer "))
            .Select(c => (Start: c.Time, Length: float.Parse(c.Call["timer ".Length..], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();
        var ticks = calls.Where(c => c.Call == "sound tick Sound").Select(c => c.Time).ToList();
        Assert.NotEmpty(clocks);
        // A clock's object may come up a moment before the clock itself (the sun over the corn field).
        const float lead = 0.6f;
        foreach (var (start, length) in clocks)
        {
            // A 3 s clock starting at 10 s is searched from 9.4 up to 13 s and needs at least
            // three ticks; a 4.5 s clock needs four, since the fraction is cut off.
            var heard = ticks.Count(t => t >= start - lead && t < start + length);
            Assert.True(heard >= (int)length, $"a {length} s clock at {start:0.00} s ticked {heard} times");
        }
        // The extra 0.05 s, three frames, keeps a tick that falls right on a clock's end from
        // counting as stray.
        var stray = ticks.Where(t => !clocks.Any(c => t >= c.Start - lead && t < c.Start + c.Length + 0.05f)).ToList();
        Assert.True(stray.Count == 0, $"ticks with no clock running at {string.Join(", ", stray.Select(t => t.ToString("0.00")))} s");
    }

    /// <summary>
    /// Runs a level to its win under the autoplayer, calling eachFrame after each step in which a
    /// level is loaded. It stops after 18,000 frames, 300 s of game time, and anything but a win
    /// fails the test. atEnd runs after the win and before the rig is disposed, so it is the place
    /// to read the rig's records.
    /// </summary>
    private void Play(int level, Action<GameObject> eachFrame, Action<StepRig>? atEnd = null)
    {
        using var rig = new StepRig(_content.Source, level);
        var walkthrough = Walkthrough.Load(Walkthrough.FileFor(_content.Folder, level)!);
        var driver = AutoPlayer.Attach(rig.Host, level, walkthrough, new AutoPlayOptions());
        for (var frame = 0; !driver.IsDone && frame < 60 * 300; frame++)
        {
            rig.Host.Step(1f / 60f);
            if (GameManager.Instance?.levelManager is { } manager) eachFrame(manager.GameObject);
        }
        Assert.True(driver.Result is { Won: true }, driver.Result?.ToString() ?? "the walkthrough did not finish");
        atEnd?.Invoke(rig);
    }
}
