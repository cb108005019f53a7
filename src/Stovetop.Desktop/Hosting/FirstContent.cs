using Stovetop.Desktop.CommandLine;
using Stovetop.Engine.Content;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// The content files the first scene is built from, read before the scene is asked for: the splash, or the
/// game scene and its level with <c>--level N</c>. Run on a worker while the window opens; whoever reads
/// the resources afterwards waits for it first. It also answers whether the level asked for is built.
/// </summary>
internal static class FirstContent
{
    /// <summary>Reads the files; with <c>--level N</c> returns why that level cannot be opened, if it cannot.</summary>
    public static string? Read(ContentResources resources, LaunchOptions options)
    {
        try
        {
            if (options.Level is { } level) return LevelLaunch.ReadAhead(resources, level);
            if (!options.RenderCheck && options.Example == null) GameScenes.ReadAhead(resources);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a head start: the scene's own load meets the same fault and reports it where it belongs.
        }
        return null;
    }
}
