using Raylib_cs;
using Stovetop.Desktop.Native;
using Stovetop.Engine.Input;

namespace Stovetop.Desktop.Input;

/// <summary>
/// The mouse as the game's one finger, read once a frame and handed to the engine's pointer in window
/// pixels (the same logical pixels the frame is drawn in). Losing focus while the button is held cancels
/// the press, as the system taking a touch away would.
/// <para>Presses and releases come from the display's own record of them where there is one
/// (<see cref="RawButtons"/>), so a click shorter than a frame, or several in one frame, each reach the
/// game once and in order; the engine spreads them over the frames that follow. A press counts only with
/// the pointer over the window; a release always ends the press. When that record says nothing, the
/// button's state as raylib saw it decides.</para>
/// </summary>
internal sealed class MouseFeed(PointerInput pointer, RawButtons? raw = null)
{
    private readonly List<bool> _transitions = new();
    private bool _wasFocused = true;
    private bool _fedHeld;

    public void Read()
    {
        var position = Raylib.GetMousePosition();
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var focused = Raylib.IsWindowFocused();
        if (_wasFocused && !focused && pointer.IsHeld) pointer.Cancel();
        _wasFocused = focused;
        if (raw != null)
        {
            _transitions.Clear();
            raw.Drain(_transitions);
            var over = Raylib.IsCursorOnScreen();
            foreach (var down in _transitions)
            {
                if (down == _fedHeld || (down && !over)) continue;
                pointer.Feed(position, down);
                _fedHeld = down;
            }
            // Nothing from the display this frame, yet raylib disagrees (a press that began elsewhere, an
            // event still on its way): raylib's state wins, and a late record of it changes nothing.
            if (_transitions.Count == 0) _fedHeld = held;
        }
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !held)
        {
            // Down and up between two frames: still a tap, spread over two frames by the engine.
            pointer.Feed(position, true);
            _fedHeld = false;
        }
        else
        {
            _fedHeld = held;
        }
        pointer.Feed(position, _fedHeld);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) pointer.FeedScroll(wheel);
    }
}
