/*
 * Translates between the track names of clip files and a property with its channels. TryParse
 * splits a name at its first dot into property and axis, and NameOf builds the name back from the
 * two. Both must agree on the spelling, or a written name will not parse again.
 */
namespace Stovetop.Engine.Animation;

/// <summary>The property names of clip files and what they drive.</summary>
internal static class TrackNames
{
    /// <summary>
    /// Holds the same names TryParse accepts, so a name added to one belongs in the other.
    /// </summary>
    public static readonly string[] All =
        ["position", "position.x", "position.y", "position.z", "rotation", "scale", "scale.x", "scale.y", "scale.z", "color", "alpha", "sprite", "active", "fill"];

    /// <summary>The property, and for single-axis names the one channel they write.</summary>
    public static bool TryParse(string name, out AnimatedProperty property, out TrackChannels axis)
    {
        axis = TrackChannels.None;
        var dot = name.IndexOf('.');
        var head = dot < 0 ? name : name[..dot];
        if (dot >= 0)
        {
            axis = name[(dot + 1)..] switch { "x" => TrackChannels.X, "y" => TrackChannels.Y, "z" => TrackChannels.Z, _ => TrackChannels.None };
            // Without the head check "alpha.x" would pass, as the switch below looks only at the
            // part before the dot. "position.w" and "position." fail on the axis instead.
            if (axis == TrackChannels.None || head is not ("position" or "scale")) { property = default; return false; }
        }
        switch (head)
        {
            case "position": property = AnimatedProperty.Position; return true;
            case "rotation": property = AnimatedProperty.Rotation; return true;
            case "scale": property = AnimatedProperty.Scale; return true;
            case "color": property = AnimatedProperty.Color; return true;
            case "alpha": property = AnimatedProperty.Alpha; return true;
            case "sprite": property = AnimatedProperty.Sprite; return true;
            case "active": property = AnimatedProperty.Active; return true;
            case "fill": property = AnimatedProperty.Fill; return true;
            default: property = default; return false;
        }
    }

    public static string NameOf(AnimatedProperty property, TrackChannels channels)
    {
        // The name comes from the enum member itself, so renaming a member changes the text
        // written.
        var head = property.ToString().ToLowerInvariant();
        // Other properties have a mask too, such as X for fill, but "fill.x" would not parse.
        if (property is not (AnimatedProperty.Position or AnimatedProperty.Scale)) return head;
        return channels switch
        {
            TrackChannels.X => head + ".x",
            TrackChannels.Y => head + ".y",
            TrackChannels.Z => head + ".z",
            _ => head,
        };
    }
}
