using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.Input;

/// <summary>
/// Drives a host's pointer from code, frame by frame, for tests and the autoplayer: each call plans one
/// or more frames, and every frame's input pass takes the next planned frame. World points go through
/// the main camera when their frame comes (so a moving camera is followed). While nothing is planned the
/// pointer stays where and as it is.
/// <code>
/// var pointer = new SimulatedPointer(host);
/// pointer.PressAt(knife).DragTo(board, frames: 20).Release();
/// pointer.RunToEnd();           // steps the host until every planned frame has been used
/// </code>
/// </summary>
public sealed class SimulatedPointer
{
    private readonly GameHost _host;
    private readonly PointerInput _input;
    private readonly Queue<Segment> _plan = new();
    private Segment? _current;
    private int _frameInSegment;
    private Vector2 _segmentStart;
    private Vector2 _screen;
    private bool _held;

    /// <summary>Takes over the host's pointer (only one simulated pointer drives a host at a time).</summary>
    public SimulatedPointer(GameHost host)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _input = PointerInput.For(host);
        _screen = GameView.For(host).Viewport.Center;
        _input.BeforeFrame = NextFrame;
    }

    public Vector2 ScreenPosition => _screen;

    public bool IsHeld => _held;

    /// <summary>True when every planned frame has been used.</summary>
    public bool IsIdle => _current == null && _plan.Count == 0;

    /// <summary>Planned frames not used yet.</summary>
    public int PendingFrames
    {
        get
        {
            var n = _current is { } c ? c.Frames - _frameInSegment : 0;
            foreach (var s in _plan) n += s.Frames;
            return n;
        }
    }

    /// <summary>One frame: jump to the world point (depth ignored), the button as it is.</summary>
    public SimulatedPointer MoveTo(Vector3 world) => Plan(new Segment(world, null, null, 1, Jump: true));

    public SimulatedPointer MoveToScreen(Vector2 windowPx) => Plan(new Segment(null, windowPx, null, 1, Jump: true));

    /// <summary>One frame: the button goes down, at the world point when given.</summary>
    public SimulatedPointer Press(Vector3? world = null) => Plan(new Segment(world, null, true, 1, Jump: true));

    public SimulatedPointer PressAt(Vector3 world) => Press(world);

    /// <summary>One frame: the button goes down on the object (at its collider's centre, else its position).</summary>
    public SimulatedPointer PressAt(GameObject obj) => Press(CentreOf(obj));

    /// <summary>One frame: the button comes up where the pointer is.</summary>
    public SimulatedPointer Release() => Plan(new Segment(null, null, false, 1, Jump: true));

    /// <summary>Moves in a straight line to the world point over <paramref name="frames"/> frames, the button as it is.</summary>
    public SimulatedPointer DragTo(Vector3 world, int frames = 10) => Plan(new Segment(world, null, null, Math.Max(1, frames), Jump: false));

    public SimulatedPointer DragTo(GameObject obj, int frames = 10) => DragTo(CentreOf(obj), frames);

    public SimulatedPointer DragToScreen(Vector2 windowPx, int frames = 10) => Plan(new Segment(null, windowPx, null, Math.Max(1, frames), Jump: false));

    /// <summary>Moves through the world points in turn, <paramref name="framesEach"/> frames per leg (rubbing a tool back and forth).</summary>
    public SimulatedPointer DragThrough(IEnumerable<Vector3> points, int framesEach = 5)
    {
        foreach (var p in points) DragTo(p, framesEach);
        return this;
    }

    /// <summary>Keeps everything as it is for <paramref name="frames"/> frames.</summary>
    public SimulatedPointer Wait(int frames = 1) => Plan(new Segment(null, null, null, Math.Max(1, frames), Jump: true));

    /// <summary>Keeps everything as it is for <paramref name="seconds"/> of frames of <paramref name="frameTime"/> (at least one frame).</summary>
    public SimulatedPointer WaitSeconds(float seconds, float frameTime = 1f / 60f) =>
        Wait(Math.Max(1, (int)MathF.Ceiling(seconds / frameTime - 1e-4f)));

    /// <summary>A press and, one frame later, a release at the world point.</summary>
    public SimulatedPointer Tap(Vector3 world) => Press(world).Release();

    public SimulatedPointer Tap(GameObject obj) => Tap(CentreOf(obj));

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over <paramref name="frames"/> frames, release.</summary>
    public SimulatedPointer Drag(Vector3 from, Vector3 to, int frames = 10) => Press(from).DragTo(to, frames).Release();

    /// <summary>Forgets the frames not used yet.</summary>
    public void ClearPlan()
    {
        _plan.Clear();
        _current = null;
    }

    /// <summary>Steps the host at <paramref name="dt"/> until every planned frame is used (at most <paramref name="maxFrames"/>). Returns frames stepped.</summary>
    public int RunToEnd(float dt = 1f / 60f, int maxFrames = 100_000)
    {
        var n = 0;
        while (!IsIdle && n < maxFrames)
        {
            _host.Step(dt);
            n++;
        }
        return n;
    }

    private SimulatedPointer Plan(Segment s)
    {
        _plan.Enqueue(s);
        return this;
    }

    private static Vector3 CentreOf(GameObject obj)
    {
        var box = obj.GetComponent<BoxCollider2D>();
        if (box != null)
        {
            var c = box.WorldCenter;
            return new Vector3(c.X, c.Y, obj.Transform.Position.Z);
        }
        return obj.Transform.Position;
    }

    private void NextFrame()
    {
        if (_current == null)
        {
            if (_plan.Count == 0) return;
            _current = _plan.Dequeue();
            _frameInSegment = 0;
            _segmentStart = _screen;
        }
        var s = _current.Value;
        _frameInSegment++;
        var target = s.World is { } w ? ToScreen(w) : s.Screen ?? _segmentStart;
        _screen = s.Jump ? target : Vector2.Lerp(_segmentStart, target, _frameInSegment / (float)s.Frames);
        if (s.Held is { } held) _held = held;
        _input.Feed(_screen, _held);
        if (_frameInSegment >= s.Frames) _current = null;
    }

    private Vector2 ToScreen(Vector3 world)
    {
        var p = Camera2D.ViewOf(_host).WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    private readonly record struct Segment(Vector3? World, Vector2? Screen, bool? Held, int Frames, bool Jump);
}
