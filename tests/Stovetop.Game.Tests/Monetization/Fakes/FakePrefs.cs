/*
 * Keeps integer preferences in a dictionary that tests can fill or inspect; a write is visible at
 * once, and Save only counts its calls.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

public sealed class FakePrefs : IPackagePrefs
{
    public Dictionary<string, int> Values { get; } = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) ? v : fallback;
    public void SetInt(string key, int value) => Values[key] = value;
    public void Save() => SaveCount++;
}
