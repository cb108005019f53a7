using Stovetop.Engine.Content;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

/// <summary>The registry and content folders the content tests load from.</summary>
internal static class TestContent
{
    public static ContentRegistry Registry()
    {
        var registry = EngineContent.CreateRegistry(null, typeof(TestContent).Assembly);
        registry.RegisterAsset<Recipe>([".recipe"], request =>
        {
            var text = File.ReadAllText(request.FullPath).Trim();
            if (text.StartsWith("broken", StringComparison.Ordinal)) request.Problem(1, "", "the recipe is broken");
            return new Recipe(request.File, text);
        });
        registry.AddShorthand(new ComponentShorthand("tag", "FixtureTag", "text", new Dictionary<string, string> { ["label"] = "text" }));
        // The desktop's sprite library sizes sprites from their files; the tests only need one per path.
        registry.RegisterAsset<Sprite>([".svg", ".png"], request => new Sprite(request.File, 0.9f, 1.4f));
        registry.AddTransformShorthand(new TransformShorthand("box", typeof(FixtureRect), ["Anchor", "Size"]));
        return registry;
    }

    /// <summary>A fixture content folder copied beside the tests: "Good" or "Broken".</summary>
    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "Content", "Fixtures", name);

    public static ContentResources Resources(string folder, TestLog? log = null) => new(Folder(folder), Registry(), log ?? new TestLog());
}
