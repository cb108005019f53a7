/*
 * Banner and MREC calls become operations on one SimAdViewCycle per view, held in a dictionary
 * that _lock guards. The public methods build the key from a format prefix and the ad unit, so a
 * banner and an MREC with the same unit string stay separate. A create call must come first:
 * before it, and after a destroy, the other calls find no view and do nothing. What a cycle
 * reports comes back through callbacks that raise the events of its format.
 */
using System.Globalization;
using System.Numerics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>MAX's banner and MREC: made once per unit, loading at once and refreshing once auto-refresh is on.</summary>
public sealed partial class SimMaxSdk
{
    public const float FullWidth = 360f;

    private readonly Dictionary<string, SimAdViewCycle> _views = new(StringComparer.Ordinal);

    public void CreateBanner(string adUnit, MaxAdViewPosition position) =>
        Create("max-banner:" + adUnit, adUnit, TestAdViewKind.Banner, Banner, TestAdViewState.AnchorOf(position), Vector2.Zero, new Vector2(FullWidth, 50));

    public void SetBannerWidth(string adUnit, float width) => ViewOf("max-banner:" + adUnit)?.SetWidth(width);

    public void SetBannerExtraParameter(string adUnit, string key, string value) => Extra("max-banner:" + adUnit, key, value);

    public void StartBannerAutoRefresh(string adUnit) => ViewOf("max-banner:" + adUnit)?.StartAutoRefresh();

    public void ShowBanner(string adUnit) => ViewOf("max-banner:" + adUnit)?.SetVisible(true);

    public void HideBanner(string adUnit) => ViewOf("max-banner:" + adUnit)?.SetVisible(false);

    public void DestroyBanner(string adUnit) => Remove("max-banner:" + adUnit);

    public void UpdateBannerPosition(string adUnit, MaxAdViewPosition position) =>
        ViewOf("max-banner:" + adUnit)?.Place(TestAdViewState.AnchorOf(position), Vector2.Zero);

    public void CreateMRec(string adUnit, float x, float y) =>
        Create("max-mrec:" + adUnit, adUnit, TestAdViewKind.MRec, MRec, Vector2.Zero, new Vector2(x, y), new Vector2(300, 250));

    public void SetMRecExtraParameter(string adUnit, string key, string value) => Extra("max-mrec:" + adUnit, key, value);

    public void StartMRecAutoRefresh(string adUnit) => ViewOf("max-mrec:" + adUnit)?.StartAutoRefresh();

    public void ShowMRec(string adUnit) => ViewOf("max-mrec:" + adUnit)?.SetVisible(true);

    public void HideMRec(string adUnit) => ViewOf("max-mrec:" + adUnit)?.SetVisible(false);

    public void DestroyMRec(string adUnit) => Remove("max-mrec:" + adUnit);

    public void UpdateMRecPosition(string adUnit, float x, float y) =>
        ViewOf("max-mrec:" + adUnit)?.Place(Vector2.Zero, new Vector2(x, y));

    public void UpdateMRecPosition(string adUnit, MaxAdViewPosition position) =>
        ViewOf("max-mrec:" + adUnit)?.Place(TestAdViewState.AnchorOf(position), Vector2.Zero);

    private void Create(string id, string unit, TestAdViewKind kind, MaxAdEvents events, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        SimAdViewCycle view;
        lock (_lock)
        {
            // A repeated create is ignored: the first view keeps its place and no second load
            // starts here.
            if (_views.ContainsKey(id)) return;
            // Loaded and clicked events carry zero revenue; only the paid callback passes on an
            // amount.
            view = new SimAdViewCycle(_network, id, kind, anchor, offset, size,
                loaded: _ => events.RaiseLoaded(unit, Info(unit, 0)),
                failed: result => events.RaiseLoadFailed(unit, SimLoadErrors.Max(result)),
                paid: revenue => events.RaiseRevenuePaid(unit, Info(unit, revenue)),
                clicked: () => events.RaiseClicked(unit, Info(unit, 0)));
            _views[id] = view;
        }
        // Loading starts after the lock is released, so the cycle's code never runs here while
        // _lock is held.
        view.Load(collapsible: false);
    }

    private void Extra(string id, string key, string value)
    {
        // Other keys and unparsable values are dropped silently. The invariant culture makes
        // "12.5" read as 12.5 even where the decimal sign is a comma.
        if (key == "ad_refresh_seconds" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s))
            ViewOf(id)?.SetRefreshSeconds(s);
    }

    private SimAdViewCycle? ViewOf(string id)
    {
        lock (_lock) return _views.GetValueOrDefault(id);
    }

    private void Remove(string id)
    {
        SimAdViewCycle? view;
        lock (_lock)
        {
            // Taking the entry out under the lock lets only one of two concurrent destroys reach
            // Destroy, and frees the id for a later create.
            if (!_views.Remove(id, out view)) return;
        }
        view.Destroy();
    }
}
