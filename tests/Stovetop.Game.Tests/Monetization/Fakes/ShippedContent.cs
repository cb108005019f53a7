/*
 * Builds an image cache, a sprite library and a resource loader over the repository's content
 * folder and registers the last two on the host, so code under test finds the real prefabs and
 * sprites. Dispose releases the image cache, so keep the instance while its content is in use.
 */
using System.Reflection;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;

namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>The checkout's own content folder, loaded the way the program loads it, installed on a host.</summary>
public sealed class ShippedContent : IDisposable
{
    private readonly ImageCache _images;

    public ShippedContent(GameHost host, ILog log)
    {
        var folder = Folder();
        _images = new ImageCache(new ContentRoot(folder), log);
        var sprites = new SpriteLibrary(_images);
        Resources = new ContentResources(folder, EngineContent.CreateRegistry(sprites, Assembly.Load("Stovetop.Game")), log);
        host.Services.Set(sprites);
        host.Services.Set(Resources);
    }

    public ContentResources Resources { get; }

    public void Dispose() => _images.Dispose();

    private static string Folder()
    {
        // Climbs from the folder of the test binaries to the nearest one holding Stovetop.sln, so
        // the depth of the build output does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Stovetop.sln")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Stovetop.sln above " + AppContext.BaseDirectory);
    }
}
