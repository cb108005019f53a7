/*
 * Tells how the latest fetch stands: succeeded, failed or still pending.
 */
namespace Stovetop.Game.Monetization.Sdk;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
