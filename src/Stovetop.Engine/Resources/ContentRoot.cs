namespace Stovetop.Engine.Resources;

/// <summary>
/// The game's <c>content/</c> folder, and the one place where a content path ("sprites/common/bowl.svg",
/// "Levels/Level5.yaml") becomes a file name. Paths always use '/', are relative to the root and may not
/// climb out of it.
/// </summary>
public sealed class ContentRoot
{
    public const string FolderName = "content";
    public const string EnvironmentVariable = "STOVETOP_CONTENT";

    public ContentRoot(string directory)
    {
        if (!System.IO.Directory.Exists(directory)) throw new DirectoryNotFoundException($"content folder '{directory}' does not exist");
        Directory = System.IO.Path.GetFullPath(directory);
    }

    public string Directory { get; }

    /// <summary>
    /// Finds the content folder: the given one, else <c>$STOVETOP_CONTENT</c>, else <c>content/</c> beside the
    /// program (the build copies it there), else the first <c>content/</c> found walking up from the working
    /// directory (running from a source checkout).
    /// </summary>
    public static ContentRoot Locate(string? explicitDirectory = null)
    {
        if (!string.IsNullOrEmpty(explicitDirectory)) return new ContentRoot(explicitDirectory);
        var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnv)) return new ContentRoot(fromEnv);
        var found = FindBeside(AppContext.BaseDirectory) ?? FindWalkingUp(System.IO.Directory.GetCurrentDirectory());
        return found != null
            ? new ContentRoot(found)
            : throw new DirectoryNotFoundException(
                $"no '{FolderName}' folder beside {AppContext.BaseDirectory} or above {System.IO.Directory.GetCurrentDirectory()}; " +
                $"run from the repository or set {EnvironmentVariable}");
    }

    /// <summary>The source tree's content folder (beside Stovetop.sln), for reloading edited files; null outside a checkout.</summary>
    public static string? FindSourceTree(string startDirectory)
    {
        for (var dir = new DirectoryInfo(startDirectory); dir != null; dir = dir.Parent)
        {
            var content = System.IO.Path.Combine(dir.FullName, FolderName);
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Stovetop.sln")) && System.IO.Directory.Exists(content)) return content;
        }
        return null;
    }

    /// <summary>Turns a content path into a full file name; throws <see cref="ArgumentException"/> for paths that leave the root.</summary>
    public string Resolve(string contentPath)
    {
        if (string.IsNullOrWhiteSpace(contentPath)) throw new ArgumentException("an empty content path", nameof(contentPath));
        var relative = contentPath.Replace('\\', '/').TrimStart('/');
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Directory, relative));
        var rootWithSep = Directory.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Directory : Directory + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSep, StringComparison.Ordinal))
            throw new ArgumentException($"content path '{contentPath}' points outside the content folder", nameof(contentPath));
        return full;
    }

    public bool Exists(string contentPath)
    {
        try
        {
            return File.Exists(Resolve(contentPath));
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string? FindBeside(string directory)
    {
        var content = System.IO.Path.Combine(directory, FolderName);
        return System.IO.Directory.Exists(content) ? content : null;
    }

    private static string? FindWalkingUp(string startDirectory)
    {
        for (var dir = new DirectoryInfo(startDirectory); dir != null; dir = dir.Parent)
        {
            var content = FindBeside(dir.FullName);
            if (content != null) return content;
        }
        return null;
    }

    public override string ToString() => Directory;
}
