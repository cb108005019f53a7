using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Levels;

/// <summary>What a player sees while the first levels are played by their walkthroughs.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelScreenTests : IDisposable
{
    private readonly RepositoryLevels _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoTwoHintHandsSweepAtOnce(int level)
    {
        var together = new List<string>();
        var seen = new HashSet<string>();
        Play(level, root =>
        {
            var showing = root.GetComponentsInChildren<HintManager>().Where(h => h.IsActiveAndEnabled).ToList();
            foreach (var h in showing) seen.Add(h.GameObject.Transform.Parent!.GameObject.Name);
            if (showing.Count > 1) together.Add(string.Join(" + ", showing.Select(h => h.GameObject.Transform.Parent!.GameObject.Name)));
        });
        Assert.True(seen.Count >= 3, $"only these hints showed: {string.Join(", ", seen)}");
        Assert.Empty(together.Distinct());
    }

    [Fact]
    public void TheServedLunchBoxShowsTheFruitThePlayerPicked()
    {
        // The walkthrough picks the orange.
        GameObject? served = null;
        Play(2, _ => served ??= GameManager.Instance!.levelManager!.BgAnimatedChr);
        var box = served!.Transform.Find("Box")!;
        var shown = new[] { "Apple", "Banana", "Orange" }
            .Where(f => box.Find(f)?.GameObject.GetComponent<SpriteRenderer>() is { Enabled: true })
            .ToList();
        Assert.Equal(["Orange"], shown);
    }

    private void Play(int level, Action<GameObject> eachFrame)
    {
        using var rig = new StepRig(_content.Source, level);
        var walkthrough = Walkthrough.Load(Walkthrough.FileFor(_content.Folder, level)!);
        var driver = AutoPlayer.Attach(rig.Host, level, walkthrough, new AutoPlayOptions());
        for (var frame = 0; !driver.IsDone && frame < 60 * 300; frame++)
        {
            rig.Host.Step(1f / 60f);
            if (GameManager.Instance?.levelManager is { } manager) eachFrame(manager.GameObject);
        }
        Assert.True(driver.Result is { Won: true }, driver.Result?.ToString() ?? "the walkthrough did not finish");
    }
}
