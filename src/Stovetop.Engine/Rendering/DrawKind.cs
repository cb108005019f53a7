namespace Stovetop.Engine.Rendering;

public enum DrawKind
{
    /// <summary>A triangle list in <see cref="DrawList.Vertices"/>, textured with the item's sprite or flat when it has none.</summary>
    Mesh,

    /// <summary>A text run in <see cref="DrawList.Texts"/>.</summary>
    Text,
}
