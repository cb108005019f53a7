namespace Stovetop.Engine.Rendering;

/// <summary>
/// The masks that cut the items of one sorting order: entries [<see cref="Start"/>, +<see cref="Count"/>)
/// of <see cref="DrawList.MaskMembers"/>, each an index into <see cref="DrawList.Masks"/>. Items of the
/// same order share a group, so a backend can build one mask layer per group per frame.
/// </summary>
public readonly record struct MaskGroup(int Start, int Count);
