using System.Reflection;

namespace Stovetop.Engine.Content;

/// <summary>
/// The registry a run of the game loads content with, in one place so that the program, <c>--validate</c>
/// and the tests that check the shipped <c>content/</c> folder all read files the same way.
/// </summary>
public static class EngineContent
{
    /// <summary>The engine's classes and asset kinds, and the component classes of <paramref name="gameAssemblies"/>.</summary>
    public static ContentRegistry CreateRegistry(params Assembly[] gameAssemblies)
    {
        var registry = new ContentRegistry();
        foreach (var assembly in gameAssemblies) registry.AddAssembly(assembly);
        return registry;
    }
}
