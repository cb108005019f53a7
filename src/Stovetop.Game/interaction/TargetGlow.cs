using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The soft pulsing glow under each drop target of an item while it is carried, as big as the spot
/// the drop counts in, so a player sees where to let go. The glows sit beside the item (children of
/// its parent), so they go with the stage that shows them; they are made on the first pick-up and reused.
/// </summary>
public sealed class TargetGlow
{
    public const string Picture = "sprites/common/target_glow.svg";

    /// <summary>One pulse, out and back, in seconds.</summary>
    public const float PulseSeconds = 0.45f;

    private readonly List<GameObject> _glows = new();
    private PositionHandler? _handler;

    /// <summary>The glow objects now shown, one per target (for tests and the renderer alike).</summary>
    public IEnumerable<GameObject> Shown => _glows.Where(g => !g.IsDestroyed && g.ActiveSelf);

    public bool IsShowing => _handler != null;

    /// <summary>Shows a glow at each target of <paramref name="handler"/>, drawn just below <paramref name="order"/>.</summary>
    public void Show(PositionHandler handler, int order)
    {
        _handler = handler;
        var targets = handler.possiblePositions;
        if (targets == null) return;
        var count = 0;
        foreach (var target in targets)
        {
            if (target == null || target.GameObject.IsDestroyed) continue;
            var glow = GlowAt(count++, handler);
            var sprite = glow.GetComponent<SpriteRenderer>()!;
            sprite.SortingOrder = order - 1;
            glow.SetActive(true);
            Pulse(glow, handler.PositionMatchDistance * 2f);
        }
        Follow();
    }

    /// <summary>Keeps each glow on its target (a target may move while the item is carried).</summary>
    public void Follow()
    {
        var targets = _handler?.possiblePositions;
        if (targets == null) return;
        var i = 0;
        foreach (var target in targets)
        {
            if (target == null || target.GameObject.IsDestroyed) continue;
            if (i >= _glows.Count) break;
            var glow = _glows[i++];
            var at = target.Position;
            glow.Transform.Position = new Vector3(at.X, at.Y, glow.Transform.Position.Z);
        }
    }

    public void Hide()
    {
        foreach (var glow in _glows)
        {
            if (glow.IsDestroyed) continue;
            glow.KillTweens();
            glow.SetActive(false);
        }
        _handler = null;
    }

    private GameObject GlowAt(int index, PositionHandler handler)
    {
        _glows.RemoveAll(g => g.IsDestroyed);
        if (index < _glows.Count) return _glows[index];
        var host = handler.Host;
        var glow = host.CreateObject($"{handler.GameObject.Name} target glow", handler.Transform.Parent);
        var sprite = glow.AddComponent<SpriteRenderer>();
        sprite.Sprite = host.Services.TryGet<SpriteLibrary>()?.Get(Picture) ?? new Sprite(Picture, 1f, 1f);
        _glows.Add(glow);
        return glow;
    }

    /// <summary>Breathes between the match spot's size and a little more, brightening as it grows.</summary>
    private static void Pulse(GameObject glow, float diameter)
    {
        var t = glow.Transform;
        var sprite = glow.GetComponent<SpriteRenderer>()!;
        var parent = t.Parent?.LossyScale ?? Vector3.One;
        var width = sprite.Sprite is { Width: > 0 } s ? s.Width : 1f;
        var size = diameter / width;
        glow.KillTweens();
        TweenRunner.Of(t).Value(0f, 1f, PulseSeconds, k =>
        {
            var grow = size * (1f + 0.15f * k);
            t.LocalScale = new Vector3(grow / Safe(parent.X), grow / Safe(parent.Y), 1f);
            sprite.Color = sprite.Color with { A = 0.6f + 0.4f * k };
        }, owner: t).SetLoops(-1, LoopType.Yoyo);
    }

    private static float Safe(float v) => MathF.Abs(v) < 1e-4f ? 1f : v;
}
