namespace Stovetop.Engine.Animation;

/// <summary>
/// A clip-event argument naming an object by its path from the animated object ("" is the object
/// itself, "Lid/Handle" a descendant, ".." its parent); the event passes that object.
/// </summary>
public sealed record ObjectPath(string Path);
