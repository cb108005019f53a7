namespace Stovetop.Engine.Content;

/// <summary>
/// An object key that stands for a component, so that the most common ones read short:
/// <c>sprite: {image: art/bowl.svg, order: 12}</c> adds the sprite component with its fields.
/// A plain value sets <see cref="ScalarField"/> (<c>sprite: art/bowl.svg</c>); <see cref="Aliases"/>
/// renames keys to fields; without a scalar field, <c>true</c> or <c>{}</c> adds the component as it is.
/// </summary>
public sealed record ComponentShorthand(string Key, string ComponentClass, string? ScalarField, IReadOnlyDictionary<string, string> Aliases)
{
    public string FieldFor(string key) => Aliases.TryGetValue(key, out var field) ? field : key;
}
