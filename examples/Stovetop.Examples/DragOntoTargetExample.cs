/*
 * Builds the drag scene in one call: camera, counter, plate and treat in the world, then a canvas
 * with a label and a button. Build only creates and wires objects; behaviour at run time lives in
 * the treat's DragToTarget, which receives its target, sound, speaker and label here. The button's
 * click goes to the same component, so dropping and resetting share its state.
 */
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Resources;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;

namespace Stovetop.Examples;

/// <summary>
/// The engine in one small scene, as a working example: SVG sprites on a counter, a cupcake the player
/// drags onto a plate (press, drag every frame, release to the object that took the press), a tween that
/// settles it with a hop and a sound, and a UI button that puts it back and updates a label.
/// Open it with <c>./play --example drag</c>.
/// </summary>
public static class DragOntoTargetExample
{
    public const string Name = "drag";

    public static void Build(GameHost host, SpriteLibrary sprites, ContentRoot content)
    {
        // DragToTarget passes 10 to WorldPosition, which matches the distance from this camera at
        // z -10 to the sprites at z 0. Move one and the other has to follow.
        var camera = host.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera2D>().BackgroundColor = Color.FromHex("#fde9cf");

        var counter = Sprite(host, sprites, "Counter", "sprites/ui/panel_small.svg", new Vector3(0, -3.4f, 0), 1);
        counter.Color = Color.FromHex("#d9a066");
        counter.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);

        var plate = Sprite(host, sprites, "Plate", "sprites/ui/star_big_empty.svg", new Vector3(1.2f, -1.2f, 0), 5);
        plate.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        // The treat starts about 3.5 units from the plate (2.6 across, 2.4 down), well outside
        // DragToTarget's match distance of 0.8, so a press released without a drag slides back.
        // This position is also the home that its Start records.
        var treat = Sprite(host, sprites, "Treat", "sprites/emoji/emoji_yum.svg", new Vector3(-1.4f, 1.2f, 0), 10);
        treat.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
        var drag = treat.GameObject.AddComponent<DragToTarget>();
        drag.Target = plate.Transform;
        drag.DropSound = LoadClip(content, "audio/sfx/plop.wav");
        var speaker = treat.GameObject.AddComponent<AudioChannel>();
        drag.Speaker = speaker;

        var canvasObj = host.CreateObject("Canvas");
        canvasObj.AddComponent<Canvas>();
        var label = Ui(host, "Label", canvasObj.Transform, new Vector2(0, 700), new Vector2(900, 160)).AddComponent<Text>();
        // ResetToStart writes this same sentence back, so a change of wording belongs in both
        // places.
        label.Value = "Drag the face onto the star";
        label.FontSize = 64;
        label.Bold = true;
        label.Color = Color.White;
        label.OutlineWidth = 4;
        drag.Label = label;

        var buttonObj = Ui(host, "Reset Button", canvasObj.Transform, new Vector2(0, -700), new Vector2(420, 160));
        buttonObj.AddComponent<Image>().Sprite = sprites.Get("sprites/ui/button_primary.svg");
        var button = buttonObj.AddComponent<Button>();
        var caption = Ui(host, "Caption", buttonObj.Transform, Vector2.Zero, new Vector2(420, 160)).AddComponent<Text>();
        caption.Value = "Again";
        caption.FontSize = 60;
        caption.Bold = true;
        caption.Color = Color.White;
        caption.OutlineWidth = 4;
        button.OnClick.AddListener(drag.ResetToStart);
    }

    /// <summary>
    /// Returns null when the file is missing, unreadable or malformed, and DragToTarget then skips
    /// the sound while the drop still completes. Other exception types pass through to the caller
    /// of Build.
    /// </summary>
    private static AudioClip? LoadClip(ContentRoot content, string path)
    {
        try
        {
            return AudioClip.FromFile(content.Resolve(path), path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SpriteRenderer Sprite(GameHost host, SpriteLibrary sprites, string name, string path, Vector3 at, int order)
    {
        var obj = host.CreateObject(name);
        obj.Transform.Position = at;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprites.Get(path);
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// UI objects are built with a RectTransform from the start and laid out before the host adopts
    /// them under their parent, unlike world sprites, which come from CreateObject.
    /// </summary>
    private static GameObject Ui(GameHost host, string name, Transform parent, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        ((RectTransform)obj.Transform).SetLayout(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), at, size);
        host.Adopt(obj, parent);
        return obj;
    }
}
