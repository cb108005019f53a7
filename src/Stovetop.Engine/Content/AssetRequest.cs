namespace Stovetop.Engine.Content;

/// <summary>
/// What an asset loader gets: the content file (with its extension, as problems name it), the full file
/// name on disk, the report to add its problems to (with this file and a line), and the resources, for
/// the assets this one refers to (a controller's clips, a clip's sprites). Those nested loads are
/// remembered, so that editing a clip also reloads the controllers and levels that use it.
/// </summary>
public sealed record AssetRequest(string File, string FullPath, ContentReport Report, ContentResources Resources)
{
    /// <summary>The file's name without folder or extension ("Idle" for "Animations/Chef/Idle.clip.yaml").</summary>
    public string Name
    {
        get
        {
            var name = Path.GetFileName(File);
            var dot = name.IndexOf('.');
            return dot > 0 ? name[..dot] : name;
        }
    }

    public void Problem(int line, string field, string message) => Report.Add(File, line, field, message);
}
