namespace Stovetop.Engine.Platform;

/// <summary>
/// What the game asks of the application around it: its version, opening a web page, quitting,
/// whether the window has focus, and short toast messages.
/// </summary>
public interface IAppServices
{
    /// <summary>The game's version as the player sees it ("1.2.0").</summary>
    string Version { get; }

    /// <summary>
    /// Opens an http or https address in the player's browser. Anything else (files, scripts, other
    /// schemes, relative strings) is refused and logged. Returns whether the address was handed on.
    /// </summary>
    bool OpenUrl(string url);

    /// <summary>Asks the program to quit at the end of the frame (it saves preferences first).</summary>
    void Quit();

    bool IsQuitRequested { get; }

    /// <summary>Raised once, on the first <see cref="Quit"/>.</summary>
    event Action? QuitRequested;

    bool HasFocus { get; }

    /// <summary>
    /// While set, the screen does not dim or lock and the screen saver stays away (the phone's "never
    /// sleep"); the window applies it while it is open.
    /// </summary>
    bool KeepScreenOn { get; set; }

    /// <summary>Raised with the new state when the window loses or regains focus.</summary>
    event Action<bool>? FocusChanged;

    /// <summary>Queues a toast: short ones stay about 2 s, long ones about 3.5 s.</summary>
    void ShowToast(string text, bool longToast);

    /// <summary>The toasts waiting and showing, for the renderer to draw.</summary>
    ToastQueue Toasts { get; }
}
