using Stovetop.Engine.UI;

namespace Stovetop.Engine.Rendering;

/// <summary>A root canvas of the frame and its elements in tree order (drawing order).</summary>
internal sealed class CanvasBatch
{
    public Canvas Canvas = null!;
    public int Tree;
    public DrawLayer Layer;
    public float Depth;
    public readonly List<UiNode> Nodes = new();
}
