/*
 * Supplies the scene parts that the rendering tests share, so that their expected numbers rest on
 * one set of defaults. A test makes a host first and then hangs sprites or canvases on it; UI
 * elements go under a canvas or another element. AddButton builds on AddImage, which builds on
 * Element.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Tests.Rendering;

/// <summary>Builds small scenes for the rendering, UI and pointer tests: a host with a camera at (0, 0, −10).</summary>
public static class SceneKit
{
    /// <summary>
    /// Tests count frames of this length to work out expected times, so changing it shifts their
    /// results.
    /// </summary>
    public const float Frame = 1f / 60f;

    public static GameHost NewHost(int seed = 7)
    {
        // A fixed seed makes random effects repeat from run to run; a test passes another seed to
        // get a different outcome.
        var host = new GameHost(new Core.TestLog()) { Random = new GameRandom(seed) };
        var cam = host.CreateObject("Main Camera");
        // Ten units back, so depth 10 from the camera is the z = 0 plane where most pieces lie.
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera2D>();
        return host;
    }

    public static Sprite Square(float size = 1f, string path = "sprites/test/square.svg") => new(path, size, size);

    /// <summary>A sprite object with a collider the size of its sprite.</summary>
    public static GameObject Piece(GameHost host, string name, Vector3 position, int order = 0, float size = 1f, Transform? parent = null)
    {
        var obj = host.CreateObject(name, parent);
        obj.Transform.Position = position;
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = Square(size);
        sr.SortingOrder = order;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return obj;
    }

    public static Canvas NewCanvas(GameHost host, string name = "Canvas", CanvasRenderMode mode = CanvasRenderMode.ScreenSpaceOverlay, int order = 0)
    {
        var obj = new GameObject(name, new RectTransform());
        // Mode and order are set before the host adopts the object, so it enters the scene fully
        // configured.
        var canvas = new Canvas { RenderMode = mode, SortingOrder = order };
        obj.AddComponent(canvas);
        host.Adopt(obj);
        return canvas;
    }

    /// <summary>A UI element under <paramref name="parent"/>: a rect of <paramref name="size"/> reference pixels, centred at <paramref name="at"/> from the parent's centre.</summary>
    public static RectTransform Element(GameHost host, string name, Transform parent, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        var rt = (RectTransform)obj.Transform;
        host.Adopt(obj, parent);
        // Anchors and pivot are at the middle, which is what makes the position an offset between
        // the two centres.
        rt.SetLayout(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size);
        return rt;
    }

    public static Image AddImage(GameHost host, string name, Transform parent, Vector2 at, Vector2 size, bool raycast = true)
    {
        var image = Element(host, name, parent, at, size).GameObject.AddComponent<Image>();
        image.RaycastTarget = raycast;
        return image;
    }

    public static Button AddButton(GameHost host, string name, Transform parent, Vector2 at, Vector2 size)
    {
        // The button shares its object with an image that is a raycast target by default, giving
        // it an area to hit.
        var image = AddImage(host, name, parent, at, size);
        return image.GameObject.AddComponent<Button>();
    }
}
