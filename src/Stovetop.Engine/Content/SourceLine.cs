namespace Stovetop.Engine.Content;

/// <summary>Where an object or component of a loaded template was written.</summary>
public sealed record SourceLine(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
