namespace Stovetop.Engine.Content;

/// <summary>
/// Every problem found while loading one or more content files, in the order they were found. A load
/// keeps going after a problem so that an author sees all of them at once, not one per attempt.
/// </summary>
public sealed class ContentReport
{
    /// <summary>One field lists at most this many problems (a list of 200,000 wrong entries is one mistake).</summary>
    public const int MaxPerField = 20;

    private readonly List<ContentProblem> _problems = new();
    private readonly List<ContentProblem> _notBuilt = new();
    private readonly List<string> _notes = new();
    private readonly Dictionary<(string File, string Field), int> _perField = new();

    public IReadOnlyList<ContentProblem> Problems => _problems;

    public bool HasProblems => _problems.Count > 0;

    public int Count => _problems.Count;

    public void Add(string file, int line, string field, string message) => Add(new ContentProblem(file, line, field, message));

    /// <summary>
    /// Adds a problem; past <see cref="MaxPerField"/> for one field of one file (list entries count as
    /// their list), one last line says the rest are left out.
    /// </summary>
    public void Add(ContentProblem problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        var key = (problem.File, FieldOf(problem.Field));
        _perField.TryGetValue(key, out var count);
        _perField[key] = count + 1;
        if (count < MaxPerField) _problems.Add(problem);
        else if (count == MaxPerField)
            _problems.Add(problem with { Message = $"more problems in '{key.Item2}' are not listed; mend these first" });
    }

    /// <summary>Adds the other report's problems that this one does not hold yet.</summary>
    public void AddRange(ContentReport other)
    {
        var held = new HashSet<ContentProblem>(_problems);
        foreach (var p in other._problems)
            if (held.Add(p)) _problems.Add(p);
    }

    // "Pantry.numbers[41]" belongs to "Pantry.numbers".
    private static string FieldOf(string field)
    {
        var bracket = field.IndexOf('[', StringComparison.Ordinal);
        return bracket < 0 ? field : field[..bracket];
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
