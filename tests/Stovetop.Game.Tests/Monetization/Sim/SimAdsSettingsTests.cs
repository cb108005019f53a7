/*
 * Checks how the simulated ad networks get their settings, and that the content files they belong
 * to load. The loading tests go through a registry that knows the game's components and demand a
 * report with no problems. The settings tests layer YAML over earlier values, through Load with a
 * data directory or through Apply with text, and collect complaints in _warnings. A key that can't
 * be used costs one warning and leaves its value as it was.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization.Sim;

/// <summary>ads.yaml: the shipped content file, and a data-directory copy changing it key by key.</summary>
public sealed class SimAdsSettingsTests
{
    private readonly List<string> _warnings = new();

    private static ContentResources ShippedContent()
    {
        // Starts from the test binaries' directory to find the source tree, so what is loaded are
        // the files of the checkout.
        var checkout = ContentRoot.FindSourceTree(AppContext.BaseDirectory)
                       ?? throw new InvalidOperationException("the tests run from a checkout");
        var log = new MemoryLog();
        var sprites = new SpriteLibrary(new ImageCache(new ContentRoot(checkout), log));
        // The AdsManager assembly has to be named here so that the registry can resolve the game's
        // own component types in the prefab and the scene.
        var registry = EngineContent.CreateRegistry(sprites, typeof(AdsManager).Assembly);
        return new ContentResources(checkout, registry, log);
    }

    [Theory]
    [InlineData(SimAdsSettingsFile.ContentPath)]
    [InlineData("Prefabs/AdsManager")]
    public void The_shipped_files_load_without_problems(string path)
    {
        var content = ShippedContent();

        var tree = content.TryLoad<Stovetop.Engine.Core.GameObject>(path, out var report);

        Assert.False(report.HasProblems, string.Join("\n", report.Problems));
        Assert.NotNull(tree);
    }

    [Fact]
    public void The_splash_scene_carries_the_ads_manager()
    {
        var scene = ShippedContent().TryLoad<ContentScene>("Scenes/Splash", out var report);

        Assert.False(report.HasProblems, string.Join("\n", report.Problems));
        Assert.Contains(scene!.Roots, r => r.GetComponent<AdsManager>() != null);
    }

    [Fact]
    public void The_shipped_settings_are_the_ones_the_networks_get_and_a_data_directory_copy_changes_only_its_keys()
    {
        using var data = new TempDirectory();
        File.WriteAllText(Path.Combine(data.Path, SimAdsSettingsFile.FileName), """
            Seed: 12
            Max:
              FillRate: 0
              InterstitialSeconds: 2.5
            Admob:
              Collapsible: false
            """);

        var settings = SimAdsSettingsFile.Load(ShippedContent().Directory, data.Path, _warnings.Add);

        Assert.Empty(_warnings);
        Assert.Equal(12, settings.Seed);
        Assert.Equal(0f, settings.Max.FillRate);
        Assert.Equal(2.5f, settings.Max.InterstitialSeconds);
        // LoadSeconds, the AdMob fill rate and the network name are not in the copy above. Their
        // values show that giving some keys of a section does not reset the others in it.
        Assert.Equal(1.5f, settings.Max.LoadSeconds);
        Assert.False(settings.Admob.Collapsible);
        Assert.Equal(0.8f, settings.Admob.FillRate);
        Assert.Equal("Google AdMob", settings.Admob.NetworkName);
    }

    [Fact]
    public void Keys_and_values_that_cannot_be_used_are_reported_and_the_earlier_value_stays()
    {
        var before = SimAdsSettings.Default;

        // Four of the five entries are refused: a word for a number, Fillrate (keys are
        // case-sensitive), a number where the Admob section belongs, and the unknown Sead. Tablet
        // sits among them and is still applied, so one bad key does not discard its section.
        var after = SimAdsSettingsFile.Apply("""
            Max:
              FillRate: lots
              Fillrate: 0.5
              Tablet: true
            Admob: 3
            Sead: 1
            """, before, _warnings.Add);

        Assert.Equal(before.Max.FillRate, after.Max.FillRate);
        Assert.True(after.Max.Tablet);
        // The settings passed in must stay untouched: Apply returns a changed copy.
        Assert.False(before.Max.Tablet);
        Assert.Equal(4, _warnings.Count);
        Assert.Contains(_warnings, w => w.Contains("Max.FillRate expects a number", StringComparison.Ordinal));
        Assert.Contains(_warnings, w => w.Contains("no setting 'Fillrate'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("not YAML", "Max: [unclosed")]
    [InlineData("nested 100,000 deep", null)]
    public void A_file_that_is_not_YAML_changes_nothing(string what, string? yaml)
    {
        var before = SimAdsSettings.Default;

        // Attribute arguments must be constants, so null marks the nested case and its text is
        // built here.
        var after = SimAdsSettingsFile.Apply(yaml ?? "Max:\n  FillRate: " + new string('[', 100_000), before, _warnings.Add);

        // Same, not Equal: a file that can't be parsed gives back the very object passed in, with
        // one warning for the whole file.
        Assert.Same(before, after);
        Assert.True(_warnings.Count == 1, what);
    }
}
