using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>A rule the validator applies to each level of the level order that loads, once per level file.</summary>
public interface ILevelCheck
{
    /// <param name="logical">The first logical level (1-based) that plays this file.</param>
    /// <param name="file">The level's content file ("Levels/Level1.yaml").</param>
    /// <param name="level">The loaded template.</param>
    void Check(int logical, string file, GameObject level, ContentResources resources, ContentReport report);

    /// <summary>After the last level: rules over all of them together.</summary>
    void Done(ContentResources resources, ContentReport report)
    {
    }
}
