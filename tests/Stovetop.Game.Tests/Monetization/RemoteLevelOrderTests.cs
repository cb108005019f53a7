/*
 * Checks when a level order from the remote settings is copied over the scene's array and when
 * that array is left as it was. Each test hands a clone of the 25-entry scene order to
 * RemoteLevelOrder.TryApply together with the Exists check, then compares the clone with the
 * expected order. The refusal test also reads the warning out of the log held by PackageScope.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class RemoteLevelOrderTests : IDisposable
{
    private static readonly int[] Scene = Enumerable.Range(1, 25).ToArray();
    private readonly PackageScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static bool Exists(int n) => n is >= 1 and <= 25;

    [Fact]
    public void A_whole_order_replaces_the_scenes()
    {
        var order = (int[])Scene.Clone();
        // Reversed, with one entry more than the scene needs: the extra one is not used.
        var remote = new AdsRemoteSettings { level = Scene.Reverse().Append(7).ToArray() };

        Assert.True(RemoteLevelOrder.TryApply(remote, order, Exists));

        Assert.Equal(remote.level[..25], order);
    }

    [Theory]
    [InlineData(24, 0, "it names 24 levels, 25 are needed")]
    [InlineData(25, 40, "entry 8 names level 40, which is not a level of the game")]
    [InlineData(25, -1, "entry 8 names level -1, which is not a level of the game")]
    public void A_short_order_or_one_naming_a_missing_level_keeps_the_scenes_and_says_why(int length, int bad, string reason)
    {
        var order = (int[])Scene.Clone();
        var level = new AdsRemoteSettings().level[..length];
        // Index 7 is the eighth entry, and the message counts from one, hence "entry 8". A bad of
        // 0 leaves the entries alone, so that case fails on its length only. The range above made
        // a new array, so this write stays in the test.
        if (bad != 0) level[7] = bad;

        Assert.False(RemoteLevelOrder.TryApply(new AdsRemoteSettings { level = level }, order, Exists));

        Assert.Equal(Scene, order);
        Assert.Contains($"[Firebase] Remote level order not used: {reason}; keeping the scene's order", _scope.Log.At("warn"));
    }
}
