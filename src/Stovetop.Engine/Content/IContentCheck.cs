namespace Stovetop.Engine.Content;

/// <summary>A check the validator runs after loading every file: rules that span files (the level order names real levels).</summary>
public interface IContentCheck
{
    void Check(ContentResources resources, ContentReport report);
}
