using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.Input;

/// <summary>
/// The host's one pointer (the mouse, standing in for a single finger) and the routing of its presses.
/// <para><b>Feeding.</b> Once per frame, before <see cref="GameHost.Step"/>, the backend calls
/// <see cref="Feed"/> with the position in window pixels and whether the button is down; a click shorter
/// than a frame is fed twice (down, then up) and is spread over two frames. <see cref="Cancel"/> drops a
/// held press (the window lost focus). Tests and the autoplayer use <see cref="SimulatedPointer"/>.</para>
/// <para><b>Routing</b>, in the frame's input pass: on the frame the button goes down, the UI element under
/// the pointer (topmost canvas first, raycast targets only) or else the world collider under it (highest
/// sorting order of the object's sprite, then nearest depth, then last in tree order) takes the press.
/// The components of that object get <c>OnPointerDown</c>, then <c>OnPointerDrag</c> every following
/// frame while held, with no new hit test, then <c>OnPointerUp</c> once, wherever the pointer is. If the
/// object is deactivated or destroyed in between, the gesture ends silently. World objects deliver to
/// every component (enabled or not, as messages do); UI delivers to enabled components of the nearest
/// object that handles the pointer. A UI press that moves more than <see cref="DragThreshold"/>
/// reference pixels inside a scroll view is handed to the scroll view.</para>
/// </summary>
public sealed class PointerInput
{
    /// <summary>Movement, in reference pixels, after which a press inside a scroll view becomes a scroll.</summary>
    public const float DragThreshold = 10f;

    private const int MaxPending = 64;
    private readonly GameHost _host;
    private readonly PointerRouter _router;
    private readonly Queue<(Vector2 Position, bool Held)> _pending = new();
    private Vector2 _position;
    private bool _held, _hasPosition, _cancel, _deadUntilLifted;
    private float _scroll;

    private PointerInput(GameHost host)
    {
        _host = host;
        _router = new PointerRouter(host);
    }

    /// <summary>The pointer of <paramref name="host"/>, made and hooked into the input pass on first use. Same as <c>host.Input</c>.</summary>
    public static PointerInput For(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var input = host.Services.TryGet<PointerInput>();
        if (input != null) return input;
        input = new PointerInput(host);
        host.Services.Set(input);
        host.AddPhase(FramePhase.Input, input.Frame);
        return input;
    }

    // ---- fed by the backend ----

    public void Feed(Vector2 windowPx, bool buttonHeld)
    {
        if (_pending.Count >= MaxPending) _pending.Dequeue();
        _pending.Enqueue((windowPx, buttonHeld));
    }

    /// <summary>Adds mouse wheel notches for the next frame.</summary>
    public void FeedScroll(float notches) => _scroll += notches;

    /// <summary>Drops the held press: the next frame reports a cancelled touch and a release that clicks nothing.</summary>
    public void Cancel() => _cancel = true;

    // ---- this frame ----

    public PointerState State { get; private set; }

    public Vector2 Position => State.Position;

    public int TouchCount => State.TouchCount;

    public TouchPhase Phase => State.Phase;

    public bool IsHeld => State.IsHeld;

    public bool IsDown => State.IsDown;

    public bool IsUp => State.IsUp;

    /// <summary>The "Mouse X" axis of this frame (see <see cref="PointerState.AxisX"/>).</summary>
    public float AxisX => State.AxisX;

    /// <summary>The game is single-touch whatever this says; kept so start-up code can switch multi-touch off.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>An axis by its usual name: "Mouse X", "Mouse Y", "Mouse ScrollWheel"; other names read 0.</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => State.AxisX,
        "Mouse Y" => State.AxisY,
        "Mouse ScrollWheel" => State.Scroll,
        _ => 0f,
    };

    /// <summary>The world point under the pointer, <paramref name="depth"/> units in front of the main camera.</summary>
    public Vector3 WorldPosition(float depth) => Camera2D.ViewOf(_host).ScreenToWorld(Position, depth);

    // ---- the gesture ----

    /// <summary>The object that took the current press, while it lasts.</summary>
    public GameObject? PressTarget => _router.Target;

    /// <summary>True when the current press went to a UI element.</summary>
    public bool PressOnUi => _router.TargetIsUi;

    /// <summary>While a press lasts (and on its release frame): the pointer is over what took it.</summary>
    public bool IsOverPressTarget => _router.IsOverTarget;

    /// <summary>What a press at <paramref name="windowPx"/> would take now, or null.</summary>
    public PointerHit? HitTest(Vector2 windowPx) => _router.HitTest(windowPx);

    /// <summary>Runs just before each frame's pointer is read: the simulated pointer feeds here.</summary>
    internal Action? BeforeFrame { get; set; }

    private void Frame()
    {
        BeforeFrame?.Invoke();
        var before = _position;
        var hadPosition = _hasPosition;
        bool down = false, up = false, canceled = false;
        if (_cancel && _held)
        {
            _held = false;
            up = canceled = true;
            _deadUntilLifted = true;
        }
        _cancel = false;
        while (!up && _pending.Count > 0)
        {
            var (p, h) = _pending.Dequeue();
            _position = p;
            _hasPosition = true;
            // A cancelled press stays dead while the button is still down: no second press out of it.
            if (_deadUntilLifted && h) continue;
            _deadUntilLifted = false;
            if (h == _held) continue;
            // One transition per frame, so a press and its release are seen in different frames.
            _held = h;
            if (h) down = true;
            else up = true;
            break;
        }
        var delta = hadPosition ? _position - before : Vector2.Zero;
        var phase = down ? TouchPhase.Began
            : up ? (canceled ? TouchPhase.Canceled : TouchPhase.Ended)
            : _held ? (delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary)
            : TouchPhase.None;
        var perReference = 1080f / MathF.Max(1f, GameView.For(_host).Viewport.Width);
        State = new PointerState
        {
            Position = _position, Delta = delta, IsHeld = _held, IsDown = down, IsUp = up, Phase = phase,
            AxisX = delta.X * perReference / 10f, AxisY = -delta.Y * perReference / 10f, Scroll = _scroll,
        };
        _scroll = 0;
        _router.Route(State);
    }
}
