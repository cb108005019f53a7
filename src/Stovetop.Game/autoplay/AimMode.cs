namespace Stovetop.Game.Autoplay;

/// <summary>How the autoplayer lines up a drop.</summary>
public enum AimMode
{
    /// <summary>Like a person: grab the item's picture, let go over the target's picture, a few millimetres off.</summary>
    Player,

    /// <summary>For debugging a level: the item's measuring point exactly on the target, at the walkthrough's pace.</summary>
    Exact,
}
