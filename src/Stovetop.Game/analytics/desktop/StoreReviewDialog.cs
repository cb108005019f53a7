using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization.Desktop;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>
/// The store's review sheet as the desktop shows it: five stars, "Submit" and "Not now", drawn
/// over the game. Like the real sheet it tells the game nothing about the rating, only that it
/// closed. Keep its object across scene loads (it belongs to the platform, not to a scene).
/// </summary>
public sealed class StoreReviewDialog : Component
{
    public const string Title = "Enjoying Stovetop?";

    private readonly Image[] _stars = new Image[5];
    private DesktopStoreReview? _store;
    private RectTransform? _view;

    public ReviewLaunch? Launch { get; private set; }

    public bool IsOpen => Launch is { IsFinished: false };

    /// <summary>Stars picked on the sheet, 0 to 5.</summary>
    public int Stars { get; private set; }

    public void Attach(DesktopStoreReview store)
    {
        Detach();
        _store = store;
        store.LaunchRequested += Open;
    }

    public void Open(ReviewLaunch launch)
    {
        Launch?.Finish();
        Launch = launch;
        Stars = 0;
        _view ??= Build();
        ShowStars();
        _view.GameObject.SetActive(true);
    }

    public void PickStars(int stars)
    {
        if (!IsOpen) return;
        Stars = Math.Clamp(stars, 0, _stars.Length);
        ShowStars();
    }

    /// <summary>Submit and "Not now" both just close the sheet; a rating without stars is not sent.</summary>
    public void Submit() => Close();

    public void NotNow() => Close();

    protected override void OnDestroy()
    {
        Launch?.Finish();
        Detach();
    }

    private void Close()
    {
        if (!IsOpen) return;
        Launch!.Finish();
        _view?.GameObject.SetActive(false);
    }

    private void ShowStars()
    {
        for (var i = 0; i < _stars.Length; i++)
            if (_stars[i] is { } star)
                star.Sprite = DialogUi.SpriteOf(Host, i < Stars ? "sprites/ui/rating_star_full.svg" : "sprites/ui/rating_star_empty.svg");
    }

    private RectTransform Build()
    {
        var root = DialogUi.Overlay(GameObject, "StoreReviewSheet", 900);
        var sheet = DialogUi.Picture(root, "Sheet", "sprites/ui/panel_small.svg", DialogUi.Cream, new Vector2(0, -420), new Vector2(900, 630)).RectTransform!;
        DialogUi.Label(sheet, "Title", Title, 60, DialogUi.Ink, new Vector2(0, 210), new Vector2(800, 90), bold: true);
        DialogUi.Label(sheet, "Store", "Rate this game on the store", 36, DialogUi.Ink, new Vector2(0, 140), new Vector2(800, 60));
        for (var i = 0; i < _stars.Length; i++)
        {
            var count = i + 1;
            var star = DialogUi.Button(sheet, "Star" + count, "", "sprites/ui/rating_star_empty.svg", Color.FromHex("#ffd66b"),
                new Vector2((i - 2) * 150, 10), new Vector2(130, 130), () => PickStars(count));
            _stars[i] = star.GetComponent<Image>()!;
        }
        DialogUi.Button(sheet, "NotNow", "Not now", "sprites/ui/button_neutral.svg", Color.FromHex("#b7c3cc"),
            new Vector2(-200, -190), new Vector2(360, 120), NotNow);
        DialogUi.Button(sheet, "Submit", "Submit", "sprites/ui/button_primary.svg", Color.FromHex("#e8553e"),
            new Vector2(200, -190), new Vector2(360, 120), Submit);
        return root;
    }

    private void Detach()
    {
        if (_store != null) _store.LaunchRequested -= Open;
        _store = null;
    }
}
