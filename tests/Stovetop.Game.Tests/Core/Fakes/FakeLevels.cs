/*
 * Serves level templates from memory under the paths that LevelLoad.PathOf gives, so tests can add
 * or remove levels without files.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>Level templates by path, built in code; remembers which paths were loaded.</summary>
public sealed class FakeLevels : ILevelSource
{
    private readonly Dictionary<string, GameObject> _templates = new();

    public List<string> Loaded { get; } = new();

    public void Add(int resource, GameObject template) => _templates[LevelLoad.PathOf(resource)] = template;

    public void Remove(int resource) => _templates.Remove(LevelLoad.PathOf(resource));

    public bool Exists(string path) => _templates.ContainsKey(path);

    public GameObject? Load(string path, out string problem)
    {
        // Noted before the lookup, so failed loads are listed too. The stored template itself is
        // returned, or null with a problem text.
        Loaded.Add(path);
        problem = _templates.ContainsKey(path) ? "" : $"there is no '{path}'";
        return _templates.GetValueOrDefault(path);
    }
}
