/*
 * Checks what a valid content file turns into: field values, references, prefab overrides,
 * callbacks, scenes and the shorthands for boxes, sprites, colliders and rects. Larger cases load
 * files from the "Good" fixture folder, and smaller ones parse YAML written in the test through
 * ContentLoader. A load yields a template that is not live; GameHost.Instantiate or
 * ObjectCloner.Clone makes a copy whose references must point into the copy. Several tests
 * therefore compare identity with Assert.Same and then look at the template again.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;
using Color = Stovetop.Engine.Core.Color;

namespace Stovetop.Engine.Tests.Content;

public class ContentLoaderTests
{
    /// <summary>
    /// Finds a descendant by its path from root; a missing path fails right here with a null
    /// reference.
    /// </summary>
    private static GameObject Child(GameObject root, string path) => root.Transform.Find(path)!.GameObject;

    [Fact]
    public void EveryValueKindLandsInItsField()
    {
        var log = new TestLog();
        var level = TestContent.Resources("Good", log).Load<GameObject>("Levels/Everything");
        // Loading reports faults to the log and returns null, so the log lines serve as the
        // failure message.
        Assert.True(level != null, string.Join("\n", log.Lines));
        var p = level.GetComponent<Pantry>()!;

        Assert.Equal((42, 9_000_000_000L, 1.5f, 0.125, true), (p.count, p.big, p.weight, p.precise, p.open));
        Assert.Equal("Pantry: top shelf", p.title);
        // Nullable fields take a value or stay null, as maybeFlavour and maybeCount show.
        Assert.Equal((Flavour.Salty, Flavour.Sour), (p.flavour, p.maybeFlavour));
        Assert.Null(p.maybeCount);
        Assert.Equal(new Vector2(2, 3.5f), p.size);
        Assert.Equal(new Vector3(1, -2, 0), p.spot);
        Assert.Equal(Color.FromHex("#ff800080"), p.tint);
        Assert.Equal([3, 1, 2], p.numbers);
        Assert.Equal(["salt", "pepper"], p.labels);
        Assert.Equal((8, 7), (p._underscored, p.Secret));

        // A record written with some of its fields keeps the defaults of the others.
        Assert.Equal(("Spices", 6), (p.shelf.Label, p.shelf.Slots));
        Assert.Same(Child(level, "Door/Handle"), p.shelf.Spot);
        Assert.Equal([("Low", 4, 2.5f), ("High", 1, 3f)], p.shelves.Select(s => (s.Label, s.Slots, s.Height)));
        Assert.Equal((0.5f, "cup"), (p.measure.Amount, p.measure.Unit));

        // A reference takes the form its field asks for: door receives the object, hinge its
        // Transform and shaker its component. They are the very objects of this loaded tree, not
        // copies.
        Assert.Same(Child(level, "Door"), p.door);
        Assert.Same(Child(level, "Door/Handle").Transform, p.hinge);
        Assert.Same(Child(level, "Salt").GetComponent<Shaker>(), p.shaker);
        Assert.Same(Child(level, "Pepper").GetComponent<Shaker>(), p.anyShaker);
        Assert.Equal("hot", p.seasoning!.Taste);

        Assert.Equal("Jar", p.jarPrefab!.Name);
        // A prefab held in a field stays a template, outside any running host, until someone
        // instantiates it.
        Assert.False(p.jarPrefab.IsLive);
        Assert.Equal(("recipes/soup.recipe", "soup"), (p.recipe!.File, p.recipe.Text));
        Assert.Equal(["soup", "stew"], p.recipes.Select(r => r.Text));
        Assert.Equal(("audio/tick.wav", 0.1f), (p.sound!.Path, p.sound.Length));
    }

    [Fact]
    public void ObjectKeysShorthandsAndPrefabOverridesApply()
    {
        var level = TestContent.Resources("Good").Load<GameObject>("Levels/Everything")!;
        var door = Child(level, "Door");
        Assert.Equal((new Vector3(0, 1, 2), 90f, new Vector3(2, 3, 1), false),
            (door.Transform.LocalPosition, door.Transform.LocalRotation, door.Transform.LocalScale, door.ActiveSelf));
        Assert.Equal("brass", Child(level, "Door/Handle").GetComponent<FixtureTag>()!.text);
        Assert.Equal(("salt", 4), (Child(level, "Salt").GetComponent<FixtureTag>()!.text, Child(level, "Salt").GetComponent<FixtureTag>()!.order));
        Assert.False(Child(level, "Pepper").GetComponent<Shaker>()!.Enabled);

        // "Jar A" is an instance of the Jar prefab with overrides, some of them reaching into its
        // child Lid. Fill becomes 3 where the prefab has 1, and the lid is switched off and its
        // taste changed from "plain" to "sweet".
        var jar = Child(level, "Jar A");
        Assert.Equal((3, new Vector3(5, 0, 0)), (jar.GetComponent<Jar>()!.fill, jar.Transform.LocalPosition));
        var lid = Child(jar, "Lid");
        Assert.False(lid.ActiveSelf);
        Assert.Equal("sweet", lid.GetComponent<Shaker>()!.taste);
        // The jar's own reference must lead to this instance's Lid, the one carrying the
        // overrides, and not to the Lid of the prefab.
        Assert.Same(lid, jar.GetComponent<Jar>()!.lid);

        // The prefab file itself is untouched by the level's overrides.
        var template = TestContent.Resources("Good").Load<GameObject>("Prefabs/Jar")!;
        Assert.Equal((1, true, "plain"), (template.GetComponent<Jar>()!.fill, Child(template, "Lid").ActiveSelf, Child(template, "Lid").GetComponent<Shaker>()!.taste));
    }

    /// <summary>
    /// Invokes callbacks bound in the file on an instantiated copy. The called components write to
    /// the CallRecorder on the level's root, so one list shows order, target and argument together.
    /// </summary>
    [Fact]
    public void CallbackListsCallInOrderWithTheirArgumentsOnTheLiveCopy()
    {
        var host = new GameHost(new TestLog());
        var template = TestContent.Resources("Good").Load<GameObject>("Levels/Everything")!;
        var level = host.Instantiate(template);
        var pantry = level.GetComponent<Pantry>()!;
        var calls = level.GetComponent<CallRecorder>()!.Calls;
        // Added in code, so it must run after the calls that the file binds to onOpen.
        pantry.onOpen.AddListener(() => calls.Add("listener"));

        pantry.onOpen.Invoke();
        pantry.onProgress.Invoke(0.5f);

        Assert.Equal([
            "Salt.Shake()", "Salt.Add(3)", "Pepper.Say(3)", "Pepper.Toggle(False)", "Salt.Take(Door)", "Salt.TakeShaker(Pepper)",
            "Knife.StartFunc()", "listener", "Salt.Progress(0.5)", "Pepper.Progress(0.25)",
        ], calls);
        // Object arguments were remapped with the copy: they are the live Door and Pepper, not the template's.
        var salt = Child(level, "Salt").GetComponent<Shaker>()!;
        Assert.Same(Child(level, "Pepper").GetComponent<Shaker>(), salt.Last);
        // An empty list on the template proves that no callback still aimed at the template's
        // objects.
        Assert.Empty(template.GetComponent<CallRecorder>()!.Calls);
    }

    /// <summary>
    /// Follows references nested two lists deep, from levelData through stepTasks to LevelParts,
    /// across loading and instantiation.
    /// </summary>
    [Fact]
    public void LevelDataSetShapeSurvivesLoadingAndInstantiation()
    {
        var host = new GameHost(new TestLog());
        var template = TestContent.Resources("Good").Load<GameObject>("Levels/Level1")!;
        var level = host.Instantiate(template);
        var runner = level.GetComponent<StageRunner>()!;

        Assert.Equal((1, 45), (runner.LevelTimeMint, runner.LevelTimeSec));
        var stages = Assert.Single(runner.levelData).stepTasks;
        Assert.Equal([("Salt the fish", "Part1", 2), ("Grill", "Part2", 3)], stages.Select(s => (s.TaskName, s.LevelParts!.Name, s.partsCount)));
        // The copied records must point at the parts of the live level. Part2 is inactive and has
        // to be found all the same.
        Assert.Same(Child(level, "PlayMode/Part1"), stages[0].LevelParts);
        Assert.Same(Child(level, "PlayMode/Part2"), stages[1].LevelParts);
        Assert.True(stages[0].LevelParts!.IsLive);
        Assert.False(stages[1].LevelParts!.ActiveSelf);
        // The template's records are its own: the copy shares no list or record with it.
        var templateStages = template.GetComponent<StageRunner>()!.levelData[0].stepTasks;
        Assert.NotSame(templateStages, stages);
        // The template's records still point at the template's own Part1 after the copy was made.
        Assert.Same(Child(template, "PlayMode/Part1"), templateStages[0].LevelParts);
    }

    [Fact]
    public void SceneFileRegistersAndEveryLoadBuildsFreshRootsThatReferToEachOther()
    {
        var host = new GameHost(new TestLog());
        var resources = TestContent.Resources("Good");
        // Registration returns the scene's name, which is what LoadScene takes, rather than its
        // file path.
        Assert.Equal("Kitchen", resources.RegisterScene(host, "Scenes/Kitchen"));

        host.Scenes.LoadScene("Kitchen");
        host.Step(1 / 60f);
        // The list is copied so that the old roots can still be examined after the second load
        // replaces them.
        var first = host.Scenes.ActiveScene.Roots.ToList();
        Assert.Equal(["Menu", "Shelf"], first.Select(r => r.Name));
        var jar = first[0].GetComponent<Jar>()!;
        // The reference crosses roots: the jar on Menu holds the Lid that sits under Shelf.
        Assert.Same(first[1].Transform.Find("Lid")!.GameObject, jar.lid);
        Assert.True(jar.lid!.ActiveInHierarchy);
        jar.onShut.Invoke();
        // The call is recorded on Shelf, the root above the called Lid, not on Menu where the
        // event was raised.
        Assert.Equal(["Lid.Shake()"], first[1].GetComponent<CallRecorder>()!.Calls);

        host.Scenes.LoadScene("Kitchen");
        host.Step(1 / 60f);
        var second = host.Scenes.ActiveScene.Roots;
        // A second load builds new roots and destroys the old ones, and the new Menu must refer to
        // the new Shelf, not to the destroyed one.
        Assert.NotSame(first[0], second[0]);
        Assert.True(first[0].IsDestroyed);
        Assert.Same(second[1].Transform.Find("Lid")!.GameObject, second[0].GetComponent<Jar>()!.lid);
    }

    /// <summary>
    /// The box shorthand decides which Transform class the object is created with, so Panel gets a
    /// FixtureRect from the start and a clone must keep that class.
    /// </summary>
    [Fact]
    public void ATransformShorthandMakesTheObjectWithThatTransformAndSetsItsLayoutInOrder()
    {
        const string text = """
            name: Panel
            box: {Size: [400, 120], Anchor: [0.5, 1]}
            children:
              - name: Plain
            """;
        var resources = TestContent.Resources("Good");
        var report = new ContentReport();
        var panel = (GameObject)new ContentLoader(resources.Registry, resources).Load("Prefabs/Panel.yaml", text, report)!;
        var rect = Assert.IsType<FixtureRect>(panel.Transform);
        Assert.Equal((new Vector2(0.5f, 1), new Vector2(400, 120)), (rect.Anchor, rect.Size));
        // The text gives Size before Anchor, yet Anchor is set first: the order comes from the
        // shorthand's definition, not from the file.
        Assert.Equal(["Anchor", "Size"], rect.SetOrder);
        Assert.IsType<FixtureRect>(ObjectCloner.Clone(panel).Transform);

        // Here the box stands after the children, and its unknown key must still be reported on
        // its own line, 4.
        const string wrong = "name: Panel\nchildren:\n  - name: Plain\nbox: {Size: [1, 1], Width: 3}\n";
        var copy = new ContentLoader(resources.Registry, resources).Load("Prefabs/Panel.yaml", wrong, report);
        Assert.Null(copy);
        Assert.Contains(report.Problems, p => p.Line == 4 && p.Message.StartsWith("unknown key 'Width' (a box has Anchor, Size)"));
    }

    /// <summary>
    /// The target path starts at the object that holds the button: "../Lid" goes from Retry up to
    /// Panel and down to Lid. Lid comes later in the text, so the reference can only be resolved
    /// once the whole tree is known.
    /// </summary>
    [Fact]
    public void AButtonClickBoundInAFileCallsItsTargetBeforeCodeListeners()
    {
        const string text = """
            name: Panel
            components: [CallRecorder]
            children:
              - name: Retry
                components:
                  - Button: {OnClick: [{target: ../Lid, call: Shaker.Shake}]}
              - name: Lid
                components: [Shaker]
            """;
        var resources = TestContent.Resources("Good");
        var report = new ContentReport();
        var template = (GameObject)new ContentLoader(resources.Registry, resources).Load("Prefabs/Panel.yaml", text, report)!;
        var panel = new GameHost(new TestLog()).Instantiate(template);
        var calls = panel.GetComponent<CallRecorder>()!.Calls;
        var button = panel.Transform.Find("Retry")!.GameObject.GetComponent<Stovetop.Engine.UI.Button>()!;
        button.OnClick.AddListener(() => calls.Add("listener"));

        Assert.True(button.Click());
        // The call bound in the file comes first, although the listener was added before the
        // click.
        Assert.Equal(["Lid.Shake()", "listener"], calls);
    }

    /// <summary>
    /// Sprite and collider have a long form with named settings and a short one, used by Tip: a
    /// bare path, or true for a collider with default values.
    /// </summary>
    [Fact]
    public void SpriteAndColliderShorthandsFillTheRenderingComponents()
    {
        const string text = """
            name: SaltShaker
            sprite: {image: art/salt-shaker.svg, order: 12, color: '#ff000080', flipX: true}
            collider: {size: [0.9, 1.4], offset: [0, 0.2], enabled: false}
            children:
              - name: Tip
                sprite: art/salt-shaker
                collider: true
            """;
        var resources = TestContent.Resources("Good");
        var report = new ContentReport();
        var shaker = (GameObject)new ContentLoader(resources.Registry, resources).Load("Prefabs/Shaker.yaml", text, report)!;
        // Checked before the components are read, so that a fault shows as the report's text.
        Assert.False(report.HasProblems, report.ToString());
        var sprite = shaker.GetComponent<Stovetop.Engine.Rendering.SpriteRenderer>()!;
        Assert.Equal(("art/salt-shaker.svg", 12, Color.FromHex("#ff000080"), true), (sprite.Sprite!.Path, sprite.SortingOrder, sprite.Color, sprite.FlipX));
        var collider = shaker.GetComponent<Stovetop.Engine.Input.BoxCollider2D>()!;
        Assert.Equal((new Vector2(0.9f, 1.4f), new Vector2(0, 0.2f), false), (collider.Size, collider.Offset, collider.Enabled));
        var tip = shaker.Transform.Find("Tip")!.GameObject;
        // The path without its extension leads to the same Sprite object as the full path.
        Assert.Same(sprite.Sprite, tip.GetComponent<Stovetop.Engine.Rendering.SpriteRenderer>()!.Sprite);
        // A collider given as true is one unit wide and high.
        Assert.Equal(Vector2.One, tip.GetComponent<Stovetop.Engine.Input.BoxCollider2D>()!.Size);
    }

    /// <summary>
    /// Panel's rect stands after its children in the text, so the layout must not depend on the
    /// parent's size being read first.
    /// </summary>
    [Fact]
    public void UiObjectsGetARectTransformLaidOutInTheirParent()
    {
        const string text = """
            name: Panel
            children:
              - name: RetryButton
                rect: {anchoredPosition: [0, 100], sizeDelta: [400, 120], anchorMin: [0.5, 0], anchorMax: [0.5, 0], pivot: [0.5, 0]}
            rect: {sizeDelta: [1080, 1920]}
            """;
        var resources = TestContent.Resources("Good");
        var report = new ContentReport();
        var template = (GameObject)new ContentLoader(resources.Registry, resources).Load("Prefabs/Panel.yaml", text, report)!;
        // The loaded template and its clone must show the same layout.
        foreach (var panel in new[] { template, ObjectCloner.Clone(template) })
        {
            var button = Assert.IsType<Stovetop.Engine.UI.RectTransform>(panel.Transform.Find("RetryButton"));
            Assert.Equal((new Vector2(0, 100), new Vector2(400, 120)), (button.AnchoredPosition, button.Size));
            // With the 1920-high panel centred on its origin, the bottom edge lies at -960. The
            // button is anchored there and raised by 100, giving -860. Both anchors are equal, so
            // nothing stretches and the size stays 400 by 120.
            Assert.Equal(new Vector3(0, -860, 0), button.LocalPosition);
        }
    }
}
