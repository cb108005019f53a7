using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Content;

/// <summary>
/// Reading content YAML with its line numbers: the one document of a file, and the small scalar rules
/// every content reader shares (what counts as empty, as a number, as a bool). Asset loaders that keep
/// their own YAML format (clips, controllers) use these so that their problems read like the loader's.
/// </summary>
public static class ContentYaml
{
    /// <summary>Deeper than any content we write; the YAML reader recurses per level and would run out of stack.</summary>
    public const int MaxDepth = 64;

    /// <summary>Far beyond any content file; a larger one is refused before it is read.</summary>
    public const int MaxChars = 4 * 1024 * 1024;

    /// <summary>The most bytes a content file is read with (UTF-8 takes up to four per character).</summary>
    public const long MaxFileBytes = 4L * MaxChars;

    /// <summary>The file's single document, or null with the syntax problem (and its line) in the report.</summary>
    public static YamlNode? Parse(string file, string text, ContentReport report)
    {
        if (CheckLimits(text) is { } limit)
        {
            report.Add(file, limit.Line, "", limit.Message);
            return null;
        }
        var parser = new Parser(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (YamlException e)
        {
            report.Add(file, (int)e.Start.Line, "", "YAML syntax: " + Trim(e.Message));
            return null;
        }
        catch (InvalidOperationException)
        {
            // The parser gives up without a mark when a flow list or mapping never closes.
            report.Add(file, (int)(parser.Current?.Start.Line ?? 0), "", "YAML syntax: a '[' or '{' is not closed");
            return null;
        }
        if (stream.Documents.Count == 0)
        {
            report.Add(file, 0, "", "the file is empty");
            return null;
        }
        if (stream.Documents.Count > 1)
        {
            report.Add(file, Line(stream.Documents[1].RootNode), "", "a content file holds one document; remove the second '---'");
            return null;
        }
        var root = stream.Documents[0].RootNode;
        if (FirstQuestionMarkInFlow(root, false) is { } refused)
        {
            report.Add(file, Line(refused), "", $"YAML syntax: '{Text(refused)}' inside [ ] or {{ }} has a '?', which other YAML readers refuse there; quote the text");
            return null;
        }
        return root;
    }

    /// <summary>
    /// YamlDotNet takes a '?' inside an unquoted text in a flow list or mapping; YAML 1.1 readers (PyYAML,
    /// yamllint) stop there with a syntax error. Refusing it here keeps every content file readable by both.
    /// </summary>
    private static YamlScalarNode? FirstQuestionMarkInFlow(YamlNode node, bool inFlow)
    {
        switch (node)
        {
            case YamlScalarNode s:
                return inFlow && s.Style is ScalarStyle.Plain or ScalarStyle.Any && s.Value?.Contains('?') == true ? s : null;
            case YamlSequenceNode seq:
                var flowList = inFlow || seq.Style == YamlDotNet.Core.Events.SequenceStyle.Flow;
                return seq.Children.Select(c => FirstQuestionMarkInFlow(c, flowList)).FirstOrDefault(r => r != null);
            case YamlMappingNode map:
                var flowMap = inFlow || map.Style == YamlDotNet.Core.Events.MappingStyle.Flow;
                return map.Children.SelectMany(kv => new[] { kv.Key, kv.Value })
                    .Select(c => FirstQuestionMarkInFlow(c, flowMap)).FirstOrDefault(r => r != null);
            default:
                return null;
        }
    }

    /// <summary>
    /// Refuses text that would take the YAML reader down rather than give an error: longer than
    /// <see cref="MaxChars"/>, or nested deeper than <see cref="MaxDepth"/>. The depth is counted from
    /// the parser's events, which need no stack of their own. Syntax errors are left to the full read,
    /// which reports them with their line.
    /// </summary>
    public static (int Line, string Message)? CheckLimits(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > MaxChars)
            return (0, $"the file is {text.Length} characters long, more than the {MaxChars} a content file may have");
        var parser = new Parser(new StringReader(text));
        var depth = 0;
        try
        {
            while (parser.MoveNext())
            {
                switch (parser.Current)
                {
                    case MappingStart or SequenceStart when ++depth > MaxDepth:
                        return ((int)parser.Current.Start.Line, $"nested more than {MaxDepth} levels deep");
                    case MappingEnd or SequenceEnd:
                        depth--;
                        break;
                }
            }
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            return null;
        }
        return null;
    }

    public static int Line(YamlNode node) => (int)node.Start.Line;

    /// <summary>A plain <c>~</c>, <c>null</c> or nothing at all.</summary>
    public static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any } s
        && (string.IsNullOrEmpty(s.Value) || s.Value is "~" or "null" or "Null" or "NULL");

    /// <summary>A scalar written without quotes (so <c>3</c> is a number and <c>"3"</c> a text).</summary>
    public static bool IsPlain(YamlNode node) => node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any };

    public static string? Text(YamlNode node) => (node as YamlScalarNode)?.Value;

    public static bool TryNumber(YamlNode node, out double value)
    {
        value = 0;
        return node is YamlScalarNode s && s.Value != null
               && double.TryParse(s.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
    }

    public static bool TryBool(YamlNode node, out bool value)
    {
        value = false;
        var text = Text(node);
        if (string.Equals(text, "true", StringComparison.OrdinalIgnoreCase)) value = true;
        else if (!string.Equals(text, "false", StringComparison.OrdinalIgnoreCase)) return false;
        return true;
    }

    /// <summary>The value of a key of a mapping, or null.</summary>
    public static YamlNode? Get(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var v) ? v : null;

    /// <summary>A short description of a node for messages ("a list", "'abc'").</summary>
    public static string Describe(YamlNode node) => node switch
    {
        YamlSequenceNode s => $"a list of {s.Children.Count}",
        YamlMappingNode => "a mapping",
        YamlScalarNode s when IsNull(s) => "nothing",
        YamlScalarNode s => $"'{s.Value}'",
        _ => "an alias",
    };

    private static string Trim(string message)
    {
        // YamlDotNet prefixes its messages with the mark, which the report already carries.
        var i = message.IndexOf("): ", StringComparison.Ordinal);
        return message.StartsWith('(') && i > 0 ? message[(i + 3)..] : message;
    }
}
