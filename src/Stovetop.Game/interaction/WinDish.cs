using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The window in the win card where the finished dish is shown. The dish is a level's world object,
/// and the whole panel is drawn over the world, so the dish would sit hidden under the card and the
/// dim; instead the window shows a copy of its pictures, fitted into its rect and kept in the panel's
/// own draw order (over the card, under the ribbon, the stars and anything shown over the panel). The
/// level's own pictures are switched off while the copy shows them; the copy follows their picture
/// and colour every frame, so a flip-book on the dish (steam) keeps playing.
/// </summary>
public sealed class WinDish : Component
{
    /// <summary>Where the win panel keeps the window, below the win panel.</summary>
    public const string WindowPath = "Card/Dish";

    public const float PopTime = 0.3f;
    public const float PopFrom = 0.55f;

    private readonly List<(SpriteRenderer Source, Image Copy)> _shown = [];

    /// <summary>The dish now in the window, or null.</summary>
    public GameObject? Dish { get; private set; }

    /// <summary>The win panel's window, or null when this scene's panel has none.</summary>
    public static WinDish? OnWinPanel(GameObject? winPanel) =>
        winPanel?.Transform.Find(WindowPath)?.GameObject.GetComponent<WinDish>();

    /// <summary>Shows the dish's pictures in the window, largest fit, centred, with a pop.</summary>
    public void Show(GameObject dish)
    {
        Clear();
        Dish = dish;
        var root = dish.Transform;
        var rootScale = Flat(root.LossyScale);
        if (rootScale.X == 0 || rootScale.Y == 0) return;
        var pictures = dish.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.IsActiveAndEnabled && r.Sprite != null)
            .OrderBy(r => r.SortingOrder)
            .ToList();
        if (pictures.Count == 0) return;

        // Each picture's box in the dish's own units (the dish at scale 1), then the box round them all.
        var boxes = pictures.Select(r =>
        {
            var scale = Flat(r.Transform.LossyScale) / rootScale;
            var centre = (Flat(r.Transform.Position) - Flat(root.Position)) / rootScale;
            var min = centre + r.Sprite!.LocalMin * scale;
            return (Min: Vector2.Min(min, min + r.Sprite.Size * scale), Max: Vector2.Max(min, min + r.Sprite.Size * scale));
        }).ToList();
        var lo = boxes.Aggregate(boxes[0].Min, (a, b) => Vector2.Min(a, b.Min));
        var hi = boxes.Aggregate(boxes[0].Max, (a, b) => Vector2.Max(a, b.Max));
        var size = Vector2.Max(hi - lo, new Vector2(1e-3f));
        var window = ((RectTransform)Transform).Size;
        var fit = MathF.Min(window.X / size.X, window.Y / size.Y);
        var middle = (lo + hi) / 2f;

        for (var i = 0; i < pictures.Count; i++)
        {
            var copy = new RectTransform();
            Host!.Adopt(new GameObject(pictures[i].GameObject.Name, copy), Transform);
            var box = boxes[i];
            copy.SetLayout(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f),
                ((box.Min + box.Max) / 2f - middle) * fit, (box.Max - box.Min) * fit);
            var image = copy.GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Sprite = pictures[i].Sprite;
            image.Color = pictures[i].Color;
            pictures[i].Enabled = false;
            _shown.Add((pictures[i], image));
        }
        Transform.LocalScale = new Vector3(PopFrom, PopFrom, 1f);
        Transform.ScaleTo(1f, PopTime).SetEase(Ease.OutBack);
    }

    /// <summary>Empties the window and gives the dish its own pictures back.</summary>
    public void Clear()
    {
        foreach (var (source, copy) in _shown)
        {
            if (!source.GameObject.IsDestroyed) source.Enabled = true;
            if (!copy.GameObject.IsDestroyed) Host?.Destroy(copy.GameObject);
        }
        _shown.Clear();
        Dish = null;
    }

    protected override void LateUpdate()
    {
        foreach (var (source, copy) in _shown)
        {
            if (source.GameObject.IsDestroyed) { copy.Enabled = false; continue; }
            copy.Sprite = source.Sprite;
            copy.Color = source.Color;
            copy.Enabled = source.GameObject.ActiveInHierarchy && source.Sprite != null;
        }
    }

    protected override void OnDestroy() => _shown.Clear();

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
