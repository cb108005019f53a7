using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A component that draws in the world. The render queue collects the enabled renderers of active
/// objects each frame and draws them by <see cref="SortingOrder"/> (higher on top), then by depth (world
/// z: farther first, so nearer on top), then in tree order (later on top).
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The draw order: higher values are drawn over lower ones.</summary>
    public int SortingOrder;

    public SpriteMaskInteraction MaskInteraction;

    /// <summary>The world z the renderer is sorted by within its sorting order.</summary>
    public virtual float SortingDepth => Transform.Position.Z;

    /// <summary>Writes the renderer's geometry: positions in world units (the list maps them to the window).</summary>
    protected internal abstract void Draw(DrawList list);
}
