using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>How a simulated ad load ended.</summary>
public enum SimLoadResult
{
    Filled,
    NoFill,

    /// <summary>The machine had no network: the request never reached the ad server.</summary>
    Offline,
}

/// <summary>The errors each network reports for a load that brought nothing, in its own codes.</summary>
public static class SimLoadErrors
{
    public static MaxErrorInfo Max(SimLoadResult result) =>
        result == SimLoadResult.Offline ? new MaxErrorInfo(-1009, "No network") : new MaxErrorInfo(204, "No Fill");

    public static AdmobError Admob(SimLoadResult result) =>
        result == SimLoadResult.Offline ? new AdmobError(2, "Network error") : new AdmobError(3, "No fill");
}
