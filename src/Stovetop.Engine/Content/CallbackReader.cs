/*
 * Turns the YAML of a callback field into an event list whose entries were checked against the
 * already loaded object tree. `Read` takes the sequence item by item, `ReadEntry` works out
 * target, class and method, and `ReadArgument` stores the optional argument and its kind in the
 * entry. That kind then decides which overload `CallbackBinder` picks, so the argument has to be
 * read before the method is looked up. Problems go to the report shared through `load`, and an
 * entry that adds one is dropped.
 */
using Stovetop.Engine.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Content;

/// <summary>
/// Reads callback lists: <c>- {target: ../Knife, call: FishKnif.StartFunc}</c>, with an optional
/// <c>arg</c> (a number, a quoted or plain text, true/false, or <c>{ref: path}</c>). Every entry is
/// checked against the target as loaded: the component is there and has a method that takes the argument.
/// </summary>
internal sealed class CallbackReader(TreeLoad load)
{
    private static readonly string[] Keys = ["target", "call", "component", "method", "arg"];

    /// <summary>
    /// An `EventListBase` already in the field is reused, but its entries are replaced, not
    /// extended. `value` is set even when the result is false, and a null node gives an empty list
    /// and true.
    /// </summary>
    public bool Read(YamlNode node, Type type, object? current, GameObject holder, string label, out object? value)
    {
        var list = current as EventListBase ?? (EventListBase)Activator.CreateInstance(type)!;
        list.Entries = new List<EventEntry>();
        value = list;
        if (ContentYaml.IsNull(node)) return true;
        if (node is not YamlSequenceNode items)
        {
            load.Problem(node, label, $"a callback list is a list of {{target: path, call: Class.Method}}, got {ContentYaml.Describe(node)}");
            return false;
        }
        // Reading goes on after a bad entry, so one load reports the problems of the whole list;
        // labels count from 0, as in `label[1]` for the second entry.
        var ok = true;
        for (var i = 0; i < items.Children.Count; i++)
        {
            var entry = ReadEntry(items.Children[i], list.EventArgument, holder, $"{label}[{i}]");
            if (entry != null) list.Entries.Add(entry);
            else ok = false;
        }
        return ok;
    }

    private EventEntry? ReadEntry(YamlNode node, Type? eventArgument, GameObject holder, string label)
    {
        if (node is not YamlMappingNode map) return Fail(node, label, $"a callback is {{target: path, call: Class.Method}}, got {ContentYaml.Describe(node)}");
        // An unknown key does not return at once, so this count is compared at the end to refuse
        // the entry after its other parts were checked too.
        var before = load.Report.Count;
        foreach (var (k, _) in map.Children)
            if (!Keys.Contains(ContentYaml.Text(k)))
                load.Problem(k, label, $"unknown key '{ContentYaml.Text(k)}' in a callback (it has {string.Join(", ", Keys)})");
        var targetNode = ContentYaml.Get(map, "target");
        var callNode = ContentYaml.Get(map, "call");
        var className = ContentYaml.Get(map, "component") is { } c ? ContentYaml.Text(c) : null;
        var method = ContentYaml.Get(map, "method") is { } m ? ContentYaml.Text(m) : null;
        // `call` wins over `component` and `method` when both forms are given.
        if (callNode != null)
        {
            var call = ContentYaml.Text(callNode) ?? "";
            // The last dot splits the text: "FishKnif.StartFunc" has it at index 8, giving
            // "FishKnif" and "StartFunc". A dot at either end, or none, is refused.
            var dot = call.LastIndexOf('.');
            if (dot <= 0 || dot == call.Length - 1) return Fail(callNode, label, $"call is Class.Method, got '{call}'");
            (className, method) = (call[..dot], call[(dot + 1)..]);
        }
        if (targetNode == null) return Fail(map, label, "a callback needs a target (an object path; '.' is the object holding the list)");
        if (string.IsNullOrEmpty(className) || string.IsNullOrEmpty(method)) return Fail(map, label, "a callback needs call: Class.Method");
        var target = load.Resolve(ContentYaml.Text(targetNode) ?? "", holder, out var missing);
        if (target == null) return Fail(targetNode, label, missing);
        // Abstract classes are allowed because the entry may name a base class of the component
        // the target holds.
        var type = load.Registry.FindComponent(className, allowAbstract: true, out var problem);
        if (type == null) return Fail(callNode ?? map, label, problem);
        if (CallbackBinder.FindComponent(target, className) == null)
            return Fail(targetNode, label, $"unresolved reference: '{load.Label(target)}' has no {className} to call");

        var entry = new EventEntry(target, className, method);
        var argNode = ContentYaml.Get(map, "arg");
        if (argNode != null && !ReadArgument(argNode, entry, holder, label)) return null;
        // The search starts at the named class, not the component's own, and goes up its bases.
        // Without an `arg`, a method taking the event's value is preferred to one without
        // parameters.
        var found = CallbackBinder.Find(type, method, entry.Argument, eventArgument);
        if (found == null) return Fail(callNode ?? map, label, NoMethod(type, method, entry.Argument, eventArgument));
        var parameter = found.GetParameters().FirstOrDefault()?.ParameterType;
        // Conversion to a whole type would round silently, so 2.5 for an `int` is refused here
        // while 3 passes.
        if (entry.Argument == EventArgumentKind.Number && parameter != null && CallbackBinder.IsWholeNumber(parameter) && entry.Number != Math.Floor(entry.Number))
            return Fail(argNode!, label, $"{className}.{method} takes a whole number, got {entry.Number}");
        // The lookup matched only the parameter's type; this makes sure the referenced object
        // really has such a component.
        if (entry.Argument == EventArgumentKind.Object && parameter != null && CallbackBinder.ObjectAs(entry.ObjectArgument, parameter) == null)
            return Fail(argNode!, label, $"unresolved reference: '{load.Label(entry.ObjectArgument!)}' has no {parameter.Name} for {className}.{method}");
        return load.Report.Count == before ? entry : null;
    }

    private bool ReadArgument(YamlNode node, EventEntry entry, GameObject holder, string label)
    {
        if (node is YamlMappingNode)
        {
            var obj = load.Values.ReadObjectPath(node, holder, label + ".arg", out var componentNode);
            if (componentNode != null) load.Problem(componentNode, label + ".arg", "an object argument is {ref: path}; the method's parameter says which component it gets");
            if (obj == null) return false;
            (entry.Argument, entry.ObjectArgument) = (EventArgumentKind.Object, obj);
            return componentNode == null;
        }
        // A null `arg` is an error; an entry that passes nothing leaves the key out.
        if (node is not YamlScalarNode s || ContentYaml.IsNull(node))
        {
            load.Problem(node, label + ".arg", $"arg is a number, a text, true/false or {{ref: path}}, got {ContentYaml.Describe(node)}");
            return false;
        }
        // Only plain scalars are tried as true/false or number, so 5 is a number and "5" in quotes
        // stays text.
        if (ContentYaml.IsPlain(s) && ContentYaml.TryBool(s, out var flag)) (entry.Argument, entry.Flag) = (EventArgumentKind.Bool, flag);
        else if (ContentYaml.IsPlain(s) && ContentYaml.TryNumber(s, out var number)) (entry.Argument, entry.Number) = (EventArgumentKind.Number, number);
        else (entry.Argument, entry.Text) = (EventArgumentKind.Text, s.Value);
        return true;
    }

    /// <summary>
    /// Only words the message: it separates a misspelt name from a method that exists but does not
    /// take this argument.
    /// </summary>
    private static string NoMethod(Type type, string method, EventArgumentKind kind, Type? eventArgument)
    {
        var any = type.GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
            .Any(m => m.Name == method);
        var what = kind switch
        {
            EventArgumentKind.Number => "a number",
            EventArgumentKind.Text => "a text",
            EventArgumentKind.Bool => "true/false",
            EventArgumentKind.Object => "an object",
            _ => eventArgument == null ? "no argument" : $"no argument or a {eventArgument.Name}",
        };
        if (!any) return $"{type.Name} has no method '{method}' (called with {what})";
        return $"{type.Name}.{method} cannot be called with {what}";
    }

    private EventEntry? Fail(YamlNode node, string label, string message)
    {
        load.Problem(node, label, message);
        return null;
    }
}
