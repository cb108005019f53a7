namespace Stovetop.Game.Analytics.Sdk;

/// <summary>One Firebase event parameter: a text or a number.</summary>
public readonly record struct FirebaseParameter(string Name, object Value)
{
    public FirebaseParameter(string name, string value) : this(name, (object)value) { }

    public FirebaseParameter(string name, double value) : this(name, (object)value) { }
}
