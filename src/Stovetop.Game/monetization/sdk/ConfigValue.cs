using System.Globalization;

namespace Stovetop.Game.Monetization.Sdk;

/// <summary>
/// One remote-config value as the service holds it: text, read as a number or a switch on demand.
/// The typed reads throw <see cref="FormatException"/> when the text is not of that type.
/// </summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    // An empty value is the service's "nothing here": zero, like the service's own static values.
    public long LongValue => StringValue.Length == 0 ? 0 : long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw new FormatException($"'{StringValue}' is not an integer");

    public double DoubleValue => StringValue.Length == 0 ? 0 : double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw new FormatException($"'{StringValue}' is not a number");

    public bool BooleanValue => StringValue.ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw new FormatException($"'{StringValue}' is not a boolean"),
    };
}
