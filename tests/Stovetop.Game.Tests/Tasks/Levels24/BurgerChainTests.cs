/*
 * Plays the burger kitchen's pieces in small groups and checks what each one hands to the next: a
 * collider, a hint, an active object or an analytics event. Steps such as Meat, OilBotal and salt
 * are driven by taps and drags, while fryControl and AnimControl are plain components whose
 * methods are called directly. Many checks compare a whole tuple or array, so one assertion fixes
 * the full state at a moment. Times add up within a test, so each Run continues from the one
 * before.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Burger;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The kitchen chain's groups, rounds and scene pieces, as the kitchen plays them.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class BurgerChainTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyTheLastPieceOfMeatReadiesTheLidAndCountsAndOnlyTheFirstSendsItsEvent()
    {
        var lid = _rig.Item("Lid", 2, 3).GetComponent<BoxCollider2D>()!;
        // The lid starts disabled, so that finding it enabled later can only come from the meat.
        lid.Enabled = false;
        var hand = _rig.Marker("Hand", 2, 3, active: false);
        var pieces = new Meat[3];
        for (var i = 0; i < 3; i++)
        {
            pieces[i] = _rig.Step<Meat>(_rig.Item($"Meat{i}", -2f + 1.5f * i, -3f));
            pieces[i].EventName = $"Meat {i}";
            // Every piece has an event name, but only the first is flagged, so a piece that
            // ignored the flag would show up as an extra event.
            pieces[i].isFirstMeat = i == 0;
        }
        // The links are set before the first run, and all pieces share the same lid and hand.
        foreach (var piece in pieces) (piece.allmeat, piece.cap, piece.handIndicator) = (pieces, lid, hand);
        _rig.Run(0.5f);
        var events = _rig.Analytics.Custom.Select(e => e.Json).ToList();
        // Single fails on none as well as on two, so exactly one meat event may have been sent.
        Assert.Single(events, e => e.Contains("Meat "));
        Assert.Contains(events, e => e.Contains("\"Meat 0\""));

        // Tapped in the order 2, 0, 1: neither the first piece nor the last in the array finishes
        // the group, only the last one left.
        _rig.Tap(pieces[2].GameObject);
        _rig.Tap(pieces[0].GameObject);
        _rig.Run(1f);
        Assert.Equal((0, false, false), (_rig.Calls.Count("report"), lid.Enabled, hand.ActiveSelf));

        _rig.Tap(pieces[1].GameObject);
        _rig.Run(1f);
        Assert.Equal((1, true, true), (_rig.Calls.Count("report"), lid.Enabled, hand.ActiveSelf));
    }

    [Fact]
    public void TheLidSendsItsOwnEventAtTheStartAndTheHandlesAtTheTap()
    {
        var step = _rig.Step<Cap_Open>(_rig.Item("Lid", 0, 0));
        step.EventName = "Close the lid";
        // The lid's start event is expected even with this flag off.
        step.isToShowEvent = false;
        _rig.Run(0.3f);
        Assert.Contains("\"Close the lid\"", Assert.Single(_rig.Analytics.Custom).Json);

        _rig.Tap(step.GameObject);
        _rig.Run(0.5f);
        Assert.Equal(2, _rig.Analytics.Custom.Count);
        // Events are kept in sending order, so index 1 is the one the tap added. The name is
        // matched as spelled, quotes included.
        Assert.Contains("\"Hendel\"", _rig.Analytics.Custom[1].Json);
    }

    [Fact]
    public void EachOilPourReadiesTheNextPattyAndTheThirdStartsTheRoundAgain()
    {
        var pan = _rig.Marker("Pan", 1.5f, 2f);
        // The patties are not started, so each one that turns out draggable with its collider on
        // was readied by a pour.
        var patties = Enumerable.Range(0, 3).Select(i => _rig.Step<Probe>(_rig.Item($"Patty{i}", -2f + i, -4f), start: false)).ToArray();
        var bottle = _rig.Step<OilBotal>(_rig.Item("Bottle", -1.5f, -2f), true, pan.Transform);
        bottle.Trey_Petty = patties.Select(p => p.GameObject).ToArray();
        _rig.Run(0.1f);

        for (var pour = 0; pour < 3; pour++)
        {
            // The plate brings the bottle back beside the pan for the next patty.
            bottle.Transform.Position = new Vector3(-1.5f, -2f, 0);
            // A pour ends with the bottle at (5, 0, 0), as checked below, so position, scale and
            // collider are put back by hand before each press.
            bottle.Transform.LocalScale = Vector3.One;
            bottle.boxCollider2D!.Enabled = true;
            _rig.Pointer.PressAt(bottle.GameObject).DragTo(pan.Transform.Position, 20).Release();
            _rig.Play();
            _rig.Run(4f);
            Assert.Equal(pour + 1, _rig.Calls.Count("report"));
            // Earlier patties stay ready: after the second pour, with pour = 1, the expected row
            // is true, true, false.
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i <= pour).ToArray(), patties.Select(p => p.canDrag && p.boxCollider2D!.Enabled).ToArray());
            Assert.Equal(new Vector3(5f, 0f, 0f), bottle.Transform.Position);
        }
        // The third pour brings the count back to 0, so a fourth would begin a new round at the
        // first patty.
        Assert.Equal(0, bottle.count);
    }

    [Fact]
    public void TheSecondSaltOfARoundShowsTheOnionBowl()
    {
        var bowl = _rig.Marker("Bowl", 1.5f, 2f);
        var onions = _rig.Marker("OnionBowl", 0, 3, active: false);
        var first = _rig.Step<salt>(_rig.Item("Salt1", -1.5f, -2f), true, bowl.Transform);
        var second = _rig.Step<salt>(_rig.Item("Salt2", 1.5f, -2f), false, bowl.Transform);
        (first.Onion_Bowl, second.Onion_Bowl, first.Next_item_BoxCollider) = (onions, onions, second.GameObject);
        // The second salt was created without being started, so canDrag is set here; its collider
        // is checked after the first pour.
        second.canDrag = true;
        _rig.Run(0.1f);

        _rig.Pointer.PressAt(first.GameObject).DragTo(bowl.Transform.Position, 20).Release();
        _rig.Play();
        _rig.Run(3f);
        // After one pour the count stands at 1 and the onion bowl is still hidden.
        Assert.Equal((1, 1, false, true), (_rig.Calls.Count("report"), first.count, onions.ActiveSelf, second.boxCollider2D!.Enabled));

        _rig.Pointer.PressAt(second.GameObject).DragTo(bowl.Transform.Position, 20).Release();
        _rig.Play();
        _rig.Run(3f);
        // The second pour closes the round: its count reads 0 and the bowl appears.
        Assert.Equal((2, 0, true), (_rig.Calls.Count("report"), second.count, onions.ActiveSelf));
    }

    [Fact]
    public void ThePanSwingsOntoTheStoveAndTheButtonLightsTheFire()
    {
        var button = _rig.Item("OffButton", 1, -1);
        var collider = button.GetComponent<BoxCollider2D>()!;
        collider.Enabled = false;
        var kitchen = _rig.Host.CreateObject("Kitchen").AddComponent<fryControl>();
        var pan = _rig.Marker("Pan", -3, 0);
        // Starting at 40 degrees and away from the stove makes the final rotation of 0 and the new
        // position proof of the swing.
        pan.Transform.Rotation = 40f;
        var (onButton, fire, hand, bottleHand) = (_rig.Marker("On", 1, -1, active: false), _rig.Marker("Fire", 0, 0, active: false),
            _rig.Marker("StoveHand", 1, 0, active: false), _rig.Marker("BottleHand", 2, 0, active: false));
        var bottle = _rig.Marker("Bottle", 4, 0);
        (kitchen.Pan, kitchen.Off_Btn, kitchen.On_Btn, kitchen.Fire, kitchen.Indication_Stove_Btn, kitchen.Indication_Oil_Bottle, kitchen.Oil_Bottle) =
            (pan.Transform, button, onButton, fire, hand, bottleHand, bottle);
        _rig.Run(0.5f);
        // Half a second in, the pan is still on its way, so neither the button nor its hint may be
        // ready. The next run brings the total to 1.1 s, when both are.
        Assert.False(collider.Enabled || hand.ActiveSelf);
        _rig.Run(0.6f);
        Assert.True(collider.Enabled && hand.ActiveSelf);
        Assert.Equal((0.83f, 1.23f, 0f), (pan.Transform.LocalPosition.X, pan.Transform.LocalPosition.Y, pan.Transform.Rotation));

        // Called directly instead of through a tap on the button.
        kitchen.Stove();
        _rig.Run(0.5f);
        // The buttons, the fire and the stove's hint have changed by 0.5 s, but the bottle's hint
        // comes later, between 0.5 and 1.1 s.
        Assert.Equal((false, true, true, false, false), (button.ActiveSelf, onButton.ActiveSelf, fire.ActiveSelf, hand.ActiveSelf, bottleHand.ActiveSelf));
        _rig.Run(0.6f);
        Assert.True(bottleHand.ActiveSelf);
        Assert.Equal(new Vector3(1.36f, -1.83f, 0f), bottle.Transform.LocalPosition);
    }

    [Fact]
    public void TheBeatingsEndSendsTheBeaterAwayAndHidesItsBar()
    {
        var end = _rig.Host.CreateObject("Beating").AddComponent<AnimControl>();
        (end.Bitter_Drag, end.Bitter_Sound, end.Loading_Panel) = (_rig.Marker("Beater", 1, 0), _rig.Marker("Sound", 0, 0), _rig.Marker("Bar", 0, 3));

        // No clip plays in this test; the method is called by hand as the end of the beating. The
        // 1.2 s that follow cover the beater's way from x = 1 to -10.
        end.Animation_Complete();
        _rig.Run(1.2f);

        Assert.Equal(-10f, end.Bitter_Drag.Transform.LocalPosition.X, 2);
        Assert.False(end.Bitter_Sound.ActiveSelf || end.Loading_Panel.ActiveSelf);
    }

    /// <summary>A plain step standing in for the next piece of the chain.</summary>
    public sealed class Probe : BaseInputHandler;
}
