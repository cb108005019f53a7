/*
 * Follows one draggable step through its life: dormant, started with a hop and an analytics event,
 * pressed, dragged, and released. StepRig creates the item and its step, and the scripted pointer
 * queues gestures that take effect once Play, Tap or Drop runs them. Several tests pass start:
 * false to set fields first and call StartFunc themselves. The event tests also install a
 * LevelManager on GameManager.Instance, because the event carries the current stage's name.
 */
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class InputHandlerTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AStepIsInertUntilStartedAndThenFollowsTheFinger()
    {
        var item = _rig.Item("Cup", -1, -1);
        var step = _rig.Step<MixturePlacement>(item, start: false);
        // A dormant step with its collider on still gets the pointer: only the base behaviour waits.
        step.boxCollider2D!.Enabled = true;
        // Return on release is switched on, yet both position checks below are made with the
        // finger still down, so going home cannot affect either of them.
        step.IsBackOrignalPosition = true;

        _rig.Pointer.PressAt(item).DragTo(new Vector3(1, 1, 0), 10);
        _rig.Play();

        Assert.Equal(new Vector3(-1, -1, 0), item.Transform.Position);
        Assert.Equal(0f, item.Transform.Rotation);
        Assert.DoesNotContain("common Button", _rig.Calls.Calls);

        // The first press has to end before the step starts, so that the next gesture is a fresh
        // press and not the rest of the old one.
        _rig.Pointer.Release();
        _rig.Play();
        step.StartFunc();
        // The wait holds the finger still at the end of the drag, giving the tilt time to reach
        // its 15 degrees before it is read.
        _rig.Pointer.PressAt(item).DragTo(new Vector3(1, 1, 0), 10).Wait(12);
        _rig.Play();

        Assert.Equal(new Vector2(1, 1), new Vector2(item.Transform.Position.X, item.Transform.Position.Y));
        Assert.Equal(15f, item.Transform.Rotation, 2);
        // The dormant press made no sound, as checked above, so this single call belongs to the
        // press after the start.
        Assert.Equal(1, _rig.Calls.Count("common Button"));
    }

    [Fact]
    public void StartingHopsInPlaceSendsTheStepEventAndASecondStartRepeatsBoth()
    {
        var item = _rig.Item("Knife", 0, -2);
        var step = _rig.Step<InputsHandler>(item, start: false);
        step.isToScale = true;
        step.EventName = "Knife";
        var level = _rig.Host.CreateObject("Level");
        // The level object stays inactive: here the manager only supplies data about the stages.
        level.SetActive(false);
        var stage = _rig.Host.CreateObject("Clean the fish", level.Transform);
        var manager = level.AddComponent<LevelManager>();
        // The event takes its stage name from the LevelParts object, so this object's name is the
        // text looked for at the end.
        manager.levelData = [new LevelDataSet { stepTasks = [new StepTasks { LevelParts = stage }] }];
        GameManager.Instance!.levelManager = manager;

        step.StartFunc();
        // The hop starts and ends at y = -2. Half a second in, the item must be more than 0.5
        // above that; after 1.05 s it must have landed.
        _rig.Run(0.5f);
        Assert.True(item.Transform.Position.Y > -1.5f, "the item is in the air half-way through its hop");
        _rig.Run(0.55f);
        Assert.Equal(-2f, item.Transform.Position.Y, 3);
        // The second start comes after landing, so it begins from the resting height. Were the hop
        // to add up, the final y would differ from -2.
        step.StartFunc();
        _rig.Run(1.1f);

        Assert.Equal(-2f, item.Transform.Position.Y, 3);
        var events = _rig.Analytics.Custom.Where(e => e.Json.Contains("Knife")).ToList();
        Assert.Equal(2, events.Count);
        Assert.All(events, e => Assert.Contains("Clean the fish", e.Json));
    }

    [Fact]
    public void TheStepEventGoesOutATenthOfASecondLaterAndNamesTheStageCurrentThen()
    {
        var item = _rig.Item("Knife", 0, -2);
        var step = _rig.Step<InputsHandler>(item, start: false);
        step.EventName = "Knife";
        var level = _rig.Host.CreateObject("Level");
        level.SetActive(false);
        var first = _rig.Host.CreateObject("Stage one", level.Transform);
        var second = _rig.Host.CreateObject("Stage two", level.Transform);
        var manager = level.AddComponent<LevelManager>();
        manager.levelData = [new LevelDataSet { stepTasks = [new StepTasks { LevelParts = first }, new StepTasks { LevelParts = second }] }];
        GameManager.Instance!.levelManager = manager;

        step.StartFunc();
        _rig.Run(0.05f);
        Assert.DoesNotContain(_rig.Analytics.Custom, e => e.Json.Contains("Knife"));
        // The stage changes between the start and the sending. Nothing has gone out at 0.05 s, the
        // index moves to 1, and by 0.15 s the event must name Stage two, so the name is looked up
        // on sending and not on starting.
        manager.TaskCount = 1;
        _rig.Run(0.1f);

        var sent = Assert.Single(_rig.Analytics.Custom, e => e.Json.Contains("Knife"));
        Assert.Contains("Stage two", sent.Json);
    }

    [Fact]
    public void PressingWithoutHideAbleKeepsTheHintsButStopsAndResetsTheHintAnimation()
    {
        var item = _rig.Item("Spoon", 0, 0);
        var step = _rig.Step<InputsHandler>(item, start: false);
        var hint = _rig.Marker("Hand", 0, 1);
        var pulse = _rig.Host.CreateObject("Pulse");
        var graphic = _rig.Host.CreateObject("Ring", pulse.Transform);
        // A scale of 1.4 stands for a pulse caught half-way. Stopping the animator alone would
        // leave the ring this size, so the press must also put it back to one.
        graphic.Transform.LocalScale = new Vector3(1.4f);
        var animation = pulse.AddComponent<Animator>();
        // Switched off beforehand, so the check after StartFunc shows that starting turned it on.
        animation.Enabled = false;
        step.hint = [hint];
        step.HintAnimation = animation;

        step.StartFunc();
        Assert.True(animation.Enabled);
        _rig.Pointer.PressAt(item);
        _rig.Play();

        Assert.True(hint.ActiveSelf);
        Assert.False(animation.Enabled);
        Assert.Equal(Vector3.One, graphic.Transform.LocalScale);

        _rig.Pointer.Release();
        _rig.Play();
        // The flag is changed on a step already running and applies from the next press; the
        // earlier press left the hint visible.
        step.isHideAble = true;
        _rig.Tap(item);
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void ReleasingWithReturnSendsTheItemHomeInAFifthOfASecondEvenOnAMatch()
    {
        var target = _rig.Marker("Plate", 1, 1);
        var item = _rig.Item("Fish", -1, -2);
        var step = _rig.Step<InputsHandler>(item, true, target.Transform);
        step.IsBackOrignalPosition = true;

        _rig.Drop(item, 1, 1);
        // The match is confirmed first, so the return below is known to happen despite it.
        Assert.True(step._positionHandler!.IsPosFound);
        _rig.Run(0.2f);

        Assert.Equal(new Vector3(-1, -2, 0), item.Transform.Position);
    }

    [Fact]
    public void ReleasingAwayFromTargetsLeavesTheItemThereUprightAgain()
    {
        var target = _rig.Marker("Plate", 2, 3);
        var item = _rig.Item("Fish", -1, -2);
        _rig.Step<InputsHandler>(item, true, target.Transform);

        // The drop is about 3.1 units from the plate (1.5 across, 2.75 up), far outside the match
        // radius of 0.5, and return is off, so the item stays where it was let go.
        _rig.Drop(item, 0.5f, 0.25f);
        _rig.Run(0.2f);

        Assert.Equal(new Vector2(0.5f, 0.25f), new Vector2(item.Transform.Position.X, item.Transform.Position.Y));
        Assert.Equal(0f, item.Transform.Rotation, 3);
    }

    [Fact]
    public void ActivateAllSwitchesTheListedStepsOnWithTheirHintsAndDeActivateAllOff()
    {
        var knife = _rig.Item("Knife", 1, 0);
        var knifeStep = _rig.Step<InputsHandler>(knife, start: false);
        var hintObject = _rig.Host.CreateObject("KnifeHint");
        var hint = hintObject.AddComponent<Animator>();
        hint.Enabled = false;
        knifeStep.HintAnimation = hint;
        var board = _rig.Item("Board", -1, 0);
        var boardStep = _rig.Step<InputsHandler>(board);
        // Hides lists colliders, not steps. ActivateAll is still expected to switch on the knife's
        // hint, so it has to reach the step that sits beside the collider.
        boardStep.Hides = [knife.GetComponent<BoxCollider2D>()];

        boardStep.ActivateAll();
        Assert.Equal((true, true), (knifeStep.boxCollider2D!.Enabled, hint.Enabled));
        boardStep.DeActivateAll();
        // Both flags are compared as a pair, so switching off only the collider or only the hint
        // fails.
        Assert.Equal((false, false), (knifeStep.boxCollider2D.Enabled, hint.Enabled));
    }

    [Fact]
    public void HideImageSwitchesOnlyThePictureOff()
    {
        var item = _rig.Item("Peel", 0, 0);
        var step = _rig.Step<InputsHandler>(item);

        // Only the renderer goes off. The object and its collider stay on, so the step can still
        // receive the pointer.
        step.HideImage();

        Assert.False(item.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(item.ActiveSelf);
        Assert.True(step.boxCollider2D!.Enabled);
    }
}
