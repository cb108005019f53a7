/*
 * Tests three parts of the pizza level: the rolling pin, the counter that changes topping trays
 * and the chilli chooser. The pin is driven by queued pointer moves and an animation whose end
 * event marks the dough as done, while the other two are called directly, as their buttons or
 * steps would do. Timed effects are checked by running the rig to just before and just after they
 * are due.
 */
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Tasks.Collect;
using Stovetop.Game.Tasks.Gesture;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

[Collection(PackageStaticsCollection.Name)]
public sealed class PizzaStepTests : IDisposable
{
    /// <summary>
    /// The board is placed here and the drags aim here, so moving it keeps both in step.
    /// </summary>
    private static readonly Vector3 BoardAt = new(1f, 1f, 0);
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheRollingPinRollsOnlyOnTheBoardAndCountsAtTheReleaseAfterTheDoughIsDone()
    {
        var (pin, dough) = RollingPin(doughSeconds: 1f);

        _rig.Pointer.PressAt(pin.GameObject).DragTo(BoardAt, 10).Wait(20);
        _rig.Play();
        Assert.True(dough.Enabled, "on the board the dough rolls");

        // Off the board by more than the match distance: the rolling pauses in that frame, progress kept.
        _rig.Pointer.DragTo(BoardAt + new Vector3(0.65f, 0, 0), 3).Wait(30);
        _rig.Play();
        Assert.False(dough.Enabled);
        Assert.False(pin.iscomplet);

        // Twenty frames were rolled before the pause and 45 follow it. A clip that began again
        // from zero would have only the second stretch to reach its end.
        _rig.Pointer.DragTo(BoardAt, 3).Wait(45);
        _rig.Play();
        Assert.True(pin.iscomplet, "back on the board the rolling went on where it stopped");
        // The dough is done but the pin is still held, so nothing may be reported yet.
        Assert.Equal(0, _rig.Calls.Count("report"));

        _rig.Pointer.Release();
        _rig.Play();
        Assert.Equal(1, _rig.Calls.Count("report"));
        Assert.False(pin.canDrag || pin.boxCollider2D!.Enabled);
        // Rolling paused and went on again, yet the drag loop was started a single time.
        Assert.Equal(1, _rig.Calls.Count("loop drag"));
    }

    [Fact]
    public void ALetGoBeforeTheDoughIsDoneKeepsThePinReady()
    {
        var (pin, dough) = RollingPin(doughSeconds: 3f);
        // Twenty frames on the board are far too few for a clip of three seconds, so the release
        // comes before the end event.
        _rig.Pointer.PressAt(pin.GameObject).DragTo(BoardAt, 10).Wait(20).Release();
        _rig.Play();
        Assert.Equal(0, _rig.Calls.Count("report"));
        Assert.False(dough.Enabled);
        Assert.True(pin.canDrag && pin.boxCollider2D!.Enabled);
    }

    [Fact]
    public void TheToppingTrayLeavesOnTheCallAfterTheCountIsReached()
    {
        var tray = _rig.Marker("Tray", 0, 0);
        var olives = _rig.Marker("Olives", 2, 0, active: false);
        var card = _rig.Marker("Card", 0, 3);
        var counter = _rig.Host.CreateObject("Counter").AddComponent<ToppingCounting>();
        (counter.thistoppingObject, counter.NextToppingObj, counter.MainObj, counter.card) = (tray.Transform, olives.Transform, tray, card);

        counter.ShowtoppingCount();
        counter.ShowtoppingCount();
        _rig.Run(3.5f);
        // Two calls fill the count, but the tray stays even after 3.5 seconds: time alone does not
        // send it away.
        Assert.Equal((2, true, false), (counter.Count, card.ActiveSelf, olives.ActiveSelf));

        // The third call finds the count full, sets it back to 0, hides the card and starts the
        // change of trays.
        counter.ShowtoppingCount();
        Assert.Equal((0, false), (counter.Count, card.ActiveSelf));
        _rig.Run(1.9f);
        Assert.False(olives.ActiveSelf);
        // The next topping must appear between 1.9 and 3.1 seconds after the third call, with the
        // old tray gone by then.
        _rig.Run(1.2f);
        Assert.True(olives.ActiveSelf);
        Assert.False(tray.ActiveSelf);
        // There is one burst of stars per call, the one that changes the tray included.
        Assert.Equal(3, _rig.Calls.Count("stars"));
        Assert.Equal(1, _rig.Calls.Count("common ToolAppear"));
    }

    [Fact]
    public void EachChilliChoiceHighlightsItsButtonAndSprinklesAgainAndNextEndsTheChoosing()
    {
        var flakes = _rig.Marker("Flakes", 0, 0).AddComponent<SpriteRenderer>();
        // The flakes start invisible so that the alpha of 1 checked below must come from the
        // choosing.
        flakes.Color = flakes.Color with { A = 0f };
        var sprinkle = _rig.Marker("Sprinkle", 0, 1);
        var enables = 0;
        sprinkle.AddComponent<EnableCounter>().Shown = () => enables++;
        var buttons = Enumerable.Range(0, 3).Select(i => _rig.Marker($"Btn{i}", i, -3).AddComponent<Image>()).ToArray();
        var next = _rig.Marker("Next", 0, -4, active: false);
        var chooser = _rig.Host.CreateObject("Chilli").AddComponent<Applychilly>();
        var done = 0;
        (chooser.ChillySprite, chooser.chillyParticles, chooser.Btns, chooser.NextBtn) = (flakes, sprinkle, buttons, next);
        chooser.OnCompelt.AddListener(() => done++);
        _rig.Run(0.1f);
        // Being shown during the setup may already have counted, so the tally starts from zero
        // just before the first choice.
        enables = 0;

        chooser.ApplayChilyFunction(2);
        _rig.Run(1.1f);
        chooser.ApplayChilyFunction(0);
        _rig.Run(0.1f);

        Assert.Equal(1f, flakes.Color.A, 2);
        // Two choices give two activations, so the second choice has to switch the sprinkle off
        // and on again; setting an active object active would not call OnEnable.
        Assert.Equal(2, enables);
        Assert.Same(_rig.Services.selectedSprite, buttons[0].Sprite);
        // Button 2 was chosen first, so this proves that a new choice also takes the highlight off
        // the old one.
        Assert.Same(_rig.Services.unselectedSprite, buttons[2].Sprite);
        Assert.True(next.ActiveSelf);
        Assert.Equal(0, done);
        chooser.NextBtnFunc();
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The animator sits on the pin's own object, and its clip names DoughComplete at its last
    /// moment, which is how the step learns that the dough is done. The clip's length therefore
    /// sets how long the pin must roll.
    /// </summary>
    private (roller Pin, Animator Dough) RollingPin(float doughSeconds)
    {
        var board = _rig.Marker("Board", BoardAt.X, BoardAt.Y);
        var item = _rig.Item("Pin", -1.5f, -2f);
        var pin = _rig.Step<roller>(item, true, board.Transform);
        var clip = new AnimationClip("Roll", doughSeconds, false, events: [new AnimationEvent(doughSeconds, "DoughComplete")]);
        var dough = item.AddComponent<Animator>();
        dough.controller = new AnimatorController("Roll", [new AnimatorState("Roll", clip)]);
        // Disabled from the start, so that an enabled animator in a test means the pin switched it
        // on.
        dough.Enabled = false;
        (pin.DoughShape, pin.Board) = (dough, board.Transform);
        pin.DragSound = new AudioClip("audio/sfx/drag.wav", 0.3f);
        _rig.Run(0.1f);
        return (pin, dough);
    }

    /// <summary>Counts its object's activations (a particle burst that restarts each time it is shown).</summary>
    private sealed class EnableCounter : Component
    {
        public Action? Shown;

        /// <summary>
        /// Shown is assigned after AddComponent, so an activation before that finds it null and is
        /// skipped.
        /// </summary>
        protected override void OnEnable() => Shown?.Invoke();
    }
}
