using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The pause key (Esc on the desktop) works the settings dialog as its buttons would: it opens it during
/// play and closes it when it is up. It does nothing while anything else holds the screen (a win or fail
/// panel, level selection, another dialog) or while the dialog is still popping in or out, so the key
/// can never leave the countdown running behind a panel or stopped after the dialog has gone.
/// </summary>
public sealed class PauseKeyDialog : Component
{
    /// <summary>The overlay's settings button.</summary>
    public Button? OpenButton;

    /// <summary>The dialog's close button.</summary>
    public Button? CloseButton;

    /// <summary>The dialog's backdrop, shown while the dialog is up.</summary>
    public GameObject? Dialog;

    /// <summary>The popping panel: it rests at scale 1 only once it has finished opening.</summary>
    public Transform? Panel;

    /// <summary>Screens and panels under which the key is ignored.</summary>
    public GameObject?[] Blockers = [];

    private PauseHook? _hook;

    protected override void OnEnable()
    {
        _hook = Host.Services.TryGet<PauseHook>();
        if (_hook != null) _hook.Requested += OnPause;
    }

    protected override void OnDisable()
    {
        if (_hook != null) _hook.Requested -= OnPause;
        _hook = null;
    }

    public void OnPause()
    {
        if (Blockers.Any(b => b is { ActiveInHierarchy: true })) return;
        if (Dialog is not { ActiveInHierarchy: true }) OpenButton?.Click();
        // Closing a dialog that is still popping open would leave the countdown stopped behind it.
        else if (Panel == null || Panel.LocalScale == Vector3.One) CloseButton?.Click();
    }
}
