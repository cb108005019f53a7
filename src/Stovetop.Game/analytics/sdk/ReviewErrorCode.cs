namespace Stovetop.Game.Analytics.Sdk;

/// <summary>How a store review request or launch ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    PlayStoreNotFound = 1,
    ErrorRequestingFlow = 2,
    ErrorLaunchingFlow = 3,

    /// <summary>The launch was given no ticket, or one that was used already.</summary>
    InvalidRequest = 4,
}
