/*
 * Drives the burger kitchen's handle step and the helpers its chain steps share: the round
 * counter, the event sender, matching during a drag and the hand-over to a next step. The tests
 * build a small scene in a StepRig, queue pointer moves, and let Play carry them out before the
 * asserts read the step's fields and the rig's recorded calls. Mincer builds the handle with its
 * bar, while EventProbe opens protected helpers of BurgerStep to the tests. Queued moves change
 * nothing until Play runs, so an assert placed before it sees the old state.
 */
using System.Numerics;
using Stovetop.Engine.UI;
using Stovetop.Game.Tasks;
using Stovetop.Game.Tasks.Burger;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so tests that touch
/// the same static state cannot overlap.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class BurgerStepTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the scene and the recorded calls start fresh
    /// and Dispose ends them after that test.
    /// </summary>
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyTurningFramesFillTheBarAndTheTurnAfterAFullBarReports()
    {
        // LoadingTime acts as a speed: a larger number fills the bar sooner. The bar is emptied
        // first because Mincer hands it over half full, and one frame has to fill all of it here.
        var (handle, bar) = Mincer(loadingTime: 60f);
        bar.FillAmount = 0f;

        // One frame of turning fills this fast bar; the frame that fills it does not report.
        _rig.Pointer.PressAt(handle.GameObject).DragTo(new Vector3(1, 0, 0), 1);
        _rig.Play();
        Assert.Equal((1f, 0), (bar.FillAmount, _rig.Calls.Count("report")));
        // The handle sits at the origin and takes the pointer's angle less 45 degrees: (1, 0) is
        // at 0 and gives -45, and (0, 1) further down is at 90 and gives 45.
        Assert.Equal(-45f, handle.Transform.Rotation, 2);

        // Held still, the handle is not turning: nothing more happens.
        _rig.Pointer.WaitSeconds(1f);
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));

        // This move changes the angle again, which is what a full bar needs before it reports; the
        // release in the same run must not add a second report.
        _rig.Pointer.DragTo(new Vector3(0, 1, 0), 1).Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.Equal(45f, handle.Transform.Rotation, 2);
        Assert.False(handle.canDrag || handle.boxCollider2D!.Enabled);
    }

    [Fact]
    public void LettingGoPausesTheMincingAndKeepsTheFill()
    {
        var (handle, bar) = Mincer(loadingTime: 1f);
        // The animator starts disabled so that the assert below can only pass if the turning
        // handle switches it on.
        var mincing = handle.Meat_Anim!.AddComponent<Stovetop.Engine.Animation.Animator>();
        mincing.Enabled = false;

        _rig.Pointer.PressAt(handle.GameObject).DragThrough(Circle(12), 2);
        _rig.Play();
        Assert.True(mincing.Enabled, "the mincing runs while the handle turns");
        var filled = bar.FillAmount;
        // From the half-full start, at least five frames of turning must have counted. The upper
        // bound keeps the bar short of full, since one more turn after that would finish the step
        // and leave no pause to test.
        Assert.InRange(filled, 0.5f + 5 * StepRig.Frame, 0.99f);
        _rig.Pointer.Release();
        _rig.Play();

        Assert.False(mincing.Enabled);
        Assert.Equal(filled, bar.FillAmount);
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.Contains("stop vibration", _rig.Calls.Calls);
    }

    [Fact]
    public void TheLidsHookShowsTheBarWhileAStartThroughTheBaseActivatesTheHandle()
    {
        var (handle, _) = Mincer(loadingTime: 1f, start: false);
        handle.Transform.Rotation = 30f;

        // The variable's type decides which StartFunc runs: through Hendel it shows the bar and
        // takes over the current rotation, through BaseInputHandler it frees the handle and its
        // collider. Merging the two into one override would break this difference.
        handle.StartFunc();
        Assert.True(handle.Loading_Bar_All_Item!.ActiveSelf);
        Assert.Equal(30f, handle.rotate_drag);
        Assert.False(handle.canDrag, "the hook alone does not hand the handle to the player");

        ((Stovetop.Game.Interaction.BaseInputHandler)handle).StartFunc();
        Assert.True(handle.canDrag && handle.boxCollider2D!.Enabled);
    }

    [Fact]
    public void ARoundCountsUpToItsLimitAndStartsAgain()
    {
        var step = _rig.Host.CreateObject("Bottle").AddComponent<Stovetop.Engine.Rendering.SpriteRenderer>();
        var pours = new SceneCounter();

        // ToArray runs the four additions here, once; a lazy sequence would add again whenever it
        // was enumerated.
        var seen = Enumerable.Range(0, 4).Select(_ => pours.AddInRound(step, ChainCounters.OilRound)).ToArray();

        // After 3 the next call gives 1, not 0, so the fourth addition already belongs to the new
        // round and Read agrees with it.
        Assert.Equal([1, 2, 3, 1], seen);
        Assert.Equal(1, pours.Read(step));
    }

    [Fact]
    public void AChainStepsEventNamesTheLevelTheStageAndTheStepOrTheNameGiven()
    {
        var probe = _rig.Step<EventProbe>(_rig.Item("Lid", 0, 0));
        probe.EventName = "Lid";
        probe.isToShowEvent = false;
        _rig.Run(0.2f);

        // With null the event carries the step's own name, Lid; a name passed in takes its place,
        // as Hendel does in the second call.
        probe.Send(null);
        probe.Send("Hendel");

        var events = _rig.Analytics.Custom.Select(e => e.Json).ToList();
        // The exact count also proves that the run before the two sends added no event of its own.
        Assert.Equal(2, events.Count);
        Assert.Contains("\"Lid\"", events[0]);
        Assert.Contains("\"Hendel\"", events[1]);
        Assert.All(events, e => Assert.Contains("Level_", e));
    }

    [Fact]
    public void ADragReachingTheTargetMatchesOnceAndTheItemStopsFollowing()
    {
        var pan = _rig.Marker("Pan", 1.5f, 2f);
        var bottle = _rig.Item("Bottle", -1.5f, -2f);
        var probe = _rig.Step<EventProbe>(bottle, true, pan.Transform);
        _rig.Run(0.1f);

        // The drag goes on for 20 frames after reaching the pan. A bottle that still followed
        // would end near (-1, 3), about 2.7 units from the pan and far outside the 0.5 allowed
        // below.
        _rig.Pointer.PressAt(bottle).DragTo(new Vector3(1.5f, 2f, 0), 20).DragTo(new Vector3(-1f, 3f, 0), 20);
        _rig.Play();

        Assert.Equal(1, probe.Matches);
        Assert.False(probe.canDrag);
        Assert.True(Vector2.Distance(new(bottle.Transform.Position.X, bottle.Transform.Position.Y), new(1.5f, 2f)) < 0.5f, $"the bottle stays over the pan, it is at {bottle.Transform.Position}");
    }

    [Fact]
    public void HandingOverSwitchesTheNextStepsColliderOnAndStartsIt()
    {
        var lid = _rig.Step<EventProbe>(_rig.Item("Lid", -1, 0));
        var next = _rig.Step<EventProbe>(_rig.Item("Handle", 1, 0), start: false);
        _rig.Run(0.1f);
        // Both must be off beforehand, otherwise the final assert would pass without the hand-over
        // doing anything.
        Assert.False(next.canDrag || next.boxCollider2D!.Enabled);

        // Only the collider is passed, so the hand-over has to reach the next step through it.
        lid.HandOver(next.boxCollider2D);

        Assert.True(next.canDrag && next.boxCollider2D!.Enabled);
    }

    /// <summary>
    /// Builds a handle at the origin with a half-full bar. The bar holder starts hidden so that a
    /// test can see it appear, and with start false the step is left for the test to start itself.
    /// </summary>
    private (Hendel, Image) Mincer(float loadingTime, bool start = true)
    {
        var item = _rig.Item("Handle", 0, 0);
        var bar = _rig.Host.CreateObject("Bar").AddComponent<Image>();
        bar.FillAmount = 0.5f;
        var handle = _rig.Step<Hendel>(item, start);
        // A handle is not tilted when picked up (the tilt would turn it too); levels set it so as well.
        handle.IsRotateAble = false;
        handle.LoadingBar = bar;
        handle.LoadingTime = loadingTime;
        handle.Meat_Anim = _rig.Marker("Mincing", 0, 1, active: false);
        handle.Loading_Bar_All_Item = _rig.Marker("BarHolder", 0, 2, active: false);
        _rig.Run(0.1f);
        return (handle, bar);
    }

    /// <summary>
    /// Points on a circle of radius 1 around the origin, where Mincer puts the handle, 0.6 radians
    /// apart. Twelve points end at 11 x 0.6 = 6.6 radians, just over a full turn of 6.28.
    /// </summary>
    private static IEnumerable<Vector3> Circle(int points) =>
        Enumerable.Range(0, points).Select(i => new Vector3(MathF.Cos(i * 0.6f), MathF.Sin(i * 0.6f), 0));

    /// <summary>A chain step that uses the chain's words when asked, and counts its matches while dragged.</summary>
    private sealed class EventProbe : BurgerStep
    {
        public int Matches;

        public void Send(string? name) => SendEvent(name);

        public void HandOver(Stovetop.Engine.Input.BoxCollider2D? next) => ReadyStep(next);

        /// <summary>
        /// The base handles the frame's drag first, so the match is tested afterwards. Matches
        /// would climb above 1 if a match were reported again on later frames.
        /// </summary>
        public override void OnDragMove()
        {
            base.OnDragMove();
            if (MatchedWhileDragging()) Matches++;
        }
    }
}
