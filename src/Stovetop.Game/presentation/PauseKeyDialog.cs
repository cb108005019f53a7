using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The desktop's pause: the pause key (Esc) and the window losing focus bring up the pause card over the
/// level (Resume, Restart, Level selection, Settings, Quit), a dialog like any other, so the countdown
/// waits behind it and runs again once it has gone. The key closes the card again, and closes the
/// settings (opened from the card or from the overlay). Nothing pauses while anything else holds the screen (a win or fail panel,
/// level selection, another dialog) or once the level's last step is done, and the key is ignored while
/// a dialog is still popping in or out, so it can never leave the countdown running behind a panel or
/// stopped after the card has gone.
/// </summary>
public sealed class PauseKeyDialog : Component
{
    /// <summary>The card's backdrop, shown while the card is up.</summary>
    public GameObject? Dialog;

    /// <summary>The popping card: it rests at scale 1 only once it has finished opening.</summary>
    public GameObject? Panel;

    /// <summary>The settings' backdrop and popping panel, which the card's Settings button opens over it.</summary>
    public GameObject? Settings;
    public GameObject? SettingsPanel;

    /// <summary>The gameplay overlay: a level is being played while it is on screen.</summary>
    public GameObject? Overlay;

    /// <summary>Screens and panels under which nothing pauses.</summary>
    public GameObject?[] Blockers = [];

    private PauseHook? _hook;
    private IAppServices? _app;

    public bool IsPaused => Dialog is { ActiveInHierarchy: true };

    protected override void OnEnable()
    {
        _hook = Host.Services.TryGet<PauseHook>();
        if (_hook != null) _hook.Requested += OnPause;
        _app = Host.Services.TryGet<IAppServices>();
        if (_app != null) _app.FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        if (_hook != null) _hook.Requested -= OnPause;
        if (_app != null) _app.FocusChanged -= OnFocusChanged;
        _hook = null;
        _app = null;
    }

    /// <summary>The pause key: the card when playing; closes the settings over it, or the card itself.</summary>
    public void OnPause()
    {
        if (Settings is { ActiveInHierarchy: true })
        {
            if (AtRest(SettingsPanel)) Ui()?.closeDialogue(SettingsPanel!);
            return;
        }
        if (IsPaused)
        {
            if (AtRest(Panel)) Resume();
            return;
        }
        Pause();
    }

    /// <summary>Brings the card up, if a level is being played and nothing else holds the screen.</summary>
    public void Pause()
    {
        if (IsPaused || Panel == null || !CanPause()) return;
        Ui()?.showDialogue(Panel);
    }

    /// <summary>The card's Resume button.</summary>
    public void Resume()
    {
        if (Panel != null && IsPaused) Ui()?.closeDialogue(Panel);
    }

    /// <summary>The card's Settings button: the settings open over the card, which stays until resumed.</summary>
    public void OpenSettings()
    {
        if (SettingsPanel != null) Ui()?.showDialogue(SettingsPanel);
    }

    /// <summary>The card's Quit button (the program saves before it ends).</summary>
    public void Quit() => Host.Services.TryGet<IAppServices>()?.Quit();

    private void OnFocusChanged(bool focused)
    {
        if (!focused) Pause();
    }

    private bool CanPause() =>
        Overlay is { ActiveInHierarchy: true }
        && GameManager.Instance?.levelManager is { IsInPlay: true }
        && !Blockers.Any(b => b is { ActiveInHierarchy: true });

    private static bool AtRest(GameObject? panel) => panel == null || panel.Transform.LocalScale == Vector3.One;

    private static IGameUi? Ui() => ServiceLocator.IsRegistered ? ServiceLocator.Services.UI : null;
}
