/*
 * Exercises tweens on live objects through a whole GameHost: when they start and land, what kills
 * them, which clock they follow, and the motion of jumps, turns, shakes, paths and fades. Each
 * test gets a new host with one object, the box, and advances it through Frames or Host.Step at 60
 * frames a second unless it passes another length. Tweens live in the host's runner, so
 * ActiveCount and the callback counters tell whether a tween ended, was killed or is still going.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

public class TransformTweensTests
{
    private const float Frame = 1f / 60f;
    private readonly TestLog _log = new();
    private readonly GameHost _host;
    private readonly GameObject _box;

    public TransformTweensTests()
    {
        _host = new GameHost(_log);
        _box = _host.CreateObject("box");
    }

    private void Frames(int n, float dt = Frame)
    {
        for (var i = 0; i < n; i++) _host.Step(dt);
    }

    /// <summary>
    /// Starts its tween from Start, which runs inside the host's step, so the test can see whether
    /// that same step also advances the tween.
    /// </summary>
    private sealed class Mover : Component
    {
        protected override void Start() => Transform.MoveXTo(6f, 1f).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Gives the fade tests a colour on a component, so the tween's target is the component and not
    /// a transform.
    /// </summary>
    private sealed class Tint : Component
    {
        public Color Color = new(1f, 0.5f, 0.25f, 1f);
    }

    [Fact]
    public void A_tween_started_by_a_component_moves_in_the_same_frame_and_lands_exactly()
    {
        _box.AddComponent<Mover>();
        _host.Step(0.25f);
        // A quarter of the way to 6 is 1.5; a tween that waited for the next frame would still be
        // at 0.
        Assert.Equal(1.5f, _box.Transform.Position.X, 5);
        Frames(3, 0.25f);
        Assert.Equal(new Vector3(6f, 0f, 0f), _box.Transform.Position);
    }

    [Fact]
    public void Destroying_the_object_kills_its_tweens_and_its_childrens_without_completion()
    {
        var child = _host.CreateObject("child", _box.Transform);
        var completes = 0;
        _box.Transform.ScaleTo(2f, 1f).OnComplete(() => completes++);
        var childMove = child.Transform.LocalMoveYTo(5f, 1f).OnComplete(() => completes++);
        _host.Tweens.Delay(1f).OnComplete(() => completes++); // owned by nobody: survives
        Frames(10);
        _host.Destroy(_box);
        Assert.True(childMove.IsActive); // destruction waits for the end of the frame
        Frames(1);
        Assert.False(childMove.IsActive);
        var held = child.Transform.LocalPosition;
        // Two seconds are more than enough for the killed one-second tweens to have moved or
        // completed, had they lived. The one completion counted is the ownerless delay's.
        Frames(120);
        Assert.Equal(held, child.Transform.LocalPosition);
        Assert.Equal(1, completes);
        Assert.Equal(0, _host.Tweens.ActiveCount);
    }

    [Fact]
    public void Deactivating_the_object_does_not_pause_its_tweens()
    {
        var done = false;
        _box.Transform.LocalMoveTo(new Vector3(1f, 2f, 3f), 0.5f).OnComplete(() => done = true);
        Frames(5);
        _box.SetActive(false);
        Frames(40);
        Assert.True(done);
        Assert.Equal(new Vector3(1f, 2f, 3f), _box.Transform.LocalPosition);
    }

    [Fact]
    public void A_delay_used_as_a_timer_fires_on_the_frame_its_time_is_reached()
    {
        var firedAt = -1;
        _host.Tweens.Delay(0.5f).OnComplete(() => firedAt = _host.Time.FrameCount);
        Frames(40);
        // Half a second is 30 frames of 1/60. Those steps are rounded floats, and the rounding
        // must not push the callback to frame 31.
        Assert.Equal(30, firedAt);
    }

    [Fact]
    public void Game_clock_tweens_stand_still_at_time_scale_zero_and_real_time_ones_go_on()
    {
        _box.Transform.MoveXTo(1f, 0.5f);
        var other = _host.CreateObject("other");
        // Passing true puts this tween on real time, so a time scale of 0 does not hold it.
        other.Transform.MoveXTo(1f, 0.5f).SetUpdate(true);
        _host.Time.TimeScale = 0f;
        Frames(60);
        Assert.Equal(0f, _box.Transform.Position.X);
        Assert.Equal(1f, other.Transform.Position.X);
    }

    [Fact]
    public void Killing_by_object_or_by_transform_reaches_every_tween_of_it()
    {
        var tint = _box.AddComponent<Tint>();
        var move = _box.Transform.MoveTo(Vector3.One, 1f);
        var spin = _box.Transform.LocalRotateTo(90f, 1f);
        var fade = TweenRunner.Of(tint).FadeTo(tint, () => tint.Color, c => tint.Color = c, 0f, 1f);
        Frames(1);
        // Counts the move, the spin and the fade, although the fade was started on a component of
        // the box and not on its transform.
        Assert.Equal(3, _box.KillTweens());
        Assert.False(move.IsActive || spin.IsActive || fade.IsActive);

        var again = _box.Transform.ScaleTo(3f, 1f);
        // With complete set, the kill jumps the tween to its end value: the scale reaches 3
        // without a single frame being run.
        Assert.Equal(1, _host.Tweens.KillTweensOf(_box.Transform, complete: true));
        Assert.Equal(new Vector3(3f), _box.Transform.LocalScale);
        Assert.True(again.IsComplete);
    }

    [Fact]
    public void A_tween_on_an_object_that_is_not_live_is_dead_from_the_start()
    {
        // Built with new and not by a host, so it is not live. The shortcut still returns a tween
        // that calls can be chained on, but it never moves anything or completes.
        var template = new GameObject("template");
        var called = false;
        var tween = template.Transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => called = true);
        Frames(30);
        Assert.False(tween.IsActive);
        Assert.False(called);
        Assert.Equal(Vector3.Zero, template.Transform.Position);
    }

    [Fact]
    public void A_local_hop_in_place_under_a_moved_parent_lands_on_its_local_spot()
    {
        var parent = _host.CreateObject("parent");
        parent.Transform.Position = new Vector3(10f, 10f, 0f);
        var step = _host.CreateObject("step", parent.Transform);
        step.Transform.LocalPosition = new Vector3(1f, -1f, 0f);
        var top = float.MinValue;
        // The target is the current spot, so the motion is the hop alone: from y = -1 up by 1 to a
        // top of 0, and back. The parent at (10, 10) would throw the result far off if world
        // positions were used.
        step.Transform.LocalJumpTo(step.Transform.LocalPosition, 1f, 1, 1f);
        for (var i = 0; i < 60; i++)
        {
            _host.Step(Frame);
            top = MathF.Max(top, step.Transform.LocalPosition.Y);
        }
        Assert.Equal(0f, top, 2);
        Assert.Equal(new Vector3(1f, -1f, 0f), step.Transform.LocalPosition);
    }

    [Fact]
    public void The_dial_needle_turns_the_short_way_to_359_degrees()
    {
        var seen = new List<float>();
        _box.Transform.LocalRotateTo(359f, 1f).OnUpdate(() => seen.Add(_box.Transform.LocalRotation));
        Frames(60);
        // From 0 the short way to 359 is one degree backwards, so the running values lie between
        // -1 and 0. The last one is left out because the end is written as 359, not -1.
        Assert.All(seen.Take(seen.Count - 1), r => Assert.InRange(r, -1f, 0f));
        Assert.Equal(359f, _box.Transform.LocalRotation);
    }

    [Fact]
    public void An_egg_shake_wobbles_and_comes_back_to_its_local_position()
    {
        _box.Transform.LocalPosition = new Vector3(0.5f, 0.5f, 0f);
        var far = 0f;
        var done = false;
        _box.Transform.ShakePosition(0.5f, 0.1f, vibrato: 5, randomness: 30f).OnComplete(() => done = true);
        for (var i = 0; i < 30; i++)
        {
            _host.Step(Frame);
            far = MathF.Max(far, Vector3.Distance(_box.Transform.LocalPosition, new Vector3(0.5f, 0.5f, 0f)));
        }
        Assert.True(done);
        // The lower bound proves that it moved visibly, the upper one that it stayed within the
        // strength of 0.1, with a little room for float error.
        Assert.InRange(far, 0.02f, 0.1f + 1e-5f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), _box.Transform.LocalPosition);
    }

    [Fact]
    public void A_hint_hand_path_passes_its_points_in_order_and_ends_on_the_last()
    {
        _box.Transform.Position = new Vector3(-3f, 0f, -6f);
        Vector3[] points = [new(-2f, 0f, -6f), new(-2f, 2f, -6f), new(0f, 2f, -6f)];
        // At 0.2 seconds the path takes 12 frames, the number stepped below.
        _box.Transform.PathTo(points, 0.2f);
        var xs = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            _host.Step(Frame);
            xs.Add(_box.Transform.Position.X);
        }
        Assert.Equal(points[^1], _box.Transform.Position);
        // X runs from -3 to -2, stands still on the upward leg, then goes on to 0, so it may
        // repeat but must not fall.
        for (var i = 1; i < xs.Count; i++) Assert.True(xs[i] >= xs[i - 1]);
    }

    [Fact]
    public void A_fade_changes_only_alpha_and_dies_with_its_component()
    {
        var tint = _box.AddComponent<Tint>();
        var completes = 0;
        // Getter and setter pass the whole colour, so the fade must take the current one each
        // frame and replace its alpha. Writing back the starting colour would undo the change to R
        // below.
        TweenRunner.Of(tint).FadeTo(tint, () => tint.Color, c => tint.Color = c, 0f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completes++);
        Frames(30);
        tint.Color = tint.Color with { R = 0.1f }; // a tint change while fading is kept
        Frames(1);
        Assert.Equal(0.1f, tint.Color.R);
        Assert.Equal(0.5f, tint.Color.G);
        // After 31 of 60 linear frames alpha is 1 - 31/60, about 0.483.
        Assert.Equal(1f - 31f / 60f, tint.Color.A, 4);

        // Destroys the component alone; the box lives on, yet the fade has to end without
        // completing.
        _host.Destroy(tint);
        Frames(60);
        Assert.Equal(0, completes);
        Assert.Equal(0, _host.Tweens.ActiveCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_other_tweens_keep_going()
    {
        // Throws at 0.1 seconds, while the move still has most of its 0.5 seconds to go.
        _host.Tweens.Delay(0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        _box.Transform.MoveXTo(1f, 0.5f);
        Frames(40);
        Assert.Contains(_log.Lines, l => l.StartsWith("error:") && l.Contains("boom"));
        Assert.Equal(1f, _box.Transform.Position.X);
    }
}
