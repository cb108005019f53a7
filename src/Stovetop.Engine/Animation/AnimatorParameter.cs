namespace Stovetop.Engine.Animation;

/// <summary>A bool parameter of a controller and the value it starts with.</summary>
public readonly record struct AnimatorParameter(string Name, bool DefaultValue = false);
