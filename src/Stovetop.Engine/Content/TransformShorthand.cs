namespace Stovetop.Engine.Content;

/// <summary>
/// An object key that gives the object a special transform (a UI rectangle): <c>rect: {AnchorMin: [0, 0],
/// SizeDelta: [400, 120]}</c> makes the object with a <see cref="TransformType"/> and sets the named
/// properties in <see cref="Properties"/> order, whatever order the file writes them in (layouts want
/// anchors and size before the anchored position). Keys match the property names in any case
/// (<c>sizeDelta</c> or <c>SizeDelta</c>).
/// </summary>
public sealed record TransformShorthand(string Key, Type TransformType, IReadOnlyList<string> Properties);
