namespace Stovetop.Engine.Animation;

/// <summary>Holds while the bool parameter has the given value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value = true);
