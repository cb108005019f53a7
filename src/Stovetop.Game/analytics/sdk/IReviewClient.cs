namespace Stovetop.Game.Analytics.Sdk;

/// <summary>One conversation with the store's in-app review: ask for a ticket, then launch with it.</summary>
public interface IReviewClient
{
    ReviewOperation<ReviewTicket> RequestReviewFlow();

    /// <summary>Shows the store's review sheet; done when the player leaves it (the store never says how they rated).</summary>
    ReviewOperation<bool> LaunchReviewFlow(ReviewTicket ticket);
}
