namespace Stovetop.Engine.Content;

/// <summary>The scenes the program loads by name must exist as files ("Scenes/GamePlay" is Scenes/GamePlay.yaml).</summary>
public sealed class RequiredScenesCheck(params string[] scenePaths) : IContentCheck
{
    public void Check(ContentResources resources, ContentReport report)
    {
        var scenes = resources.Registry.AssetTypeFor(typeof(ContentScene))!;
        foreach (var path in scenePaths)
            if (resources.FindFile(path, scenes, out _) == null)
                report.Add(path + scenes.Extensions[0], 0, "",
                    $"missing scene: the game loads '{TreeLoad.BaseName(path)}', and there is no such file");
    }
}
