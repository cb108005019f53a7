namespace Stovetop.Engine.Content;

/// <summary>
/// One thing wrong with a content file: where it is (content path and 1-based line; 0 when the file as
/// a whole is meant), which field it concerns, and what is wrong, in words a level author can act on.
/// </summary>
public sealed record ContentProblem(string File, int Line, string Field, string Message)
{
    public override string ToString() =>
        (Line > 0 ? $"{File}:{Line}: " : $"{File}: ") + (Field.Length > 0 ? $"{Field}: " : "") + Message;
}
