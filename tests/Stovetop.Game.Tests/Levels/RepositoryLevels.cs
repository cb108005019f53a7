/*
 * Finds the repository's content folder and builds the image cache, component registry, resources
 * and level source on top of it, in that order because each needs the one before. The object owns
 * the image cache, so it must outlive any rig that plays its levels.
 */
using System.Reflection;
using Stovetop.Engine.Content;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Levels;

/// <summary>The shipped content folder, loaded the way the program loads it.</summary>
public sealed class RepositoryLevels : IDisposable
{
    private readonly ImageCache _images;

    public RepositoryLevels()
    {
        Folder = FindContentFolder();
        _images = new ImageCache(new ContentRoot(Folder), Log);
        var registry = EngineContent.CreateRegistry(new SpriteLibrary(_images), typeof(GameManager).Assembly);
        Resources = new ContentResources(Folder, registry, Log);
        Source = new ContentLevelSource(Resources);
    }

    public string Folder { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so the log is ready when the
    /// constructor hands it on.
    /// </summary>
    public MemoryLog Log { get; } = new();

    public ContentResources Resources { get; }

    public ILevelSource Source { get; }

    public void Dispose() => _images.Dispose();

    public static string FindContentFolder()
    {
        // Climbs from the test binaries' folder to the first parent holding the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Stovetop.sln")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Stovetop.sln above " + AppContext.BaseDirectory);
    }
}
