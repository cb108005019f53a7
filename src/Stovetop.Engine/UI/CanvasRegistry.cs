using Stovetop.Engine.Core;

namespace Stovetop.Engine.UI;

/// <summary>The enabled canvases of a host's active objects, so the pointer finds the UI without walking the scene.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _canvases = new();

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public static CanvasRegistry For(GameHost host)
    {
        var r = host.Services.TryGet<CanvasRegistry>();
        if (r == null) host.Services.Set(r = new CanvasRegistry());
        return r;
    }

    public void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);
}
