/*
 * Builds a full-screen test ad from UI elements and runs its countdown. The overlay creates the
 * panel, ticks it each frame with unscaled time and checks IsClosed after the tick. Closing only
 * sets that flag; the overlay then lifts its pause, destroys the panel and invokes OnClosed. The
 * reward is raised here from the tick, and the click from the advertiser button, while OnDisplayed
 * is left to the overlay.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// A full-screen test ad: it says which network and format it is, counts down on real time and can
/// be closed at any moment. A rewarded ad grants its reward when the countdown completes; closed
/// early it grants nothing.
/// </summary>
public sealed class TestFullScreenPanel : Component
{
    private Text? _countdown;
    private float _remaining;
    /// <summary>
    /// Goes from false to true once and never back, which keeps the reward to a single grant.
    /// </summary>
    private bool _completed;

    public TestFullScreenAd Ad { get; private set; } = null!;

    public bool IsClosed { get; private set; }

    public bool Completed => _completed;

    public string CountdownText => _countdown?.Value ?? "";

    public Button? CloseButton { get; private set; }

    public Button? AdvertiserButton { get; private set; }

    public static TestFullScreenPanel Create(GameHost host, Transform layer, TestFullScreenAd ad)
    {
        var root = TestAdOverlay.Stretch(host, "TestAd " + ad.Format, layer).GameObject;
        // Covers the whole game and takes every press meant for it.
        root.AddComponent<Image>().Color = new Color(0.05f, 0.06f, 0.1f, 0.92f);
        var panel = root.AddComponent<TestFullScreenPanel>();
        panel.Ad = ad;
        panel._remaining = ad.Seconds;

        var card = TestAdOverlay.Element(host, "Card", root.Transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f),
            Vector2.Zero, new Vector2(900, 1300));
        // The same colours TestAdViewObject gives banners, so a network looks alike in both.
        card.AddComponent<Image>().Color = ad.Network == "MAX" ? Color.FromHex("#2b6cb0") : Color.FromHex("#2f855a");
        Line(host, card.Transform, "TEST AD", 120, 420, bold: true);
        Line(host, card.Transform, $"{ad.Network} {ad.Format.ToLowerInvariant()}", 64, 260);
        Line(host, card.Transform, ad.Unit, 36, 170);
        panel._countdown = Line(host, card.Transform, "", 56, -40);

        panel.AdvertiserButton = ButtonOn(host, card.Transform, "Visit advertiser", new Vector2(0, -360), new Vector2(620, 140));
        panel.AdvertiserButton.OnClick.AddListener(() => panel.Ad.OnClicked?.Invoke());
        panel.CloseButton = ButtonOn(host, card.Transform, "Close", new Vector2(0, -540), new Vector2(620, 140));
        panel.CloseButton.OnClick.AddListener(panel.Close);
        // Fills the countdown before the first tick; it needs the ad, the remaining time and the
        // label set above.
        panel.Refresh();
        return panel;
    }

    /// <summary>Advances the countdown by real seconds; a rewarded ad grants its reward as it reaches zero.</summary>
    public void Tick(float unscaledSeconds)
    {
        // A close pressed before this tick stops the countdown, so a 10 second rewarded ad closed
        // with 0.1 left grants nothing.
        if (IsClosed || _completed) return;
        _remaining -= unscaledSeconds;
        // A long frame may overshoot: 0.3 left less 0.5 gives -0.2, which still completes the ad
        // once.
        if (_remaining <= 0)
        {
            _completed = true;
            if (Ad.Rewarded) Ad.OnRewardEarned?.Invoke();
        }
        Refresh();
    }

    /// <summary>
    /// Leaves the callback to the overlay, so calling it again changes nothing.
    /// </summary>
    public void Close() => IsClosed = true;

    private void Refresh()
    {
        if (_countdown == null) return;
        // Seconds are rounded up, so 4.2 left reads 5 and the count stays at 1 or more until
        // completion.
        _countdown.Value = (Ad.Rewarded, _completed) switch
        {
            (true, false) => $"Reward in {TestAdOverlay.Seconds(_remaining)} s (closing now gives nothing)",
            (true, true) => "Reward granted: you can close the ad",
            (false, false) => $"Ad ends in {TestAdOverlay.Seconds(_remaining)} s",
            _ => "Ad finished: you can close it",
        };
    }

    /// <summary>
    /// Places text y canvas pixels from the card's centre, upwards when positive. The box is 2.2
    /// times the font size high: size 120 gives 264.
    /// </summary>
    private static Text Line(GameHost host, Transform card, string text, float size, float y, bool bold = false)
    {
        var obj = TestAdOverlay.Element(host, "Line", card, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f),
            new Vector2(0, y), new Vector2(860, size * 2.2f));
        var label = obj.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Bold = bold;
        label.Color = Color.White;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Returns the button with no listener attached; Create adds the action.
    /// </summary>
    private static Button ButtonOn(GameHost host, Transform card, string caption, Vector2 at, Vector2 size)
    {
        var obj = TestAdOverlay.Element(host, caption, card, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), at, size);
        obj.AddComponent<Image>().Color = new Color(1, 1, 1, 0.2f);
        TestAdOverlay.Label(host, obj.Transform, caption, 54, Color.White, bold: true);
        return obj.AddComponent<Button>();
    }
}
