/*
 * Tests a wait condition against a live object: Holds picks a component with IsNamed, reads the
 * member through FindField or else a property getter, and compares the value. Nothing is cached,
 * so each poll sees current state. False with an empty problem means "not yet"; otherwise problem
 * names what is missing.
 */
using System.Globalization;
using System.Reflection;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>Reads the field or property a walkthrough condition names, by reflection, as the level author wrote it.</summary>
internal static class ConditionProbe
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>True when the condition holds; a missing component or member is a problem, not a false.</summary>
    public static bool Holds(GameObject obj, WaitCondition c, out string problem)
    {
        problem = "";
        var component = obj.Components.FirstOrDefault(x => IsNamed(x.GetType(), c.Component));
        if (component == null)
        {
            problem = $"{c.Object} has no {c.Component}";
            return false;
        }
        object? value;
        var type = component.GetType();
        if (FindField(type, c.Member) is { } f) value = f.GetValue(component);
        else if (type.GetProperty(c.Member, Members) is { GetMethod: not null } p && p.GetIndexParameters().Length == 0) value = p.GetValue(component);
        else
        {
            problem = $"{c.Component} has no field or property {c.Member}";
            return false;
        }
        // Without an expected text only a boolean true holds; a number or null gives false with no
        // problem.
        if (c.EqualsText == null) return value is true;
        var text = value switch
        {
            null => "null",
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };
        // Ignoring case lets "true" match a bool, whose text is "True".
        return string.Equals(text, c.EqualsText, StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsNamed(Type? type, string name)
    {
        // Base class names match too, but Component itself does not.
        for (; type != null && type != typeof(Component); type = type.BaseType)
            if (type.Name == name) return true;
        return false;
    }

    private static FieldInfo? FindField(Type? type, string name)
    {
        // Reflection on a derived type omits its bases' private fields, so each type is searched
        // separately, most derived first.
        for (; type != null; type = type.BaseType)
            if (type.GetField(name, Members | BindingFlags.DeclaredOnly) is { } f) return f;
        return null;
    }
}
