using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Building blocks for the dialogs the desktop stand-ins draw over the game (the store's review
/// sheet, the privacy choices): they belong to the simulated platform, not to the game's content,
/// so they are put together in code. Positions are reference pixels from the parent's centre.
/// </summary>
internal static class DialogUi
{
    public static readonly Color Ink = Color.FromHex("#5b3a29");
    public static readonly Color Cream = Color.FromHex("#fff4e0");

    /// <summary>A root canvas over everything, with a dimmed backdrop that swallows presses.</summary>
    public static RectTransform Overlay(GameObject owner, string name, int sortingOrder)
    {
        var root = new RectTransform();
        var obj = new GameObject(name, root);
        owner.Host!.Adopt(obj, owner.Transform);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        var dim = Stretch(root, "Dim");
        dim.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        return root;
    }

    public static RectTransform Stretch(RectTransform parent, string name)
    {
        var r = Child(parent, name);
        r.SetLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        return r;
    }

    public static RectTransform Rect(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var r = Child(parent, name);
        var centre = new Vector2(0.5f, 0.5f);
        r.SetLayout(centre, centre, centre, position, size);
        return r;
    }

    public static Image Picture(RectTransform parent, string name, string? spritePath, Color fallback, Vector2 position, Vector2 size)
    {
        var image = Rect(parent, name, position, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteOf(parent.GameObject.Host!, spritePath);
        image.Color = image.Sprite == null ? fallback : Color.White;
        return image;
    }

    public static Text Label(RectTransform parent, string name, string value, float fontSize, Color color, Vector2 position, Vector2 size, bool bold = false)
    {
        var text = Rect(parent, name, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(RectTransform parent, string name, string caption, string spritePath, Color fallback,
        Vector2 position, Vector2 size, Action onClick)
    {
        var image = Picture(parent, name, spritePath, fallback, position, size);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        if (caption.Length > 0)
        {
            var label = Label(image.RectTransform!, "Label", caption, 52, Color.White, Vector2.Zero, size, bold: true);
            label.OutlineWidth = 4;
            label.OutlineColor = Ink;
        }
        return button;
    }

    /// <summary>The picture at a content path, or null (a flat colour is drawn) when no art is loaded.</summary>
    public static Sprite? SpriteOf(GameHost host, string? path) =>
        path == null ? null : host.Services.TryGet<SpriteLibrary>()?.Get(path);

    private static RectTransform Child(RectTransform parent, string name)
    {
        var r = new RectTransform();
        parent.GameObject.Host!.Adopt(new GameObject(name, r), parent);
        return r;
    }
}
