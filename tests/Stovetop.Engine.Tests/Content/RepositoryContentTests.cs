/*
 * Runs the content validator over the repository's real content folder, with the game assembly
 * registered so that its component types resolve, and expects status 0 and a clean summary line.
 */
using System.Reflection;
using Stovetop.Engine.Content;
using Stovetop.Engine.Resources;
using Stovetop.Engine.Tests.Core;
using Xunit.Abstractions;

namespace Stovetop.Engine.Tests.Content;

/// <summary>The shipped content folder loads without a problem, as <c>--validate</c> would report it.</summary>
public class RepositoryContentTests(ITestOutputHelper log)
{
    [Fact]
    public void TheGameContentFolderValidates()
    {
        var folder = FindContentFolder();
        using var images = new ImageCache(new ContentRoot(folder), new TestLog());
        var registry = EngineContent.CreateRegistry(new SpriteLibrary(images), Assembly.Load("Stovetop.Game"));
        var output = new StringWriter();
        var status = ContentValidator.Run(new ContentResources(folder, registry, new TestLog()), output,
            new LevelOrderCheck("Scenes/GamePlay", "GameManager", "LevelName", "Levels/Level{0}"));
        log.WriteLine(output.ToString());
        Assert.True(status == 0, output.ToString());
        // Checks the last line of the report, for example "content: 42 files, 0 problems, 1 level
        // not built yet"; unbuilt levels are allowed, problems are not.
        Assert.Matches(@"^content: \d+ files, 0 problems(, \d+ levels? not built yet)?$", output.ToString().Trim().Split('\n')[^1].Trim());
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder holding Stovetop.sln, so it works at any
    /// build output depth.
    /// </summary>
    private static string FindContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Stovetop.sln")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Stovetop.sln above " + AppContext.BaseDirectory);
    }
}
