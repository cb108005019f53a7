using System.Numerics;
using Stovetop.Engine.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Reads and writes clip files (<c>content/**/*.clip.yaml</c>):
/// <code>
/// length: 2          # seconds; default: the last key or event
/// loop: true         # default false
/// tracks:
///   - path: Whisk    # below the animated object; omitted or "" is the object itself
///     property: position   # position[.x|.y|.z] rotation scale[.x|.y|.z] color alpha sprite active fill
///     interpolation: smooth   # linear (default), smooth or step; sprite and active always step
///     keys:
///       - {time: 0, value: [0, 0]}      # [x, y] writes x and y only; [x, y, z] all three
///       - {time: 1, value: [0.4, 0.1]}
/// events:
///   - {time: 2, call: OnComplete}
///   - {time: 0.5, call: DecreaseAlphaSprite, arg: 0.5}   # arg: a number, "text" or {object: Child/Path}
/// </code>
/// Values: rotation in degrees; scale also as one number (uniform); color as "#rrggbb", "#rrggbbaa" or
/// [r, g, b] / [r, g, b, a] in 0..1; alpha and fill a number; active true/false; sprite an asset path
/// or null. A whole-number arg is passed as an int, any other number as a float.
/// </summary>
public static class ClipFile
{
    public const string Extension = ".clip.yaml";

    /// <summary>Loads a clip file; the name defaults to the file name without <see cref="Extension"/>.</summary>
    public static AnimationClip Load(string path, string? name = null, Func<string, object?>? resolveSprite = null) =>
        Parse(File.ReadAllText(path), name ?? NameFromPath(path, Extension), path, resolveSprite);

    /// <summary>
    /// Parses clip YAML. Sprite paths go through <paramref name="resolveSprite"/> (null from it, or an
    /// exception with the reason, is an error on that key's line); without a resolver the keys hold
    /// the paths themselves.
    /// </summary>
    public static AnimationClip Parse(string yaml, string name, string? fileName = null, Func<string, object?>? resolveSprite = null)
    {
        var src = new YamlSource(fileName ?? name + Extension);
        var root = src.Root(yaml);
        src.Only(root, "A clip", "length", "loop", "tracks", "events");
        var lengthNode = YamlSource.Get(root, "length");
        float? length = lengthNode == null ? null : src.Float(lengthNode, "length");
        var tracks = new List<AnimationTrack>();
        if (YamlSource.Get(root, "tracks") is { } tracksNode && !YamlSource.IsNull(tracksNode))
            foreach (var t in src.Sequence(tracksNode, "tracks").Children)
            {
                var track = ReadTrack(src, t, resolveSprite);
                if (track.EndTime > length) throw src.Error(t, $"track {track} has a key at {track.EndTime} s, past the clip's length {length} s");
                tracks.Add(track);
            }
        var events = new List<AnimationEvent>();
        if (YamlSource.Get(root, "events") is { } eventsNode && !YamlSource.IsNull(eventsNode))
            foreach (var e in src.Sequence(eventsNode, "events").Children)
            {
                var ev = ReadEvent(src, e);
                if (ev.Time > length) throw src.Error(e, $"event '{ev.Method}' at {ev.Time} s is past the clip's length {length} s");
                events.Add(ev);
            }
        var loop = YamlSource.Get(root, "loop") is { } loopNode && src.Bool(loopNode, "loop");
        try
        {
            return length is { } l ? new AnimationClip(name, l, loop, tracks, events) : AnimationClip.Fitted(name, loop, tracks, events);
        }
        catch (ArgumentException e)
        {
            throw src.Error(lengthNode ?? root, e.Message, e);
        }
    }

    /// <summary>Writes a clip in the form <see cref="Parse"/> reads; sprite keys need their asset path.</summary>
    public static string Write(AnimationClip clip) => ClipFileWriter.Write(clip);

    internal static string NameFromPath(string path, string extension)
    {
        var file = Path.GetFileName(path);
        return file.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? file[..^extension.Length] : Path.GetFileNameWithoutExtension(file);
    }

    private static AnimationTrack ReadTrack(YamlSource src, YamlNode node, Func<string, object?>? resolveSprite)
    {
        var map = src.Mapping(node, "A track");
        src.Only(map, "A track", "path", "property", "interpolation", "keys");
        var path = YamlSource.Get(map, "path") is { } p && !YamlSource.IsNull(p) ? src.Text(p, "path") : "";
        var propNode = src.Require(map, "property", "A track");
        var propName = src.Text(propNode, "property");
        if (!TrackNames.TryParse(propName, out var property, out var axis))
            throw src.Error(propNode, $"unknown property '{propName}' (known: {string.Join(", ", TrackNames.All)})");
        var interpolation = KeyInterpolation.Linear;
        if (YamlSource.Get(map, "interpolation") is { } i)
        {
            var text = src.Text(i, "interpolation");
            if (!Enum.TryParse(text, ignoreCase: true, out interpolation) || !Enum.IsDefined(interpolation))
                throw src.Error(i, $"interpolation should be linear, smooth or step, not '{text}'");
        }
        var keyNodes = src.Sequence(src.Require(map, "keys", "A track"), "keys").Children;
        if (keyNodes.Count == 0) throw src.Error(map, "a track needs at least one key");
        try
        {
            if (property == AnimatedProperty.Sprite)
                return new AnimationTrack(path, keyNodes.Select(k => ReadSpriteKey(src, k, resolveSprite)).ToList());
            var channels = TrackChannels.None;
            var keys = new List<Keyframe>();
            foreach (var k in keyNodes)
            {
                var (time, valueNode) = ReadKey(src, k);
                var (value, ch) = KeyValues.Read(src, valueNode, property, axis);
                if (channels != TrackChannels.None && ch != channels)
                    throw src.Error(valueNode, $"every key of a track needs the same form; this one writes {ch}, the first {channels}");
                channels = ch;
                keys.Add(new Keyframe(time, value));
            }
            return new AnimationTrack(path, property, channels, interpolation, keys);
        }
        catch (ArgumentException e)
        {
            throw src.Error(map, e.Message, e);
        }
    }

    private static (float Time, YamlNode Value) ReadKey(YamlSource src, YamlNode node)
    {
        var map = src.Mapping(node, "A key");
        src.Only(map, "A key", "time", "value");
        return (src.Float(src.Require(map, "time", "A key"), "time"), src.Require(map, "value", "A key"));
    }

    private static ObjectKeyframe ReadSpriteKey(YamlSource src, YamlNode node, Func<string, object?>? resolveSprite)
    {
        var (time, valueNode) = ReadKey(src, node);
        if (YamlSource.IsNull(valueNode)) return new ObjectKeyframe(time, null);
        var path = src.Text(valueNode, "a sprite");
        if (resolveSprite == null) return new ObjectKeyframe(time, path, path);
        var sprite = src.Asset(valueNode, () => resolveSprite(path), $"no sprite '{path}'");
        return new ObjectKeyframe(time, sprite, path);
    }

    private static AnimationEvent ReadEvent(YamlSource src, YamlNode node)
    {
        var map = src.Mapping(node, "An event");
        src.Only(map, "An event", "time", "call", "arg");
        var time = src.Float(src.Require(map, "time", "An event"), "time");
        var method = src.Text(src.Require(map, "call", "An event"), "call");
        var argument = YamlSource.Get(map, "arg") is { } a ? KeyValues.ReadArgument(src, a) : null;
        try
        {
            return new AnimationEvent(time, method, argument);
        }
        catch (ArgumentException e)
        {
            throw src.Error(map, e.Message, e);
        }
    }
}
