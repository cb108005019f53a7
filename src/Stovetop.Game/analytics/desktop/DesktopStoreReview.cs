using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>
/// The store's in-app review on the desktop. A request answers at once with a ticket (there is no
/// store round trip to wait for); a launch hands the ticket to whatever shows the review sheet
/// (<see cref="LaunchRequested"/>, the window's dialog) and is done when the sheet closes. With no
/// sheet to show, a launch ends at once, as the real store does when it decides not to ask.
/// <see cref="Failure"/> makes one step fail, to try the game's side of it.
/// </summary>
public sealed class DesktopStoreReview : IStoreReviewService
{
    private int _tickets;

    public DesktopStoreReview(ReviewFailure failure = ReviewFailure.None) => Failure = failure;

    public ReviewFailure Failure { get; set; }

    /// <summary>Raised on the thread that launches (the main thread) when the review sheet should show.</summary>
    public event Action<ReviewLaunch>? LaunchRequested;

    /// <summary>Launches that reached the sheet (or would have, with none attached).</summary>
    public int Launches { get; private set; }

    public IReviewClient CreateClient() => new Client(this);

    private sealed class Client(DesktopStoreReview store) : IReviewClient
    {
        public ReviewOperation<ReviewTicket> RequestReviewFlow()
        {
            var op = new ReviewOperation<ReviewTicket>();
            switch (store.Failure)
            {
                case ReviewFailure.NoStore: op.Fail(ReviewErrorCode.PlayStoreNotFound); break;
                case ReviewFailure.RequestFails: op.Fail(ReviewErrorCode.ErrorRequestingFlow); break;
                default: op.Complete(new ReviewTicket(Interlocked.Increment(ref store._tickets))); break;
            }
            return op;
        }

        public ReviewOperation<bool> LaunchReviewFlow(ReviewTicket ticket)
        {
            var op = new ReviewOperation<bool>();
            if (store.Failure == ReviewFailure.NoStore) op.Fail(ReviewErrorCode.PlayStoreNotFound);
            else if (ticket == null || !ticket.TryUse()) op.Fail(ReviewErrorCode.InvalidRequest);
            else if (store.Failure == ReviewFailure.LaunchFails) op.Fail(ReviewErrorCode.ErrorLaunchingFlow);
            else
            {
                store.Launches++;
                var sheet = store.LaunchRequested;
                if (sheet == null) op.Complete(true);
                else sheet(new ReviewLaunch(ticket, op));
            }
            return op;
        }
    }
}
