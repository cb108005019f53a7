namespace Stovetop.Engine.Animation;

/// <summary>
/// A call made when the playhead passes <see cref="Time"/>: <see cref="Method"/> by name, on every
/// component of the animated object that has it, with no argument or one (an int, a float, a string,
/// or an <see cref="ObjectPath"/>).
/// </summary>
public sealed record AnimationEvent
{
    public AnimationEvent(float time, string method, object? argument = null)
    {
        if (!float.IsFinite(time) || time < 0) throw new ArgumentException($"Event '{method}' has a bad time {time}", nameof(time));
        if (string.IsNullOrWhiteSpace(method)) throw new ArgumentException("An event needs a method name", nameof(method));
        if (argument is not (null or int or float or string or ObjectPath))
            throw new ArgumentException($"Event '{method}' takes a number, a text or an object path, not {argument.GetType().Name}", nameof(argument));
        Time = time;
        Method = method;
        Argument = argument;
    }

    public float Time { get; }

    public string Method { get; }

    public object? Argument { get; }
}
