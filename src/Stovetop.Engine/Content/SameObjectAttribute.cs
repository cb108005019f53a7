namespace Stovetop.Engine.Content;

/// <summary>
/// Marks a reference field that most often points at the holder's own object: its task handler, its
/// collider, its own transform. When a content file adds the component and leaves the field out, the
/// loader fills it from the same object (the first component of the field's type, or the object's
/// transform); a value written in the file, even an empty one, wins. Nothing is filled when the object
/// has no such component.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SameObjectAttribute : Attribute;
