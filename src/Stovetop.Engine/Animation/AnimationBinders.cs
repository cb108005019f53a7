using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Which component of an object takes a clip's colour, alpha, sprite and fill tracks, and how to
/// read and write it. Transform and active tracks need no binder.
/// <para>The table is immutable: <c>With...</c> returns a new table with one more entry, and entries
/// added later win over earlier ones for an object that has both components. The animator uses the
/// table its host holds in <see cref="GameHost.Services"/>, else <see cref="Standard"/>; a test or a
/// tool that brings its own drawable components sets its own table there.</para>
/// </summary>
public sealed class AnimationBinders
{
    private readonly Entry[] _entries;

    private AnimationBinders(Entry[] entries) => _entries = entries;

    public static AnimationBinders Empty { get; } = new([]);

    /// <summary>
    /// The engine's own drawables; each rendering type that clips can drive is one line here. UI
    /// graphics (images, texts) take colour and alpha; a sprite renderer beside one wins. A sprite
    /// key that is not a <see cref="Sprite"/> (an unresolved path) clears the picture.
    /// </summary>
    public static AnimationBinders Standard { get; } = Empty
        .WithColor<Graphic>(g => g.Color, (g, c) => g.Color = c)
        .WithSprite<Image>(i => i.Sprite, (i, s) => i.Sprite = s as Sprite)
        .WithFill<Image>(i => i.FillAmount, (i, v) => i.FillAmount = v)
        .WithColor<SpriteRenderer>(r => r.Color, (r, c) => r.Color = c)
        .WithSprite<SpriteRenderer>(r => r.Sprite, (r, s) => r.Sprite = s as Sprite);

    public int Count => _entries.Length;

    /// <summary>Colour and alpha tracks write <paramref name="set"/> on a <typeparamref name="T"/> of the target object.</summary>
    public AnimationBinders WithColor<T>(Func<T, Color> get, Action<T, Color> set) where T : Component =>
        Add(new Entry(AnimatedProperty.Color, typeof(T),
            c => { var k = get((T)c); return new Vector4(k.R, k.G, k.B, k.A); },
            (c, v) => set((T)c, new Color(v.X, v.Y, v.Z, v.W)), null, null));

    /// <summary>Fill tracks write <paramref name="set"/> on a <typeparamref name="T"/> of the target object.</summary>
    public AnimationBinders WithFill<T>(Func<T, float> get, Action<T, float> set) where T : Component =>
        Add(new Entry(AnimatedProperty.Fill, typeof(T),
            c => new Vector4(get((T)c), 0, 0, 0), (c, v) => set((T)c, v.X), null, null));

    /// <summary>Sprite tracks write <paramref name="set"/> with the key's asset (a resolved sprite, or its path when nothing resolved it).</summary>
    public AnimationBinders WithSprite<T>(Func<T, object?> get, Action<T, object?> set) where T : Component =>
        Add(new Entry(AnimatedProperty.Sprite, typeof(T), null, null, c => get((T)c), (c, o) => set((T)c, o)));

    /// <summary>The first entry, newest first, for <paramref name="kind"/> whose component the object has.</summary>
    internal bool TryFind(GameObject obj, AnimatedProperty kind, out Entry entry, out Component component)
    {
        for (var i = _entries.Length - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (e.Kind != kind) continue;
            var c = obj.GetComponent(e.ComponentType);
            if (c == null) continue;
            entry = e;
            component = c;
            return true;
        }
        entry = null!;
        component = null!;
        return false;
    }

    private AnimationBinders Add(Entry e) => new([.. _entries, e]);

    internal sealed record Entry(
        AnimatedProperty Kind,
        Type ComponentType,
        Func<Component, Vector4>? Read,
        Action<Component, Vector4>? Write,
        Func<Component, object?>? ReadObject,
        Action<Component, object?>? WriteObject);
}
