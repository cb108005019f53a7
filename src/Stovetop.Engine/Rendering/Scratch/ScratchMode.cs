namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>What the brush does to the mask of a scratch surface.</summary>
public enum ScratchMode
{
    /// <summary>The brush erases: the mask goes to 1 and the sprite disappears under it (wiping dirt).</summary>
    Erase,

    /// <summary>The brush restores: the mask goes back to 0 and the sprite shows again (spreading paint).</summary>
    Restore,
}
