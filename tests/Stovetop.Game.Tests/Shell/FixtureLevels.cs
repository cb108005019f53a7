using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// The shipped levels, with the tap fixture (Levels/Level0) standing in at the level resources given,
/// so the shell can be played on levels that are not written yet.
/// </summary>
public sealed class FixtureLevels(ContentResources resources, params int[] standIns) : ILevelSource
{
    public const string FixturePath = "Levels/Level0";

    private readonly ContentLevelSource _content = new(resources);

    public bool Exists(string path) => StandsIn(path) || _content.Exists(path);

    public GameObject? Load(string path, out string problem) => _content.Load(StandsIn(path) ? FixturePath : path, out problem);

    private bool StandsIn(string path) => standIns.Any(n => LevelLoad.PathOf(n) == path);
}
