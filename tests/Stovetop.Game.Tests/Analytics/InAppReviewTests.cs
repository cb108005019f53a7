/*
 * Drives InAppReviewManager through a hand-built rating panel, with DesktopStoreReview as the
 * store and a host stepped frame by frame. A star click fills stars, then shows the thanks text,
 * may store the rating and launch the store, and finally closes the panel and restarts the
 * countdown. Tests step to just before and just after a moment to pin its timing. The fake timer
 * writes to a shared timeline, so counting Timer.Start shows whether the countdown restarted, and
 * how often.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Analytics.Fakes;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Analytics;

/// <summary>The rating panel of the first level over the simulated store review, stepped at 1/60 s.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class InAppReviewTests : IDisposable
{
    private const float Frame = 1f / 60;
    private readonly DesktopStoreReview _store = new();
    private readonly PackageScope _scope;
    private readonly Timeline _timeline = new();
    private readonly FakeTimer _timer;
    private readonly Sprite _gold = new("sprites/ui/rating_star_full.svg", 1.5f, 1.5f, new Vector2(0.5f));
    private readonly InAppReviewManager _review;
    private readonly GameObject _panel;
    private readonly GameObject _blocker;
    private readonly GameObject _thanks;

    public InAppReviewTests()
    {
        // The store must be in the services from the start; its field initialiser has already run
        // by the time this constructor body does.
        _scope = new PackageScope(s => s with { StoreReview = _store });
        // Read through a lambda so that timeline entries carry the host time of the moment they
        // are made, not the time at construction.
        _timeline.Clock = () => _scope.Host.Time.Time;
        _timer = new FakeTimer(_timeline);
        ServiceLocator.Register(new TimerOnlyServices(_timer));
        var host = _scope.Host;
        // The manager sits on the panel's parent, so the store flow outlives the panel.
        var rateUs = host.CreateObject("RateUs");
        _blocker = host.CreateObject("PlayAbleBlocker");
        _panel = host.CreateObject("Panel", rateUs.Transform);
        _thanks = host.CreateObject("Thanks", _panel.Transform);
        _thanks.SetActive(false);
        var noThanks = host.CreateObject("NoThanks", _panel.Transform);
        noThanks.Transform.LocalScale = Vector3.Zero;
        var stars = Enumerable.Range(0, 5).Select(i => host.CreateObject("Star" + i, _panel.Transform).AddComponent<Image>()).ToArray();
        // Stars begin disabled, so one that is enabled later was filled by the click under test.
        foreach (var star in stars) star.Enabled = false;
        _review = rateUs.AddComponent<InAppReviewManager>();
        // The references are filled in after AddComponent but before the first host step, so the
        // manager must not depend on them while it is being added.
        _review.AllStars = stars;
        _review.GoldStar = _gold;
        _review.ThanksText = _thanks;
        _review._Panel = _panel;
        _review.PlayAbleBlocker = _blocker;
        _review.NOthanksBtn = noThanks.Transform;
    }

    public void Dispose() => _scope.Dispose();

    private void Seconds(float s)
    {
        // The small tolerance absorbs float error in the running sum. For 0.1 s, six frames may
        // add up to slightly under 0.1, and without the tolerance a seventh would run.
        for (var t = 0f; t < s - 1e-4f; t += Frame) _scope.Host.Step(Frame);
    }

    private int StoredRating => _scope.Prefs.GetInt(InAppReviewManager.IsRatingKey);

    /// <summary>
    /// The star index counts from 0, so 4 means all five stars and 3 means four. Only index 4
    /// through StarsClick stores a rating and opens the store; the same index through the other
    /// handler does neither.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 1, 1)]
    [InlineData(true, 3, 0, 0)]
    [InlineData(false, 4, 0, 0)]
    [InlineData(false, 1, 0, 0)]
    public void A_star_fills_up_to_its_index_and_only_a_high_rating_above_three_goes_to_the_store(
        bool highRatingButton, int a, int rating, int launches)
    {
        if (highRatingButton) _review.StarsClick(a);
        else _review.ShowForlessThenThreeStart(a);

        var filled = _review.AllStars.Select(s => s.Enabled && s.Sprite == _gold).ToArray();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i <= a), filled);
        // The thanks text is due about half a second after the click: absent at 0.45 s, present at
        // 0.55 s. The store launch is checked at 0.75 s.
        Seconds(0.45f);
        Assert.False(_thanks.ActiveSelf);

        Seconds(0.1f);
        Assert.True(_thanks.ActiveSelf);
        Assert.All(_review.AllStars, s => Assert.False(s.Enabled));
        Assert.Equal(rating, StoredRating);
        Assert.Equal(("Extras", $"{{\"Ratings\":\"{a} Stars\"}}"), Assert.Single(_scope.Analytics.Custom));
        Seconds(0.2f);
        Assert.Equal(launches, _store.Launches);
        Seconds(1f);
        Assert.Equal(1, _timeline.Count("Timer.Start"));
    }

    [Theory]
    [InlineData(ReviewFailure.NoStore)]
    [InlineData(ReviewFailure.RequestFails)]
    [InlineData(ReviewFailure.LaunchFails)]
    public void When_the_store_fails_the_panel_still_closes_1_3_seconds_after_the_star_and_the_rating_stays(ReviewFailure failure)
    {
        _store.Failure = failure;

        _review.StarsClick(4);
        // Brackets the closing time: the panel is still open at 1.25 s and gone at 1.35 s,
        // whichever store step fails.
        Seconds(1.25f);
        Assert.True(_panel.ActiveSelf);
        Seconds(0.1f);

        Assert.False(_panel.ActiveSelf);
        Assert.False(_blocker.ActiveSelf);
        Assert.Equal(1, StoredRating);
        // The prompt is gone, so the countdown it stopped runs again.
        Assert.Equal(1, _timeline.Count("Timer.Start"));
        // A failed flow must not leave review info behind, and it logs exactly one error.
        Assert.Null(_review._myPlayReviewInfo);
        Assert.Single(_scope.Log.At("error"), l => l.StartsWith("[InAppReview] ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_countdown_restarts_only_when_the_review_sheet_closes_and_the_ticket_is_used_once()
    {
        // With a dialog attached, the review stays open until the player submits, which separates
        // the panel closing from the flow ending.
        var sheet = _scope.Host.CreateObject("Sheet").AddComponent<StoreReviewDialog>();
        sheet.Attach(_store);

        _review.StarsClick(4);
        Seconds(0.7f);
        Assert.True(sheet.IsOpen);
        // The info is already cleared while the sheet is open, so it cannot be launched a second
        // time from the manager.
        Assert.Null(_review._myPlayReviewInfo);
        Seconds(2f);
        Assert.False(_panel.ActiveSelf);
        // The panel has closed by 2.7 s, yet the countdown waits, because the game is still
        // covered by the sheet.
        Assert.Equal(0, _timeline.Count("Timer.Start"));

        sheet.PickStars(5);
        sheet.Submit();
        Seconds(0.1f);

        Assert.Equal(1, _timeline.Count("Timer.Start"));
        Assert.Equal(1, _store.Launches);
        var reused = _review._myReviewManager!.LaunchReviewFlow(sheet.Launch!.Ticket);
        Assert.Equal(Stovetop.Game.Analytics.Sdk.ReviewErrorCode.InvalidRequest, reused.Error);
    }

    [Fact]
    public void The_decline_button_grows_in_two_seconds_after_opening_but_works_before_it_has()
    {
        var noThanks = _review.NOthanksBtn!;
        Seconds(1.9f);
        Assert.Equal(Vector3.Zero, noThanks.LocalScale);

        _review.NoThanks_Click();

        Assert.False(_panel.ActiveSelf);
        Assert.False(_blocker.ActiveSelf);
        Assert.Equal(1, _timeline.Count("Timer.Start"));
        Assert.Equal(("Extras", "{\"Ratings\":\"NoThanks\"}"), Assert.Single(_scope.Analytics.Custom));
        Assert.Equal(0, StoredRating);
        // This brings the total to 3.2 s. The button reaches full size even though its parent
        // panel was switched off at 1.9 s, so the growth does not depend on the panel being
        // active.
        Seconds(1.3f);
        Assert.Equal(Vector3.One, noThanks.LocalScale);
    }

    [Fact]
    public void Rate_us_goes_straight_to_the_store_without_stars_events_or_the_stored_rating()
    {
        _review.CallRateUs();
        Seconds(0.2f);

        Assert.Equal(1, _store.Launches);
        Assert.Equal(1, _timeline.Count("Timer.Start"));
        Assert.Empty(_scope.Analytics.Custom);
        Assert.Equal(0, StoredRating);
        Assert.False(_panel.ActiveSelf);
    }
}
