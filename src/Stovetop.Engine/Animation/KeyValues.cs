/*
 * Turns the YAML nodes of a clip file into key values and event arguments. Read packs a value into
 * a Vector4 and returns with it the mask of channels the node really set, so a caller can leave
 * the others alone. ReadArgument instead picks a type from how the scalar is written. Shape checks
 * go through YamlSource, whose errors carry the node's line.
 */
using System.Globalization;
using System.Numerics;
using Stovetop.Engine.Core;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Animation;

/// <summary>Key values and event arguments of clip files, read into their channels.</summary>
internal static class KeyValues
{
    public static (Vector4 Value, TrackChannels Channels) Read(YamlSource src, YamlNode node, AnimatedProperty property, TrackChannels axis)
    {
        // A single-axis name wins over the property: with axis Y, the node 2.5 gives (0, 2.5, 0,
        // 0) and the mask Y, whichever property is passed.
        if (axis != TrackChannels.None)
        {
            var v = new Vector4();
            v[Index(axis)] = src.Float(node, "an axis value");
            return (v, axis);
        }
        switch (property)
        {
            case AnimatedProperty.Position:
            case AnimatedProperty.Scale:
                // A bare number scales uniformly, so 2 becomes (2, 2, 2, 0) on XYZ; a position has
                // no such short form and fails in Floats below.
                if (property == AnimatedProperty.Scale && node is YamlScalarNode)
                {
                    var u = src.Float(node, "a scale");
                    return (new Vector4(u, u, u, 0), TrackChannels.XYZ);
                }
                var xyz = src.Floats(node, "a vector");
                // Two numbers give the mask XY, so the 0 placed in z is only filler and is not
                // part of the key.
                return xyz.Length switch
                {
                    2 => (new Vector4(xyz[0], xyz[1], 0, 0), TrackChannels.XY),
                    3 => (new Vector4(xyz[0], xyz[1], xyz[2], 0), TrackChannels.XYZ),
                    _ => throw src.Error(node, $"a {property.ToString().ToLowerInvariant()} is [x, y] or [x, y, z], not {xyz.Length} numbers"),
                };
            case AnimatedProperty.Color:
                return (ReadColor(src, node), TrackChannels.All);
            case AnimatedProperty.Alpha:
                return (new Vector4(0, 0, 0, src.Float(node, "an alpha")), TrackChannels.W);
            case AnimatedProperty.Active:
                return (new Vector4(src.Bool(node, "an active key") ? 1 : 0, 0, 0, 0), TrackChannels.X);
            default:
                return (new Vector4(src.Float(node, $"a {property.ToString().ToLowerInvariant()}"), 0, 0, 0), TrackChannels.X);
        }
    }

    /// <summary>A plain whole number is an int, another plain number a float, anything else text; {object: path} names an object.</summary>
    public static object? ReadArgument(YamlSource src, YamlNode node)
    {
        // Must come before the scalar branch, which would return a plain ~ or null as text.
        if (YamlSource.IsNull(node)) return null;
        if (node is YamlMappingNode map)
        {
            src.Only(map, "An object argument", "object");
            return new ObjectPath(src.Text(src.Require(map, "object", "An object argument"), "object"));
        }
        var s = src.Scalar(node, "arg");
        var text = s.Value ?? "";
        // Quoting forces text: "5" in quotes stays a string, while a plain 5 becomes an int.
        if (s.Style != ScalarStyle.Plain) return text;
        // Int is tried before float because the float parse would accept whole numbers too. One
        // beyond the int range, such as 3000000000, falls through and becomes a float; a plain NaN
        // fails the finite check and stays text.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) return i;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)) return f;
        return text;
    }

    /// <summary>
    /// Expects a single channel; None and combined masks fall to 0, the x slot.
    /// </summary>
    public static int Index(TrackChannels axis) => axis switch { TrackChannels.Y => 1, TrackChannels.Z => 2, TrackChannels.W => 3, _ => 0 };

    private static Vector4 ReadColor(YamlSource src, YamlNode node)
    {
        if (node is YamlScalarNode s)
        {
            if (Color.TryParseHex(s.Value, out var c)) return new Vector4(c.R, c.G, c.B, c.A);
            throw src.Error(node, $"a colour is \"#rrggbb\", \"#rrggbbaa\" or [r, g, b(, a)], not '{s.Value}'");
        }
        // Three numbers get alpha 1, and since the caller reports the mask All, such a key also
        // writes alpha.
        var rgba = src.Floats(node, "a colour");
        return rgba.Length switch
        {
            3 => new Vector4(rgba[0], rgba[1], rgba[2], 1),
            4 => new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]),
            _ => throw src.Error(node, $"a colour is [r, g, b] or [r, g, b, a], not {rgba.Length} numbers"),
        };
    }
}
