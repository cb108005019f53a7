namespace Stovetop.Game.Monetization;

/// <summary>
/// Takes the remote level order into the scene's order only when it is whole: at least as many
/// entries as the scene has levels, each naming a level of the game. Anything less keeps
/// the scene's order (and says why), so a bad remote record can never stop the game from starting.
/// </summary>
public static class RemoteLevelOrder
{
    /// <param name="isLevel">Whether a number names a level of the game.</param>
    public static bool TryApply(AdsRemoteSettings remote, int[] sceneOrder, Func<int, bool> isLevel)
    {
        var reason = Check(remote.level, sceneOrder.Length, isLevel);
        if (reason != null)
        {
            DebugAds.LogWarning(DebugTag.Firebase, $"Remote level order not used: {reason}; keeping the scene's order");
            return false;
        }
        Array.Copy(remote.level, sceneOrder, sceneOrder.Length);
        return true;
    }

    private static string? Check(int[]? order, int needed, Func<int, bool> isLevel)
    {
        if (order == null) return "it is missing";
        if (order.Length < needed) return $"it names {order.Length} levels, {needed} are needed";
        for (var i = 0; i < needed; i++)
            if (!isLevel(order[i]))
                return $"entry {i + 1} names level {order[i]}, which is not a level of the game";
        return null;
    }
}
