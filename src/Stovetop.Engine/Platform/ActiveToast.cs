namespace Stovetop.Engine.Platform;

/// <summary>The toast on screen right now, as the renderer draws it.</summary>
/// <param name="Alpha">Opacity 0..1: it fades in at the start and out at the end.</param>
public readonly record struct ActiveToast(string Text, float Elapsed, float Duration, float Alpha);
