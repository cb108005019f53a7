namespace Stovetop.Engine.Animation;

/// <summary>What a clip track drives on the object at its path.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position (x, y, z, or a subset of them).</summary>
    Position,

    /// <summary>Local rotation in degrees about the screen axis.</summary>
    Rotation,

    /// <summary>Local scale (x, y, z, or a subset of them).</summary>
    Scale,

    /// <summary>The sprite's whole colour, alpha included.</summary>
    Color,

    /// <summary>Only the alpha of the sprite's colour.</summary>
    Alpha,

    /// <summary>The sprite image (step keys).</summary>
    Sprite,

    /// <summary>The object's own active flag (step keys).</summary>
    Active,

    /// <summary>The fill amount (0 to 1) of a UI image.</summary>
    Fill,
}
