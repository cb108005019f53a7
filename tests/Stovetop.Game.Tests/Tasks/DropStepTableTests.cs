/*
 * Checks drop step classes against recipes, strings of words such as "gate", "show:Field" or
 * "fade:Field=0". For each case the test finds the class by name, and Wire uses reflection to fill
 * its fields with scene objects whose starting state differs from the one the recipe expects to be
 * reached. The gesture then runs, and Check turns each word into an assertion. _wired and
 * _placedAt carry the field objects and their first positions from Wire to Check. A new recipe
 * word needs a case in Check, and a starting state in Wire if it describes a change.
 */
using System.Numerics;
using System.Reflection;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// Every drop step driven by real pointer gestures: a step with a target gate is first dropped far from
/// its target (nothing may happen), then onto it; a step without one is tapped. Its fields are wired to
/// fresh scene objects named after them, and what the recipe in <see cref="DropStepTable"/> says must
/// hold five seconds later, when every timed part has played out.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class DropStepTableTests : IDisposable
{
    /// <summary>
    /// Start and target are 3 apart across and 4 up, 5 units in all, so an item that has not moved
    /// cannot count as dropped on target.
    /// </summary>
    private static readonly Vector3 Start = new(-1.5f, -2f, 0);
    private static readonly Vector3 TargetAt = new(1.5f, 2f, 0);

    private readonly StepRig _rig = new();
    /// <summary>
    /// What Wire made for each field, by field name: the component for Animator and SpriteRenderer
    /// fields, the marker's Transform for the rest.
    /// </summary>
    private readonly Dictionary<string, object> _wired = new();
    /// <summary>
    /// Where each field's object stood before the gesture, for the "moved" check.
    /// </summary>
    private readonly Dictionary<string, Vector3> _placedAt = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(DropStepTable.Cases), MemberType = typeof(DropStepTable))]
    public void TheStepReactsToItsReleaseAsItsRecipeSays(string className, string recipe)
    {
        var tokens = recipe.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The lookup needs the exact name in this one namespace, so a renamed or moved step fails
        // here instead of being skipped.
        var type = typeof(ItemPlacement).Assembly.GetType("Stovetop.Game.Tasks.Drop." + className)
            ?? throw new InvalidOperationException($"no step class {className}");
        var target = _rig.Marker("Target", TargetAt.X, TargetAt.Y);
        var item = _rig.Item(className, Start.X, Start.Y);
        // The target is passed for tapped steps too; only the recipe's "gate" word decides which
        // gesture is made.
        var step = _rig.Step(type, item, true, s => Wire(s, tokens), target.Transform);
        step.EffectSound = new AudioClip("audio/sfx/fx.wav", 0.3f);
        step.DragSound = new AudioClip("audio/sfx/drag.wav", 0.3f);
        _rig.Run(0.1f);

        if (tokens.Contains("gate"))
        {
            // The miss lands 3 units to the left of the target and half a unit below it, about
            // 3.04 away.
            _rig.Drop(item, -1.5f, 1.5f);
            _rig.Run(1f);
            Assert.Equal(0, _rig.Calls.Count("report"));
            // Checked before the real drop, because a step that had already reacted to the miss
            // could still end up in the state the recipe describes.
            Assert.True(step.canDrag && step.boxCollider2D!.Enabled, "a miss leaves the step ready");
            foreach (var t in tokens.Where(t => t.StartsWith("show:")))
                Assert.False(Object(t[5..]).ActiveSelf, $"{t[5..]} showed after a miss");
            _rig.Drop(item, TargetAt.X, TargetAt.Y);
        }
        else
        {
            _rig.Tap(item);
        }
        _rig.Run(5f);

        foreach (var token in tokens) Check(step, item, token);
        // A recipe without "reports:" means the step must not report at all, and no word in it
        // would catch a stray report.
        if (!tokens.Any(t => t.StartsWith("reports:"))) Assert.Equal(0, _rig.Calls.Count("report"));
    }

    private void Check(BaseInputHandler step, GameObject item, string token)
    {
        // "fade:Oil=0.5" gives the word "fade" and the argument "Oil=0.5". "locked" has no colon,
        // so IndexOf is -1 and the argument is empty.
        var (word, arg) = token.IndexOf(':') is var i and > 0 ? (token[..i], token[(i + 1)..]) : (token, "");
        switch (word)
        {
            case "gate" or "tap":
                break;
            case "locked":
                Assert.False(step.canDrag || step.boxCollider2D!.Enabled, "the step should be locked");
                break;
            case "unlocked":
                Assert.True(step.canDrag && step.boxCollider2D!.Enabled, "the step should stay ready");
                break;
            case "sprite-off":
                Assert.False(item.GetComponent<SpriteRenderer>()!.Enabled, "the item's own picture should be off");
                break;
            case "shrunk":
                Assert.Equal(Vector3.Zero, item.Transform.LocalScale);
                break;
            // Both words end in the same check but start differently: Wire hides a "show" object,
            // so the step must reveal it, and leaves an "active" one visible, so the step must not
            // hide it.
            case "show" or "active":
                Assert.True(Object(arg).ActiveSelf, $"{arg} should show");
                break;
            case "hide":
                Assert.False(Object(arg).ActiveSelf, $"{arg} should be hidden");
                break;
            case "start":
                Assert.True(((Animator)_wired[arg]).Enabled, $"{arg} should run");
                break;
            // For GameObject fields, whose Animator sits on the object; "start" is for fields that
            // hold the Animator themselves.
            case "startOn":
                Assert.True(Object(arg).GetComponent<Animator>()!.Enabled, $"{arg}'s animation should run");
                break;
            // Wire starts the renderer in the opposite state, so either word proves a change.
            case "on" or "off":
                Assert.Equal(word == "on", ((SpriteRenderer)_wired[arg]).Enabled);
                break;
            case "fade":
                var (field, alpha) = Split(arg);
                Assert.Equal(alpha, ((SpriteRenderer)_wired[field]).Color.A, 2);
                break;
            case "scale":
                var (node, scale) = Split(arg);
                Assert.Equal(scale, Object(node).Transform.LocalScale.X, 2);
                break;
            // Depth is ignored: Flat drops z before the distance is taken.
            case "at":
                Assert.True(Vector2.Distance(Flat(item.Transform.Position), Flat(Object(arg).Transform.Position)) < 0.05f, $"the item should be on {arg}");
                break;
            case "moved":
                Assert.NotEqual(_placedAt[arg], Object(arg).Transform.Position);
                break;
            case "order":
                Assert.Equal(int.Parse(arg), item.GetComponent<SpriteRenderer>()!.SortingOrder);
                break;
            // Recipes are split at spaces, so a recorded call that contains one is written with an
            // underscore: "callback_Name" stands for "callback Name".
            case "call":
                Assert.Contains(arg.Replace('_', ' '), _rig.Calls.Calls);
                break;
            case "reports":
                Assert.Equal(int.Parse(arg), _rig.Calls.Count("report"));
                break;
            // A misspelt word must fail, or its check would silently never run.
            default:
                throw new InvalidOperationException($"unknown recipe word '{token}'");
        }
    }

    /// <summary>Gives each scene field of the step a fresh object in the state the step expects to change.</summary>
    private void Wire(BaseInputHandler step, string[] tokens)
    {
        // Accepts "show:Egg" as well as a form with a value, "scale:Egg=1". The match ends at the
        // name or at "=", so "show:Egg1" does not count for a field named Egg.
        bool Has(string word, string field) => tokens.Contains($"{word}:{field}") || tokens.Any(t => t.StartsWith($"{word}:{field}="));
        var scene = _rig.Host.CreateObject("Scene");
        // DeclaredOnly leaves out inherited fields, so what a step gets from its base classes is
        // not wired here.
        foreach (var f in step.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var name = f.Name;
            // Placed at (2, 1.5), about 0.7 from the target. That is beyond the 0.05 that "at"
            // allows, so an item merely left on the target does not pass.
            var obj = _rig.Marker(name, TargetAt.X + 0.5f, TargetAt.Y - 0.5f, parent: scene.Transform);
            _placedAt[name] = obj.Transform.Position;
            if (f.FieldType == typeof(GameObject))
            {
                // GameObject fields start hidden unless the recipe needs them visible, whereas
                // Transform and Animator fields start visible unless the recipe shows them.
                obj.SetActive(Has("hide", name) || Has("active", name));
                if (Has("startOn", name)) obj.AddComponent<Animator>().Enabled = false;
                f.SetValue(step, obj);
            }
            else if (f.FieldType == typeof(Transform))
            {
                obj.SetActive(!Has("show", name));
                f.SetValue(step, obj.Transform);
            }
            else if (f.FieldType == typeof(Animator))
            {
                obj.SetActive(!Has("show", name));
                var animator = obj.AddComponent<Animator>();
                // Switched off, so that "start" can only hold if the step turns it on.
                animator.Enabled = false;
                _wired[name] = animator;
                f.SetValue(step, animator);
            }
            else if (f.FieldType == typeof(SpriteRenderer))
            {
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Enabled = !Has("on", name);
                var fade = tokens.FirstOrDefault(t => t.StartsWith($"fade:{name}="));
                // Starts at the far end of the fade: a goal of 1 starts clear, any lower goal
                // starts opaque, so 0.5 is reached from 1.
                if (fade != null) sprite.Color = sprite.Color with { A = Split(fade[5..]).Value >= 1 ? 0 : 1 };
                _wired[name] = sprite;
                f.SetValue(step, sprite);
            }
            else if (f.FieldType == typeof(Sprite))
            {
                f.SetValue(step, new Sprite($"sprites/test/{name}.svg", 1, 1));
            }
            else if (f.FieldType == typeof(EventList))
            {
                ((EventList)f.GetValue(step)!).AddListener(() => _rig.Calls.Add($"callback {name}"));
            }
            // TryAdd keeps an Animator or SpriteRenderer stored above; the other fields fall back
            // to the Transform, from which Object reaches the GameObject.
            _wired.TryAdd(name, obj.Transform);
        }
    }

    /// <summary>
    /// A name the step does not declare throws on the dictionary lookup, so a wrong field in a
    /// recipe fails the case.
    /// </summary>
    private GameObject Object(string field) => _wired[field] switch
    {
        Component c => c.GameObject,
        Transform t => t.GameObject,
        var other => throw new InvalidOperationException($"{field} is a {other.GetType().Name}"),
    };

    private static (string Name, float Value) Split(string arg)
    {
        // The text must contain "=". The invariant culture keeps "0.5" readable where the decimal
        // sign is a comma.
        var eq = arg.IndexOf('=');
        return (arg[..eq], float.Parse(arg[(eq + 1)..], System.Globalization.CultureInfo.InvariantCulture));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
