namespace Stovetop.Game.Autoplay;

/// <summary>
/// "Path:Component.member", true when that field or property reads true (or, with
/// <see cref="EqualsText"/>, reads as that text): "PlayMode/Part4/Fish:FishPlaceOnPlate.canDrag".
/// </summary>
public sealed record WaitCondition(string Object, string Component, string Member, string? EqualsText)
{
    public string Describe() => $"{Object}:{Component}.{Member}" + (EqualsText == null ? "" : $" to be {EqualsText}");

    /// <summary>Reads "path:Component.member"; null when the text is not in that shape.</summary>
    public static WaitCondition? Parse(string text, string? equalsText)
    {
        var colon = text.LastIndexOf(':');
        if (colon <= 0) return null;
        var rest = text[(colon + 1)..];
        var dot = rest.IndexOf('.');
        if (dot <= 0 || dot == rest.Length - 1) return null;
        return new WaitCondition(text[..colon].Trim(), rest[..dot].Trim(), rest[(dot + 1)..].Trim(), equalsText);
    }
}
