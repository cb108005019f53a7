namespace Stovetop.Engine.Content;

/// <summary>
/// Every problem found while loading one or more content files, in the order they were found. A load
/// keeps going after a problem so that an author sees all of them at once, not one per attempt.
/// </summary>
public sealed class ContentReport
{
    private readonly List<ContentProblem> _problems = new();

    public IReadOnlyList<ContentProblem> Problems => _problems;

    public bool HasProblems => _problems.Count > 0;

    public int Count => _problems.Count;

    public void Add(string file, int line, string field, string message) => _problems.Add(new ContentProblem(file, line, field, message));

    public void Add(ContentProblem problem) => _problems.Add(problem);

    public void AddRange(ContentReport other)
    {
        foreach (var p in other._problems)
            if (!_problems.Contains(p)) _problems.Add(p);
    }

    /// <summary>One line per problem.</summary>
    public override string ToString() => string.Join(Environment.NewLine, _problems);
}
