using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Each gesture as a sequence of frames. A step of the sequence runs at the end of a frame and plans
/// the pointer of the next one, so what it sees is always what the player would see on screen.
/// </summary>
internal sealed class GesturePlayer(GameHost host, LevelLookup lookup, SimulatedPointer pointer, AutoPlayOptions options)
{
    private readonly PlayerAim? _aim = options.Aim == AimMode.Player ? new PlayerAim(options.Seed) : null;

    private const int SettleFrames = 3;

    /// <summary>How long a reachable step that never starts is left before it is pressed anyway.</summary>
    private const float InertGrace = 0.5f;

    /// <summary>What the current gesture waits for or does, in the walkthrough's words.</summary>
    public string? Doing { get; set; }

    /// <summary>Set when a gesture gave up: what it was waiting for.</summary>
    public string? StuckOn { get; private set; }

    public void Fail(string what) => StuckOn ??= what;

    /// <summary>Lets go of the pointer at the end, so nothing stays pressed.</summary>
    public void LetGo()
    {
        pointer.ClearPlan();
        if (pointer.IsHeld) pointer.Release();
    }

    private float Now => host.Time.Time;

    public IEnumerator Play(Gesture gesture)
    {
        Doing = gesture.Describe();
        var line = $" (line {gesture.Line})";
        IEnumerator run = gesture switch
        {
            TapGesture t => Tap(t),
            DragGesture d => Drag(d),
            HoldGesture h => Hold(h),
            RubGesture r => Rub(r),
            SwingGesture s => Swing(s),
            WaitGesture w => Wait(w),
            _ => throw new InvalidOperationException($"no player for {gesture.GetType().Name}"),
        };
        while (run.MoveNext())
        {
            if (StuckOn != null)
            {
                StuckOn += line;
                yield break;
            }
            yield return null;
        }
        if (StuckOn != null) StuckOn += line;
    }

    // ---- gestures ----

    private IEnumerator Tap(TapGesture g)
    {
        GameObject? obj = null;
        var at = Vector3.Zero;
        foreach (var _ in Reach(g.Object, (o, p) => (obj, at) = (o, p))) yield return null;
        if (obj == null) yield break;
        foreach (var _ in PressOn(obj, at)) yield return null;
        if (StuckOn != null) yield break;
        foreach (var _ in ReleaseAndSettle()) yield return null;
    }

    private IEnumerator Drag(DragGesture g)
    {
        GameObject? item = null;
        var grab = Vector3.Zero;
        foreach (var _ in Reach(g.From, (o, p) => (item, grab) = (o, p))) yield return null;
        if (item == null) yield break;
        GameObject? target = null;
        if (g.To != null)
        {
            target = lookup.Find(g.To, out var problem);
            if (target == null)
            {
                Fail($"{g.To} to drag to ({problem})");
                yield break;
            }
        }
        foreach (var _ in PressOn(item, grab)) yield return null;
        if (StuckOn != null) yield break;
        // The finger lands a little off where it looks; the offset is chosen once, as a hand's would be.
        var miss = _aim?.Scatter(PlayerAim.DropScatterMm) ?? Vector2.Zero;
        Vector3 Goal() => _aim == null ? Aim(item, target, g.Point) : new Vector3(PlayerGoal(item, target, g.Point) + miss, 0f);
        var seconds = _aim?.CarrySeconds(Vector2.Distance(Flat(grab), Flat(Goal()))) ?? g.Seconds;
        var (waver, waves) = _aim?.Waver() ?? (0f, 0f);
        var frames = Frames(seconds);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            var goal = Goal();
            var along = goal - grab;
            var side = along.LengthSquared() > 1e-6f ? Vector3.Normalize(new Vector3(-along.Y, along.X, 0f)) : Vector3.Zero;
            var sway = side * waver * MathF.Sin(MathF.PI * t) * MathF.Sin(MathF.PI * waves * t);
            pointer.MoveTo(Vector3.Lerp(grab, goal, _aim == null ? Smooth(t) : MinimumJerk(t)) + sway);
            yield return null;
        }
        for (var i = 0; i < SettleFrames; i++)
        {
            pointer.MoveTo(Goal());
            yield return null;
        }
        foreach (var _ in ReleaseAndSettle()) yield return null;
    }

    /// <summary>
    /// Waits until the item can be pressed, lets the hand look, and hands over the item and where the
    /// finger goes down. The hand still watches the screen as it reaches: when something has come over
    /// that spot meanwhile (a collapsible banner that opened just then), it waits for the item again.
    /// </summary>
    private IEnumerable<object?> Reach(string path, Action<GameObject, Vector3> found)
    {
        var began = Now;
        while (true)
        {
            GameObject? item = null;
            foreach (var _ in Pressable(path, o => item = o, began)) yield return null;
            if (item == null) yield break;
            foreach (var _ in Hesitate()) yield return null;
            var grab = GrabPoint(item);
            if (lookup.Reaches(item, grab))
            {
                found(item, grab);
                yield break;
            }
        }
    }

    /// <summary>A player's hand looks before it reaches; the exact aim does not wait.</summary>
    private IEnumerable<object?> Hesitate()
    {
        if (_aim == null) yield break;
        var until = Now + _aim.Hesitation();
        while (Now < until) yield return null;
    }

    /// <summary>Where the finger goes down on an item: on its picture for a player's hand (if a press there reaches it), else the collider's middle.</summary>
    private Vector3 GrabPoint(GameObject item)
    {
        var middle = lookup.PressPoint(item);
        if (_aim?.Grab(item) is not { } spot) return middle;
        var at = new Vector3(spot, middle.Z);
        return lookup.Reaches(item, at) ? at : middle;
    }

    private static Vector2 PlayerGoal(GameObject item, GameObject? target, Vector2? point) =>
        target == null ? point!.Value : PlayerAim.LookAt(item, target);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private IEnumerator Hold(HoldGesture g)
    {
        GameObject? obj = null;
        foreach (var _ in Pressable(g.Object, o => obj = o)) yield return null;
        if (obj == null) yield break;
        var at = lookup.PressPoint(obj);
        foreach (var _ in PressOn(obj)) yield return null;
        if (StuckOn != null) yield break;
        var until = Now + g.Seconds;
        while (Now < until)
        {
            var t = Now * MathF.Tau * 3f;
            pointer.MoveTo(g.Wiggle ? at + new Vector3(MathF.Sin(t), MathF.Cos(t), 0f) * 0.08f : at);
            yield return null;
        }
        foreach (var _ in ReleaseAndSettle()) yield return null;
    }

    private IEnumerator Rub(RubGesture g)
    {
        GameObject? tool = null;
        foreach (var _ in Pressable(g.Tool, o => tool = o)) yield return null;
        if (tool == null) yield break;
        var surface = lookup.Find(g.Over, out var problem);
        if (surface == null)
        {
            Fail($"{g.Over} to rub over ({problem})");
            yield break;
        }
        foreach (var _ in PressOn(tool)) yield return null;
        if (StuckOn != null) yield break;
        var area = SurfaceArea.Of(surface);
        var brush = SurfaceArea.BrushOf(surface, tool);
        var began = Now;
        while (Now - began < g.Seconds)
        {
            var spot = area.Sweep(Now - began);
            var offset = brush.Transform.Position - tool.Transform.Position;
            pointer.MoveTo(new Vector3(spot.X - offset.X, spot.Y - offset.Y, 0f));
            yield return null;
        }
        foreach (var _ in ReleaseAndSettle()) yield return null;
    }

    private IEnumerator Swing(SwingGesture g)
    {
        GameObject? obj = null;
        foreach (var _ in Pressable(g.Object, o => obj = o)) yield return null;
        if (obj == null) yield break;
        var at = lookup.PressPoint(obj);
        foreach (var _ in PressOn(obj)) yield return null;
        if (StuckOn != null) yield break;
        var began = Now;
        while (Now - began < g.Seconds)
        {
            var x = MathF.Sin((Now - began) * MathF.Tau / 0.8f) * 1.2f;
            pointer.MoveTo(at + new Vector3(x, 0f, 0f));
            yield return null;
        }
        pointer.Release();
        yield return null;
    }

    private IEnumerator Wait(WaitGesture g)
    {
        var began = Now;
        if (g.Seconds is { } s)
        {
            while (Now - began < s) yield return null;
            yield break;
        }
        while (true)
        {
            if (Satisfied(g, out var problem)) yield break;
            if (Now - began > options.WaitTimeout)
            {
                Fail(g.Describe() + (problem.Length > 0 ? $" ({problem})" : ""));
                yield break;
            }
            yield return null;
        }
    }

    // ---- the parts gestures share ----

    private bool Satisfied(WaitGesture g, out string problem)
    {
        problem = "";
        if (g.Stage is { } k)
        {
            var level = lookup.Level;
            if (level == null) return false;
            var parts = k - 1 < level.Stages.Count ? level.Stages[k - 1].LevelParts : null;
            return level.TaskCount > k - 1 || (level.TaskCount == k - 1 && (parts == null || parts.ActiveInHierarchy));
        }
        if (g.Active != null) return lookup.Find(g.Active, out problem) is { ActiveInHierarchy: true };
        var c = g.Until!;
        var obj = lookup.Find(c.Object, out problem);
        return obj != null && ConditionProbe.Holds(obj, c, out problem);
    }

    /// <summary>
    /// Waits until a press on the object would reach it, then hands it over. A step is pressed once it
    /// has started (a player sees it hop); one that takes the pointer without ever starting is pressed
    /// after <see cref="InertGrace"/> seconds, as a player would try it anyway.
    /// </summary>
    private IEnumerable<object?> Pressable(string path, Action<GameObject> found, float? since = null)
    {
        var began = since ?? Now;
        float? reachableSince = null;
        while (true)
        {
            var obj = lookup.Find(path, out var problem);
            if (obj != null && lookup.IsPressable(obj, out problem))
            {
                reachableSince ??= Now;
                var step = obj.GetComponent<BaseInputHandler>();
                if (step == null || step.canDrag || Now - reachableSince.Value >= InertGrace)
                {
                    found(obj);
                    yield break;
                }
            }
            else
            {
                reachableSince = null;
            }
            if (Now - began > options.WaitTimeout)
            {
                Fail($"{path} to be pressable ({problem})");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Lets go, then gives the game a few frames to react before the next gesture.</summary>
    private IEnumerable<object?> ReleaseAndSettle()
    {
        pointer.Release();
        yield return null;
        for (var i = 0; i < SettleFrames; i++) yield return null;
    }

    /// <summary>Presses on the object and checks, on the frame after, that the press really went to it.</summary>
    private IEnumerable<object?> PressOn(GameObject obj, Vector3? at = null)
    {
        pointer.Press(at ?? lookup.PressPoint(obj));
        yield return null;
        var took = host.Input.PressTarget;
        if (took == obj) yield break;
        Fail($"{lookup.Label(obj)} to take the press ({(took == null ? "nothing" : lookup.Label(took))} took it)");
        if (pointer.IsHeld) pointer.Release();
    }

    /// <summary>
    /// Where to hold the pointer so that the item's measuring point (its position handler's distance
    /// object) sits on the target; the item's pivot follows the finger, so the offset is taken live.
    /// </summary>
    private static Vector3 Aim(GameObject item, GameObject? target, Vector2? point)
    {
        if (target == null) return new Vector3(point!.Value, 0f);
        var goal = target.Transform.Position;
        var measure = item.GetComponent<PositionHandler>()?.DistanceOjb;
        if (measure == null) return goal with { Z = 0f };
        var offset = measure.Position - item.Transform.Position;
        return new Vector3(goal.X - offset.X, goal.Y - offset.Y, 0f);
    }

    private int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / options.FrameTime));

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>The speed profile of a reaching hand: slow to start, fastest mid-way, slow to arrive.</summary>
    private static float MinimumJerk(float t) => t * t * t * (10f + t * (6f * t - 15f));
}
