/*
 * Checks the vibration, scratch-sound and routine-start helpers of the step base classes, by
 * driving two small private steps through a StepRig and reading back what the rig recorded.
 * Grinder calls the helpers from its press, drag and release overrides, while Kettle takes its
 * start gesture from a string and reports from its coroutine. The gesture tests build a step, let
 * time run briefly, send pointer input, and then assert on the recorded calls.
 */
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The vibration and scratch-sound words, through a grinder that buzzes while it is rubbed.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class StepWordTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void RubbingAsksForTheScratchOnEveryFrameAndTheBuzzLastsTheHold()
    {
        var item = _rig.Item("Grinder", 0, 0);
        var grinder = _rig.Step<Grinder>(item);
        grinder.EffectSound = new AudioClip("audio/sfx/grind.wav", 0.5f);
        grinder.isToPlayVibration = false;
        _rig.Run(0.1f);

        _rig.Pointer.PressAt(item).DragTo(new System.Numerics.Vector3(1, 1, 0), 10).Release();
        _rig.Play();

        // Drops the button and report entries and keeps the rest in order, so the comparison also
        // proves that the stop comes after the last scratch. DragTo gets 10 steps, which must give
        // ten scratch entries.
        var calls = _rig.Calls.Calls.Where(c => c is not ("common Button" or "report")).ToList();
        Assert.Equal(["vibrate", "vibrate loop", .. Enumerable.Repeat("scratch grind Drag", 10), "stop vibration"], calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheSoundSwitchIsTheStoredSetting(int stored, bool on)
    {
        // Stored before the step is built, so the value is in place whenever the step reads it.
        // The sense is inverted: 0 means sound on, 1 means off.
        _rig.Host.Prefs.SetInt("soundStatus", stored);
        var grinder = _rig.Step<Grinder>(_rig.Item("Grinder", 0, 0));
        Assert.Equal(on, grinder.SoundOn);
    }

    // A kettle whose routine just reports: which gestures start it, and that it starts once.
    [Theory]
    [InlineData("Release", "away", true)]
    [InlineData("Release", "tap", true)]
    [InlineData("GatedRelease", "away", false)]
    [InlineData("GatedRelease", "target", true)]
    [InlineData("Tap", "tap", true)]
    [InlineData("Own", "target", false)]
    public void ARoutineStartsOnceOnItsOwnGesture(string starts, string gesture, bool runs)
    {
        var stove = _rig.Marker("Stove", 1.5f, 2f);
        var item = _rig.Item("Kettle", -1.5f, -2f);
        var kettle = _rig.Step<Kettle>(item, true, stove.Transform);
        kettle.Begins = starts;
        _rig.Run(0.1f);

        // The gesture is made twice so that a second start would show as a second report. The 0.5
        // s run outlasts the routine's 0.2 s wait, so the first routine has finished before the
        // gesture is repeated.
        for (var i = 0; i < 2; i++)
        {
            // "target" drops on the stove at (1.5, 2); "away" drops at (-1.5, 1.5), 3.5 units
            // above the kettle's own start.
            if (gesture == "tap") _rig.Tap(item);
            else _rig.Drop(item, gesture == "target" ? 1.5f : -1.5f, gesture == "target" ? 2f : 1.5f);
            _rig.Run(0.5f);
        }

        Assert.Equal(runs ? 1 : 0, _rig.Calls.Count("report"));
        // A kettle that ran must have lost its dragging or its collider; one that did not run must
        // still have both.
        Assert.Equal(!runs, kettle.canDrag && kettle.boxCollider2D!.Enabled);
    }

    private sealed class Kettle : RoutineStep
    {
        public string Begins = "";

        /// <summary>
        /// Parsed on each read, so a test can set Begins after the step is built. A name that is
        /// not a RoutineStart member throws.
        /// </summary>
        protected override RoutineStart Starts => Enum.Parse<RoutineStart>(Begins);

        protected override System.Collections.IEnumerator Routine()
        {
            yield return Wait(0.2f);
            Report();
        }
    }

    private sealed class Grinder : TaskStep
    {
        public bool SoundOn => SoundSwitchOn;

        public override void OnPress()
        {
            base.OnPress();
            VibrateOnce();
            LoopVibration();
        }

        public override void OnDragMove()
        {
            base.OnDragMove();
            ScratchSound();
        }

        public override void OnRelease()
        {
            base.OnRelease();
            StopVibration();
        }
    }
}
