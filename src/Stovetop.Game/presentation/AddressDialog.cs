using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Monetization.Desktop;

namespace Stovetop.Game.Presentation;

/// <summary>
/// Opens a web page in the player's browser; where that cannot be done (no browser or no opener on
/// this computer) a small dialog shows the address instead, with a button that copies it, so the
/// player is never left with a button that seems to do nothing.
/// </summary>
public sealed class AddressDialog : Component
{
    public const string CopiedToast = "Address copied";
    public const string PolicyTitle = "Privacy policy";
    private const int SortingOrder = 4000;

    /// <summary>The address shown.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Opens <paramref name="url"/>, or shows it in the dialog; false when the dialog came up.</summary>
    public static bool OpenOrShow(GameHost host, string title, string url)
    {
        var app = host.Services.TryGet<IAppServices>();
        if (app != null && app.OpenUrl(url)) return true;
        Show(host, title, url);
        return false;
    }

    public static AddressDialog Show(GameHost host, string title, string url)
    {
        foreach (var open in host.FindObjectsOfType<AddressDialog>()) host.DestroyNow(open.GameObject);
        var holder = new GameObject("AddressDialog");
        host.Adopt(holder);
        var dialog = holder.AddComponent<AddressDialog>();
        dialog.Address = url;
        dialog.Build(title);
        return dialog;
    }

    /// <summary>The Copy button: the address goes to the clipboard.</summary>
    public void Copy()
    {
        if (Host.Services.TryGet<IClipboard>() is not { } clipboard) return;
        clipboard.SetText(Address);
        Host.Services.TryGet<IAppServices>()?.ShowToast(CopiedToast, false);
    }

    public void Close() => Destroy(GameObject);

    private void Build(string title)
    {
        var root = DialogUi.Overlay(GameObject, "Canvas", SortingOrder);
        var card = DialogUi.Picture(root, "Card", "sprites/ui/panel.svg", DialogUi.Cream, Vector2.Zero, new Vector2(900, 720)).RectTransform!;
        DialogUi.Label(card, "Title", title, 76, DialogUi.Ink, new Vector2(0, 250), new Vector2(780, 110), bold: true);
        DialogUi.Label(card, "Hint", "This computer could not open the page. Open this address in your browser:", 44,
            DialogUi.Ink, new Vector2(0, 110), new Vector2(780, 150));
        var address = DialogUi.Label(card, "Address", Address, 46, Color.FromHex("#2f6fa8"), new Vector2(0, -20), new Vector2(800, 90), bold: true);
        address.Wrap = false;
        var copyEnabled = Host.Services.TryGet<IClipboard>() != null;
        if (copyEnabled)
            DialogUi.Button(card, "Copy", "Copy", "sprites/ui/button_primary.svg", Color.FromHex("#e8553e"),
                new Vector2(-190, -210), new Vector2(340, 140), Copy);
        DialogUi.Button(card, "Close", "Close", "sprites/ui/button_neutral.svg", Color.FromHex("#b7c3cc"),
            new Vector2(copyEnabled ? 190 : 0, -210), new Vector2(340, 140), Close);
    }
}
