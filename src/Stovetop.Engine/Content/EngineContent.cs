using System.Reflection;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Content;

/// <summary>
/// The registry a run of the game loads content with, in one place so that the program, <c>--validate</c>
/// and the tests that check the shipped <c>content/</c> folder all read files the same way.
/// </summary>
public static class EngineContent
{
    public static readonly string[] SoundExtensions = [".wav", ".ogg"];

    public static readonly string[] PictureExtensions = [".svg", ".png"];

    /// <summary>
    /// The engine's classes and asset kinds, and the component classes of <paramref name="gameAssemblies"/>.
    /// Sprites come from <paramref name="sprites"/>, the library the renderer draws from, so that a sprite
    /// named in a file and one asked for by code are the same object; without it no file can name a sprite.
    /// </summary>
    public static ContentRegistry CreateRegistry(SpriteLibrary? sprites, params Assembly[] gameAssemblies)
    {
        var registry = new ContentRegistry();
        foreach (var assembly in gameAssemblies) registry.AddAssembly(assembly);
        registry.RegisterAsset(SoundExtensions, LoadSound);
        if (sprites != null)
        {
            registry.RegisterAsset(PictureExtensions, request => LoadSprite(sprites, request));
            registry.BeforeBinding = sprites.Images.ReadAhead;
        }
        AnimationContent.Register(registry);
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

    /// <summary>A picture the library can size; one it cannot read is a problem here, not a placeholder in a level.</summary>
    private static Sprite? LoadSprite(SpriteLibrary sprites, AssetRequest request)
    {
        if (sprites.Images.IsReadable(sprites.Images.Intern(request.File))) return sprites.Get(request.File);
        request.Problem(0, "", "not a picture the game can draw (see the log for why)");
        return null;
    }
}
