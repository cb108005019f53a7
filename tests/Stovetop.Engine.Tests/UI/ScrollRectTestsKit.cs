using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.UI;

public static class ScrollRectTestsKit
{
    /// <summary>
    /// A full-screen list: the viewport is the whole canvas (y −960..960), the content 4000 reference
    /// pixels tall with its pivot at its top, so its local y may run from 960 (top in view) to 3040
    /// (bottom in view). It starts at the top.
    /// </summary>
    public static ScrollRect List(GameHost host, Canvas canvas, out RectTransform content, float contentHeight = 4000)
    {
        var view = Element(host, "LevelList", canvas.Transform, Vector2.Zero, Vector2.Zero);
        view.SetLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        view.GameObject.AddComponent<Image>().Color = new Color(1, 1, 1, 0); // catches drags between cards
        var viewport = Element(host, "Viewport", view, Vector2.Zero, Vector2.Zero);
        viewport.SetLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        content = Element(host, "Content", viewport, Vector2.Zero, Vector2.Zero);
        content.SetLayout(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0, contentHeight));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        return scroll;
    }
}
