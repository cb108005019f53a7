using System.Collections;
using System.Globalization;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Analytics.Sdk;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;

namespace Stovetop.Game.Analytics;

/// <summary>
/// The rating prompt of the player's first level. The top star thanks the player, remembers that
/// they rated and hands over to the store's own review sheet; fewer only thank them. Whatever the
/// store does, the panel closes 1.3 s after a star is chosen. The store flow is owned by this
/// component, so keep it on an object that stays active (the panel's parent) if the flow should
/// outlive the panel: it restarts the countdown when the review sheet closes.
/// The countdown the open panel stopped always starts again once the prompt is gone: when the
/// panel closes after a rating, or, while the store's sheet is still up, when the sheet ends (well or
/// not). A rating must never leave the level's countdown stopped for the rest of the level.
/// Star buttons pass their index (0 to 4), so only the fifth star (index 4 &gt; 3) asks the store.
/// </summary>
public sealed class InAppReviewManager : Component
{
    public const string IsRatingKey = "IsRating";

    public Image[] AllStars = [];
    public Sprite? GoldStar;
    public GameObject? ThanksText;
    public GameObject? _Panel;
    public GameObject? PlayAbleBlocker;
    public Transform? NOthanksBtn;

    /// <summary>The store client of the review attempt in progress.</summary>
    [NonSerialized] public IReviewClient? _myReviewManager;

    /// <summary>The ticket of the request, kept until its one launch.</summary>
    [NonSerialized] public ReviewTicket? _myPlayReviewInfo;

    private Routine? _noThanksDelay;
    private bool _reviewRunning;
    private bool _closedAfterRating;
    private bool _timerRestarted;

    protected override void OnEnable()
    {
        _closedAfterRating = false;
        _timerRestarted = false;
        StopRoutine(_noThanksDelay);
        _noThanksDelay = StartRoutine(ShowNoThanksLater());
    }

    // The decline button grows in late so a player in a hurry does not dismiss the prompt unseen.
    public void showNoThanks() => NOthanksBtn?.ScaleTo(1f, 1f);

    /// <summary>A high-rating star: <paramref name="a"/> is the index of the last star filled.</summary>
    public void StarsClick(int a)
    {
        FillStars(a);
        StartRoutine(Rated(a, askStore: a > 3));
    }

    /// <summary>A low-rating star: the same thanks, without the store and without remembering it.</summary>
    public void ShowForlessThenThreeStart(int a)
    {
        FillStars(a);
        StartRoutine(Rated(a, askStore: false));
    }

    public void NoThanks_Click()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Ratings", "NoThanks");
        StartTimer();
        HideRateUsPanel();
    }

    /// <summary>Straight to the store's review, without stars.</summary>
    public void CallRateUs() => StartRoutine(RequestReview());

    public void HideRateUsPanel()
    {
        PlayAbleBlocker?.SetActive(false);
        _Panel?.SetActive(false);
    }

    private IEnumerator ShowNoThanksLater()
    {
        yield return new WaitForSeconds(2f);
        showNoThanks();
    }

    private void FillStars(int a)
    {
        for (var i = 0; i <= a && i < AllStars.Length; i++)
        {
            var star = AllStars[i];
            if (star == null) continue;
            star.Enabled = true;
            star.Sprite = GoldStar;
        }
    }

    private IEnumerator Rated(int a, bool askStore)
    {
        yield return new WaitForSeconds(0.5f);
        foreach (var star in AllStars)
            if (star != null) star.Enabled = false;
        ThanksText?.SetActive(true);
        if (askStore)
        {
            Host.Prefs.SetInt(IsRatingKey, 1);
            Host.Prefs.Save();
            StartRoutine(RequestReview());
        }
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Ratings", a.ToString(CultureInfo.InvariantCulture) + " Stars");
        yield return new WaitForSeconds(0.8f);
        HideRateUsPanel();
        _closedAfterRating = true;
        if (!_reviewRunning && !_timerRestarted) StartTimer();
    }

    private IEnumerator RequestReview()
    {
        _reviewRunning = true;
        try
        {
            yield return RequestAndLaunch();
        }
        finally
        {
            _reviewRunning = false;
            // The sheet outlived the panel and ended without restarting the countdown: do it now.
            if (_closedAfterRating && !_timerRestarted) StartTimer();
        }
    }

    private IEnumerator RequestAndLaunch()
    {
        var store = PackageServices.Current.StoreReview;
        if (store == null)
        {
            DebugAds.LogError(DebugTag.InAppReview, "No store to review in");
            yield break;
        }
        var client = store.CreateClient();
        _myReviewManager = client;
        var request = client.RequestReviewFlow();
        while (!request.IsDone) yield return null;
        if (request.Error != ReviewErrorCode.NoError || request.Result == null)
        {
            DebugAds.LogError(DebugTag.InAppReview, "The review could not be requested: " + request.Error);
            yield break;
        }
        _myPlayReviewInfo = request.Result;
        yield return new WaitForSeconds(0.1f);
        yield return LaunchReview(client);
    }

    private IEnumerator LaunchReview(IReviewClient client)
    {
        var ticket = _myPlayReviewInfo;
        _myPlayReviewInfo = null;
        if (ticket == null) yield break;
        var launch = client.LaunchReviewFlow(ticket);
        while (!launch.IsDone) yield return null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            DebugAds.LogError(DebugTag.InAppReview, "The review could not be shown: " + launch.Error);
            yield break;
        }
        StartTimer();
        HideRateUsPanel();
    }

    private void StartTimer()
    {
        _timerRestarted = true;
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.GameTimer?.StartTimer();
    }
}
