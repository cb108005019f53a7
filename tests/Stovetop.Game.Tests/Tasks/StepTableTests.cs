using System.Globalization;
using System.Numerics;
using System.Reflection;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// Every step class of every family, driven by real pointer gestures and read back as a recipe. A row
/// is a class name and its recipe; each family keeps its rows in its own file (a part of this class
/// with one theory), so adding a step class is adding one row there.
/// <para>The step's fields are wired to fresh scene objects named after them, in the state the recipe
/// expects it to change (see <see cref="Wire"/>). The recipe is read left to right:</para>
/// <list type="bullet">
/// <item>Set-up (before the step wakes): <c>dormant</c> (not started), <c>pref:Key=N</c>,
/// <c>set:Field=value</c> (a number, bool or <c>x,y</c> field), <c>clip:Anim=S&gt;Hook</c> (the
/// animation gets an S-second work clip on the step's own object whose end calls the step's Hook;
/// <c>clip:Anim=S&gt;Hook~</c> repeats), <c>hints</c> (the step gets one hidden hint object,
/// <c>hint</c>, that its hint words may show and hide).</item>
/// <item>Gestures: <c>gate</c> (a drop far from the target first, which must change nothing, then one
/// onto it), <c>drop</c>, <c>drop-away</c>, <c>tap</c>, <c>press</c>, <c>release</c>, <c>hold:S</c>,
/// <c>move:dx,dy</c> (drag while pressed), <c>drag-to:F</c>, <c>rub:F=S</c> (circles over F for S
/// seconds, then release), <c>hook:Method</c> or <c>hook:Method=arg</c>.</item>
/// <item><c>wait:S</c> steps the scene S seconds. A check that follows a gesture directly is made
/// after five settling seconds, when the timed parts of a drop have played out; <c>wait:0</c>
/// checks at once.</item>
/// <item>Checks: <c>locked</c>, <c>unlocked</c>, <c>sprite-off</c>, <c>sprite-on</c>, <c>shrunk</c>,
/// <c>show:F</c> / <c>hide:F</c> (F's first mention says how it starts: hidden when shown first),
/// <c>active:F</c> / <c>inactive:F</c> (F stays shown / stays hidden, as it started), <c>start:F</c> / <c>stopped:F</c> (an animation),
/// <c>startOn:F</c>, <c>on:F</c> / <c>off:F</c> (a sprite switched), <c>fade:F=a</c>,
/// <c>scale:F=s</c>, <c>rot:F=deg</c>, <c>x:F=v</c>, <c>y:F=v</c> (local), <c>fill:F=v</c> (a UI fill), <c>image:F</c> (the
/// item shows that picture), <c>at:F</c> (the item ends on F; F may be a position field),
/// <c>moved:F</c>, <c>order:N</c>, <c>call:text</c> / <c>no-call:text</c> / <c>count:text=N</c> (a
/// service call, '_' for spaces), <c>reports:N</c>. A field named <c>.</c> is the item itself. A
/// recipe without <c>reports:</c> must end with none.</item>
/// </list>
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed partial class StepTableTests : IDisposable
{
    private const float Settle = 5f;
    private static readonly Vector3 Start = new(-1.5f, -2f, 0);
    private static readonly Vector3 TargetAt = new(1.5f, 2f, 0);
    private static readonly Vector3 Away = new(-1.5f, 1.5f, 0);
    private static readonly Vector3 PositionField = new(2f, -3f, 0);

    private readonly StepRig _rig = new();
    private readonly Dictionary<string, object> _wired = new();
    private readonly Dictionary<string, Vector3> _placedAt = new();
    private string[] _tokens = [];
    private GameObject _item = null!;
    private BaseInputHandler _step = null!;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(DropStepTable.Cases), MemberType = typeof(DropStepTable))]
    public void ADropStepReactsToItsReleaseAsItsRecipeSays(string className, string recipe) => Play(className, recipe);

    private void Play(string className, string recipe)
    {
        var tokens = _tokens = recipe.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var type = StepClass(className);
        // The drop target is "Target" to the checks; a recipe that shows it (the placed copy) starts it hidden.
        var target = _rig.Marker("Target", TargetAt.X, TargetAt.Y, active: !tokens.Contains("show:Target"));
        _wired["Target"] = target.Transform;
        _item = _rig.Item(className, Start.X, Start.Y);
        foreach (var (key, value) in Args(tokens, "pref")) _rig.Host.Prefs.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
        _step = _rig.Step(type, _item, !tokens.Contains("dormant"), s => Configure(s, tokens), target.Transform);
        _step.EffectSound = new AudioClip("audio/sfx/fx.wav", 0.3f);
        _step.DragSound = new AudioClip("audio/sfx/drag.wav", 0.3f);
        _rig.Run(0.1f);

        var settle = false;
        foreach (var token in tokens)
        {
            var (word, arg) = Split(token);
            if (word is "dormant" or "pref" or "set" or "clip" or "hints") continue;
            if (word == "wait")
            {
                _rig.Run(Number(arg));
                settle = false;
            }
            else if (Act(word, arg))
            {
                settle = true;
            }
            else
            {
                if (settle) _rig.Run(Settle);
                settle = false;
                Check(word, arg, token);
            }
        }
        if (!tokens.Any(t => t.StartsWith("reports:")))
        {
            if (settle) _rig.Run(Settle);
            Assert.Equal(0, _rig.Calls.Count("report"));
        }
    }

    /// <summary>A step class of any family, found by its name alone (level files name them so too).</summary>
    private static Type StepClass(string name) =>
        typeof(Stovetop.Game.Tasks.TaskStep).Assembly.GetTypes()
            .SingleOrDefault(t => t.Name == name && t.Namespace?.StartsWith("Stovetop.Game.Tasks") == true
                && typeof(BaseInputHandler).IsAssignableFrom(t))
        ?? throw new InvalidOperationException($"no step class {name}");

    private bool Act(string word, string arg)
    {
        var pointer = _rig.Pointer;
        switch (word)
        {
            case "gate":
                _rig.Drop(_item, Away.X, Away.Y);
                _rig.Run(1f);
                Assert.Equal(0, _rig.Calls.Count("report"));
                Assert.True(_step.canDrag && _step.boxCollider2D!.Enabled, "a miss leaves the step ready");
                foreach (var shown in _tokens.Select(Split).Where(t => t.Word == "show"))
                    Assert.False(Object(shown.Arg).ActiveSelf, $"{shown.Arg} showed after a miss");
                _rig.Drop(_item, TargetAt.X, TargetAt.Y);
                return true;
            case "drop":
                _rig.Drop(_item, TargetAt.X, TargetAt.Y);
                return true;
            case "drop-away":
                _rig.Drop(_item, Away.X, Away.Y);
                return true;
            case "tap":
                _rig.Tap(_item);
                return true;
            case "press":
                pointer.PressAt(_item);
                break;
            case "release":
                pointer.Release();
                break;
            case "hold":
                pointer.PressAt(_item).WaitSeconds(Number(arg), StepRig.Frame).Release();
                break;
            case "move":
                pointer.DragTo(_item.Transform.Position + Vector(arg), 30);
                break;
            case "drag-to":
                pointer.PressAt(_item).DragTo(Object(arg).Transform.Position, 20).Release();
                break;
            case "rub":
                var (field, seconds) = Assign(arg);
                var centre = Object(field).Transform.Position;
                var points = Enumerable.Range(0, (int)(Number(seconds) * 60 / 5))
                    .Select(i => centre + 0.3f * new Vector3(MathF.Cos(i * 0.9f), MathF.Sin(i * 0.9f), 0));
                pointer.PressAt(_item).DragThrough(points, 5).Release();
                break;
            case "hook":
                CallHook(arg);
                return true;
            default:
                return false;
        }
        _rig.Play();
        return true;
    }

    private void CallHook(string arg)
    {
        var eq = arg.IndexOf('=');
        var name = eq < 0 ? arg : arg[..eq];
        var method = _step.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Single(m => m.Name == name);
        var parameter = method.GetParameters().SingleOrDefault();
        object?[] args = parameter == null ? [] : [Convert.ChangeType(arg[(eq + 1)..], parameter.ParameterType, CultureInfo.InvariantCulture)];
        method.Invoke(_step, args);
    }

    private void Check(string word, string arg, string token)
    {
        var sprite = _item.GetComponent<SpriteRenderer>()!;
        switch (word)
        {
            case "locked":
                Assert.False(_step.canDrag || _step.boxCollider2D!.Enabled, "the step should be locked");
                break;
            case "unlocked":
                Assert.True(_step.canDrag && _step.boxCollider2D!.Enabled, "the step should stay ready");
                break;
            case "sprite-off" or "sprite-on":
                Assert.True(sprite.Enabled == (word == "sprite-on"), $"the item's own picture should be {word[7..]}");
                break;
            case "shrunk":
                Assert.Equal(Vector3.Zero, _item.Transform.LocalScale);
                break;
            case "show" or "active":
                Assert.True(Object(arg).ActiveSelf, $"{arg} should show");
                break;
            case "hide" or "inactive":
                Assert.False(Object(arg).ActiveSelf, $"{arg} should be hidden");
                break;
            case "start" or "stopped":
                Assert.True(((Animator)_wired[arg]).Enabled == (word == "start"), $"{arg} should be {(word == "start" ? "running" : "stopped")}");
                break;
            case "startOn":
                Assert.True(Object(arg).GetComponent<Animator>()!.Enabled, $"{arg}'s animation should run");
                break;
            case "on" or "off":
                Assert.True(((Renderer)_wired[arg]).Enabled == (word == "on"), $"{arg} should be switched {word}");
                break;
            case "fade":
                var (faded, alpha) = Assign(arg);
                Assert.Equal(Number(alpha), ((SpriteRenderer)_wired[faded]).Color.A, 2);
                break;
            case "scale":
                var (scaled, scale) = Assign(arg);
                Assert.Equal(Number(scale), Object(scaled).Transform.LocalScale.X, 2);
                break;
            case "rot":
                var (turned, degrees) = Assign(arg);
                Assert.Equal(Number(degrees), Object(turned).Transform.LocalRotation, 1);
                break;
            case "x" or "y":
                var (node, to) = Assign(arg);
                var local = Object(node).Transform.LocalPosition;
                Assert.Equal(Number(to), word == "x" ? local.X : local.Y, 2);
                break;
            case "fill":
                // A bar follows its work a frame behind.
                var (bar, amount) = Assign(arg);
                Assert.InRange(((Image)_wired[bar]).FillAmount, Number(amount) - 0.03f, Number(amount) + 0.03f);
                break;
            case "image":
                Assert.Same(_wired[arg], sprite.Sprite);
                break;
            case "at":
                var place = _wired.TryGetValue(arg, out var v) && v is Vector3 point ? point : Object(arg).Transform.Position;
                Assert.True(Vector2.Distance(Flat(_item.Transform.Position), Flat(place)) < 0.05f, $"the item should be on {arg}, it is at {_item.Transform.Position}");
                break;
            case "moved":
                Assert.NotEqual(_placedAt[arg], Object(arg).Transform.Position);
                break;
            case "order":
                Assert.Equal(int.Parse(arg), sprite.SortingOrder);
                break;
            case "call":
                Assert.Contains(arg.Replace('_', ' '), _rig.Calls.Calls);
                break;
            case "no-call":
                Assert.DoesNotContain(arg.Replace('_', ' '), _rig.Calls.Calls);
                break;
            case "count":
                var (call, times) = Assign(arg);
                Assert.Equal(int.Parse(times), _rig.Calls.Count(call.Replace('_', ' ')));
                break;
            case "reports":
                Assert.Equal(int.Parse(arg), _rig.Calls.Count("report"));
                break;
            default:
                throw new InvalidOperationException($"unknown recipe word '{token}'");
        }
    }

    private void Configure(BaseInputHandler step, string[] tokens)
    {
        Wire(step, tokens);
        foreach (var (name, value) in Args(tokens, "set"))
        {
            var field = step.GetType().GetField(name) ?? throw new InvalidOperationException($"{step.GetType().Name} has no field {name}");
            field.SetValue(step, field.FieldType == typeof(Vector3) ? Vector(value)
                : Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
            if (field.FieldType == typeof(Vector3)) _wired[name] = Vector(value);
        }
        foreach (var (name, clipText) in Args(tokens, "clip")) WorkClip(step, name, clipText);
        if (tokens.Contains("hints"))
        {
            var hint = _rig.Marker("hint", Start.X, Start.Y + 1, active: false);
            step.hint = [hint];
            step.isHideAble = true;
            _wired["hint"] = hint.Transform;
        }
    }

    /// <summary>
    /// The animation field gets a work clip of the length given on the step's own object, so that the
    /// clip's end event reaches the step's hook as a level's clip reaches it.
    /// </summary>
    private void WorkClip(BaseInputHandler step, string name, string clipText)
    {
        var (length, hook) = (clipText[..clipText.IndexOf('>')], clipText[(clipText.IndexOf('>') + 1)..]);
        var loop = hook.EndsWith('~');
        var seconds = Number(length);
        var clip = new AnimationClip("Work", seconds, loop, events: [new AnimationEvent(seconds, hook.TrimEnd('~'))]);
        var animator = step.GameObject.AddComponent<Animator>();
        animator.controller = new AnimatorController("Work", [new AnimatorState("Work", clip)]);
        animator.Enabled = false;
        _wired[name] = animator;
        step.GetType().GetField(name)!.SetValue(step, animator);
    }

    /// <summary>
    /// Gives each scene field of the step a fresh object in the state the step expects to change: the
    /// first word of the recipe about a field says what it becomes, so the field starts the other way.
    /// </summary>
    private void Wire(BaseInputHandler step, string[] tokens)
    {
        string? First(string name, params string[] words) => tokens
            .Select(Split).Where(t => words.Contains(t.Word) && (t.Arg == name || t.Arg.StartsWith(name + "=")))
            .Select(t => t.Word).FirstOrDefault();
        var scene = _rig.Host.CreateObject("Scene");
        foreach (var f in step.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                     .Where(f => f.DeclaringType != typeof(BaseInputHandler)))
        {
            var name = f.Name;
            if (f.FieldType.IsArray && f.FieldType.GetElementType() is { } element && Wireable(element))
            {
                var items = Array.CreateInstance(element, 3);
                for (var i = 0; i < 3; i++) items.SetValue(Piece($"{name}.{i}", element, First($"{name}.{i}", "show", "hide", "active", "on", "off"), tokens, scene), i);
                f.SetValue(step, items);
            }
            else if (Wireable(f.FieldType))
            {
                f.SetValue(step, Piece(name, f.FieldType, First(name, "show", "hide", "active", "on", "off"), tokens, scene));
            }
            else if (f.FieldType == typeof(Vector3))
            {
                f.SetValue(step, PositionField);
                _wired[name] = PositionField;
            }
            else if (f.FieldType == typeof(Sprite))
            {
                var picture = new Sprite($"sprites/test/{name}.svg", 1, 1);
                _wired[name] = picture;
                f.SetValue(step, picture);
            }
            else if (f.FieldType == typeof(EventList))
            {
                ((EventList)f.GetValue(step)!).AddListener(() => _rig.Calls.Add($"callback {name}"));
            }
        }
    }

    private static bool Wireable(Type type) =>
        type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);

    private object Piece(string name, Type type, string? first, string[] tokens, GameObject scene)
    {
        var obj = _rig.Marker(name, TargetAt.X + 0.5f, TargetAt.Y - 0.5f, parent: scene.Transform);
        _placedAt[name] = obj.Transform.Position;
        _wired[name] = obj.Transform;
        // Hidden first when the recipe shows it (or hides it only after showing it); shown when it hides it.
        obj.SetActive(type == typeof(GameObject) ? first is "hide" or "active" : first != "show");
        if (type == typeof(GameObject))
        {
            if (tokens.Contains($"startOn:{name}")) obj.AddComponent<Animator>().Enabled = false;
            return obj;
        }
        if (type == typeof(Transform)) return obj.Transform;
        if (type == typeof(Animator))
        {
            var animator = obj.AddComponent<Animator>();
            animator.Enabled = false;
            _wired[name] = animator;
            return animator;
        }
        if (type == typeof(SpriteRenderer))
        {
            var sprite = obj.AddComponent<SpriteRenderer>();
            sprite.Enabled = first != "on";
            var fade = tokens.FirstOrDefault(t => t.StartsWith($"fade:{name}="));
            if (fade != null) sprite.Color = sprite.Color with { A = Number(Assign(fade[5..]).Value) >= 1 ? 0 : 1 };
            _wired[name] = sprite;
            return sprite;
        }
        var component = obj.AddComponent(type);
        if (component is Image image) image.FillAmount = 0.5f;
        _wired[name] = component;
        return component;
    }

    private GameObject Object(string field) => field == "." ? _item : _wired[field] switch
    {
        Component c => c.GameObject,
        Transform t => t.GameObject,
        var other => throw new InvalidOperationException($"{field} is a {other.GetType().Name}"),
    };

    private static IEnumerable<(string Key, string Value)> Args(string[] tokens, string word) =>
        tokens.Select(Split).Where(t => t.Word == word).Select(t => Assign(t.Arg));

    private static (string Word, string Arg) Split(string token) =>
        token.IndexOf(':') is var i and > 0 ? (token[..i], token[(i + 1)..]) : (token, "");

    private static (string Name, string Value) Assign(string arg)
    {
        var eq = arg.IndexOf('=');
        return eq < 0 ? throw new InvalidOperationException($"'{arg}' needs a value") : (arg[..eq], arg[(eq + 1)..]);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector3 Vector(string text)
    {
        var parts = text.Split(',').Select(Number).ToArray();
        return new Vector3(parts[0], parts[1], parts.Length > 2 ? parts[2] : 0);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
