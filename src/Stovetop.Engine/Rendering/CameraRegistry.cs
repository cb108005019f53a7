using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>The enabled cameras of a host, in the order they were enabled, so finding the main one costs nothing.</summary>
internal sealed class CameraRegistry
{
    private readonly List<Camera2D> _cameras = new();

    public Camera2D? Main => _cameras.Count > 0 ? _cameras[0] : null;

    public static CameraRegistry For(GameHost host)
    {
        var r = host.Services.TryGet<CameraRegistry>();
        if (r == null) host.Services.Set(r = new CameraRegistry());
        return r;
    }

    public void Add(Camera2D camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    public void Remove(Camera2D camera) => _cameras.Remove(camera);
}
