using System.Reflection;
using Stovetop.Engine.Audio;

namespace Stovetop.Engine.Content;

/// <summary>
/// The registry a run of the game loads content with, in one place so that the program, <c>--validate</c>
/// and the tests that check the shipped <c>content/</c> folder all read files the same way.
/// </summary>
public static class EngineContent
{
    public static readonly string[] SoundExtensions = [".wav", ".ogg"];

    /// <summary>The engine's classes and asset kinds, and the component classes of <paramref name="gameAssemblies"/>.</summary>
    public static ContentRegistry CreateRegistry(params Assembly[] gameAssemblies)
    {
        var registry = new ContentRegistry();
        foreach (var assembly in gameAssemblies) registry.AddAssembly(assembly);
        registry.RegisterAsset(SoundExtensions, LoadSound);
        return registry;
    }

    /// <summary>A sound is its file and its length from the header; the backend loads the samples on first play.</summary>
    private static AudioClip? LoadSound(AssetRequest request)
    {
        try
        {
            return AudioClip.FromFile(request.FullPath, request.File);
        }
        catch (InvalidDataException e)
        {
            request.Problem(0, "", $"not a sound the game can play: {e.Message}");
            return null;
        }
    }
}
