namespace Stovetop.Game.Analytics.Sdk;

/// <summary>The attribution service: progress events, ad revenue and partner-sharing consent.</summary>
public interface IAttributionService
{
    void InitSdk(AdjustConfig config);

    void TrackEvent(AdjustEvent adjustEvent);

    void TrackAdRevenue(AdjustAdRevenue adRevenue);

    void TrackThirdPartySharing(AdjustThirdPartySharing sharing);
}
