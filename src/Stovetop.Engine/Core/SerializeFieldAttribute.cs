namespace Stovetop.Engine.Core;

/// <summary>
/// Marks a non-public field that scene and level files may set, and that instantiation copies.
/// Public instance fields are always settable; this opts private configuration in.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
