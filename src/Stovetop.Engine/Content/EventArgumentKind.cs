namespace Stovetop.Engine.Content;

/// <summary>What a callback entry passes to its method.</summary>
public enum EventArgumentKind
{
    /// <summary>Nothing, or the event's own value for a one-argument event.</summary>
    None,
    Number,
    Text,
    Bool,
    /// <summary>An object of the same tree (or its transform, or one of its components, as the method asks).</summary>
    Object,
}
