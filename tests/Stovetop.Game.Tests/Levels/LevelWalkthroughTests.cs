using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;
using Xunit.Abstractions;

namespace Stovetop.Game.Tests.Levels;

/// <summary>The first levels of the game, each won by its walkthrough through real pointer input.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private readonly RepositoryLevels _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>Every written level with a walkthrough beside it (the game scene plays resource n as logical level n).</summary>
    public static TheoryData<int> Levels() => new(Walkthrough.Discover(RepositoryLevels.FindContentFolder()));

    [Fact]
    public void TheFirstLevelsAreFoundFromTheirFiles()
    {
        Assert.Equal([1, 2, 3], Walkthrough.Discover(_content.Folder).Take(3));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheWalkthroughWinsTheLevelWellInsideItsCountdown(int level)
    {
        // Played by a player's hand, which lets go a few millimetres off the target: every seed must win.
        foreach (var seed in AutoPlayAll.DefaultSeeds) WinsWithSeed(level, seed);
    }

    private void WinsWithSeed(int level, int seed)
    {
        using var rig = new StepRig(_content.Source, level);
        rig.Host.Random = new GameRandom(seed);
        var walkthrough = Walkthrough.Load(Walkthrough.FileFor(_content.Folder, level)!);

        var result = AutoPlayer.Run(rig.Host, level, walkthrough, new AutoPlayOptions { Seed = seed });
        var said = $"seed {seed}: {result}";
        output.WriteLine(said);
        foreach (var (kind, text) in rig.Log.Lines.Where(l => l.Level.Contains("warn") || l.Level.Contains("error"))) output.WriteLine($"{kind}: {text}");

        Assert.True(result.Won, said);
        var manager = GameManager.Instance!.levelManager!;
        // A first-time player takes longer than the autoplayer; the countdown leaves them plenty of room.
        Assert.True(result.Seconds * 2.5f < manager.LevelTimeMint * 60 + manager.LevelTimeSec, said);
        Assert.Equal(3, result.Stars);
        Assert.Empty(rig.Log.At("plain-error"));
        Assert.DoesNotContain(_content.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
