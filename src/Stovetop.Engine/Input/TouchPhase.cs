namespace Stovetop.Engine.Input;

/// <summary>The phase of the one tracked touch in a frame (the mouse button is treated as a finger).</summary>
public enum TouchPhase
{
    /// <summary>No touch this frame (the touch count is 0).</summary>
    None,

    /// <summary>The finger went down this frame.</summary>
    Began,

    /// <summary>Held, and moved since the last frame.</summary>
    Moved,

    /// <summary>Held without moving.</summary>
    Stationary,

    /// <summary>Lifted this frame.</summary>
    Ended,

    /// <summary>The system took the touch away (the window lost focus while held).</summary>
    Canceled,
}
