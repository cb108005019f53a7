using System.Numerics;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// The mapping between world and window of an orthographic camera: the camera at
/// <see cref="Position"/> looks along +z, its view is 2 × <see cref="OrthographicSize"/> world units
/// high (10 by default) and fills <see cref="Viewport"/>. World y is up, window y is down. Depth is
/// the distance along the view direction: world z − camera z.
/// </summary>
public readonly record struct CameraView(Vector3 Position, float OrthographicSize, ScreenRect Viewport)
{
    public const float DefaultOrthographicSize = 5f;

    public static readonly Vector3 DefaultPosition = new(0, 0, -10);

    /// <summary>The view of a camera at the default place with the default size.</summary>
    public static CameraView Default(ScreenRect viewport) => new(DefaultPosition, DefaultOrthographicSize, viewport);

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Viewport.Height / (2f * OrthographicSize);

    /// <summary>The visible world size in units (5.625 × 10 in a 9:16 view).</summary>
    public Vector2 WorldSize => new(Viewport.Width / PixelsPerUnit, 2f * OrthographicSize);

    /// <summary>The world point under window pixel <paramref name="screen"/>, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var ppu = PixelsPerUnit;
        var c = Viewport.Center;
        return new Vector3(Position.X + (screen.X - c.X) / ppu, Position.Y - (screen.Y - c.Y) / ppu, Position.Z + depth);
    }

    /// <summary>Window pixel x, y of a world point, and its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var ppu = PixelsPerUnit;
        var c = Viewport.Center;
        return new Vector3(c.X + (world.X - Position.X) * ppu, c.Y - (world.Y - Position.Y) * ppu, world.Z - Position.Z);
    }

    /// <summary>World x, y to window pixels as a matrix (for whole meshes).</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var ppu = PixelsPerUnit;
            var c = Viewport.Center;
            return new Matrix3x2(ppu, 0, 0, -ppu, c.X - Position.X * ppu, c.Y + Position.Y * ppu);
        }
    }
}
