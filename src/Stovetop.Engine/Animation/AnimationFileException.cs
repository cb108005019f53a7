namespace Stovetop.Engine.Animation;

/// <summary>A problem in a clip or controller file, with the file and line it is on.</summary>
public sealed class AnimationFileException(string file, int line, string problem, Exception? inner = null)
    : Exception($"{file}:{line}: {problem}", inner)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
