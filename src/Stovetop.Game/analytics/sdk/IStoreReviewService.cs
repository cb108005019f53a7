namespace Stovetop.Game.Analytics.Sdk;

/// <summary>The store's in-app review service; each review attempt makes a client of its own.</summary>
public interface IStoreReviewService
{
    IReviewClient CreateClient();
}
