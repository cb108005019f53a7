namespace Stovetop.Engine.Content;

/// <summary>
/// <c>--validate</c>: loads every content file the registry knows (objects, scenes, prefabs and every
/// registered asset kind), runs the cross-file checks, prints one line per problem, the levels not built
/// yet, the checks' notes, and a last line <c>content: N files, M problems, K levels not built yet</c>
/// (the last part only while some are). The exit status is 1 when anything is wrong; a level that is
/// not built yet is not wrong.
/// </summary>
public static class ContentValidator
{
    public static int Run(ContentResources resources, TextWriter output, params IContentCheck[] checks)
    {
        var files = Files(resources);
        var report = new ContentReport();
        var count = 0;
        foreach (var file in files)
        {
            if (file.EndsWith(".yml", StringComparison.OrdinalIgnoreCase))
            {
                report.Add(file, 0, "", "content files end in .yaml; this one is not loaded");
                count++;
                continue;
            }
            if (resources.Registry.AssetTypeForFile(file) == null) continue;
            count++;
            report.AddRange(resources.Check(file));
        }
        foreach (var check in checks) check.Check(resources, report);
        foreach (var problem in report.Problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line))
            output.WriteLine(problem);
        foreach (var group in report.NotBuilt.GroupBy(p => (p.File, p.Line, p.Field)))
            output.WriteLine(new ContentProblem(group.Key.File, group.Key.Line, group.Key.Field,
                "not built yet: " + string.Join(", ", group.Select(p => p.Message))));
        foreach (var note in report.Notes) output.WriteLine(note);
        var pending = report.NotBuilt.Count switch { 0 => "", 1 => ", 1 level not built yet", var k => $", {k} levels not built yet" };
        output.WriteLine($"content: {count} files, {report.Count} problems{pending}");
        return report.HasProblems ? 1 : 0;
    }

    /// <summary>Every file of the content folder by its content path, hidden folders and files left out, in name order.</summary>
    public static List<string> Files(ContentResources resources) =>
        System.IO.Directory.EnumerateFiles(resources.Directory, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(resources.Directory, f).Replace('\\', '/'))
            .Where(f => !f.Split('/').Any(part => part.StartsWith('.')))
            .Order(StringComparer.Ordinal)
            .ToList();
}
