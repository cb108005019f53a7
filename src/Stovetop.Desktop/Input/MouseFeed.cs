using Raylib_cs;
using Stovetop.Engine.Input;

namespace Stovetop.Desktop.Input;

/// <summary>
/// The mouse as the game's one finger, read once a frame and handed to the engine's pointer in window
/// pixels (the same logical pixels the frame is drawn in). Losing focus while the button is held cancels
/// the press, as the system taking a touch away would.
/// </summary>
internal sealed class MouseFeed(PointerInput pointer)
{
    private bool _wasFocused = true;

    public void Read()
    {
        var position = Raylib.GetMousePosition();
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var focused = Raylib.IsWindowFocused();
        if (_wasFocused && !focused && pointer.IsHeld) pointer.Cancel();
        _wasFocused = focused;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !held)
        {
            // Down and up between two frames: still a tap, spread over two frames by the engine.
            pointer.Feed(position, true);
            pointer.Feed(position, false);
        }
        else
        {
            pointer.Feed(position, held);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) pointer.FeedScroll(wheel);
    }
}
