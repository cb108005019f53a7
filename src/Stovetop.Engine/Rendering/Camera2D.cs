using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// The scene's orthographic camera: portrait 9:16, 2 × <see cref="OrthographicSize"/> world units high,
/// centred on its object's x and y, looking along +z from its z (put the object at z −10 as usual). Its
/// viewport is the host's <see cref="GameView"/>. The main camera is the first one enabled; without any,
/// the world is seen through a default camera at (0, 0, −10).
/// </summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize = CameraView.DefaultOrthographicSize;

    /// <summary>What the game view is cleared to before the world is drawn.</summary>
    public Color BackgroundColor = Color.FromHex("#fde9cf");

    /// <summary>This camera's mapping between world and window right now.</summary>
    public CameraView View => new(Transform.Position, OrthographicSize, GameView.For(Host).Viewport);

    public Vector3 ScreenToWorld(Vector2 screenPx, float depth) => View.ScreenToWorld(screenPx, depth);

    /// <summary>Screen x, y in window pixels with the depth as z, as the usual engine call takes it.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => View.ScreenToWorld(new Vector2(screen.X, screen.Y), screen.Z);

    public Vector3 WorldToScreen(Vector3 world) => View.WorldToScreen(world);

    /// <summary>The main camera of <paramref name="host"/>, or null when no camera is enabled.</summary>
    public static Camera2D? Main(GameHost host) => CameraRegistry.For(host).Main;

    /// <summary>The main camera's view, or the default camera's when there is none.</summary>
    public static CameraView ViewOf(GameHost host) =>
        Main(host)?.View ?? CameraView.Default(GameView.For(host).Viewport);

    protected override void OnEnable() => CameraRegistry.For(Host).Add(this);

    protected override void OnDisable() => CameraRegistry.For(Host).Remove(this);
}
