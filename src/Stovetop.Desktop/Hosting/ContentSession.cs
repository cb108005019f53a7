using System.Reflection;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// The program's side of the content: the resources the game loads its scenes, levels and prefabs
/// through, <c>--validate</c>, and <c>--watch</c>.
/// </summary>
internal static class ContentSession
{
    public static ContentResources CreateResources(ContentRoot content, SpriteLibrary sprites, ILog log) =>
        new(content.Directory, EngineContent.CreateRegistry(sprites, Assembly.Load("Stovetop.Game")), log);

    /// <summary>
    /// Loads every content file and prints its problems, then the game's checks across files (scenes,
    /// the level order, walkthroughs, clips beside their objects) and its per-level notes; the exit
    /// status is non-zero on any problem.
    /// </summary>
    public static int Validate(ContentRoot content, ILog log)
    {
        using var images = new ImageCache(content, log);
        return ContentValidator.Run(CreateResources(content, new SpriteLibrary(images), log), Console.Out,
            Stovetop.Game.Core.GameContentChecks.Create());
    }

    /// <summary>
    /// Reloads edited files into the running window and restarts the current level. Watches the source
    /// tree's content when running from a checkout (the build's copy beside the program is not what an
    /// author edits); edits there reach the game because the resources read the same folder.
    /// </summary>
    public static ContentWatcher Watch(GameHost host, ContentResources resources, ImageCache images)
    {
        var watcher = new ContentWatcher(resources.Directory, resources.Registry);
        watcher.Changed += file =>
        {
            if (EngineContent.PictureExtensions.Any(e => file.EndsWith(e, StringComparison.OrdinalIgnoreCase))) images.Reload(file);
        };
        _ = new ContentHotReload(host, resources, watcher);
        watcher.AttachTo(host);
        watcher.Start();
        host.Log.Info($"watching {resources.Directory} for content edits");
        return watcher;
    }
}
