/*
 * Turns a clip into YAML text that ClipFile.Parse reads back. Write emits the length, the loop
 * flag, then tracks and events, handing each key to SpriteValue or Value and each event argument
 * to Argument. Numbers go through Num and free text through Quote. No state is kept between calls,
 * and a sprite or argument with no written form throws, so the caller gets no partial text.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Stovetop.Engine.Animation;

/// <summary>Writes clips in the clip-file form, with text always double-quoted and escaped.</summary>
internal static class ClipFileWriter
{
    public static string Write(AnimationClip clip)
    {
        var sb = new StringBuilder();
        sb.Append("length: ").Append(Num(clip.Length)).Append('\n');
        sb.Append("loop: ").Append(clip.Loop ? "true" : "false").Append('\n');
        if (clip.Tracks.Count > 0) sb.Append("tracks:\n");
        foreach (var t in clip.Tracks)
        {
            sb.Append("  - path: ").Append(Quote(t.Path)).Append('\n');
            sb.Append("    property: ").Append(TrackNames.NameOf(t.Property, t.Channels)).Append('\n');
            // Left out where it would change nothing: a missing entry reads back as linear, and
            // sprite and active tracks step regardless.
            if (t.Interpolation != KeyInterpolation.Linear && !t.IsObjectTrack && t.Property != AnimatedProperty.Active)
                sb.Append("    interpolation: ").Append(t.Interpolation.ToString().ToLowerInvariant()).Append('\n');
            sb.Append("    keys:\n");
            if (t.IsObjectTrack)
                foreach (var k in t.ObjectKeys) sb.Append("      - {time: ").Append(Num(k.Time)).Append(", value: ").Append(SpriteValue(k)).Append("}\n");
            else
                foreach (var k in t.Keys) sb.Append("      - {time: ").Append(Num(k.Time)).Append(", value: ").Append(Value(t, k.Value)).Append("}\n");
        }
        if (clip.Events.Count > 0) sb.Append("events:\n");
        foreach (var e in clip.Events)
        {
            sb.Append("  - {time: ").Append(Num(e.Time)).Append(", call: ").Append(Quote(e.Method));
            if (e.Argument != null) sb.Append(", arg: ").Append(Argument(e.Argument));
            sb.Append("}\n");
        }
        return sb.ToString();
    }

    /// <summary>
    /// The shape tells the reader which channels a key drives, so it follows the track's channels:
    /// an XY position of (0.4, 0.1, 0) becomes [0.4, 0.1] and leaves z undriven, while a
    /// single-axis track gives one bare number.
    /// </summary>
    private static string Value(AnimationTrack t, Vector4 v) => t.Property switch
    {
        AnimatedProperty.Position or AnimatedProperty.Scale => t.Channels switch
        {
            TrackChannels.XY => $"[{Num(v.X)}, {Num(v.Y)}]",
            TrackChannels.XYZ => $"[{Num(v.X)}, {Num(v.Y)}, {Num(v.Z)}]",
            _ => Num(v[KeyValues.Index(t.Channels)]),
        },
        AnimatedProperty.Color => $"[{Num(v.X)}, {Num(v.Y)}, {Num(v.Z)}, {Num(v.W)}]",
        AnimatedProperty.Alpha => Num(v.W),
        AnimatedProperty.Active => v.X >= 0.5f ? "true" : "false",
        _ => Num(v.X),
    };

    /// <summary>
    /// A key without a value is written as null even if it has a path. Otherwise the path wins,
    /// then the value itself when it is a string.
    /// </summary>
    private static string SpriteValue(ObjectKeyframe k)
    {
        if (k.Value == null) return "null";
        var path = k.Path ?? k.Value as string
                   ?? throw new InvalidOperationException($"The sprite key at {k.Time} s has no asset path to write");
        return Quote(path);
    }

    private static string Argument(object argument) => argument switch
    {
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => FloatArgument(f),
        string s => Quote(s),
        ObjectPath p => "{object: " + Quote(p.Path) + "}",
        _ => throw new InvalidOperationException($"An event argument of type {argument.GetType().Name} cannot be written"),
    };

    /// <summary>A float argument always shows a point, so it reads back as a float rather than an int.</summary>
    private static string FloatArgument(float f)
    {
        // For example, 2 becomes "2.0", while "0.5" and "1E+20" stay as they are.
        var s = Num(f);
        return s.Contains('.') || s.Contains('E') ? s : s + ".0";
    }

    /// <summary>
    /// Round-trip format keeps the exact float. The invariant culture matters because a decimal
    /// comma would split a value inside [x, y].
    /// </summary>
    private static string Num(float f) => f.ToString("R", CultureInfo.InvariantCulture);

    private static string Quote(string s)
    {
        var sb = new StringBuilder("\"");
        foreach (var ch in s)
        {
            switch (ch)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (char.IsControl(ch)) sb.Append("\\u").Append(((int)ch).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(ch);
                    break;
            }
        }
        return sb.Append('"').ToString();
    }
}
