using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.UI;

namespace Stovetop.Examples;

/// <summary>
/// Animation in one small scene: hold the bowl and the spoon stirs round it (a looping clip with smooth
/// keys and a sprite swap), the bar follows the work, letting go pauses it, and at the end of a full
/// pass the clip's event finishes the step and a bool sends the spoon to its resting state.
/// Open it with <c>./play --example stir</c>.
/// </summary>
public static class HoldToStirExample
{
    public const string Name = "stir";

    /// <summary>The spoon's path round the bowl: the clip file form, as under content/.</summary>
    public const string StirClip = """
        length: 2
        loop: true
        tracks:
          - property: position
            interpolation: smooth
            keys:
              - {time: 0, value: [-0.8, 0]}
              - {time: 0.5, value: [0, -0.5]}
              - {time: 1, value: [0.8, 0]}
              - {time: 1.5, value: [0, 0.5]}
              - {time: 2, value: [-0.8, 0]}
          - property: rotation
            interpolation: smooth
            keys: [{time: 0, value: -20}, {time: 1, value: 20}, {time: 2, value: -20}]
          - property: sprite
            keys: [{time: 0, value: sprites/ui/loading_spoon.svg}, {time: 1, value: sprites/ui/loading_icon.svg}]
        events:
          - {time: 2, call: OnStirEnd}
        """;

    public const string RestClip = """
        length: 0.5
        tracks:
          - property: position
            interpolation: smooth
            keys: [{time: 0, value: [-0.8, 0]}, {time: 0.5, value: [1.4, 1.2]}]
          - {property: rotation, keys: [{time: 0, value: -20}, {time: 0.5, value: 30}]}
        """;

    public const string SpoonController = """
        parameters:
          done: false
        states:
          - {name: Stir, clip: Stir}
          - {name: Rest, clip: Rest}
        transitions:
          - {from: Stir, to: Rest, when: {done: true}}
        """;

    public static void Build(GameHost host, SpriteLibrary sprites)
    {
        var camera = host.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera2D>().BackgroundColor = Color.FromHex("#fde9cf");

        var bowl = host.CreateObject("Bowl");
        var bowlSprite = bowl.AddComponent<SpriteRenderer>();
        bowlSprite.Sprite = sprites.Get("sprites/ui/star_big_empty.svg");
        bowlSprite.SortingOrder = 5;
        bowl.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 3f);
        var step = bowl.AddComponent<HoldToStir>();

        // Placed as the clip begins, since the animator writes nothing until the first press.
        var spoon = host.CreateObject("Spoon", bowl.Transform);
        spoon.Transform.LocalPosition = new Vector3(-0.8f, 0, 0);
        spoon.Transform.LocalRotation = -20;
        var spoonSprite = spoon.AddComponent<SpriteRenderer>();
        spoonSprite.Sprite = sprites.Get("sprites/ui/loading_spoon.svg");
        spoonSprite.SortingOrder = 10;
        spoon.AddComponent<StirEvents>().Step = step;
        var clips = new Dictionary<string, AnimationClip>
        {
            ["Stir"] = ClipFile.Parse(StirClip, "Stir", resolveSprite: p => sprites.Get(p)),
            ["Rest"] = ClipFile.Parse(RestClip, "Rest"),
        };
        // Off until the first press: the work only runs while the bowl is held.
        var animator = new Animator { controller = ControllerFile.Parse(SpoonController, "Spoon", n => clips.GetValueOrDefault(n)), Enabled = false };
        spoon.AddComponent(animator);
        step.Work = animator;

        var canvasObj = host.CreateObject("Canvas");
        canvasObj.AddComponent<Canvas>();
        Ui(host, "Bar Frame", canvasObj.Transform, new Vector2(0, -600), new Vector2(800, 90)).AddComponent<Image>().Sprite =
            sprites.Get("sprites/ui/progress_frame.svg");
        var bar = Ui(host, "Bar", canvasObj.Transform, new Vector2(0, -600), new Vector2(780, 70)).AddComponent<Image>();
        bar.Sprite = sprites.Get("sprites/ui/progress_fill.svg");
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        step.Bar = bar;
        var label = Ui(host, "Label", canvasObj.Transform, new Vector2(0, 700), new Vector2(900, 160)).AddComponent<Text>();
        label.Value = "Hold the bowl to stir";
        label.FontSize = 64;
        label.Bold = true;
        label.Color = Color.White;
        label.OutlineWidth = 4;
        step.Label = label;
    }

    private static GameObject Ui(GameHost host, string name, Transform parent, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        ((RectTransform)obj.Transform).SetLayout(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), at, size);
        host.Adopt(obj, parent);
        return obj;
    }
}
