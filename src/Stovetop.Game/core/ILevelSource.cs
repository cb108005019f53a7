using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>Where level resources come from by path ("Levels/Level5"): detached templates, never live.</summary>
public interface ILevelSource
{
    /// <summary>Whether a resource exists at <paramref name="path"/> (it may still fail to load).</summary>
    bool Exists(string path);

    /// <summary>The template, or null with <paramref name="problem"/> saying why.</summary>
    GameObject? Load(string path, out string problem);
}
