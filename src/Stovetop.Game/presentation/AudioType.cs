namespace Stovetop.Game.Presentation;

/// <summary>The sound service's channels. Any value not listed plays on the <see cref="Sound"/> channel.</summary>
public enum AudioType
{
    Sound = 0,
    Effect = 1,
    Drag = 2,
    Loop = 3,
    EatingDrinking = 4,
}
