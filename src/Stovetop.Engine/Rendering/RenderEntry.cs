namespace Stovetop.Engine.Rendering;

/// <summary>A world renderer, or a whole canvas (<see cref="Canvas"/> ≥ 0), with its sort keys.</summary>
internal readonly record struct RenderEntry(DrawLayer Layer, int Order, float Depth, int Tree, Renderer? Renderer, int Canvas);
