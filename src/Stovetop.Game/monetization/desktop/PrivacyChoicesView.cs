/*
 * Builds the screen on the first opening, then hides and reuses it while the purposes stay the
 * same. Awake subscribes to the dialog's OpenChanged, which drives building, refreshing and
 * hiding, while button presses go the other way, into the dialog. The dialog's Choices hold the
 * state and the switch images only mirror it. Toggle, AcceptAll and RejectAll raise no event, so
 * their button handlers must call Refresh themselves.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Draws the privacy-choices screen of the <see cref="PrivacyChoicesDialog"/> on the same object:
/// one row per purpose with its switch, "Reject all", "Accept all", "Save" and a close button. It
/// shows while the dialog is open and follows every change of the switches.
/// </summary>
public sealed class PrivacyChoicesView : Component
{
    public const string Title = "Privacy choices";

    private readonly Dictionary<int, Image> _switches = new();
    private PrivacyChoicesDialog? _dialog;
    private RectTransform? _view;

    /// <summary>The drawn screen, once it has been opened.</summary>
    public GameObject? View => _view?.GameObject;

    protected override void Awake()
    {
        _dialog = GetComponent<PrivacyChoicesDialog>();
        if (_dialog == null)
        {
            Host.Log.Error($"'{Transform.Path}' has a privacy-choices view but no dialog to show");
            return;
        }
        _dialog.OpenChanged += OnOpenChanged;
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription from Awake, so a dialog that outlives this view does not call
        // into it.
        if (_dialog != null) _dialog.OpenChanged -= OnOpenChanged;
    }

    /// <summary>The switch row of a purpose, for the pointer and for tests.</summary>
    public Button? SwitchOf(int purposeId) => _switches.TryGetValue(purposeId, out var image) ? image.GetComponent<Button>() : null;

    private void OnOpenChanged(bool open)
    {
        // The dialog sets Request and fills Choices before raising the event, so Refresh already
        // sees the new answers here.
        if (open && _dialog?.Request is { } request)
        {
            if (_view == null || !SamePurposes(request.Purposes)) Rebuild(request.Purposes);
            Refresh();
        }
        _view?.GameObject.SetActive(open);
    }

    /// <summary>
    /// Compares the ids without regard to order, so a reordered list keeps the existing rows.
    /// </summary>
    private bool SamePurposes(IReadOnlyList<int> purposes) =>
        purposes.Count == _switches.Count && purposes.All(_switches.ContainsKey);

    private void Rebuild(IReadOnlyList<int> purposes)
    {
        if (_view != null) Host.Destroy(_view.GameObject);
        // The old images belong to the destroyed screen, so they must go before the new rows are
        // registered.
        _switches.Clear();
        _view = DialogUi.Overlay(GameObject, "PrivacyChoicesScreen", 950);
        var panel = DialogUi.Picture(_view, "Panel", "sprites/ui/panel.svg", DialogUi.Cream, Vector2.Zero, new Vector2(900, 1100)).RectTransform!;
        DialogUi.Label(panel, "Title", Title, 64, DialogUi.Ink, new Vector2(0, 460), new Vector2(640, 100), bold: true);
        DialogUi.Button(panel, "Close", "", "sprites/ui/icon_close.svg", Color.FromHex("#b7c3cc"), new Vector2(360, 460),
            new Vector2(110, 110), () => _dialog?.Close());
        // Up to six rows sit 100 apart; seven shrink to about 91.4, which puts the last at y = 350
        // - 6 * 91.4, about -199, above the buttons at -330.
        var step = Math.Min(100f, 640f / Math.Max(1, purposes.Count));
        for (var i = 0; i < purposes.Count; i++)
        {
            // A local per pass gives each switch handler its own id; capturing i would leave them
            // all with its final value.
            var id = purposes[i];
            var y = 350 - i * step;
            var title = PrivacyChoicesDialog.PurposeTitles.TryGetValue(id, out var t) ? t : "Purpose " + id;
            var label = DialogUi.Label(panel, "Purpose" + id, title, 32, DialogUi.Ink, new Vector2(-110, y), new Vector2(600, step));
            label.Alignment = TextAlignment.MiddleLeft;
            var toggle = DialogUi.Button(panel, "Switch" + id, "", "sprites/ui/toggle_off.svg", Color.FromHex("#b7c3cc"),
                new Vector2(310, y), new Vector2(150, 82), () =>
                {
                    _dialog?.Toggle(id);
                    Refresh();
                });
            _switches[id] = toggle.GetComponent<Image>()!;
        }
        DialogUi.Button(panel, "RejectAll", "Reject all", "sprites/ui/button_neutral.svg", Color.FromHex("#b7c3cc"),
            new Vector2(-215, -330), new Vector2(380, 115), () => { _dialog?.RejectAll(); Refresh(); });
        DialogUi.Button(panel, "AcceptAll", "Accept all", "sprites/ui/button_secondary.svg", Color.FromHex("#6cbf4b"),
            new Vector2(215, -330), new Vector2(380, 115), () => { _dialog?.AcceptAll(); Refresh(); });
        // Needs no Refresh, because saving raises OpenChanged(false), which hides the screen.
        DialogUi.Button(panel, "Save", "Save", "sprites/ui/button_primary.svg", Color.FromHex("#e8553e"),
            new Vector2(0, -460), new Vector2(420, 120), () => _dialog?.Save());
    }

    private void Refresh()
    {
        if (_dialog == null) return;
        foreach (var (id, image) in _switches)
        {
            var on = _dialog.Choices.TryGetValue(id, out var c) && c;
            image.Sprite = DialogUi.SpriteOf(Host, on ? "sprites/ui/toggle_on.svg" : "sprites/ui/toggle_off.svg");
            // Without art the colour alone tells on from off; a loaded sprite keeps its white
            // tint.
            if (image.Sprite == null) image.Color = on ? Color.FromHex("#6cbf4b") : Color.FromHex("#b7c3cc");
        }
    }
}
