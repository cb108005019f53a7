/*
 * Gives the content tests components, data classes, an asset type and a Transform subclass to load
 * into. Pantry holds one field for each of many value and reference kinds, while the smaller
 * components cover narrower shapes. Shaker and StepBase leave evidence of being called: their
 * methods look for a CallRecorder through GetComponentInParent and append a line to its list, so a
 * test must place one where that search reaches. FixtureRect records its property writes in a list
 * of its own instead.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Color = Stovetop.Engine.Core.Color;

namespace Stovetop.Engine.Tests.Content;

// Small classes the content fixtures name. The loader finds them because the tests register this assembly.

public enum Flavour { Sweet, Salty, Sour }

public interface ISeasoning
{
    string Taste { get; }
}

[Serializable]
public sealed class Shelf
{
    public string Label = "";
    public int Slots = 1;
    public float Height = 2.5f;
    public GameObject? Spot;
}

/// <summary>
/// Being a struct with no initializers, a default Measure has Amount 0 and a null Unit, not an
/// empty one.
/// </summary>
[Serializable]
public struct Measure
{
    public float Amount;
    public string Unit;
}

/// <summary>A test asset kind (".recipe" files), standing in for sprites, sounds and clips.</summary>
public sealed record Recipe(string File, string Text);

[Serializable]
public sealed class StepTasks
{
    public string TaskName = "";
    public GameObject? LevelParts;
    public int partsCount;
}

[Serializable]
public sealed class LevelDataSet
{
    public List<StepTasks> stepTasks = new();
}

public sealed class Pantry : Component
{
    public int count;
    public long big;
    public float weight;
    public double precise;
    public bool open;
    public string title = "";
    public Flavour flavour;
    public Flavour? maybeFlavour;
    /// <summary>
    /// Starts at 5, so a null here can only have been assigned.
    /// </summary>
    public int? maybeCount = 5;
    public Vector2 size;
    public Vector3 spot;
    public Color tint;
    public List<int> numbers = new();
    public string[] labels = [];
    /// <summary>
    /// Starts with 6 slots where a new Shelf has 1, which tells this instance apart from a freshly
    /// made one.
    /// </summary>
    public Shelf shelf = new() { Slots = 6 };
    public List<Shelf> shelves = new();
    public Measure measure;
    public GameObject? door;
    public Transform? hinge;
    public Shaker? shaker;
    public Component? anyShaker;
    public ISeasoning? seasoning;
    public GameObject? jarPrefab;
    public Recipe? recipe;
    public Recipe[] recipes = [];
    public Stovetop.Engine.Audio.AudioClip? sound;
    public EventList onOpen = new();
    public EventList<float> onProgress = new();
    public int _underscored;
    /// <summary>
    /// Private, so tests read it through Secret; -1 means nothing has been assigned.
    /// </summary>
    [SerializeField] private int _secret = -1;

    public int Secret => _secret;
}

/// <summary>Keeps the calls that callback lists make under it, in order.</summary>
public sealed class CallRecorder : Component
{
    public readonly List<string> Calls = new();
}

public sealed class Shaker : Component, ISeasoning
{
    public string taste = "plain";

    public string Taste => taste;

    /// <summary>
    /// Holds the argument of the latest Take or TakeShaker; the other calls leave it as it was.
    /// </summary>
    public object? Last { get; private set; }

    public void Shake() => Record("Shake()");
    public void Add(int n) => Record($"Add({n})");
    public void Say(string text) => Record($"Say({text})");
    public void Toggle(bool on) => Record($"Toggle({on})");
    public void Take(GameObject obj) { Last = obj; Record($"Take({obj.Name})"); }
    public void TakeShaker(Shaker other) { Last = other; Record($"TakeShaker({other.GameObject.Name})"); }
    public void Progress(float value) => Record($"Progress({value})");
    /// <summary>
    /// Throws before anything is recorded, so a failed call leaves no line in the recorder.
    /// </summary>
    public void Fail() => throw new InvalidOperationException("the shaker jammed");

    /// <summary>
    /// Add(3) on an object named Salt is kept as "Salt.Add(3)". With no recorder found, the call is
    /// dropped quietly.
    /// </summary>
    private void Record(string call) => GameObject.GetComponentInParent<CallRecorder>()?.Calls.Add($"{GameObject.Name}.{call}");
}

public abstract class StepBase : Component
{
    public void StartFunc() => GameObject.GetComponentInParent<CallRecorder>()?.Calls.Add($"{GameObject.Name}.StartFunc()");
}

public sealed class Knife : StepBase
{
}

/// <summary>A step-like component whose usual references are on its own object.</summary>
public sealed class Grater : Component
{
    [SameObject] public Shaker? shaker;
    [SameObject] public Transform? measure;
    [SameObject] public Stovetop.Engine.Input.BoxCollider2D? box;
    /// <summary>
    /// Unlike the fields above it has no SameObject mark, so it stays null when the content leaves
    /// it out, even with a Shaker on the same object.
    /// </summary>
    public Shaker? other;
}

public sealed class Jar : Component
{
    public int fill = 1;
    public GameObject? lid;
    public Shaker? lidShaker;
    public EventList onShut = new();
}

/// <summary>Stands behind the test shorthand <c>tag:</c>.</summary>
public sealed class FixtureTag : Component
{
    public string text = "";
    public int order;
}

public sealed class StageRunner : Component
{
    public int LevelTimeMint = 2;
    public int LevelTimeSec = 30;
    public LevelDataSet[] levelData = [];
}

public sealed class LevelOrder : Component
{
    public int[] LevelName = [];
}

/// <summary>Stands in for a UI rectangle behind the test shorthand <c>box:</c>; it notes the order its layout is set in.</summary>
public sealed class FixtureRect : Transform
{
    private Vector2 _anchor, _size;

    public List<string> SetOrder { get; } = new();

    /// <summary>
    /// Each write is noted, repeated or unchanged values included, so SetOrder shows how often as
    /// well as in what order.
    /// </summary>
    public Vector2 Anchor { get => _anchor; set { _anchor = value; SetOrder.Add(nameof(Anchor)); } }

    public Vector2 Size { get => _size; set { _size = value; SetOrder.Add(nameof(Size)); } }

    public override void CopyLocalFrom(Transform other)
    {
        base.CopyLocalFrom(other);
        // Copies the fields and not the properties, so copying adds nothing to SetOrder. A source
        // of another Transform type leaves both values as they are.
        if (other is FixtureRect r) (_anchor, _size) = (r._anchor, r._size);
    }
}
