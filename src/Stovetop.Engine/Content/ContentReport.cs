namespace Stovetop.Engine.Content;

/// <summary>
/// Every problem found while loading one or more content files, in the order they were found. A load
/// keeps going after a problem so that an author sees all of them at once, not one per attempt.
/// </summary>
public sealed class ContentReport
{
    private readonly List<ContentProblem> _problems = new();
    private readonly List<ContentProblem> _notBuilt = new();
    private readonly List<string> _notes = new();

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

    /// <summary>
    /// Levels the level order names whose files are not written yet. While the game is being built these
    /// are expected: they are counted apart and never fail a run.
    /// </summary>
    public IReadOnlyList<ContentProblem> NotBuilt => _notBuilt;

    /// <summary>Plain lines for the author (a level's stages, which steps are placed), printed after the problems.</summary>
    public IReadOnlyList<string> Notes => _notes;

    public void AddNotBuilt(ContentProblem level)
    {
        if (!_notBuilt.Contains(level)) _notBuilt.Add(level);
    }

    public void Note(string line) => _notes.Add(line);

    /// <summary>One line per problem.</summary>
    public override string ToString() => string.Join(Environment.NewLine, _problems);
}
