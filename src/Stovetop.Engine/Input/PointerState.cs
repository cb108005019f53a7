using System.Numerics;

namespace Stovetop.Engine.Input;

/// <summary>
/// The pointer in one frame. <see cref="Position"/> and <see cref="Delta"/> are window pixels (top-left
/// origin, y down). A press and its release never fall in the same frame: a click faster than a frame is
/// spread over two, so every press is seen. The touch count is 1 from the frame the button goes down to
/// the frame it comes up (inclusive), as a finger's would be.
/// </summary>
public readonly record struct PointerState
{
    public Vector2 Position { get; init; }

    /// <summary>Movement since the previous frame, window pixels.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The button (finger) is down this frame.</summary>
    public bool IsHeld { get; init; }

    /// <summary>The button went down this frame.</summary>
    public bool IsDown { get; init; }

    /// <summary>The button came up (or the touch was cancelled) this frame.</summary>
    public bool IsUp { get; init; }

    public TouchPhase Phase { get; init; }

    public int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>
    /// The "Mouse X" axis: horizontal movement this frame in reference pixels of the 1080-wide game
    /// view, divided by 10 (a swipe across the whole view adds up to 108 whatever the window size).
    /// </summary>
    public float AxisX { get; init; }

    /// <summary>The "Mouse Y" axis, like <see cref="AxisX"/>, positive upwards.</summary>
    public float AxisY { get; init; }

    /// <summary>Mouse wheel notches this frame (positive: away from the user).</summary>
    public float Scroll { get; init; }
}
